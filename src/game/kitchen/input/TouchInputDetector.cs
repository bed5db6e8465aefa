/*
 * Follows one press at a time, once per late update. A press that InputHandler reports is
 * remembered, then handed to FollowPress each frame until that answers false. A release without a
 * drag goes to ExecuteClick, while enough travel turns the press into a drag that shifts
 * dragMoveTarget within its bounds.
 */
namespace Game.Kitchen;

/// <summary>Tells taps from drags. A drag moves the camera's target; a tap goes to whatever lies under it.</summary>
public sealed partial class TouchInputDetector(
    PlayerMovement playerMovement, Transform dragMoveTarget, Bounds targetObjectBoundaries) : Component
{
    private static readonly Plane _plane = new(Vector3.UnitY, 0f);

    private bool _hasTouchDown;
    private bool _isDragging;
    private bool _touchEnabled = true;
    private Vector2 _inputDownScreenPosition;
    private Vector2 _inputScreenPreviousPosition;

    public AInputHandler InputHandler { get; init; } = new TouchInputHandler();

    /// <summary>A press becomes a drag once its squared travel, divided by the screen's density, is above this.</summary>
    public float DragThreshold { get; init; } = 1f;

    public float Sensitivity { get; init; } = 1.5f;
    public bool IsDragLocked { get; set; }
    public bool IsClickLocked { get; set; }

    public void EnableTouch() => _touchEnabled = true;

    public void DisableTouch() => _touchEnabled = false;

    protected override void OnLateUpdate()
    {
        if (!_touchEnabled || Camera.Main is not { } camera)
            return;
        if (_hasTouchDown)
        {
            _hasTouchDown = FollowPress(camera);
        }
        else if (InputHandler.TryGetInputDownPosition(out _inputDownScreenPosition))
        {
            _hasTouchDown = true;
            _inputScreenPreviousPosition = _inputDownScreenPosition;
        }
        // The end of a press also ends its drag, so the next press starts as a possible tap.
        _isDragging &= _hasTouchDown;
    }

    // Answers whether the press goes on.
    private bool FollowPress(Camera camera)
    {
        // A second finger drops the press before the release is looked at, so a pinch never ends
        // in a click.
        if (InputHandler.TouchCount() > 1)
            return false;
        if (InputHandler.TryGetInputUpPosition(out Vector2 position))
        {
            if (!_isDragging && !IsClickLocked && !UIUtils.IsPointerOverUIElement(position, excludeWorldCanvas: false))
                ExecuteClick(camera, position);
            return false;
        }
        if (!InputHandler.TryGetInputPosition(out position))
            return false;

        // At 160 dots per inch and a threshold of 1, the travel must exceed the root of 160, about
        // 12.6 pixels. Once dragging, moving back to the start does not make it a tap again.
        bool isDrag = _isDragging || Vector2.DistanceSquared(position, _inputDownScreenPosition) / Screen.Dpi > DragThreshold;
        if (isDrag && !IsDragLocked && InputHandler.CanDrag())
        {
            // Both points are projected with the same camera, so only the finger's movement
            // counts. The target moves against it: 2 units to the right on the ground shift it 3
            // to the left at a sensitivity of 1.5.
            MoveDragTarget(OnGround(camera, position) - OnGround(camera, _inputScreenPreviousPosition));
            _isDragging = true;
        }
        // Kept up to date even while dragging is locked, so that unlocking does not make the
        // target jump.
        _inputScreenPreviousPosition = position;
        return true;
    }

    private void MoveDragTarget(Vector3 displacement) =>
        dragMoveTarget.Position = targetObjectBoundaries.Clamp(dragMoveTarget.Position - displacement * Sensitivity);

    private static Vector3 OnGround(Camera camera, Vector2 screenPoint)
    {
        Ray ray = camera.ScreenPointToRay(screenPoint);
        return ray.Hits(_plane, out float distance) ? ray.GetPoint(distance) : Vector3.Zero;
    }
}
