namespace Zestory.Engine;

/// <summary>A timbre: sine partials and band-passed noise around a note's pitch, under one envelope. Times are in seconds.</summary>
internal sealed class Instrument
{
    private const float Rate = AudioClip.SampleRate;

    /// <summary>Each is a frequency ratio, a level and the time in which it falls to about a third.</summary>
    public float[][] partials = [];

    /// <summary>A level, the time in which it falls to about a third, and the filter's sharpness; or nothing.</summary>
    public float[] noise = [];

    public float attack = 0.004f;

    /// <summary>How long it takes to fall silent after the note's end.</summary>
    public float release = 0.08f;

    /// <summary>The semitones off pitch at which a note starts, and the time in which it closes most of that gap.</summary>
    public float[] glide = [0f, 1f];

    /// <summary>A depth in semitones and a rate in hertz.</summary>
    public float[] vibrato = [0f, 0f];

    /// <summary>Spits of noise a second, as of fat in a pan.</summary>
    public float crackle = 0f;

    public float[] Play(float frequency, float duration)
    {
        float[] samples = new float[(int)((duration + release) * Rate)];
        float[] steps = PhaseSteps(frequency, samples.Length);
        foreach (float[] partial in partials)
            AddPartial(samples, steps, ratio: partial[0], level: partial[1], decay: partial[2]);
        if (noise is [float level, float decay, float sharpness])
            AddNoise(samples, steps, level, decay, sharpness);

        for (int i = 0; i < samples.Length; i++)
            samples[i] *= Ease.InOutSine.At(i / Rate / attack) * Ease.InQuad.At((samples.Length - 1 - i) / Rate / release);
        return samples;
    }

    private static float FallPerSample(float decay) => MathF.Exp(-1f / (decay * Rate));

    private static void AddPartial(float[] samples, float[] steps, float ratio, float level, float decay)
    {
        float fall = FallPerSample(decay);
        float phase = 0f;
        for (int i = 0; i < samples.Length && level > 1e-4f; i++, level *= fall)
        {
            samples[i] += level * MathF.Sin(phase);
            phase += steps[i] * ratio;
            if (phase > MathF.Tau)
                phase -= MathF.Tau;
        }
    }

    private float[] PhaseSteps(float frequency, int count)
    {
        float[] steps = new float[count];
        float offPitch = glide[0];
        float fall = FallPerSample(glide[1]);
        for (int i = 0; i < count; i++, offPitch *= fall)
        {
            float semitones = offPitch + (vibrato[0] == 0f ? 0f : vibrato[0] * MathF.Sin(MathF.Tau * vibrato[1] * i / Rate));
            steps[i] = MathF.Tau * frequency / Rate * (semitones == 0f ? 1f : float.Exp2(semitones / 12f));
        }
        return steps;
    }

    private void AddNoise(float[] samples, float[] steps, float level, float decay, float sharpness)
    {
        var random = new Random(samples.Length);
        float fall = FallPerSample(decay);
        float low = 0f, band = 0f, spit = 0f;
        for (int i = 0; i < samples.Length; i++, level *= fall)
        {
            spit = random.NextSingle() < crackle / Rate ? 4f * random.NextSingle() : spit * 0.99f;

            // A state-variable filter, which is stable while its step stays below 1.
            float step = MathF.Min(steps[i], 0.9f);
            low += step * band;
            band += step * ((random.NextSingle() * 2f - 1f) * (1f + spit) - low - band / sharpness);
            samples[i] += level * band / MathF.Sqrt(step * sharpness);
        }
    }
}
