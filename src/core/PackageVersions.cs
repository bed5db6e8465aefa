namespace Qorvel.Core;

/// <summary>The package version of the analytics hub, sent with every pipeline message.</summary>
public static class AnalyticsCenterVersion
{
    public const string Version = "7.1.0-preview-conversion-events.1";
}

/// <summary>The package version of the application identity.</summary>
public static class Application_idVersion
{
    public const string Version = "2.3.0";
}

/// <summary>The package version of the batch queue.</summary>
public static class Batch_processorVersion
{
    public const string Version = "2.0.0";
}

/// <summary>The package version of the local store.</summary>
public static class DatacacheLocalVersion
{
    public const string Version = "2.2.0-preview-flush-delete.4";
}

/// <summary>The package version of the debounced processor.</summary>
public static class Debounced_processorVersion
{
    public const string Version = "1.1.0-preview-disposable.1";
}

/// <summary>The package version of the device identity.</summary>
public static class DeviceidentifierVersion
{
    public const string Version = "4.3.0-preview-system-device-id.1";
}

/// <summary>The package version of the back-off loops.</summary>
public static class Exponential_backoffVersion
{
    public const string Version = "4.0.0";
}

/// <summary>The package version of the extension library.</summary>
public static class ExtensionsVersion
{
    public const string Version = "4.2.0-preview-weigthed-random.2";
}

/// <summary>The package version of the play-time tracker.</summary>
public static class Game_timerVersion
{
    public const string Version = "1.0.4";
}

/// <summary>The package version of haptic feedback.</summary>
public static class HapticfeedbackVersion
{
    public const string Version = "3.1.2";
}

/// <summary>The package version of the staff switch.</summary>
public static class IsqorveluserVersion
{
    public const string Version = "2.0.2";
}

/// <summary>The package version of the main-thread dispatcher.</summary>
public static class Main_thread_executorVersion
{
    public const string Version = "3.1.1";
}

/// <summary>The package version of the object pools.</summary>
public static class PoolingVersion
{
    public const string Version = "3.1.2";
}

/// <summary>The package version of the logging facade.</summary>
public static class QorloggerVersion
{
    public const string Version = "3.5.0";
}

/// <summary>The package version of the session events.</summary>
public static class Session_eventsVersion
{
    public const string Version = "1.0.0";
}

/// <summary>The package version of the shared-data service.</summary>
public static class ShareddataVersion
{
    public const string Version = "3.0.1";
}

/// <summary>The package version of UI culling.</summary>
public static class UiOptimizationsVersion
{
    public const string Version = "1.0.1";
}

/// <summary>The package version of the event bus, routine runner and clock.</summary>
public static class UtilsToolsVersion
{
    public const string Version = "1.1.1";
}

/// <summary>The package version of sequences, typed dictionaries and device checks.</summary>
public static class UtilsVersion
{
    public const string Version = "3.0.2";
}
