/*
 * Checks how CameraBlender moves a camera between CameraRig objects. The constructor spawns one
 * camera that carries the blender; the tests then spawn rigs, run frames and read the camera's own
 * position and field of view.
 */
namespace Zestory.Engine.Tests;

public sealed class CameraRigTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Camera _camera;
    private readonly CameraBlender _blender = new() { BlendTime = 1f };

    public CameraRigTests() => _camera = new Camera { With = [_blender] }.Spawn();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheCameraCutsToTheFirstRigAndGlidesToTheOneEnabledLast()
    {
        new CameraRig { LocalPosition = Vector3.UnitX * 2f, FieldOfView = 20f }.Spawn();
        _host.Step();
        Assert.Equal((2f, 20f), (_camera.Transform.Position.X, _camera.FieldOfView));

        CameraRig second = new CameraRig { LocalPosition = Vector3.UnitX * 6f, FieldOfView = 40f }.Spawn();
        // Half of the one-second blend has passed, so X is midway from 2 to 6 and the field of
        // view midway from 20 to 40.
        _host.Run(0.5f);
        Assert.Equal(4f, _camera.Transform.Position.X, 0.01f);
        Assert.Equal(30f, _camera.FieldOfView, 0.01f);

        // With no blend time, the return to the first rig is complete within one step.
        _blender.BlendTime = 0f;
        second.SetActive(false);
        _host.Step();
        Assert.Equal(2f, _camera.Transform.Position.X);
    }

    [Fact]
    public void AFollowingRigLagsAndThenComesToAFullStop()
    {
        Transform target = SceneObject.Create("Target").Transform;
        new CameraRig { Follow = target, FollowOffset = Vector3.UnitY * 5f, Damping = 0.2f }.Spawn();

        target.Position = Vector3.UnitX * 3f;
        _host.Run(0.2f);
        Assert.InRange(_camera.Transform.Position.X, 1.5f, 2.5f);
        _host.Run(2f);
        // Exact equality: damping must end on the goal, not creep towards it for ever.
        Assert.Equal(new Vector3(3f, 5f, 0f), _camera.Transform.Position);
    }
}
