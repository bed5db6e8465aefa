using System.Text.RegularExpressions;
using Qorvel.Theme;

namespace Zestory.Journeys.Tests;

// What a player who follows a tutorial sees: the hand, and what Chef Basil speaks of.
public sealed partial class Playthrough
{
    // In screen units: the brush of an edge, as the cover check allows.
    private const float Slack = 4f;

    // The fingertip touches what it points at, and the hand may lie on an edge of it, but leaves its middle in view.
    private const float MostOfTheTargetUnderTheHand = 0.25f;

    // In screen units, how far inside what the hand points at the ring plays: half the glove's finger, 36 units across inside
    // its outline, so that the whole fingertip that a player copies comes down on it, not only its middle. The ingredient's close
    // button, 104 units square, has no more room than that outside its middle, which the hand leaves in view.
    private const float PressMargin = 18f;

    // Where a tap may land beside the ring's middle, by the margin: none, or either way along either axis.
    private static readonly Vector2[] Beside = [Vector2.Zero, Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    private static readonly Regex NamesABubble = new(@"\b(bubbles?|stars?)\b", RegexOptions.IgnoreCase);

    /// <summary>
    /// The whole hand is on the screen, its fingertip comes down well inside what it points at, it lies on no other button or
    /// picture that shows and is not dimmed, and it leaves the middle, and the most, of what it points at in view.
    /// </summary>
    private void AssertTheHandIsBesideItsTarget(string when)
    {
        if (Scenes.FindFirst<PointerView>() is not { PointedAt: not null, PressedAt: { } press } pointer)
            return;
        var hand = DrawnParts.OpaqueParts(pointer.Hand);
        var screen = Screen.Bounds.Inflate(Slack);
        Assert.True(hand.TrueForAll(part => part.Intersect(screen) == part), $"The hand lies partly off the screen {when}.");

        // What lies behind a popup's dimmer, or the tutorial's, is out of play. The hand itself is drawn in front of any.
        var lit = CoverRules.InFrontOfBackdrop() is [_, ..] front ? front.ToHashSet() : null;
        var target = pointer.Lifted?.TargetInteractible;
        AssertTheFingertipPressesTheTarget(pointer, press, target, when);
        foreach (var picture in Scenes.FindAll<Icon>().Where(picture => ShowsUndimmed(picture, lit) && !IsTheTutorials(picture)))
        {
            if (target is not null && picture.Transform.IsWithin(target.Transform))
                continue;
            var drawn = DrawnParts.OpaqueParts(picture, asShown: true);
            Assert.False(
                hand.Exists(part => drawn.Exists(other => Meet(part, other))),
                $"The hand lies on the picture {CoveredTexts.PathOf(picture.Transform)} {when}.");
        }
        foreach (var button in Scenes.FindAll<ButtonView>().Where(button => ShowsUndimmed(button, lit) && !IsTheTutorials(button)))
        {
            var rect = DrawnParts.Shown(button);
            float hidden = hand.Sum(part => Area(part.Intersect(rect)));
            if (target is not null && (button.Transform.IsWithin(target.Transform) || target.Transform.IsWithin(button.Transform)))
            {
                var middle = Rect.Around(rect.Center, rect.Size / 2f);
                Assert.True(
                    hidden <= MostOfTheTargetUnderTheHand * Area(rect) && !hand.Exists(part => Meet(part, middle)),
                    $"The hand hides {hidden / Area(rect):P0} of {CoveredTexts.PathOf(button.Transform)}, which it points at, "
                    + $"or its middle, {when}.");
                continue;
            }
            Assert.False(hand.Exists(part => Meet(part, rect)), $"The hand lies on {CoveredTexts.PathOf(button.Transform)} {when}.");
        }
    }

    /// <summary>
    /// Where the ring plays, a tap would reach what the hand points at, and so would one that lands by the margin beside it: an
    /// element of the screen within its rectangle, one of the world through the hole over it.
    /// </summary>
    private static void AssertTheFingertipPressesTheTarget(PointerView pointer, Vector2 press, SceneObject? target, string when)
    {
        var shown = target is null ? default : DrawnParts.Shown(target);
        bool presses = Array.TrueForAll(Beside, way => Reaches(press + way * PressMargin));
        string what = pointer.Lifted?.TagId ?? "the hole";
        Assert.True(presses, FormattableString.Invariant(
            $"The fingertip comes down at ({press.X:0}, {press.Y:0}), less than {PressMargin} inside {what} ")
            + FormattableString.Invariant(
                $"from ({shown.Left:0}, {shown.Bottom:0}) to ({shown.Right:0}, {shown.Top:0}), {when}."));

        bool Reaches(Vector2 tap) => target is null
            ? Ui.HitTest(tap)?.Get<Button>() is { } button && button.GetInParents<PointerView>() == pointer
            : shown.Contains(tap);
    }

    /// <summary>Chef Basil names a bubble of the kitchen only while one shows, as the player reads what he says.</summary>
    private void AssertBasilSpeaksOfWhatShows(string when)
    {
        var said = VisibleLabels.Where(label => label.GetInParents<DialogTutorialStepView>() is not null)
            .Select(label => label.PlainText).FirstOrDefault(NamesABubble.IsMatch);
        if (said is null)
            return;
        Assert.True(Scenes.FindAll<Bubble>().Any(IsShown), $"\"{said}\" is said {when}, while no bubble shows.");
    }

    // A bubble springs to its size as it shows: one that has only begun to is not seen yet.
    private static bool IsShown(Bubble bubble) =>
        bubble.SceneObject.IsActiveInHierarchy && bubble.Size > 0f && bubble.Transform.Children[0].LocalScale.X >= 0.5f;

    private IEnumerable<TutorialTag> LitElements() =>
        new[] { Scenes.FindFirst<PointerView>()?.Lifted, Scenes.FindFirst<DialogTutorialStepView>()?.Lifted }.OfType<TutorialTag>();

    private static bool IsTheTutorials(Node node) =>
        node.GetInParents<PointerView>() is not null || node.GetInParents<DialogTutorialStepView>() is not null;

    private static bool ShowsUndimmed(UiComponent element, HashSet<Graphic>? lit)
    {
        if (!element.SceneObject.IsActiveInHierarchy || DrawnParts.Shown(element).IsEmpty)
            return false;
        var drawn = element.GetAllInChildren<Graphic>().Where(graphic => !CoverRules.Skips(graphic)).ToList();
        return drawn.Count > 0 && (lit is null || drawn.Exists(lit.Contains));
    }

    private static bool Meet(Rect one, Rect other) => one.Intersect(other) is { Width: > Slack, Height: > Slack };

    private static float Area(Rect rect) => rect.IsEmpty ? 0f : rect.Width * rect.Height;
}
