namespace Game.Tests;

/// <summary>The analytics events that a host delivers from now on.</summary>
public sealed class SentEvents
{
    private readonly List<(string Name, Dictionary<string, string?> Parameters)> _events = [];
    private readonly TestHost _host;

    public SentEvents(TestHost host)
    {
        _host = host;
        host.Step(2);
        host.Service<AnalyticsService>().OnEvent +=
            sent =>
                _events.Add((sent.Key, sent.Parameters.ToDictionary(parameter => parameter.Key, parameter => parameter.Value)));
    }

    /// <summary>One line for each event of that name: the values of the keys, with "-" for a key it lacks.</summary>
    public List<string> Lines(string name, params string[] keys)
    {
        _host.Step(2);
        return _events
            .FindAll(sent => sent.Name == name)
            .ConvertAll(sent => string.Join(' ', keys.Select(key => sent.Parameters.GetValueOrDefault(key) ?? "-")));
    }
}
