/*
 * Checks ray casts, sphere casts and trigger volumes with colliders placed along the Z axis. The
 * cast tests query straight after spawning, without stepping the host, while the trigger test runs
 * frames so that entries are reported. Boxes and spheres of scale 1 reach 0.5 from their centres,
 * which gives the expected distances.
 */
namespace Zestory.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private static readonly Ray AlongZ = new(Vector3.Zero, Vector3.UnitZ);

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AFullBufferKeepsTheNearestHitsInOrder()
    {
        // Spawned out of order on purpose. The near faces lie 0.5 before the centres, so 2.5, 5.5
        // and 8.5 fill the buffer, 11.5 finds no room and the box at -4 is behind the ray.
        foreach (float z in new[] { 9f, 3f, 12f, -4f, 6f })
            new BoxCollider { LocalPosition = new Vector3(0f, 0f, z) }.Spawn();
        var hits = new RayHit[3];

        Assert.Equal(3, Physics.Raycast(AlongZ, hits, 100f));
        Assert.Equal([2.5f, 5.5f, 8.5f], hits.Select(hit => hit.Distance));
        Assert.Equal(2, Physics.Raycast(AlongZ, hits, 6f));
    }

    [Fact]
    public void OtherLayersAndDisabledCollidersAreNotHit()
    {
        new BoxCollider { LocalPosition = Vector3.UnitZ * 2f }.Spawn();
        // Right layer but disabled, whereas the box before it is enabled on another layer; both
        // are nearer than the wanted sphere.
        new BoxCollider { LocalPosition = Vector3.UnitZ * 4f, Enabled = false, SceneObject = { Layer = 3 } }.Spawn();
        var wanted = new SphereCollider { LocalPosition = Vector3.UnitZ * 8f, LocalScale = new(2f) }.Spawn();
        wanted.SceneObject.Layer = 3;

        Assert.True(Physics.Raycast(AlongZ, out RayHit hit, 100f, Layers.Mask(3)));
        Assert.Equal(new RayHit(wanted, 7f, Vector3.UnitZ * 7f), hit);
    }

    /// <summary>
    /// A ray hits up to 0.5 aside. The cast sphere adds its own radius of 0.5, so 0.9 is still a
    /// hit and 1.1 is not.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 2, 2)]
    [InlineData(0.9f, 0, 2)]
    [InlineData(1.1f, 0, 0)]
    public void ABallHitsWhatARayJustMisses(float aside, int rayHits, int ballHits)
    {
        new BoxCollider { LocalPosition = new Vector3(aside, 0f, 5f) }.Spawn();
        new SphereCollider { LocalPosition = new Vector3(0f, aside, 9f) }.Spawn();
        var hits = new RayHit[5];

        Assert.Equal(rayHits, Physics.Raycast(AlongZ, hits, 100f));
        Assert.Equal(ballHits, Physics.SphereCast(AlongZ, 0.5f, hits, 100f));
    }

    [Fact]
    public void ATriggerReportsEachEntryOnce()
    {
        int entries = 0;
        new TriggerVolume().Spawn().Entered += _ => entries++;
        BoxCollider box = new BoxCollider().Spawn();

        // Two half sizes of 0.5 make 1 a mere touch, which is no entry. Staying inside adds
        // nothing; leaving to 3 and coming back counts again. The box spawns at the origin but is
        // moved before the first frame, so that overlap is not counted.
        foreach ((float x, int expected) in new[] { (1f, 0), (0.9f, 1), (0f, 1), (3f, 1), (0f, 2) })
        {
            box.Transform.Position = Vector3.UnitX * x;
            _host.Run(0.1f);
            Assert.Equal(expected, entries);
        }
    }
}
