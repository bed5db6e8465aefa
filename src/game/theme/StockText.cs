namespace Game.Theme;

/// <summary>How amounts against a limit are written.</summary>
public static class StockText
{
    public static readonly Color MissingCurrencyColor = TextStyles.RedWithOutline.Color;

    private static readonly Color _capReachedColor = TextStyles.GreenWithOutline.Color;
    private static readonly Color _capEmptyColor = TextStyles.RedWithOutline.Color;

    /// <summary>"3/6", with the amount coloured when the shelf is empty or full.</summary>
    public static string Groceries(int amount, int cap)
    {
        var color = amount == 0 ? _capEmptyColor : amount >= cap ? _capReachedColor : Palette.White;
        return $"<color=#{color.ToHexRgba()}>{amount}</color>/{cap}";
    }

    public static string Cooks(int cooks, int cap) => $"{cooks}<color=#FF9B0B>/{cap}</color>";

    public static string KnownRecipes(int known, int all) => $"<color=#FF3B20>{known}</color>/{all}";
}
