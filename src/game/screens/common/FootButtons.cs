namespace Game.Screens;

/// <summary>
/// The buttons that lead through results and rewards. They all stand at the foot of the screen, so each pops in a moment
/// late: the second half of a double click on one must not press the next.
/// </summary>
internal static class FootButtons
{
    public static readonly Place ContinuePlace = Place.Bottom(540f, Sizes.ButtonHeight, y: Sizes.Margin);

    private const float Delay = 0.45f;

    public static ButtonView Skip(Action? onClick = null) => new(Tone.Blue, "SKIP", onClick, icon: "Skip")
    {
        Place = Place.Bottom(340f, 120f, y: 46f),
        With = [new PopIn(Delay)],
    };

    public static ButtonView Continue(Action onClick, string tagId) => new(Tone.Green, "CONTINUE", onClick)
    {
        Place = ContinuePlace,
        With = [new PopIn(Delay), new TutorialTag(tagId)],
    };
}
