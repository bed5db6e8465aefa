using System.Runtime.InteropServices;

namespace Zestory.Engine;

/// <summary>Gives off small sprites that face the camera and, once born, no longer follow the emitter.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : FlatRenderer
{
    private const float GrowingShare = 0.15f;

    private readonly List<Particle> _particles = new(style.Burst + (int)(style.Rate * style.Life * 1.25f) + 2);

    // Its own generator, so that the number of particles never shifts the game's draws.
    private readonly Random _random = Rng.NewGenerator();
    private bool _isEmitting;
    private float _due;

    /// <summary>Plays whenever it is enabled.</summary>
    public bool PlayOnEnable { get; init; }

    /// <summary>True while it gives off particles or any are left.</summary>
    public bool IsPlaying => _isEmitting || _particles.Count > 0;

    public int ParticleCount => _particles.Count;

    public void Play()
    {
        if (_isEmitting)
            return;
        _isEmitting = true;
        _due = Math.Max(style.Burst, 1);
        Hooks.SetResting(this, Hook.Animate, false);
    }

    /// <summary>Gives off no more; those in the air live on.</summary>
    public void Stop() => _isEmitting = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        _particles.Clear();
    }

    protected override void OnAnimate()
    {
        float seconds = Clock.DeltaTime;
        for (int i = _particles.Count - 1; i >= 0; i--)
        {
            ref Particle particle = ref CollectionsMarshal.AsSpan(_particles)[i];
            particle.Velocity += style.Acceleration * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds;
            if (particle.Age >= particle.Life)
                _particles.RemoveAt(i);
        }

        if (!_isEmitting)
        {
            // Nothing is in the air and nothing is to be given off: the frames may pass it by until it plays again.
            if (_particles.Count == 0)
                Hooks.SetResting(this, Hook.Animate, true);
            return;
        }
        for (_due += style.Rate * seconds; _due >= 1f; _due--)
            Emit();
        _isEmitting = style.Rate > 0f;
    }

    internal override void Draw(WorldQuads quads, in Viewpoint viewpoint)
    {
        if (_particles.Count == 0)
            return;

        float largest = MathF.Max(style.StartSize, style.EndSize);
        TextureRegion region = style.Sprite.GetRegion(largest * viewpoint.PixelsPerUnitAt(Transform.Position));
        foreach (Particle particle in _particles)
        {
            float t = particle.Age / particle.Life;
            float size = particle.Scale * float.Lerp(style.StartSize, style.EndSize, t) * MathF.Min(t / GrowingShare, 1f);
            (float sin, float cos) = float.SinCos(float.DegreesToRadians(particle.Spin * particle.Age));
            Vector3 right = viewpoint.Right * cos + viewpoint.Up * sin, up = viewpoint.Up * cos - viewpoint.Right * sin;
            Color color = Color.Lerp(style.StartColor, style.EndColor, t * t);
            quads.Add(new QuadSheet(particle.Position, right * size, up * size, region), color * Color);
        }
    }

    private void Emit() => _particles.Add(new Particle
    {
        Position = Transform.Position + style.Area * Jitter3(),
        Velocity = style.Velocity + style.Scatter * Jitter3(),
        Life = style.Life * (1f + 0.2f * Jitter()),
        Scale = 1f + 0.2f * Jitter(),
        Spin = style.Spin * Jitter(),
    });

    private float Jitter() => 2f * _random.NextSingle() - 1f;

    private Vector3 Jitter3() => new(Jitter(), Jitter(), Jitter());

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Life;
        public float Scale;
        public float Spin;
    }
}
