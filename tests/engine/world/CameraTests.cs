/*
 * Checks the camera's projection against its inverse, and which camera counts as the main one.
 * Each test makes its own host first, since cameras are spawned into it.
 */
namespace Zestory.Engine.Tests;

public sealed class CameraTests
{
    [Fact]
    public void RightIsRight_FarIsUp_AndTheRayThroughAPointsPictureMeetsIt()
    {
        using var host = new TestHost();
        Camera camera = new Camera { LocalPosition = new(0f, 10f, -10f), LocalEuler = new(45f, 0f, 0f) }.Spawn();
        var point = new Vector3(1.5f, 0f, 2f);

        Vector3 shown = camera.WorldToScreen(point);
        Ray ray = camera.ScreenPointToRay(shown.AsVector2());

        // The camera looks down at the origin, so a ground point to the right and farther away
        // shows right of and above the centre.
        Assert.True(shown.X > Screen.Center.X && shown.Y > Screen.Center.Y);
        Assert.True(ray.Hits(new Plane(Vector3.UnitY, 0f), out float distance));
        Assert.Equal(0f, Vector3.Distance(point, ray.GetPoint(distance)), 0.001f);
        // This plane lies at y = 20, above a camera whose ray points down.
        Assert.False(ray.Hits(new Plane(Vector3.UnitY, -20f), out _));
        Assert.True(camera.WorldToScreen(new Vector3(0f, 20f, -20f)).Z < 0f);
    }

    [Fact]
    public void TheCameraEnabledLastIsTheMainOne()
    {
        using var host = new TestHost();
        Camera first = new Camera().Spawn(), second = new Camera().Spawn();

        Assert.Same(second, Camera.Main);
        second.SetActive(false);
        Assert.Same(first, Camera.Main);
    }
}
