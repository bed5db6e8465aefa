using System.Runtime.InteropServices;

namespace Zestory.Engine;

/// <summary>Sparkles or confetti thrown from the rectangle: all at once by <see cref="Play"/>, or steadily at a rate.</summary>
public class Burst : Graphic
{
    private readonly List<Particle> _particles = [];
    private readonly Random _random = Rng.NewGenerator();
    private float _due;

    public Burst(Sprite? sprite = null) => (Sprite, BlocksInput, Place) = (sprite, false, Place.Size());

    public Sprite? Sprite { get; set; }

    /// <summary>Turns the particles over as they fly, like paper.</summary>
    public bool Tumbles { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
    public int Count { get; init; } = 24;
    public bool PlaysOnEnable { get; init; }

    /// <summary>Particles a second, for as long as the component is enabled.</summary>
    public float Rate { get; set; }

    // Each particle gets between half of these three and all of them.
    public float Size { get; init; } = 40f;
    public float Speed { get; init; } = 900f;
    public float Lifetime { get; init; } = 1f;

    /// <summary>The width of the fan in degrees, about straight up.</summary>
    public float Spread { get; init; } = 360f;

    public float Gravity { get; init; }

    /// <summary>The rate at which speed decays, per second.</summary>
    public float Drag { get; init; } = 2.5f;

    public void Play()
    {
        for (int i = 0; i < Count; i++)
            Emit();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => _particles.Clear();

    protected override void OnUpdate()
    {
        float seconds = Clock.UnscaledDeltaTime;
        for (_due += Rate * seconds; _due >= 1f; _due--)
            Emit();
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = (particle.Velocity - Vector2.UnitY * Gravity * seconds) * MathF.Exp(-Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds;
        }
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    protected internal override void Draw(in UiPainter painter)
    {
        var picture = Sprite?.GetRegion(Size * painter.PixelsPerUnit);
        foreach (var particle in _particles)
        {
            float life = particle.Age / particle.Lifetime, turn = particle.Spin * (particle.Age + 1f);
            float size = particle.Size * MathF.Min(1f, MathF.Min(life * 10f, (1f - life) * 3f));
            float tumble = Tumbles ? MathF.Cos(turn * 2f) : 1f;
            painter.Quad(picture, particle.Position, new Vector2(size, size * tumble), turn, particle.Color * Color);
        }
    }

    private void Emit()
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(Between(-Spread, Spread) / 2f));
        _particles.Add(new Particle
        {
            Position = Rect.Rect.Min + Rect.Size * new Vector2(Between(0f, 1f), Between(0f, 1f)),
            Velocity = new Vector2(sin, cos) * Between(Speed / 2f, Speed),
            Size = Between(Size / 2f, Size),
            Lifetime = Between(Lifetime / 2f, Lifetime),
            Spin = Between(-5f, 5f),
            Color = Colors[_random.Next(Colors.Count)],
        });
    }

    private float Between(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    private record struct Particle(
        Vector2 Position, Vector2 Velocity, float Size, float Lifetime, float Spin, Color Color, float Age);
}
