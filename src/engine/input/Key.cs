namespace Zestory.Engine;

/// <summary>
/// A key of the keyboard, or the pointer's button. A key that types an ASCII character has that character's code.
/// </summary>
public enum Key
{
    None = 0, Backspace = 8, Tab = 9, Return = 13, Escape = 27, Space = 32, Exclaim = 33, DoubleQuote = 34, Hash = 35,
    Dollar = 36, Ampersand = 38, Quote = 39, LeftParen = 40, RightParen = 41, Asterisk = 42, Plus = 43, Comma = 44,
    Minus = 45, Period = 46, Slash = 47,
    Digit0 = 48, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Colon = 58, Semicolon, Less, EqualsSign, Greater, Question, At,
    LeftBracket = 91, Backslash, RightBracket, Caret, Underscore, BackQuote,
    A = 97, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Delete = 127,
    Keypad0 = 256, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    Up = 273, Down, Right, Left, Home, End, Shift, Control,
    MouseLeft = 323,
}
