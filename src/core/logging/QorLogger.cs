/*
 * Decides whether a line is written, builds its text and hands it to the engine console. QorLog
 * and the instance methods meet in LogWithSeverity, which checks the global settings first, then
 * finds the emitter and checks its own minimum. The class keeps no state of its own, so logging
 * works before AsyncInit and after ResetService.
 */
namespace Qorvel.Logging;

/// <summary>The filter and format behind <see cref="QorLog"/>, also offered as a service.</summary>
public sealed class QorLogger : IService
{
    /// <summary>
    /// Compared with a squared distance, so 1e-10 allows a colour to lie about 1e-5 from white.
    /// </summary>
    private const float WhiteTolerance = 1e-10f;

    public Task<ServiceInitializationResponse> AsyncInit() => Task.FromResult(ServiceInitializationResponse.Success);

    public void ResetService()
    {
    }

    public void LogVerbose(string? logEmitterId, string message) => LogWithSeverity(logEmitterId, LogSeverity.VERBOSE, message);

    public void LogInfo(string? logEmitterId, string message) => LogWithSeverity(logEmitterId, LogSeverity.INFO, message);

    public void LogDebug(string? logEmitterId, string message) => LogWithSeverity(logEmitterId, LogSeverity.DEBUG, message);

    public void LogWarning(string? logEmitterId, string message) => LogWithSeverity(logEmitterId, LogSeverity.WARNING, message);

    public void LogError(string? logEmitterId, string message) => LogWithSeverity(logEmitterId, LogSeverity.ERROR, message);

    public void LogException(string? logEmitterId, string message) =>
        LogWithSeverity(logEmitterId, LogSeverity.EXCEPTION, message);

    public LogSeverity GetEmitterSeverity(string? logEmitterId) => QorLoggerSettings.Instance.GetEmitterSeverity(logEmitterId);

    internal static void LogWithSeverity(string? logEmitterId, LogSeverity severity, string? message)
    {
        var settings = QorLoggerSettings.Instance;
        // Comes before the stack trace is taken, so a line dropped here does not pay for it.
        if (!settings.EnableLogs || !settings.DoesEnvironmentSupportLoggingSeverity(severity))
        {
            return;
        }

        // Only null asks for inference; an empty id is left as it is and gets no prefix.
        if (logEmitterId is null && settings.InferEmitterIdFromStacktrace)
        {
            QorLoggerUtils.TryGetLogEmitterIdFromStacktrace(out logEmitterId);
        }

        // An id without settings yields null, which passes the next check and leaves the text
        // uncoloured.
        var emitter = settings.GetLogEmitterSettingFromId(logEmitterId);
        if (!settings.ShouldLog(emitter, severity))
        {
            return;
        }

        var text = string.IsNullOrEmpty(logEmitterId) ? $"{message}" : $"[{logEmitterId}] {message}";
        var isColoured = emitter is not null && settings.IsColorSupportEnabled && !IsOpaqueWhite(emitter.LogColor);
        Write(severity, isColoured ? $"<color=#{emitter!.LogColor.ToHexRgb()}>{text}</color>" : text);
    }

    private static bool IsOpaqueWhite(Color color) =>
        Vector4.DistanceSquared(new Vector4(color.R, color.G, color.B, color.A), Vector4.One) < WhiteTolerance;

    private static void Write(LogSeverity severity, string text)
    {
        switch (severity)
        {
            case LogSeverity.EXCEPTION: Log.Exception(new Exception(text)); break;
            case LogSeverity.ERROR: Log.Error(text); break;
            case LogSeverity.WARNING: Log.Warning(text); break;
            // VERBOSE, INFO and DEBUG all arrive here.
            default: Log.Info(text); break;
        }
    }
}
