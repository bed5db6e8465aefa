namespace Zestory.Engine;

/// <summary>How an emitter's particles are born, fly and fade. Lengths are in world units and times in seconds.</summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    /// <summary>Particles a second while the emitter plays. At 0 it gives its burst and is done.</summary>
    public float Rate { get; init; }

    /// <summary>Particles given at once when the emitter starts to play.</summary>
    public int Burst { get; init; }

    public float Life { get; init; } = 1f;

    /// <summary>How far from the emitter, either way along each axis, a particle may be born.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>The most by which a particle's velocity differs, either way along each axis.</summary>
    public Vector3 Scatter { get; init; }

    public Vector3 Acceleration { get; init; }

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; init; }

    public float StartSize { get; init; } = 0.25f;
    public float EndSize { get; init; } = 0.25f;
    public Color StartColor { get; init; } = Color.White;
    public Color EndColor { get; init; } = Color.White;
}
