namespace Game.Tutorial;

/// <summary>
/// Points a hand at a tagged element and blocks everything else. An element of the screen is lifted above the blocker;
/// for one of the world, the blocker opens a hole.
/// </summary>
public sealed partial class PointerView : AStepView<PointerStepData>
{
    private TutorialTag? _pointingElement;
    private bool _found;

    /// <summary>Where the hand points, once it shows.</summary>
    public Vector2? PointedAt => arrow.SceneObject.IsActiveInHierarchy ? circle.Transform.Position.AsVector2() : null;

    /// <summary>Where the fingertip comes down, and its ring plays, once the hand shows.</summary>
    public Vector2? PressedAt => arrow.SceneObject.IsActiveInHierarchy ? arrow.Transform.Position.AsVector2() : null;

    /// <summary>The element of the screen that is lifted in front, while there is one.</summary>
    public TutorialTag? Lifted => _pointingElement is { IsUIElement: true } element ? element : null;

    /// <summary>The hand that points and taps, without its ripple.</summary>
    public Node Hand => hand;

    // The input camera is looked up each time, since the view outlives scenes.
    private static Camera? InputCamera =>
        WorldPositionReferencerSO.Instance.GetPositionTransform(WorldElement.WorldCameraKey) is var holder && holder.IsAlive()
            ? holder.SceneObject.Get<Camera>()
            : Camera.Main;

    public override void HideView()
    {
        LetGo();
        circle.Strength = 0f;
        SetActive(false);
    }

    protected override void InternalShowView()
    {
        SetActive(true);
        LetGo();

        // A dialog that dimmed the screen has just gone, and this step dims it too: the dimming goes on from where the dialog
        // left it, and holds there, without a hole, until the element shows, which may take a few frames.
        _found = !(viewData.size > 0f && circle.TakeOver());
        if (!_found)
            circle.Radius = 0f;
    }

    // Late, so that the hand keeps up with an element that moves.
    protected override void OnLateUpdate()
    {
        // An element may go, or hand its tag to another, before it is pressed.
        TutorialTag? element = FindElement();
        if (element != _pointingElement)
        {
            LetGo();
            if (element is not null)
                Take(element);
        }

        if (element is not null)
            PlaceParts(PointOf(element));
        _found |= element is not null;
        if (_found)
            circle.FadeTowards(element is not null && viewData.size > 0f ? 1f : 0f);
    }

    private TutorialTag? FindElement() =>
        PointerStepSharedDataSO.Instance.TryGetTutorialTag(viewData.tag, out var element)
        && element.SceneObject.IsActiveInHierarchy ? element : null;

    private void Take(TutorialTag element)
    {
        _pointingElement = element;
        element.BringCanvasElementFront();
        OpenHole(element.IsUIElement ? 0f : viewData.size);
        circle.Radius = element.IsUIElement ? 0f : viewData.size;
        StartRoutine(ShowArrow(element));
    }

    private void LetGo()
    {
        StopAllRoutines();
        if (_pointingElement.IsAlive())
            _pointingElement.ResetCanvasElementToNormalPosition();
        _pointingElement = null;
        OpenHole(0f);
        arrow.SetActive(false);
    }

    private IEnumerator<Wait> ShowArrow(TutorialTag element)
    {
        if (viewData.waitForAvailability && element.IsUIElement)
            yield return Wait.Until(() => IsAvailable(element.TargetInteractible));
        yield return Wait.Seconds(viewData.sequenceDelay);
        arrow.SetActive(true);
        Log.Info(FormattableString.Invariant($"The tutorial points at {viewData.tag} ({PointedAt?.X:0}, {PointedAt?.Y:0})"));
    }

    private static bool IsAvailable(SceneObject target) =>
        target.Get<Button>()?.Interactable ?? target.Get<ButtonView>()?.Enabled ?? true;

    private Vector2 PointOf(TutorialTag element)
    {
        if (element is { IsUIElement: true, Transform: UiRect rect })
        {
            KeepInView(rect);
            return rect.ScreenRect.Center;
        }

        Vector2 projected = InputCamera?.WorldToScreen(element.Transform.Position).AsVector2() ?? Screen.Center;
        return projected + new Vector2(viewData.offsetX, viewData.offsetY);
    }

    // Every frame, since the wheel and a drag on the lifted element still reach its list.
    private static void KeepInView(UiRect element)
    {
        if (element.SceneObject.GetInParents<ScrollView>() is { } list && !list.Shows(element))
            list.ScrollTo(element);
    }

    private void PlaceParts(Vector2 point)
    {
        var position = new Vector3(point, 0f);
        blocker.Transform.Position = circle.Transform.Position = position;
        arrow.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(viewData.angle));
        arrow.Transform.Position = position + arrow.Transform.Up * viewData.distance;
    }

    private void OpenHole(float size)
    {
        foreach (Transform panel in blocker.Transform.Children)
            panel.LocalPosition = panel.Up * size;
    }

    private void OnPointerButtonClicked() => (_pointingElement as QZTutorialTag)?.ForceTagPress();
}
