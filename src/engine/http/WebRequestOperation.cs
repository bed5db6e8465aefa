namespace Zestory.Engine;

/// <summary>A <see cref="WebRequest"/> on its way. It holds a stepped clock until its reply has arrived.</summary>
public sealed class WebRequestOperation : Operation
{
    private readonly Lock _lock = new();
    private readonly CancellationTokenSource _abort = new();
    private readonly ITimer? _timeLimit;
    private IDisposable? _hold = Clock.Hold();
    private WebReply? _reply;

    internal WebRequestOperation(WebRequest request)
    {
        Request = request;
        if (request.TimeoutSeconds > 0)
        {
            _timeLimit = Clock.Provider.CreateTimer(
                _ => Abort("Request timeout"), null, TimeSpan.FromSeconds(request.TimeoutSeconds), Timeout.InfiniteTimeSpan);
        }

        WebTraffic.Add(this);
        _ = Task.Run(async () => Arrive(await WebTransport.Exchange(request, _abort.Token)));
    }

    public WebRequest Request { get; }

    internal bool HasArrived => Volatile.Read(ref _reply) is not null;

    internal bool HoldsClock
    {
        get => Volatile.Read(ref _hold) is not null;
        set
        {
            lock (_lock)
            {
                IDisposable? previous = _hold;
                _hold = value && _reply is null ? Clock.Hold() : null;
                previous?.Dispose();
            }
        }
    }

    internal void Abort(string reason)
    {
        Arrive(new WebReply(WebResult.ConnectionError, reason));
        _abort.Cancel();
    }

    internal void Finish()
    {
        _timeLimit?.Dispose();
        Request.Receive(_reply!);
        Complete();
    }

    /// <summary>The first reply stands, whichever thread brings it.</summary>
    private void Arrive(WebReply reply)
    {
        Interlocked.CompareExchange(ref _reply, reply, null);
        HoldsClock = false;
    }
}
