namespace Zestory.Engine;

/// <summary>The pointer at one moment of a press, in screen units; the delta is its movement since the frame before.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition = default, Vector2 Delta = default);

/// <summary>
/// A component that the pointer can reach: through its own rectangle, or through a graphic below it in the tree that
/// nothing nearer handles.
/// </summary>
public interface IPointerHandler;

/// <summary>Hears of a press.</summary>
public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears that a press has ended, wherever, or has been taken over by a drag.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears of a press that is released on the object where it began.</summary>
public interface IPointerClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Follows a press that moves.</summary>
public interface IDragHandler : IPointerHandler
{
    /// <summary>False leaves the drag to a handler further up the tree.</summary>
    bool TryBeginDrag(PointerEvent pointer) => true;

    /// <summary>Called every frame of the drag, whether or not the pointer moved.</summary>
    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Hears of the wheel turning over it.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnWheel(Vector2 notches);
}
