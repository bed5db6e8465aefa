/*
 * Gives static access to the logger, so callers need no service instance. Every call ends in
 * QorLogger.LogWithSeverity, which may drop the line; the overloads without an emitter id pass
 * null.
 */
namespace Qorvel.Logging;

/// <summary>The logging facade: every line passes the filter and format of <see cref="QorLoggerSettings"/>.</summary>
public static class QorLog
{
    /// <summary>
    /// A null id is more than a missing prefix: it lets the logger infer one from the stack trace
    /// when that setting is on.
    /// </summary>
    public static void Verbose(string? message) => Verbose(null, message);

    public static void Verbose(string? logEmitterId, string? message) =>
        QorLogger.LogWithSeverity(logEmitterId, LogSeverity.VERBOSE, message);

    public static void Info(string? message) => Info(null, message);

    public static void Info(string? logEmitterId, string? message) =>
        QorLogger.LogWithSeverity(logEmitterId, LogSeverity.INFO, message);

    public static void Debug(string? message) => Debug(null, message);

    public static void Debug(string? logEmitterId, string? message) =>
        QorLogger.LogWithSeverity(logEmitterId, LogSeverity.DEBUG, message);

    public static void Warning(string? message) => Warning(null, message);

    public static void Warning(string? logEmitterId, string? message) =>
        QorLogger.LogWithSeverity(logEmitterId, LogSeverity.WARNING, message);

    public static void Error(string? message) => Error(null, message);

    public static void Error(string? logEmitterId, string? message) =>
        QorLogger.LogWithSeverity(logEmitterId, LogSeverity.ERROR, message);

    /// <summary>Logs the exception's message as an error line, without its stack.</summary>
    public static void Exception(Exception exception) => Exception(null, exception);

    /// <summary>
    /// The line carries severity ERROR (4), not EXCEPTION (5), so a minimum of EXCEPTION, global or
    /// of the emitter, drops it.
    /// </summary>
    public static void Exception(string? logEmitterId, Exception exception) => Error(logEmitterId, exception.Message);
}
