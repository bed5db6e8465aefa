/*
 * Runs one frame: clock and input, then finished background work and timers, then the game's hooks
 * unless paused, and lastly clean-up and preferences.
 */
namespace Zestory.Engine;

/// <summary>The order of a frame.</summary>
internal static class FrameLoop
{
    public static void Run()
    {
        Clock.BeginFrame(App.IsPaused);
        Input.BeginFrame();
        if (!App.IsPaused)
            Ui.DispatchInput();
        WebTraffic.FinishArrived();
        Clock.Timers.FireDue();
        Loads.FinishDue();
        MainThread.RunPosted();
        // Asked again because a timer or posted action may have changed the pause during this
        // frame.
        if (!App.IsPaused)
            RunGame();
        Lifecycle.DestroyDoomed();
        Hooks.Compact();
        Preferences.SaveWhenDue();
    }

    private static void RunGame()
    {
        Hooks.RunStarts();
        // May run several times in a frame, or not at all.
        while (Clock.TakeFixedStep())
            Hooks.Run(Hook.FixedUpdate);
        Hooks.Run(Hook.Update);
        Routines.ResumeAll();
        Tweens.Advance(Clock.DeltaTime);
        Hooks.Run(Hook.Animate);
        Hooks.Run(Hook.LateUpdate);
        Ui.LayOut();
    }
}
