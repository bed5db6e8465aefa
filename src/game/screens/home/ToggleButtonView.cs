/*
 * Draws an on/off switch from two ready-made looks, of which one is active at a time.
 * InitializeToggle sets the first state and subscribes ChangeState to the button's own click. Each
 * click then flips the flag and swaps the looks.
 */
namespace Game.Screens;

/// <summary>An on/off button. A listener added after <see cref="InitializeToggle"/> sees the new state.</summary>
public sealed class ToggleButtonView : ButtonView
{
    private readonly Group _enabledToggle = Look("ON", Tone.Green, knobAt: 1f);
    private readonly Group _disabledToggle = Look("OFF", Tone.Grey, knobAt: 0f);
    private bool _toggleEnabled;

    public ToggleButtonView() => (ClickSound, Children) = (Sounds.Toggle, [_enabledToggle, _disabledToggle]);

    /// <summary>
    /// Call it once: a second call would subscribe ChangeState again, and two flips per click
    /// cancel out.
    /// </summary>
    public void InitializeToggle(bool enabled)
    {
        _toggleEnabled = enabled;
        OnClick += ChangeState;
        UpdateButtonState();
    }

    public void ChangeState()
    {
        _toggleEnabled = !_toggleEnabled;
        UpdateButtonState();
    }

    public void UpdateButtonState()
    {
        _enabledToggle.SetActive(_toggleEnabled);
        _disabledToggle.SetActive(!_toggleEnabled);
    }

    protected override void OnDestroy() => OnClick -= ChangeState;

    private static Group Look(string text, Tone tone, float knobAt)
    {
        const float knob = 96f;
        var track = new Bar(tone, 1f, text) { Place = Place.Fill((0f, 10f)) };
        // Keeps the text off the knob: at knobAt 1 the insets are 16 left and 96 right, at 0 they
        // are 96 and 16.
        track.Label.Place = Place.Fill(left: float.Lerp(knob, 16f, knobAt), right: float.Lerp(16f, knob, knobAt));
        return new Group { Children = [track, new Icon(Skins.Coin(Tone.White)) { Place = Place.At(knobAt, 0.5f, knob, knob) }] };
    }
}
