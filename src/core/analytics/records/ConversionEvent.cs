namespace Qorvel.Analytics;

/// <summary>A milestone reported to the attribution service under one of its event tokens.</summary>
public sealed class ConversionEvent : UserEvent
{
    public static new readonly GenericPool<ConversionEvent> Pool = new(Clear, 16);

    [Stored] private string? _adjustEventToken;
    [Stored] private string? _eventName;

    public string? AdjustEventToken => _adjustEventToken;

    /// <summary>The conversion's own name; the record's key is the same for all conversions.</summary>
    public string? EventName => _eventName;

    public static ConversionEvent GetOne(string? adjustEventToken, string? eventName, Dictionary<string, object>? parameters)
    {
        var record = Pool.GetOne();
        record.Initialize(adjustEventToken, eventName, parameters);
        return record;
    }

    public void Initialize(string? adjustEventToken, string? eventName, Dictionary<string, object>? parameters)
    {
        Initialize("sent_conversion_event", AnalyticsService.DEFAULT_VALUE, parameters);
        _adjustEventToken = adjustEventToken;
        _eventName = eventName;
    }

    public override void Clear()
    {
        base.Clear();
        _adjustEventToken = null;
    }

    public override string ToString() => Describe($"adjustEventToken \"{_adjustEventToken}\"");
}
