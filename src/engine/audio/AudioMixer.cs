namespace Zestory.Engine;

/// <summary>A channel of the mixer, whose level applies to every source routed through it.</summary>
public sealed class AudioMixerGroup
{
    private const float Silence = -80f;

    /// <summary>0 is full volume; -80 and below is silence.</summary>
    public float Decibels { get; set; }

    /// <summary>The group that this one feeds, whose level applies on top of its own.</summary>
    public AudioMixerGroup? Output { get; set; }

    internal float Gain => Decibels <= Silence ? 0f : MathF.Pow(10f, Decibels / 20f) * (Output?.Gain ?? 1f);
}

/// <summary>Sums the playing sources. The sound device pulls from it on its own thread.</summary>
public static class AudioMixer
{
    private static readonly Lock _lock = new();

    [PerHost] private static readonly List<Voice> _voices = [];
    [PerHost] private static readonly Dictionary<string, AudioMixerGroup> _groups = [];

    /// <summary>Raised on the main thread for every clip that starts, heard or not.</summary>
    [field: PerHost] public static event Action<AudioClip>? ClipStarted;

    /// <summary>The group of that name, made at its first use.</summary>
    public static AudioMixerGroup Group(string name) =>
        _groups.TryGetValue(name, out AudioMixerGroup? group) ? group : _groups[name] = new AudioMixerGroup();

    /// <summary>Fills the buffer with the next mono samples at <see cref="AudioClip.SampleRate"/>.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (Voice voice in _voices)
                voice.AddTo(output);
            _voices.RemoveAll(static voice => voice.HasEnded);
        }
        foreach (ref float sample in output)
            sample = Limit(sample);
    }

    internal static void Start(Voice voice)
    {
        ClipStarted?.Invoke(voice.Clip);
        if (App.IsHeadless)
            return;
        _ = voice.Clip.Bake();
        lock (_lock)
        {
            // Without a device nothing pulls, so the voices that are over must go here.
            _voices.RemoveAll(static voice => voice.IsLongStopped);
            _voices.Add(voice);
        }
    }

    // Untouched up to the knee, then bent so that no pile of sounds reaches full scale.
    private static float Limit(float sample)
    {
        const float Knee = 0.7f;
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0f ? sample : MathF.CopySign(Knee + (1f - Knee) * MathF.Tanh(excess / (1f - Knee)), sample);
    }
}

/// <summary>One play of a clip. Its level glides, so that neither a fade nor a stop clicks.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float startSeconds)
{
    private const float GlidePerSample = 1f / (0.01f * AudioClip.SampleRate);

    private double _position = startSeconds * AudioClip.SampleRate;
    private float _gain = float.NaN;
    private double _stoppedAt = double.PositiveInfinity;

    public AudioClip Clip => clip;

    public bool HasEnded { get; private set; }

    public bool IsLongStopped => Clock.FrameRealSeconds > _stoppedAt + 1;

    public void Stop() => _stoppedAt = Clock.FrameRealSeconds;

    public void AddTo(Span<float> output)
    {
        bool isStopped = double.IsFinite(_stoppedAt);
        float target = isStopped ? 0f : source.Volume * (source.Output?.Gain ?? 1f);
        if (clip.Samples is { Length: > 0 } samples)
            Render(samples, output, target);
        HasEnded |= isStopped && !(_gain > 0f);
    }

    private void Render(Half[] samples, Span<float> output, float target)
    {
        if (float.IsNaN(_gain))
            _gain = target;
        double step = MathF.Max(source.Pitch, 0f);
        for (int i = 0; i < output.Length; i++, _position += step)
        {
            if (_position >= samples.Length)
            {
                HasEnded = !source.Loop;
                if (HasEnded)
                    return;
                _position %= samples.Length;
            }
            int index = (int)_position;
            _gain = Maths.MoveTowards(_gain, target, GlidePerSample);
            (float before, float after) = ((float)samples[index], (float)samples[(index + 1) % samples.Length]);
            output[i] += _gain * float.Lerp(before, after, (float)(_position - index));
        }
    }
}
