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
    private VisibilityGroup? _inert;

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
        StandsAtTheTop = LiesLow(Light());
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

    // What the step lights may show up a little after the box, which then slides over to the other half if it stands in its way.
    protected override void OnLateUpdate()
    {
        if (_lit is not null || viewData.tag == "" || Light() is not { } element || LiesLow(element) == StandsAtTheTop)
            return;
        StandsAtTheTop = !StandsAtTheTop;
        EnterAgain();
    }

    // In the lower half of the screen, where the box would stand over it.
    private static bool LiesLow(TutorialTag? element) =>
        element?.TargetInteractible.Transform is UiRect rect && rect.ScreenRect.Center.Y < Screen.Center.Y;

    /// <summary>Lifts what the step is about over the dimming; the box stands in the other half of the screen.</summary>
    private TutorialTag? Light()
    {
        if (viewData.tag == "" || !PointerStepSharedDataSO.Instance.TryGetTutorialTag(viewData.tag, out var element)
            || !element.SceneObject.IsActiveInHierarchy)
            return null;
        element.BringCanvasElementFront();
        _lit = element;
        if (!element.IsUIElement)
            return element;

        // The element is drawn in front of the box's tap area, which lies under the staff's tools. When the speaker asks for a tap
        // on it, it takes the tap as ever, and its press ends the step. Otherwise it lets the pointer through while lit, with
        // whatever it carries that reaches beyond it, as a badge does, so that a tap on it is the dialog's.
        if (viewData.pressable)
            PointerStepSharedDataSO.Instance.AddOnTagPressedListener(OnLitPressed);
        else
            _inert = element.TargetInteractible.Add(new VisibilityGroup { BlocksInput = false });
        return element;
    }

    // The press is the one that a pointer at the element would ask for next, so it is handed on as made.
    private void OnLitPressed(string tagId)
    {
        if (_lit is not null && tagId == _lit.TagId)
            PointerStepSharedDataSO.Instance.HandOverPressed(tagId, () => onStepCompleted?.Invoke());
    }

    private void PutBack()
    {
        PointerStepSharedDataSO.Instance.RemoveOnTagPressedListener(OnLitPressed);
        if (_lit.IsAlive())
            _lit.ResetCanvasElementToNormalPosition();
        if (_inert.IsAlive())
            _inert.RemoveComponent();
        (_lit, _inert) = (null, null);
    }
}
