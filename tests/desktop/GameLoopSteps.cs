namespace Zestory.Desktop.Tests;

internal static class GameLoopSteps
{
    // A few frames more let the X server catch up with the last picture.
    public static void RunUntil(this GameLoop loop, Func<bool> condition)
    {
        for (int frame = 0, settled = 0; settled < 5; frame++, settled = condition() ? settled + 1 : 0)
        {
            Assert.True(frame < 1200, "The window never got there.");
            loop.RunFrame();
            loop.Rest();
        }
    }
}
