/*
 * Assembles a pick-up from a halo mesh, a prize mesh chosen by type and a glint emitter. The
 * meshes are static and shared by all pick-ups, while each one keeps its own age. OnAnimate
 * derives the prize's whole pose from that age and moves nothing else, so halo and glints stay
 * put.
 */
using Game.Config;
using static Game.Kitchen.Paints;

namespace Game.Kitchen;

/// <summary>A pick-up that bobs, turns and glints over its shadow.</summary>
public sealed class CollectibleModel : Component
{
    private static readonly Mesh Halo = Mesh.Build(b =>
    {
        b.Oval(new(0f, 0.01f, 0f), 0.36f, 0.36f, Paint.Hex(0xffffff, 0.45f), sides: 18);
        b.BlobShadow(new(0f, 0.004f, 0f), 0.2f);
    });

    private static readonly Mesh Key = Mesh.Build(b =>
    {
        using (b.Upright(new(-0.17f, 0f, 0f)))
            b.Torus(default, 0.11f, 0.05f, Gold, sides: 14);
        b.Box(new(0.13f, 0f, 0f), new(0.38f, 0.08f, 0.08f), Gold, 0.02f);
        b.Box(new(0.27f, -0.09f, 0f), new(0.07f, 0.14f, 0.07f), Gold);
        b.Box(new(0.14f, -0.075f, 0f), new(0.07f, 0.11f, 0.07f), Gold);
    });

    private static readonly Mesh Coin = Mesh.Build(b =>
    {
        using (b.Upright(new(0f, 0f, 0.045f)))
        {
            // The disc lies at 0.093, just above the cylinder's height of 0.09, so that the two
            // faces do not flicker in one plane.
            b.Cylinder(default, 0.24f, 0.09f, Gold, sides: 16);
            b.Disc(new(0f, 0.093f, 0f), 0.18f, Paint.Hex(0xf2a116).Flat);
        }
        b.Star(new(0f, 0f, -0.05f), 0.14f, 0.02f, Lamplight.Flat);
    });

    private static readonly Mesh Salt = Mesh.Build(b =>
    {
        // Holds until the end of the lambda, so the star is tilted and enlarged along with the
        // seasoner.
        using var placed = b.At(new(-0.05f, -0.24f, 0f), new Vector3(0f, 0f, -14f), new Vector3(1.7f));
        ToolModels.AddSeasoner(b);
        b.Star(new(0f, 0.1f, -0.09f), 0.06f, 0.015f, Blue.Flat);
    });

    private readonly MeshRenderer _prize;
    private float _age;

    public CollectibleModel(ECollectibleType type) => Children =
    [
        new MeshRenderer(Halo),
        _prize = new MeshRenderer(type switch { ECollectibleType.KEY => Key, ECollectibleType.CASH => Coin, _ => Salt }),
        new ParticleEmitter(KitchenEffects.Twinkle) { PlayOnEnable = true, LocalPosition = new(0f, 0.5f, -0.15f) },
    ];

    protected override void OnAnimate()
    {
        _age += Clock.DeltaTime;
        // Bobs between 0.36 and 0.48, about once in 1.8 seconds; the swing below takes about 2.9,
        // so the two drift out of step.
        _prize.Transform.LocalPosition = new Vector3(0f, 0.42f + 0.06f * MathF.Sin(3.5f * _age), 0f);
        _prize.Transform.LocalRotation = Rotations.Euler(38f, 0f, 0f) * Rotations.Euler(0f, 32f * MathF.Sin(2.2f * _age), 0f);
        // Pops in from nothing, overshoots to 1.3 at 0.2 seconds and is back to 1 at 0.35.
        _prize.Transform.LocalScale = new Vector3(Keys.Smooth(_age, (0f, 0f), (0.2f, 1.3f), (0.35f, 1f)));
    }
}
