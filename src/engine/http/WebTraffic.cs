namespace Zestory.Engine;

/// <summary>The requests in flight. They finish as a frame starts, in the order sent, so that a stepped run repeats.</summary>
internal sealed class WebTraffic
{
    [PerHost] private static readonly WebTraffic _instance = new();

    private readonly List<WebRequestOperation> _operations = [];

    private static List<WebRequestOperation> InFlight => _instance._operations;

    public static void Add(WebRequestOperation operation)
    {
        lock (InFlight)
            InFlight.Add(operation);
    }

    /// <summary>For a server in this process that will keep a request waiting. Any thread may ask.</summary>
    public static WebRequestOperation? ReleaseClock(int port, string pathAndQuery)
    {
        lock (InFlight)
        {
            WebRequestOperation? found = InFlight.Find(operation =>
                operation.HoldsClock && operation.Request.Uri.Port == port && operation.Request.Uri.PathAndQuery == pathAndQuery);
            found?.HoldsClock = false;
            return found;
        }
    }

    public static void FinishArrived()
    {
        if (InFlight.Count == 0 || !InFlight.Exists(static operation => operation.HasArrived))
            return;

        List<WebRequestOperation> arrived;
        lock (InFlight)
        {
            arrived = InFlight.FindAll(static operation => operation.HasArrived);
            InFlight.RemoveAll(arrived.Contains);
        }

        foreach (WebRequestOperation operation in arrived)
            operation.Finish();
    }

    /// <summary>Blocks for a moment, so that what was sent as the game closes gets out and its sender hears of it.</summary>
    public static void Settle()
    {
        var patience = TimeSpan.FromSeconds(Worker.RunsInline ? 20 : 1);
        SpinWait.SpinUntil(static () => !InFlight.Exists(static operation => operation.HoldsClock), patience);
        FinishArrived();
    }

    /// <summary>The host has ended.</summary>
    public void Clear()
    {
        lock (_operations)
        {
            _operations.ForEach(operation => operation.Abort("Request aborted"));
            _operations.Clear();
        }
    }
}
