using System.Diagnostics;

namespace Zestory.Benchmarks;

/// <summary>Runs the game's frames, unpaced, and taps as a player would. What it does between frames is not measured.</summary>
internal sealed class Player(GameLoop loop)
{
    private const float PatienceSeconds = 40f;
    private const float SettleSeconds = 0.7f;

    /// <summary>Takes the measure of each frame from now on.</summary>
    public FrameRecord Record { get; set; } = new();

    public void RunFrame()
    {
        if (loop.IsClosed)
            throw new OperationCanceledException("The window was closed.");
        (long start, long allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        loop.RunFrame();
        Record.Add(Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    public void WaitUntil(Func<bool> condition, float within = PatienceSeconds)
    {
        for (float deadline = Clock.SinceStartup + within; !condition(); RunFrame())
        {
            if (Clock.SinceStartup > deadline)
                throw new TimeoutException($"Stuck at: {string.Join('|', Scenes.FindAll<Label>().Select(label => label.Text))}");
        }
    }

    public void Wait(float seconds)
    {
        float end = Clock.SinceStartup + seconds;
        WaitUntil(() => Clock.SinceStartup >= end);
    }

    /// <summary>Searches ten times a second: a search makes garbage that the game would have to collect.</summary>
    public T WaitFor<T>(Func<T, bool>? condition = null) where T : Component
    {
        T? found = null;
        WaitUntil(() =>
        {
            Wait(0.1f);
            return (found = Scenes.FindAll<T>().LastOrDefault(condition ?? (_ => true))) is not null;
        });
        return found!;
    }

    public void Tap(string text) => Tap(WaitFor<Label>(label => label.PlainText == text));

    /// <summary>Gives the element time to come to rest first.</summary>
    public void Tap(UiComponent element)
    {
        Wait(SettleSeconds);
        element.GetInParents<ScrollView>()?.ScrollTo(element.Rect);
        Vector2 point = element.Rect.ScreenRect.Center;
        Input.QueuePointerDown(point);
        Input.QueuePointerUp(point);
        Wait(SettleSeconds);
    }
}
