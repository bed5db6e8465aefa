namespace Qorvel.Analytics;

/// <summary>The package version of the pipeline, sent with every message.</summary>
public static class QoralyticsProviderVersion
{
    public const string Version = "5.0.4-preview-safe-reset.1";
}

/// <summary>The package version of the session tracker.</summary>
public static class Session_trackerVersion
{
    public const string Version = "1.3.1";
}

/// <summary>The package version of the crash detector.</summary>
public static class Crash_detectorVersion
{
    public const string Version = "1.0.4";
}

/// <summary>The package version of the launch heartbeat.</summary>
public static class Launch_heartbeat_trackerVersion
{
    public const string Version = "1.0.1-preview-max-tracked-playtime.1";
}

/// <summary>The package version of the navigation events.</summary>
public static class Navigation_analyticsVersion
{
    public const string Version = "1.0.4";
}

/// <summary>The package version of the frame-rate tracker.</summary>
public static class Game_performance_trackerVersion
{
    public const string Version = "1.0.1";
}

/// <summary>The package version of the arcade game events.</summary>
public static class Arcade_game_analyticsVersion
{
    public const string Version = "1.0.8";
}

/// <summary>The package version of the conversion values.</summary>
public static class AttributionVersion
{
    public const string Version = "5.0.8";
}

/// <summary>The package version of the conversion events.</summary>
public static class Conversion_eventsVersion
{
    public const string Version = "3.0.0-preview-conversion-events.2";
}

/// <summary>The package version of the advertising id.</summary>
public static class Idfa_managerVersion
{
    public const string Version = "4.1.0";
}

/// <summary>The package version of the consent manager.</summary>
public static class GdprManagerVersion
{
    public const string Version = "8.0.2";
}

/// <summary>The package version of the attribution bridge.</summary>
public static class AnalyticsBridgeAdjustVersion
{
    public const string Version = "6.0.3";
}

/// <summary>The package version of the app-analytics bridge.</summary>
public static class AnalyticsBridgeFirebaseVersion
{
    public const string Version = "5.0.1";
}

/// <summary>The package version of the app-analytics SDK's dependency check.</summary>
public static class Firebase_initializerVersion
{
    public const string Version = "1.1.0";
}

/// <summary>The package version of the crash-reporting bridge.</summary>
public static class AnalyticsBridgeCrashlyticsVersion
{
    public const string Version = "3.0.0";
}

/// <summary>The package version of the crash reporter's wrapper.</summary>
public static class Qpm_crashlytics_bridgeVersion
{
    public const string Version = "1.0.1";
}

/// <summary>The package version of the game-analytics bridge.</summary>
public static class AnalyticsBridgeGameanalyticsVersion
{
    public const string Version = "5.0.0";
}
