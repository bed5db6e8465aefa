namespace Qorvel.Theme;

/// <summary>The sound of a control that may be tapped before the audio service runs. It obeys that service's volumes.</summary>
public static class TapSound
{
    [PerHost] private static AudioSource? _source;

    /// <summary>The action with the sound of a tap before it.</summary>
    public static Action With(Action? action) => () =>
    {
        Play("Tap");
        action?.Invoke();
    };

    public static void Play(string clipAddress)
    {
        if (_source is null)
        {
            // Apart from the control, which the tap may close.
            _source = new AudioSource { Name = nameof(TapSound), Output = AudioMixer.Group("SFX") };
            _source.SceneObject.KeepAcrossScenes();
        }
        _source.Clip = Assets.Get<AudioClip>(clipAddress);
        _source.Play();
    }
}
