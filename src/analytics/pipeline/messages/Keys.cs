/*
 * Holds the attribute names that the message models write into events and user properties, and the
 * list of those exempt from the attribute limit. The values are the names that get sent, so
 * changing one renames the attribute in the published data.
 */
namespace Qorvel.Analytics;

/// <summary>The names of the attributes that the pipeline fills or protects.</summary>
internal static class Keys
{
    public const string Name = "name";
    public const string Value = "value";
    public const string Platform = "platform";
    public const string InternetStatus = "internet_status";
    public const string AnalyticsCenterVersion = "analytics_center_version";
    public const string QoralyticsVersion = "qoralytics_version";
    public const string Id = "id";
    public const string AppSlug = "app_slug";
    /// <summary>
    /// SessionTrackerService writes this name as a literal, so the two must stay equal; otherwise
    /// AnalyticsEvent would add its "unknown" beside the real id.
    /// </summary>
    public const string SessionId = "session_id";
    public const string SessionNumber = "session_number";
    public const string UserId = "user_id";
    public const string Date = "date";
    public const string DeviceModel = "device_model";
    public const string DeviceMemoryMb = "device_memory_mb";
    public const string OsVersion = "os_version";
    public const string InstallerName = "installer_name";
    public const string InstallMode = "install_mode";
    public const string InstallDate = "install_date";
    public const string InstallVersion = "install_version";
    /// <summary>
    /// Overwritten in each user-property message, while install_version is only filled where it is
    /// missing.
    /// </summary>
    public const string CurrentVersion = "current_version";

    /// <summary>The limit on the number of attributes never removes these.</summary>
    public static readonly IReadOnlyList<string> ProtectedEventParameters =
        [Id, Name, Value, AppSlug, Platform, SessionId, SessionNumber, UserId, Date, InstallDate];
}
