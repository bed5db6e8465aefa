/*
 * Checks the quads that the world's draw list makes of sprites, and the life of particle emitters.
 * Each test spawns nodes into its own host, in view of the camera from the constructor. Sprite
 * tests call Fill and read the vertices, while particle tests run the host for some seconds and
 * count what is alive.
 */
namespace Zestory.Engine.Tests;

public sealed class WorldDrawListTests : IDisposable
{
    private static readonly Sprite Wide = new("Wide", new(64f, 32f), _ => { });
    private static readonly ParticleStyle Steam = new(Wide) { Rate = 20f, Life = 1f, Velocity = Vector3.UnitY };

    private readonly TestHost _host = new();
    private readonly WorldDrawList _list = new();

    /// <summary>
    /// Field initializers run before the constructor, so the host exists by the time the camera is
    /// spawned.
    /// </summary>
    public WorldDrawListTests() => new Camera { LocalPosition = new(0f, 0f, -10f) }.Spawn();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void SpritesComeBySortingOrder_ThenFromFarToNear()
    {
        foreach ((float z, int order) in ((float, int)[])[(1f, 0), (5f, 1), (3f, 0), (-1f, -1)])
            new SpriteRenderer(Wide) { LocalPosition = new(0f, 0f, z), SortingOrder = order }.Spawn();

        _list.Fill();

        // A quad here has six vertices, unlike the four of the UI list. The sprite at z -1 is
        // nearest to the camera, yet its order of -1 puts it first; 3 comes before 1 because both
        // have order 0 and 3 is farther.
        Assert.Equal([-1f, 3f, 1f, 5f], _list.Quads.Vertices.ToArray().Chunk(6).Select(quad => quad[0].Position.Z));
    }

    /// <summary>
    /// The 64 by 32 picture fits into 4 by 1 as 2 by 1, so it reaches from -1 to 1, and a quarter
    /// of it ends at -0.5. With a border it spans all 4 units, and a fill of 0.01 ends at -2 +
    /// 0.04.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, -1f, 1f)]
    [InlineData(0f, 0.25f, -1f, -0.5f)]
    [InlineData(12f, 1f, -2f, 2f)]
    [InlineData(12f, 0.01f, -2f, -1.96f)]
    public void APlainSpriteKeepsItsShape_ABorderedOneStretches_AndBothFillFromTheLeft(
        float border, float fill, float left, float right)
    {
        var sprite = new Sprite("Bar", Wide.Size, _ => { }) { Border = border };
        new SpriteRenderer(sprite) { Size = new(4f, 1f), Fill = fill }.Spawn();

        _list.Fill();

        float[] reach = [.. _list.Quads.Vertices.ToArray().Select(vertex => vertex.Position.X)];
        Assert.Equal(left, reach.Min(), 0.001f);
        Assert.Equal(right, reach.Max(), 0.001f);
    }

    [Fact]
    public void StoppedParticlesLiveOn_AndABurstEndsByItself()
    {
        ParticleEmitter steam = new ParticleEmitter(Steam) { PlayOnEnable = true }.Spawn();
        ParticleEmitter burst = new ParticleEmitter(Steam with { Rate = 0f, Burst = 7 }).Spawn();
        _host.Run(2f);
        // At 20 a second and a life of one second, about 20 are alive once the first second has
        // passed.
        Assert.InRange(steam.ParticleCount, 16, 24);

        steam.Stop();
        burst.Play();
        _host.Run(0.5f);
        // Half a second after the stop, the younger half is left, about 10.
        Assert.InRange(steam.ParticleCount, 6, 14);
        Assert.Equal(7, burst.ParticleCount);

        _host.Run(1f);
        Assert.False(steam.IsPlaying || burst.IsPlaying);
    }

    // A quiet emitter is passed over by the frames; playing it, or enabling it anew, must bring it back.
    [Fact]
    public void AnEmitterThatHasGoneQuietGivesOffAgain_WhenPlayedOrEnabledAnew()
    {
        ParticleEmitter steam = new ParticleEmitter(Steam) { PlayOnEnable = true }.Spawn();
        _host.Run(0.5f);
        steam.Stop();
        _host.Run(1.5f);
        Assert.False(steam.IsPlaying);

        steam.Play();
        _host.Run(0.5f);
        Assert.InRange(steam.ParticleCount, 6, 14);

        steam.Stop();
        _host.Run(1.5f);
        // PlayOnEnable starts the emitter here, without a call to Play.
        steam.Enabled = false;
        steam.Enabled = true;
        _host.Run(0.5f);
        Assert.InRange(steam.ParticleCount, 6, 14);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        new MeshRenderer(Mesh.Build(b => b.Sphere(default, 1f, Color.White))).Spawn();
        new SpriteRenderer(Wide) { ShowOutline = true }.Spawn();
        new LineRenderer { Points = { Vector3.Zero, Vector3.One } }.Spawn();
        new ParticleEmitter(Steam) { PlayOnEnable = true }.Spawn();
        long Allocated()
        {
            // Counts the allocations of this thread alone, which is the one that steps and fills.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 200; frame++)
            {
                _host.Step();
                _list.Fill();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A first round, not measured, lets the buffers grow to their steady size.
        Allocated();

        Assert.Equal(0, Allocated());
    }
}
