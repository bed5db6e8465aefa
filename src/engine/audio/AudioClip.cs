namespace Zestory.Engine;

/// <summary>A mono sound of known length whose samples are rendered once, on a worker thread.</summary>
public sealed class AudioClip(string name, float length, Action<float[]> render)
{
    public const int SampleRate = 44100;

    private Task? _baking;
    private volatile Half[]? _samples;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>From -1 to 1, in half the room of floats; null until baked.</summary>
    public Half[]? Samples => _samples;

    /// <summary>Starts the rendering, or joins it.</summary>
    public Task Bake() => _baking ??= Worker.Run(() =>
    {
        float[] samples = new float[(int)(length * SampleRate)];
        render(samples);
        _samples = Array.ConvertAll(samples, sample => (Half)sample);
    });
}
