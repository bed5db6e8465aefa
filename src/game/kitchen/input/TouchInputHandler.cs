/*
 * Maps the phases of the finger at fingerIndex onto the press, hold and release questions, reading
 * Input afresh each time.
 */
namespace Game.Kitchen;

/// <summary>Follows one finger. On the desktop the mouse is that finger.</summary>
public sealed class TouchInputHandler(int fingerIndex = 0) : AInputHandler
{
    /// <summary>
    /// Null when fewer fingers are down than the index needs; no phase pattern matches null, so
    /// every TryGet method then answers false with a zero position.
    /// </summary>
    private Touch? Finger => fingerIndex < Input.TouchCount ? Input.GetTouch(fingerIndex) : null;

    private Vector2 Position => Finger?.Position ?? Vector2.Zero;

    public override bool TryGetInputDownPosition(out Vector2 position) =>
        Answer(Finger?.Phase is TouchPhase.Began && !IsOverUI(Position), Position, out position);

    public override bool TryGetInputPosition(out Vector2 position) =>
        Answer(Finger?.Phase is TouchPhase.Moved or TouchPhase.Stationary, Position, out position);

    public override bool TryGetInputUpPosition(out Vector2 position) =>
        Answer(Finger?.Phase is TouchPhase.Ended or TouchPhase.Canceled && !IsOverUI(Position), Position, out position);

    /// <summary>
    /// Counts all fingers, not just the followed one.
    /// </summary>
    public override bool CanDrag() => Input.TouchCount == 1;

    public override int TouchCount() => Input.TouchCount;
}
