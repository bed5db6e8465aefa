/*
 * Checks a FramePacer's rests against given times instead of a real clock.
 */
namespace Zestory.Desktop.Tests;

public sealed class FramePacerTests
{
    [Fact]
    public void AnOvershotSleepIsMadeUpFor_ButAStallIsNot()
    {
        var pacer = new FramePacer();
        double RestAt(double now) => pacer.RestAt(TimeSpan.FromMilliseconds(now), framesPerSecond: 50f).TotalMilliseconds;

        // Frames last 20 ms: the late wake at 28 still aims for 40, while the stall restarts the
        // count at 500.
        Assert.Equal([15, 12, 0, 15], [RestAt(5), RestAt(28), RestAt(500), RestAt(505)]);
    }
}
