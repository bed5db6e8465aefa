/*
 * Gives the kitchen's states and cooks their colours under names that tell the use, not the hue.
 * Most derive from Palette, so a new Palette.Green shifts Invite, Path and both player colours
 * together. TaskAtRest, TaskInProgress and StepNotInHand are fixed values that don't follow it.
 */
namespace Game.Theme;

/// <summary>The kitchen's signals: white to fetch, green to go to, gold to take at once, red for trouble.</summary>
public static class KitchenColors
{
    public static readonly Color Plain = Palette.White;
    public static readonly Color Invite = Palette.Green.Lighter(0.25f);
    public static readonly Color Busy = Palette.Cream;
    public static readonly Color Perfect = Palette.Gold.Lighter(0.15f);
    public static readonly Color Overdue = Palette.Peach;
    public static readonly Color Alarm = Palette.Red;
    public static readonly Color Track = Palette.Ink;
    public static readonly Color Shadow = Palette.Ink.WithAlpha(0.25f);
    public static readonly Color Path = Palette.Green.WithAlpha(0.85f);
    public static readonly Color PlayerMain = Palette.Green;
    public static readonly Color PlayerSecondary = Palette.Green.Lighter(0.5f);
    public static readonly Color RivalMain = Palette.Purple;
    /// <summary>
    /// A palette colour of its own, whereas the player's secondary is worked out from the main one.
    /// </summary>
    public static readonly Color RivalSecondary = Palette.Lilac;
    public static readonly Color TaskAtRest = Color.Black;
    public static readonly Color TaskInProgress = Color.Hex(0xbfd760);
    public static readonly Color Burnt = Palette.Trough;
    /// <summary>
    /// Grey and partly transparent at once, with all four channels at 0.75.
    /// </summary>
    public static readonly Color StepNotInHand = new(0.75f, 0.75f, 0.75f, 0.75f);
}
