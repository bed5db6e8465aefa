/*
 * Builds the wordings of one share from counts and entries fixed when the report is made. The
 * texts are worked out at each reading, so the copy that LogShare.Run makes with a new Time shows
 * that time wherever a date appears. FileLogShare uses the summary, the single log and the file;
 * TextLogShare uses the summary and the thread text.
 */
using System.Globalization;

namespace Qorvel.DebugTools;

/// <summary>The texts of one share, from the logs as they were when it began.</summary>
/// <param name="Detail">The log in the detail view, while that is open.</param>
internal sealed record LogReport(string AllEntries, int Count, int Infos, int Warnings, int Errors, LogEntry? Detail)
{
    private const string Separator = LogList.Separator;
    private const string DeviceType = "Desktop";

    private readonly ApplicationIdService? _app = LogSystem.Application;

    /// <summary>In UTC.</summary>
    public DateTime Time { get; init; }

    public string AppChannel => _app is null ? "" : $"app_{_app.AppSlug}";

    public string Summary =>
        (_app is null ? "" : $"*App:* {_app.AppSlug} | *Version:* {_app.Version} | *Build:* {_app.BuildNumber}\n")
        + (Detail is null ? $"*Logs Count:* {Count}" : $"*Log Type:* {Detail.GetLogType()}") + $" | *From:* {DeviceName}";

    public string SingleLogMessage => $"{Origin}{Separator}```{Detail}```";

    /// <summary>
    /// With a log open in the detail view this holds that log alone, whereas FileContent keeps all
    /// entries and leaves the open one to SingleLogMessage.
    /// </summary>
    public string ThreadText => Detail is null
        ? $"*Sharing all logs:*\n\n*Logs Count:* {Count}\n{Counts}\n{Origin}{Separator}{Separator}{AllEntries}"
        : $"*Sharing a single log:*\n\n*Log Type:* {Detail.GetLogType()}\n{Origin}{Separator}{Separator}{Detail}";

    public string FileContent =>
        (_app is null ? "" : $"App: {_app.AppSlug} | Version: {_app.Version} | Build: {_app.BuildNumber}\n")
        + $"Logs Count: {Count} | From: {DeviceName}\n{Counts}\nDate: {Date}\n"
        + $"Device: {Model}\nDeviceType: {DeviceType}\nDeviceName: {DeviceName}\n{Separator}{Separator}{AllEntries}";

    /// <summary>
    /// Month and day are not padded, and the hour runs on a 12-hour clock: 14:07:09 becomes
    /// "02:07:09 PM" in an English culture. SendFileToSlack adds the .txt.
    /// </summary>
    public string FileName => "logs" + (_app is null ? "" : $"_{_app.Version}({_app.BuildNumber})_{_app.AppSlug}")
        + $"_{Time.Year}_{Time.Month}_{Time.Day} {Time.ToString("hh:mm:ss tt", CultureInfo.CurrentCulture)}";

    private static string Model => Platform.Get<IDeviceInfo>().Model;

    private static string DeviceName => Environment.MachineName;

    private string Date => Time.ToString(CultureInfo.CurrentCulture);

    private string Counts => $"(Info: {Infos} | Warning: {Warnings} | Error/Assert/Exception: {Errors})";

    private string Origin => $"*Date:* {Date}\n*Device:* {Model} | *DeviceType:* {DeviceType} | *DeviceName:* {DeviceName}\n";
}
