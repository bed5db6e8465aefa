/*
 * Derives each style from a general one by a with expression, which makes a copy, so the shared
 * style stays as it is and whatever isn't overridden here follows it.
 */
namespace Game.Theme;

/// <summary>Text styles with one job each. The general ones are <see cref="TextStyles"/>.</summary>
public static class GameText
{
    public static readonly TextStyle MatchTimer = TextStyles.Heading with { Size = 66f };
    public static readonly TextStyle MatchScore = TextStyles.Button with { Size = 62f };
    public static readonly TextStyle MatchPosition = TextStyles.GoldWithOutline with { Size = 58f };
    /// <summary>
    /// Replaces the colour as well as the size.
    /// </summary>
    public static readonly TextStyle FinishPosition = TextStyles.Display with { Size = 170f, Color = Palette.Gold };
    public static readonly TextStyle Countdown = TextStyles.Display with { Size = 250f };

    public static readonly TextStyle RecipeLevel = TextStyles.GoldWithOutline with { Size = 46f };
    public static readonly TextStyle NewRecord = TextStyles.GreenWithOutline with { Size = 38f };
    /// <summary>
    /// Keeps its base's size and changes only the spacing of lines.
    /// </summary>
    public static readonly TextStyle Stamp = TextStyles.Button with { LineHeight = 1.05f };
}
