namespace Qorvel.Analytics;

/// <summary>A platform that takes conversion values one at a time and answers each with a message.</summary>
public sealed partial class iOSAttribution : Component, INativeAttribution
{
    private AnalyticsService? _analytics;
    private TaskCompletionSource<int>? _pending;
    private int _value;
    private int _coarse;

    public bool IsAffected => true;

    public void Init(AnalyticsService analytics)
    {
        _analytics = analytics;
        RegisterForAttribution();
    }

    public Task<int> SetConversionValue(int value, int coarse)
    {
        if (_pending is not null)
            return _pending.Task;

        var request = _pending = new TaskCompletionSource<int>();
        (_value, _coarse) = (Math.Clamp(value, 0, AttributionManager.HighestValue), coarse);
        try
        {
            Report("conversion value try update");
            UpdateConversionValue(_value, _coarse, lockWindow: false);
        }
        catch (Exception exception)
        {
            QorLog.Exception(exception);
            Answer(AttributionManager.NoValue);
        }

        return request.Task;
    }

    /// <summary>The platform's message: "true" or "false", then a bar and the error's text, if any.</summary>
    public void OnNativeAnswer(string answer)
    {
        var fields = answer.Split('|', count: 2);
        if (fields is [_, { Length: > 0 } error])
        {
            QorLog.Error("Conversion value error: " + error);
            Report("conversion value update failed", error);
        }

        Answer(bool.TryParse(fields[0], out var accepted) && accepted ? _value : AttributionManager.NoValue);
    }

    // The two native calls have a body only in a build for that platform.
    partial void RegisterForAttribution();

    partial void UpdateConversionValue(int value, int coarse, bool lockWindow);

    private void Report(string eventName, string? error = null) =>
        _analytics?.SendEventWith(
            eventName, ("error", error), ("conversion value", _value), ("coarse conversion value", _coarse));

    private void Answer(int value)
    {
        var request = _pending;
        _pending = null;
        request?.SetResult(value);
    }
}
