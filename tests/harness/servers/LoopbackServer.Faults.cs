namespace Zestory.Harness;

/// <summary>The ways in which a <see cref="LoopbackServer"/> can misbehave. For a refusal, use its RefusingUrl.</summary>
public enum ServerFault
{
    None,

    /// <summary>Keeps every request waiting, and lets the stepped clock run meanwhile.</summary>
    Hanging,
    Error500,

    /// <summary>A captive portal's page, with status 200.</summary>
    Html,

    /// <summary>Status 200 and no body.</summary>
    Empty,

    /// <summary>The connection closes in the middle of the body.</summary>
    CutShort,

    /// <summary>A whole response whose JSON stops in the middle.</summary>
    HalfJson,
}

public partial class LoopbackServer
{
    private const string HalfJson = """{"status":1,"items":[{"data_key":"a""";

    private readonly List<(WebRequestOperation? Operation, TaskCompletionSource Gate)> _hanging = [];

    /// <summary>Applies from now on. Ending <see cref="ServerFault.Hanging"/> answers those still waiting.</summary>
    public ServerFault Fault
    {
        get;
        set
        {
            lock (_hanging)
            {
                field = value;
                if (value != ServerFault.Hanging)
                    ResumeHanging();
            }
        }
    }

    private Task WaitWhileHanging(ServerRequest request)
    {
        lock (_hanging)
        {
            if (Fault != ServerFault.Hanging)
                return Task.CompletedTask;

            var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            _hanging.Add((WebTraffic.ReleaseClock(_port, request.Target), gate));
            return gate.Task;
        }
    }

    private void ResumeHanging()
    {
        foreach ((WebRequestOperation? operation, TaskCompletionSource gate) in _hanging)
        {
            operation?.HoldsClock = true;
            gate.SetResult();
        }

        _hanging.Clear();
    }

    private Reply? FaultyReply() => Fault switch
    {
        ServerFault.Error500 => Reply.Text("Something broke", 500),
        ServerFault.Html => Reply.Text("<html><body>Sign in to this network</body></html>") with { ContentType = "text/html" },
        ServerFault.Empty => Reply.Text(""),
        ServerFault.CutShort => Reply.Json(HalfJson) with { IsCutShort = true },
        ServerFault.HalfJson => Reply.Json(HalfJson),
        _ => null,
    };
}
