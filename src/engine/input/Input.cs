using System.Runtime.InteropServices;

namespace Zestory.Engine;

/// <summary>A key that went down or repeated, or text that was typed (then the key is None).</summary>
public readonly record struct Keystroke(Key Key, string Text = "");

/// <summary>The pointer and the keyboard as they stand in this frame. The mouse is also the one finger.</summary>
public static partial class Input
{
    [PerHost] private static readonly HashSet<Key> _held = [];
    [PerHost] private static readonly HashSet<Key> _pressed = [];
    [PerHost] private static readonly HashSet<Key> _released = [];
    [PerHost] private static readonly List<Keystroke> _strokes = [];

    /// <summary>In screen units.</summary>
    [field: PerHost] public static Vector2 PointerPosition { get; private set; }

    [field: PerHost] public static Vector2 PointerDelta { get; private set; }

    /// <summary>Notches turned in this frame; y is positive away from the user.</summary>
    [field: PerHost] public static Vector2 Wheel { get; private set; }

    public static bool PointerPressed => WasPressed(Key.MouseLeft);
    public static bool PointerHeld => IsHeld(Key.MouseLeft);
    public static bool PointerReleased => WasReleased(Key.MouseLeft);
    public static bool AnyKeyPressed => _pressed.Count > 0;
    public static int TouchCount => PointerHeld || PointerReleased ? 1 : 0;

    /// <summary>This frame's typing, in order.</summary>
    public static ReadOnlySpan<Keystroke> Keystrokes => CollectionsMarshal.AsSpan(_strokes);

    public static bool IsHeld(Key key) => _held.Contains(key);

    public static bool WasPressed(Key key) => _pressed.Contains(key);

    public static bool WasReleased(Key key) => _released.Contains(key);

    public static Touch GetTouch(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, TouchCount);
        var phase = PointerPressed ? TouchPhase.Began
            : PointerReleased ? TouchPhase.Ended
            : PointerDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        return new Touch(PointerPosition, phase);
    }

    /// <summary>"Horizontal" or "Vertical" from the arrows and W, A, S, D: -1, 0 or 1.</summary>
    public static float GetAxisRaw(string axis) => axis switch
    {
        "Horizontal" => Either(Key.Right, Key.D) - Either(Key.Left, Key.A),
        "Vertical" => Either(Key.Up, Key.W) - Either(Key.Down, Key.S),
        _ => throw new ArgumentException($"There is no input axis '{axis}'.", nameof(axis)),
    };

    private static float Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1f : 0f;
}
