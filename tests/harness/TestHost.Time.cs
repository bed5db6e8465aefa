using System.Runtime.CompilerServices;
using Xunit;

namespace Zestory.Harness;

public partial class TestHost
{
    private const float DefaultPatience = 60f;

    /// <summary>A 60th of a second, rounded up so that sixty frames are never short of a second.</summary>
    public TimeSpan FrameTime { get; set; } = TimeSpan.FromTicks(166_667);

    /// <summary>The real time for which a frame waits on a held clock before it goes on regardless.</summary>
    public TimeSpan HoldPatience { get; set; } = TimeSpan.FromSeconds(20);

    /// <summary>Raised after every frame, whichever step is waiting.</summary>
    public event Action? FrameEnded;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Leap(FrameTime);
    }

    /// <summary>One frame of any length.</summary>
    public void Leap(TimeSpan frameTime)
    {
        if (Clock.IsHeld)
            SpinWait.SpinUntil(static () => !Clock.IsHeld, HoldPatience);
        Time.Advance(frameTime);
        _host.RunFrame();
        FrameEnded?.Invoke();
    }

    /// <summary>Steps frames for that many seconds.</summary>
    public void Run(float seconds) => Step((int)Math.Ceiling(seconds / FrameTime.TotalSeconds - 1e-3));

    /// <summary>Steps frames until the condition holds; fails the test when that takes more stepped seconds than allowed.</summary>
    public void WaitUntil(
        Func<bool> condition, float within = DefaultPatience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double waited = 0; !condition(); waited += FrameTime.TotalSeconds)
        {
            if (waited > within)
                Assert.Fail($"Waited {within} s in vain for {what}. Errors logged:\n{string.Join('\n', Errors.TakeLast(10))}");
            Step();
        }
    }

    /// <summary>Steps frames until an active component of the type exists.</summary>
    public T WaitFor<T>(float within = DefaultPatience) where T : class
    {
        T? found = null;
        WaitUntil(() => (found = Scenes.FindFirst<T>()) is not null, within, typeof(T).Name);
        return found!;
    }

    /// <summary>Steps frames until the task has ended, and passes its fault on.</summary>
    public void Await(Task task, float within = DefaultPatience)
    {
        WaitUntil(() => task.IsCompleted, within, "a task");
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task, float within = DefaultPatience)
    {
        Await((Task)task, within);
        return task.Result;
    }
}
