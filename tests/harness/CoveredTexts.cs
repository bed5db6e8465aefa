namespace Zestory.Harness;

/// <summary>
/// Finds the texts on the screen that something drawn after them hides, in part or whole: a picture, a plate or another text.
/// What lies under a backdrop, a graphic that spans the whole screen as a popup's dimmer does, is left alone: it is out of play.
/// </summary>
public sealed class CoveredTexts
{
    /// <summary>Fainter than this, a graphic lets a text show through; the texts themselves are looked at from half of it.</summary>
    private const float Opaque = 0.75f;

    /// <summary>In screen units: a brush of the edges, as a shadow's, is not covering.</summary>
    private const float Slack = 4f;

    /// <summary>Graphics that the check cannot measure, but that dim the whole screen, besides images that span it.</summary>
    public Func<Graphic, bool> IsBackdrop { get; init; } = _ => false;

    /// <summary>Graphics that sit over a part of the screen on purpose, and may hide what is there. Keep it narrow.</summary>
    public Func<Graphic, bool> MayCover { get; init; } = _ => false;

    /// <summary>Graphics that are no part of the screen, as a view's on its way off it: they neither cover nor are covered.</summary>
    public Func<Graphic, bool> Skips { get; init; } = _ => false;

    /// <summary>
    /// Graphics that move to and fro on purpose, as a hand that taps: what they cover at any moment counts, where a cover that
    /// others only pass must hold on to count.
    /// </summary>
    public Func<Graphic, bool> Sweeps { get; init; } = _ => false;

    /// <summary>What is drawn in front of the last backdrop, back to front: what stays lit while a backdrop dims the rest.</summary>
    public IReadOnlyList<Graphic> InFrontOfBackdrop()
    {
        var drawn = Ui.InDrawingOrder();
        int last = drawn.FindLastIndex(entry => IsScreenWide(entry.Graphic, entry.Frame));
        return last < 0 ? [] : [.. drawn.Skip(last + 1).Select(entry => entry.Graphic)];
    }

    /// <summary>The names of the objects from the root down, as the messages give them.</summary>
    public static string PathOf(Transform transform) =>
        transform.Parent is { } parent ? $"{PathOf(parent)}/{transform.SceneObject}" : $"{transform.SceneObject}";

    /// <summary>
    /// The texts covered now and a moment later, which the caller steps to: those that stay covered by the same thing, and those
    /// that something which sweeps covers at either moment.
    /// </summary>
    public IReadOnlyList<Covering> FindOver(Action aMoment)
    {
        var before = Find();
        aMoment();
        var after = Find();
        return
        [
            .. after.Where(now => before.Any(then => (then.Text, then.Cover) == (now.Text, now.Cover)))
                .Concat(before.Concat(after).Where(covering => Sweeps(covering.Cover)))
                .DistinctBy(covering => (covering.Text, covering.Cover)),
        ];
    }

    /// <summary>Each covered text, with the first thing that covers it.</summary>
    public IReadOnlyList<Covering> Find()
    {
        var drawn = Ui.InDrawingOrder();
        drawn.RemoveAll(entry => Skips(entry.Graphic));
        int first = drawn.FindLastIndex(entry => IsScreenWide(entry.Graphic, entry.Frame)) + 1;
        List<Covering> found = [];
        List<Rect> ink = [], over = [], hidden = [];
        for (int i = first; i < drawn.Count; i++)
        {
            if (drawn[i] is not (Label label, var frame) || Alpha(label, frame) < Opaque / 2f || !Ink(label, frame, ink))
                continue;
            hidden.Clear();
            var text = Enclosing(ink);
            for (int j = i + 1; j < drawn.Count; j++)
            {
                var (graphic, cover) = drawn[j];
                var bounds = Bounds(graphic, cover);
                if (!bounds.Overlaps(text))
                    continue;
                if (MayCover(graphic) || IsOpenList(graphic))
                {
                    hidden.Add(bounds);
                    continue;
                }
                if (Covers(graphic, cover, ink, over, hidden) is not { } both)
                    continue;
                found.Add(new Covering(label, graphic, both));
                break;
            }
        }
        return found;
    }

    // A dropdown's list lies over everything, as a menu does, until a choice or a tap beside it closes it.
    private static bool IsOpenList(Graphic graphic) => graphic.GetInParents<Canvas>() is { SortingOrder: int.MaxValue };

    private static float Alpha(Graphic graphic, in UiFrame frame) => graphic.Color.A * frame.Alpha;

    private static bool Ink(Label label, in UiFrame frame, List<Rect> ink)
    {
        ink.Clear();
        List<Rect> lines = [];
        label.AddInk(lines);
        foreach (var line in lines)
        {
            var shown = frame.BoundsOnScreen(line).Intersect(frame.Clip);
            if (!shown.IsEmpty)
                ink.Add(shown);
        }
        return ink.Count > 0;
    }

    private static Rect Enclosing(List<Rect> rects)
    {
        var (min, max) = (rects[0].Min, rects[0].Max);
        foreach (var rect in rects)
            (min, max) = (Vector2.Min(min, rect.Min), Vector2.Max(max, rect.Max));
        return Rect.FromCorners(min, max);
    }

    private static Rect Bounds(Graphic graphic, in UiFrame frame) => graphic switch
    {
        Image image => frame.BoundsOnScreen(image.FilledArea(frame.Rect)).Intersect(frame.Clip),
        Label => frame.BoundsOnScreen(frame.Rect).Intersect(frame.Clip),
        _ => default,
    };

    private bool IsScreenWide(Graphic graphic, in UiFrame frame)
    {
        if (IsBackdrop(graphic))
            return true;
        var spans = Screen.Bounds.Inflate(-Slack);
        return graphic is Image image && Alpha(image, frame) >= 0.3f
            && Bounds(image, frame).Intersect(spans) == spans;
    }

    /// <summary>
    /// Where the graphic first hides a line of the text that nothing allowed to lies over already, if it does: its opaque parts
    /// count together, so that a small picture, whose cells each lie within the slack, hides what it lies on.
    /// </summary>
    private static Rect? Covers(Graphic graphic, in UiFrame frame, List<Rect> ink, List<Rect> over, List<Rect> hidden)
    {
        over.Clear();
        if (graphic is Label label)
        {
            if (Alpha(label, frame) >= Opaque)
                Ink(label, frame, over);
        }
        else if (graphic is Image image)
        {
            Opacity.AddOpaqueParts(image, frame, Alpha(image, frame), Opaque, over);
        }
        foreach (var line in ink)
        {
            if (Patches.FirstOver(over, line, hidden, Slack) is { } both)
                return both;
        }
        return null;
    }

    /// <summary>A text, what covers it, and where on the screen the two first meet.</summary>
    public sealed record Covering(Label Text, Graphic Cover, Rect Where)
    {
        public override string ToString() => FormattableString.Invariant(
            $"\"{Text.PlainText}\" ({PathOf(Text.Transform)}) is covered by {PathOf(Cover.Transform)}, ")
            + FormattableString.Invariant($"from ({Where.Left:0}, {Where.Bottom:0}) to ({Where.Right:0}, {Where.Top:0})");
    }
}
