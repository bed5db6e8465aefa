using Xunit;

namespace Zestory.Harness;

// A player's steps. Each goes through the input queue and the real hit test, and steps the frames it takes.
public partial class TestHost
{
    private const float TapPatience = 10f;

    // A tenth of a second.
    private const int StillFrames = 6;

    /// <summary>The texts, without tags, of the labels that show on the screen, whether or not something covers them.</summary>
    public IReadOnlyList<string> VisibleTexts => [.. VisibleLabels.Select(label => label.PlainText)];

    public IReadOnlyList<Label> VisibleLabels
    {
        get
        {
            Ui.LayOut();
            var written = Scenes.FindAll<Label>().Where(label => label is { Enabled: true, Alpha: > 0f, Text: not "" });
            return [.. written.Where(Shows)];
        }
    }

    /// <summary>The middle of every UI element that a tap would reach now.</summary>
    public IEnumerable<Vector2> TapTargets =>
        Scenes.FindAll<IPointerClickHandler>().OfType<UiComponent>().Where(CanTap).Select(element => ShownPart(element).Center);

    public bool CanTap(Node element) => Obstacle(element) is null;

    public bool Sees(string text) => VisibleTexts.Contains(text);

    public void WaitForText(string text, float within = DefaultPatience) =>
        WaitUntil(() => Sees(text), within, $"the text \"{text}\"");

    /// <summary>Taps what bears the label, as soon as it shows, holds still and is not covered.</summary>
    public void Tap(string text, float within = TapPatience) => TapWhenFree(
        () => VisibleLabels.Where(label => label.PlainText == text), within, $"\"{text}\"");

    /// <summary>Taps the middle of a UI element, as soon as it holds still and is not covered.</summary>
    public void Tap(Node element, float within = TapPatience) => TapWhenFree(() => [element], within, element.ToString()!);

    /// <summary>Taps a point of the screen, whatever is there.</summary>
    public void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void Press(Vector2 point)
    {
        Input.QueuePointerDown(point);
        Step();
    }

    public void Release(Vector2 point)
    {
        Input.QueuePointerUp(point);
        Step();
    }

    /// <summary>Presses, moves evenly and lets go: at once to fling, else after coming to rest.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10, bool fling = false)
    {
        Press(from);
        for (int frame = 1; frame <= frames; frame++)
        {
            Input.QueuePointerMove(Vector2.Lerp(from, to, frame / (float)frames));
            Step();
        }
        Step(fling ? 0 : 30);
        Release(to);
    }

    /// <summary>Negative notches scroll down.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        Input.QueuePointerMove(point);
        Input.QueueWheel(new Vector2(0f, notches));
        Step();
    }

    public void Type(string text)
    {
        Input.QueueText(text);
        Step();
    }

    public void PressKey(Key key)
    {
        Input.QueueKeyDown(key);
        Step();
        Input.QueueKeyUp(key);
        Step();
    }

    /// <summary>
    /// Fails the test when the options ask for the check and a text on the screen is covered. It steps a few frames, over which
    /// a text must stay covered, so that two things passing each other in an animation are let be.
    /// </summary>
    /// <param name="frames">More, to see what sweeps to and fro at both ends of its travel.</param>
    public void CheckCoveredTexts(string when, int frames = StillFrames)
    {
        if (Options.ChecksCoveredTexts?.FindOver(() => Step(frames)) is [_, ..] covered)
            Assert.Fail($"A text is covered {when}:\n{string.Join('\n', covered)}");
    }

    private static Rect ShownPart(Node element) =>
        UiFrame.Of(element.Transform) is var frame ? frame.BoundsOnScreen(frame.Rect).Intersect(frame.Clip) : default;

    private static bool Shows(Node element) =>
        element.SceneObject.IsActiveInHierarchy && element.GetInParents<Canvas>() is { Enabled: true }
        && UiFrame.Of(element.Transform).Alpha > 0f && !ShownPart(element).IsEmpty;

    /// <summary>Why a tap on the element would not reach it, or the handler around or within it; null when it would.</summary>
    private static string? Obstacle(Node element)
    {
        if (!Shows(element))
            return "it does not show";
        var hit = Ui.HitTest(ShownPart(element).Center);
        var receiver = PointerRouter.Receiver(hit)?.Transform;
        var own = PointerRouter.Receiver(element.SceneObject)?.Transform;
        if (receiver is null || (receiver != own && !receiver.IsWithin(element.Transform)))
            return $"the tap would go to {PathOf(receiver ?? hit?.Transform) ?? "nothing"}";
        return UiFrame.Of(receiver).Interactable ? null : "its group is not interactable";
    }

    private static string? PathOf(Transform? transform) =>
        transform is null ? null : $"{PathOf(transform.Parent)}/{transform.SceneObject}";

    private void TapWhenFree(Func<IEnumerable<Node>> candidates, float within, string what)
    {
        Vector2? before = null;
        for (double waited = 0; waited <= within; waited += FrameTime.TotalSeconds)
        {
            var area = candidates().FirstOrDefault(element => Obstacle(element) is null) is { } free
                ? ShownPart(free) : (Rect?)null;
            if (area is { } now && before is { } then
                && Vector2.Distance(now.Center, then) < MathF.Min(now.Width, now.Height) / 20f)
            {
                CheckCoveredTexts($"where {what} is tapped");
                Tap(now.Center);
                return;
            }
            before = area?.Center;
            Step();
        }
        string reason = candidates().Select(element => Obstacle(element) ?? "it keeps moving").FirstOrDefault()
            ?? "no label shows it";
        Assert.Fail($"Cannot tap {what}: {reason}. On the screen: {string.Join(" | ", VisibleTexts)}");
    }
}
