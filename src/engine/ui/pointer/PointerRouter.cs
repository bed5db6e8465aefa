/*
 * Follows one press at a time across calls of Update. Press remembers the hit object in _mayDrag
 * and the object that takes the press in _pressed; once the pointer has moved far enough,
 * BeginDrag hands over to _dragged and ends the press, which rules out a click. Release clears all
 * three and sends up, click and end of drag, in that order.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zestory.Engine;

/// <summary>Turns the frame's pointer state into presses, clicks, drags and wheel turns on UI objects.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 24f;

    private SceneObject? _mayDrag;
    private SceneObject? _pressed;
    private IDragHandler? _dragged;
    private Vector2 _pressPosition;

    private PointerEvent Now => new(Input.PointerPosition, _pressPosition, Input.PointerDelta);

    /// <summary>The object that a press on the hit object goes to.</summary>
    public static SceneObject? Receiver(SceneObject? hit)
    {
        while (hit is not null && !Has<IPointerDownHandler>(hit) && !Has<IPointerUpHandler>(hit)
            && !Has<IPointerClickHandler>(hit))
            hit = hit.Transform.Parent?.SceneObject;
        return hit;
    }

    public void Update()
    {
        if (Input.Wheel != Vector2.Zero && Nearest<IWheelHandler>(Ui.HitTest(Input.PointerPosition)) is var target
            && IsReachable(target))
            Send<IWheelHandler>(target, static (handler, _) => handler.OnWheel(Input.Wheel));

        // The frame of the press does not drag, but the frame of the release does so before
        // Release runs, and a press and release in one frame are both handled.
        if (Input.PointerPressed)
            Press();
        else if (Input.PointerHeld || Input.PointerReleased)
            Drag();
        if (Input.PointerReleased)
            Release();
    }

    private static bool Has<T>(SceneObject target) where T : class => target.GetEnabled<T>() is not null;

    private static SceneObject? Nearest<T>(SceneObject? hit) where T : class
    {
        while (hit is not null && !Has<T>(hit))
            hit = hit.Transform.Parent?.SceneObject;
        return hit;
    }

    private static bool IsReachable([NotNullWhen(true)] SceneObject? target) =>
        target is { IsActiveInHierarchy: true } && UiFrame.Of(target.Transform).Interactable;

    private void Press()
    {
        _pressPosition = Input.PointerPosition;
        // The raw hit is kept even when nothing takes the press, so that a drag can still begin
        // there.
        _mayDrag = Ui.HitTest(_pressPosition);
        _pressed = Receiver(_mayDrag) is var receiver && IsReachable(receiver) ? receiver : null;
        TextField.NoticePress(_pressed);
        Send<IPointerDownHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Drag()
    {
        if (_mayDrag is not null && Vector2.Distance(Input.PointerPosition, _pressPosition) > DragThreshold)
            BeginDrag();
        if (_dragged is Component { IsActiveAndEnabled: true })
            _dragged.OnDrag(Now);
    }

    private void BeginDrag()
    {
        var target = Nearest<IDragHandler>(_mayDrag);
        // Cleared before the search, so one press looks for a drag handler only once, even if all
        // refuse.
        _mayDrag = null;
        // A handler that refuses passes the search to its parents; an unreachable one stops it.
        for (; IsReachable(target); target = Nearest<IDragHandler>(target.Transform.Parent?.SceneObject))
        {
            if (target.GetEnabled<IDragHandler>() is not { } handler || !handler.TryBeginDrag(Now))
                continue;
            _dragged = handler;
            EndPress();
            return;
        }
    }

    private void Release()
    {
        var dragged = _dragged;
        (_mayDrag, _dragged) = (null, null);
        // Settled before EndPress clears _pressed and up handlers can change the tree. After a
        // drag _pressed is already null, so nothing is clicked.
        var clicked = IsReachable(_pressed) && Receiver(Ui.HitTest(Input.PointerPosition)) == _pressed ? _pressed : null;
        EndPress();
        Send<IPointerClickHandler>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (dragged is Component { IsActiveAndEnabled: true })
            dragged.OnEndDrag(Now);
    }

    // A press that began ends even if its group has stopped being interactable, or the button would stay squashed.
    private void EndPress()
    {
        var pressed = _pressed;
        _pressed = null;
        Send<IPointerUpHandler>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call)
    {
        // The copy lets a handler add or remove components during the loop, and the check inside
        // skips one that an earlier handler has disabled.
        foreach (var component in target?.Components.ToArray() ?? [])
        {
            if (component is T handler && component.IsActiveAndEnabled)
                Guard.Run(pointer => call(handler, pointer), Now);
        }
    }
}
