namespace Zestory.Engine;

/// <summary>Plays one clip at a time. Its state follows the clock, not the device, so it is the same with no sound.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;
    private float _offset;
    private double _startedAt;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1f;

    public float Pitch { get; set; } = 1f;

    public bool Loop { get; set; }

    /// <summary>From 0 (flat) to 1 (placed in the world). The output is mono and the kitchen small, so both sound alike.</summary>
    public float SpatialBlend { get; set; }

    public AudioMixerGroup? Output { get; set; }

    public bool IsPlaying => _voice is not null && (Loop || Played < _voice.Clip.Length);

    /// <summary>The play position in seconds; set while stopped, it is where the next play starts.</summary>
    public float Time
    {
        get => IsPlaying ? Played % _voice!.Clip.Length : _voice is null ? _offset : 0f;
        set
        {
            bool wasPlaying = IsPlaying;
            Stop();
            _offset = MathF.Max(value, 0f);
            if (wasPlaying)
                Play();
        }
    }

    private float Played => _offset + (float)(Clock.FrameRealSeconds - _startedAt) * Pitch;

    public void Play()
    {
        if (_voice is not null)
            Stop();
        if (Clip is null)
            return;
        _startedAt = Clock.FrameRealSeconds;
        AudioMixer.Start(_voice = new Voice(this, Clip, _offset));
    }

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
        _offset = 0f;
    }

    protected override void OnDisable() => Stop();
}
