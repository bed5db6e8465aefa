/*
 * Reads one key's state from Input on every call and keeps nothing between calls, so the answers
 * hold for the current frame alone.
 */
namespace Game.Kitchen;

/// <summary>Follows the pointer while one key or mouse button is down.</summary>
public sealed class MouseInputHandler(Key keyToMonitor = Key.MouseLeft) : AInputHandler
{
    public override bool TryGetInputDownPosition(out Vector2 position) =>
        Answer(Input.WasPressed(keyToMonitor) && !IsOverUI(Input.PointerPosition), Input.PointerPosition, out position);

    public override bool TryGetInputPosition(out Vector2 position) => Answer(CanDrag(), Input.PointerPosition, out position);

    /// <summary>
    /// A release over the interface answers false; the key is then no longer held, so
    /// TryGetInputPosition fails too and the press ends without a click.
    /// </summary>
    public override bool TryGetInputUpPosition(out Vector2 position) =>
        Answer(Input.WasReleased(keyToMonitor) && !IsOverUI(Input.PointerPosition), Input.PointerPosition, out position);

    public override bool CanDrag() => Input.IsHeld(keyToMonitor);

    public override int TouchCount() => 1;
}
