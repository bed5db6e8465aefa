namespace Qorvel.Core;

/// <summary>The handler types of <see cref="SessionEvents"/>.</summary>
public static class SessionDelegate
{
    public delegate void OnFocusChanged(bool isFocusOn);

    public delegate void OnSessionRestart(string restartReason);
}

/// <summary>Carries the session tracker's focus changes and new sessions to listeners that do not know the tracker.</summary>
public static class SessionEvents
{
    [field: PerHost] public static event SessionDelegate.OnFocusChanged? OnFocusChanged;

    [field: PerHost] public static event SessionDelegate.OnSessionRestart? OnSessionRestart;

    public static void TriggerFocusChanged(bool isFocusOn) => OnFocusChanged?.Invoke(isFocusOn);

    public static void TriggerSessionRestart(string restartReason) => OnSessionRestart?.Invoke(restartReason);
}
