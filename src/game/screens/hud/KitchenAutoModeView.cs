/*
 * Shows a button with a tick box that turns automatic cooking on and off. The view starts
 * inactive; its owner calls Init, then CheckButtonState to load the saved mode, and then activates
 * it. A press flips the mode, saves it and raises an event on the dispatcher given to Init.
 */
namespace Game.Screens;

/// <summary>Switches the player's cook between taps and automatic play. The choice outlasts the match.</summary>
public sealed class KitchenAutoModeView : UiComponent
{
    private readonly Icon _tickIcon = new("Check") { Color = Palette.Green, Place = Place.Center(76f, 76f, 6f, 8f) };
    private readonly ButtonView _playModeButton;
    private EventDispatcher _globalEventDispatcher = null!;
    /// <summary>
    /// The flag is true for manual play, and the saved preference holds it in the same sense. The
    /// tick shows the opposite.
    /// </summary>
    private bool _manualMode = true;

    public KitchenAutoModeView()
    {
        StartsActive = false;
        var face = new ButtonFace(Tone.Blue, "AUTO", style: TextStyles.Outlined)
        {
            Children =
            [
                new Image(Skins.Outlined) { BorderScale = 0.7f, Place = Place.Left(56f, 56f, 18f, 6f), Children = [_tickIcon] },
            ],
        };
        // The box ends at 18 + 56 = 74, so a left inset of 80 leaves 6 between it and the text.
        face.Label.Place = Place.Fill(80f, 6f, 12f, 4f + Sizes.Lip);
        _playModeButton = new ButtonView
        {
            Face = face,
            Place = Place.Fill(),
            Clicked = ChangePlayMode,
            ClickSound = Sounds.Toggle,
            With = [new TutorialTag("autoModeButton")],
        };
        Children = [_playModeButton];
    }

    public void Init(EventDispatcher globalEventDispatcher) => _globalEventDispatcher = globalEventDispatcher;

    /// <summary>
    /// Shows the saved mode without saving it again or raising the event; only a press does those.
    /// </summary>
    public void CheckButtonState()
    {
        _playModeButton.Enabled = true;
        SetMode(SavedPreferences.GetAutoModeState());
    }

    public void ChangePlayMode()
    {
        // Comes first because the lines below save and send the flipped field. From manual, the
        // tick appears and both receive false.
        SetMode(!_manualMode);
        HapticFeedbackQZHandler.Trigger(HapticFeedbackType.ImpactLight);
        SavedPreferences.SetAutoModeState(_manualMode);
        _globalEventDispatcher.Raise(new ChangeCharacterPlayModeEvent { manualMode = _manualMode });
    }

    private void SetMode(bool manual)
    {
        _manualMode = manual;
        _tickIcon.SetActive(!manual);
    }
}
