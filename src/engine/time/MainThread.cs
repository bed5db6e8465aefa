using System.Collections.Concurrent;

namespace Zestory.Engine;

/// <summary>The context in which awaits begun on the main thread resume: at the start of a frame, in the order posted.</summary>
public sealed class MainThread : SynchronizationContext
{
    [PerHost] private static MainThread? _context;

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private readonly int _threadId = Environment.CurrentManagedThreadId;

    private MainThread()
    {
    }

    public static bool IsCurrent => _context?._threadId == Environment.CurrentManagedThreadId;

    /// <summary>Runs the action at the start of the next frame. Any thread may ask.</summary>
    public static void Post(Action action) => _context?.Post(static state => ((Action)state!)(), action);

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Post to the main thread instead of blocking on it.");

    public override SynchronizationContext CreateCopy() => this;

    internal static void Install() => SetSynchronizationContext(_context = new MainThread());

    /// <summary>Runs what was posted before this call; what those callbacks post waits for the next frame.</summary>
    internal static void RunPosted()
    {
        ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = _context!._posted;
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out (SendOrPostCallback Callback, object? State) entry); left--)
            Guard.Run(static entry => entry.Callback(entry.State), entry);
    }
}
