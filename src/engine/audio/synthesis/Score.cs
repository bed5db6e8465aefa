namespace Zestory.Engine;

/// <summary>A sound written as tracks of notes. Times are in seconds.</summary>
internal sealed class Score
{
    private const int Rate = AudioClip.SampleRate;

    // Early reflections of a small room, as delays and levels.
    private static readonly (float Delay, float Level)[] _room =
        [(0.029f, 0.5f), (0.047f, -0.4f), (0.071f, 0.34f), (0.103f, -0.27f), (0.149f, 0.2f), (0.199f, -0.14f), (0.263f, 0.09f)];

    public float length = 0f;
    public float step = 0.1f;

    /// <summary>The share of a step by which every second step comes late.</summary>
    public float swing = 0f;

    /// <summary>The level of the loudest sample.</summary>
    public float peak = 0.5f;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float room = 0f;

    /// <summary>What rings past the end comes round to the start, so that the seam is silent.</summary>
    public bool loops = false;

    public Track[] tracks = [];

    public void Render(float[] samples, IReadOnlyDictionary<string, Instrument> instruments)
    {
        foreach (Track track in tracks)
        {
            Dictionary<(float Frequency, int Length), float[]> played = [];
            foreach ((float frequency, int first, int steps) in track.Read())
            {
                if (!played.TryGetValue((frequency, steps), out float[]? note))
                    played[(frequency, steps)] = note = instruments[track.instrument].Play(frequency, steps * step);
                Add(samples, note, (first + first % 2 * swing) * step, track.volume);
            }
        }

        if (room > 0f)
            AddRoom(samples);
        Finish(samples);
    }

    private void Add(float[] samples, float[] sound, float time, float volume)
    {
        int at = (int)(time * Rate);
        for (int i = 0; i < sound.Length && (loops || at < samples.Length); i++, at++)
        {
            if (at >= samples.Length)
                at -= samples.Length;
            samples[at] += sound[i] * volume;
        }
    }

    // From the end backwards, so that what echoes is still dry without a copy of minutes of music.
    private void AddRoom(float[] samples)
    {
        int longest = (int)(_room[^1].Delay * Rate);
        float[] beforeStart = loops ? samples[^longest..] : new float[longest];
        for (int i = samples.Length - 1; i >= 0; i--)
        {
            foreach ((float delay, float level) in _room)
            {
                int from = i - (int)(delay * Rate);
                samples[i] += (from >= 0 ? samples[from] : beforeStart[longest + from]) * level * room;
            }
        }
    }

    private void Finish(float[] samples)
    {
        int fade = loops ? 0 : samples.Length / 6;
        for (int i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)i / fade;

        float gain = peak / MathF.Max(MathF.Max(samples.Max(), -samples.Min()), 1e-6f);
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
    }
}
