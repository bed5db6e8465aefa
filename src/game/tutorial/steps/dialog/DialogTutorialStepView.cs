namespace Game.Tutorial;

/// <summary>A speaker who stands behind the box of text, on its left or right.</summary>
public sealed class DialogTutorialStepView : ADialogView<DialogTutorialStepData>
{
    private const string POS_RIGHT = "Right";

    // The speaker stands in the box, at one end, so that it hides nothing of the screen that the step is about.
    private static readonly Vector2 SpeakerSize = new(280f, 350f);
    private const float SpeakerInset = 14f;
    private static readonly float SpeakerRoom = SpeakerSize.X + SpeakerInset;

    private readonly EventDispatcher _tutorialBus = ServicesManager.Require<EventDispatcherService>().TutorialEventDispatcher;
    private readonly ShowTutorialDialogEvent _showEvent = new();
    private readonly HideTutorialDialogEvent _hideEvent = new();
    private readonly Icon _speakerImage = new();

    // The picture gestures to its right, so on the right it is mirrored to face the middle.
    private readonly Group leftPos = new()
    {
        Place = Place.BottomLeft(SpeakerSize.X, SpeakerSize.Y, SpeakerInset, SpeakerInset),
    };
    private readonly Group rightPos = new()
    {
        Place = Place.BottomRight(SpeakerSize.X, SpeakerSize.Y, -SpeakerInset, SpeakerInset),
        LocalScale = new Vector3(-1f, 1f, 1f),
    };
    private string? _speakerPos;
    private TutorialTag? _lit;
    private PointerArea? _shield;

    /// <summary>What the step lights, lifted in front of the dimming, while there is one.</summary>
    public TutorialTag? Lifted => _lit is { IsUIElement: true } element ? element : null;

    public DialogTutorialStepView()
    {
        var speakers = new Group { Children = [leftPos, rightPos] };
        speakers.Transform.SetParent(Stage.Transform);
        _speakerImage.Transform.SetParent(leftPos.Transform);
        TapArea.Released += _ => OnTap();
    }

    public override void HideView()
    {
        _tutorialBus.Raise(_hideEvent);
        PutBack();
        base.HideView();
    }

    protected override void InternalShowView()
    {
        _tutorialBus.Raise(_showEvent);
        PutBack();
        bool wasAtTheTop = StandsAtTheTop;
        StandsAtTheTop = Light()?.TargetInteractible.Transform is UiRect rect && rect.ScreenRect.Center.Y < Screen.Center.Y;
        SpeakerInfo speaker = SpeakersSO.Instance.GetSpeakerInfoById(viewData.speakerId);
        _speakerImage.Sprite = speaker.spriteImg;
        bool isOnTheRight = viewData.speakerPosition == POS_RIGHT;
        _speakerImage.Transform.SetParent((isOnTheRight ? rightPos : leftPos).Transform);
        NamePlate.Place = NamePlateAt(isOnTheRight ? 44f : SpeakerRoom + 30f);
        LeaveRoom(isOnTheRight ? 0f : SpeakerRoom, isOnTheRight ? SpeakerRoom : 0f);
        Say(speaker.nameKey ?? "", viewData.dialog,
            entersAgain: viewData.speakerPosition != _speakerPos || StandsAtTheTop != wasAtTheTop);
        _speakerPos = viewData.speakerPosition;
    }

    // What the step lights may show up a little after the box, which then stays where it stands.
    protected override void OnLateUpdate()
    {
        if (_lit is null && viewData.tag != "")
            Light();
    }

    /// <summary>Lifts what the step is about over the dimming; the box stands in the other half of the screen.</summary>
    private TutorialTag? Light()
    {
        if (viewData.tag == "" || !PointerStepSharedDataSO.Instance.TryGetTutorialTag(viewData.tag, out var element)
            || !element.SceneObject.IsActiveInHierarchy)
            return null;
        element.BringCanvasElementFront();

        // The element is drawn, and would be pressed, in front of the box's tap area, which lies under the staff's tools: on
        // the element, a tap is taken for the dialog by an area laid over it, its last child.
        if (element.IsUIElement)
        {
            _shield = new PointerArea().Spawn(element.TargetInteractible.Transform);
            _shield.Released += _ => OnTap();
        }
        return _lit = element;
    }

    private void PutBack()
    {
        if (_lit.IsAlive())
            _lit.ResetCanvasElementToNormalPosition();
        if (_shield.IsAlive())
            _shield.SceneObject.Destroy();
        (_lit, _shield) = (null, null);
    }
}
