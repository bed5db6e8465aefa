namespace Zestory.Engine;

/// <summary>A mono sound of known length whose samples are rendered once, on a worker thread.</summary>
public sealed class AudioClip(string name, float length, Action<float[]> render)
{
    public const int SampleRate = 44100;

    private Task? _baking;
    private volatile float[]? _samples;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>From -1 to 1; null until baked.</summary>
    public float[]? Samples => _samples;

    /// <summary>Starts the rendering, or joins it.</summary>
    public Task Bake() => _baking ??= Worker.Run(() =>
    {
        float[] samples = new float[(int)(length * SampleRate)];
        render(samples);
        _samples = samples;
    });
}
