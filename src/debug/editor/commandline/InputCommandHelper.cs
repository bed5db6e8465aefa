namespace Qorvel.DebugTools;

/// <summary>The keys that may open the editor, and how typed names are matched.</summary>
public static class InputCommandHelper
{
    public static readonly IReadOnlyDictionary<char, Key> ChartoKeycode =
        "abcdefghijklmnopqrstuvwxyz!\"#$&'()*+,-./:;<=>?@[\\]^_`".Select(symbol => (symbol, (Key)symbol))
            .Concat("0123456789".Select(digit => (digit, Key.Keypad0 + (digit - '0'))))
            .Append(('²', Key.Quote))
            .ToDictionary();

    public static bool ContainsString(string? refString, string? typedString) =>
        refString is not null && typedString is not null && refString.Contains(typedString, StringComparison.OrdinalIgnoreCase);
}
