using System.Globalization;

namespace Qorvel.Analytics;

/// <summary>The model of one message.</summary>
internal interface IAnalyticsAttributes
{
    List<AnalyticsAttribute> Attributes { get; }
}

/// <summary>An event as it is stored in a batch and sent as a message's data.</summary>
internal sealed class AnalyticsEvent : IAnalyticsAttributes
{
    public AnalyticsEvent(UserEvent record)
    {
        Attributes = record.Parameters.CopyRecords();
        Attributes.AddParameter(Keys.Name, record.Key, MODE.KEEP_NEW);
        Attributes.AddParameter(Keys.Value, record.EventValue, MODE.KEEP_NEW);
        Attributes.AddParameter(Keys.Platform, QoralyticsController.GetPlatform(), MODE.KEEP_NEW);
        Attributes.AddParameter(Keys.InternetStatus, Platform.Get<IDeviceInfo>().Reachability, MODE.KEEP_NEW);
        Attributes.AddParameter(Keys.AnalyticsCenterVersion, AnalyticsCenterVersion.Version, MODE.KEEP_NEW);
        Attributes.AddParameter(Keys.QoralyticsVersion, QoralyticsProviderVersion.Version, MODE.KEEP_NEW);
        Attributes.Fill(Keys.AppSlug, App.Identifier);
        Attributes.Fill(Keys.SessionId, "unknown");
        Attributes.Fill(Keys.SessionNumber, "-1");
        Attributes.Fill(Keys.UserId, App.DeviceId);
        Attributes.Fill(Keys.Date, AttributeList.DateNow);
        Attributes.RemoveNullValues();
    }

    [field: Stored("_attributes")] public List<AnalyticsAttribute> Attributes { get; }
}

/// <summary>The player's properties, with the facts of the device and the installation.</summary>
internal sealed class AnalyticsUserProperties : IAnalyticsAttributes
{
    public AnalyticsUserProperties(List<AnalyticsAttribute> userProps)
    {
        var device = Platform.Get<IDeviceInfo>();
        var installMode = Platform.Get<IInstallInfo>().Mode;
        Attributes = userProps.CopyRecords();
        Attributes.Set(Keys.Platform, QoralyticsController.GetPlatform());
        Attributes.Set(Keys.DeviceModel, device.Model);
        Attributes.Set(Keys.DeviceMemoryMb, device.MemoryMegabytes);
        Attributes.Set(Keys.OsVersion, device.OperatingSystem);
        Attributes.Set(Keys.InstallMode, installMode == InstallMode.AdHoc ? "Adhoc" : installMode);
        Attributes.Set(Keys.InstallerName, QoralyticsController.GetInstallerName());
        Attributes.Set(Keys.CurrentVersion, App.Version);
        Attributes.Set(Keys.AnalyticsCenterVersion, AnalyticsCenterVersion.Version);
        Attributes.Set(Keys.QoralyticsVersion, QoralyticsProviderVersion.Version);
        Attributes.Fill(Keys.UserId, App.DeviceId);
        Attributes.Fill(Keys.InstallDate, AttributeList.DateNow);
    }

    [field: Stored("_attributes")] public List<AnalyticsAttribute> Attributes { get; }
}

/// <summary>How the pipeline builds its lists of attributes.</summary>
internal static class AttributeList
{
    public static string DateNow => Clock.UtcNow.ToString(TimeServiceHelper.DATETIME_FORMAT, CultureInfo.InvariantCulture);

    /// <summary>New records too: a replaced one is cleared and pooled, which would corrupt any other list that held it.</summary>
    public static List<AnalyticsAttribute> CopyRecords(this List<AnalyticsAttribute> source) =>
        source.ConvertAll(entry => AnalyticsAttribute.GetOne(entry.Key, entry.Value));

    /// <summary>Replaces without a warning, and answers whether the list changed.</summary>
    public static bool Set(this List<AnalyticsAttribute> list, string key, object? value) =>
        list.AddParameter(key, value, MODE.KEEP_NEW, ignoreCollisions: true);

    /// <summary>Adds the value only where the list has none.</summary>
    public static void Fill(this List<AnalyticsAttribute> list, string key, string value) =>
        list.AddParameter(key, value, MODE.KEEP_EXISTING, ignoreCollisions: true);
}
