/*
 * Gives the toggle two looks. The switch compares its shown position with IsOn every frame and
 * slides towards it, while the check box changes its tick only when ShowValue is called.
 */
namespace Qorvel.Theme;

/// <summary>A toggle whose knob slides to the right, over green, when it is on.</summary>
public class OnOffSwitch : Toggle
{
    private const float SlideSeconds = 0.1f;

    private readonly Bar _track = new(Tone.Green) { Place = Place.Fill((0f, 8f)) };
    private readonly Icon _knob = new(Skins.Coin(Tone.White));
    private float _shown;

    public OnOffSwitch()
    {
        Place = Place.Size(150f, Sizes.ControlHeight);
        Children = [_track, _knob];
        Changed += _ => TapSound.Play("Toggle");
    }

    /// <summary>
    /// Jumps straight to the current state, so a switch does not slide when its screen opens.
    /// </summary>
    protected override void OnEnable() => Show(IsOn ? 1f : 0f);

    /// <summary>
    /// A full slide takes 0.1 seconds: a frame of 0.02 seconds moves the knob by 0.2. Unscaled time
    /// keeps it moving while the game is paused.
    /// </summary>
    protected override void OnLateUpdate() =>
        Show(Maths.MoveTowards(_shown, IsOn ? 1f : 0f, Clock.UnscaledDeltaTime / SlideSeconds));

    private void Show(float share)
    {
        _shown = _track.Progress = share;
        // The knob is a square as high as the control, measured again at each call.
        _knob.Place = Place.At(share, 0.5f, Rect.Size.Y, Rect.Size.Y);
    }
}

/// <summary>A toggle that shows a tick when it is on.</summary>
public class CheckBox : Toggle
{
    private readonly Icon _tick = new("Check") { Color = Palette.Green, Place = Place.Fill(4f), Enabled = false };

    public CheckBox()
    {
        Place = Place.Size(72f, 72f);
        Children = [new Image(Skins.Outlined) { BorderScale = 0.8f }, _tick];
    }

    protected override void ShowValue() => _tick.Enabled = IsOn;
}
