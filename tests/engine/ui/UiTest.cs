/*
 * Gives each UI test its own host, disposed with the test, and a canvas that has been through one
 * frame before Show returns it.
 */
namespace Zestory.Engine.Tests;

public abstract class UiTest : IDisposable
{
    protected TestHost Host { get; } = new();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }

    protected static void AssertAt(Rect expected, UiComponent element)
    {
        Rect actual = element.Rect.ScreenRect;
        // Adds the distances of both corners, so a wrong size fails as well as a wrong position.
        float error = Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max);
        Assert.True(error < 0.1f, $"It is at {actual}.");
    }

    protected Canvas Show(params Node[] children)
    {
        Canvas canvas = new Canvas { Children = children }.Spawn();
        Host.Step();
        return canvas;
    }
}
