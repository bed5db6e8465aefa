/*
 * Passes each line on to the engine unchanged; the base class has already applied the level,
 * except to exceptions, which it lets through regardless.
 */
namespace Qorvel.Logging;

/// <summary>The levelled logger that writes to the engine console.</summary>
public sealed class ConsoleLogger : ACustomLogger
{
    protected override void LogDebugInternal(string message) => Log.Info(message);

    protected override void LogWarningInternal(string message) => Log.Warning(message);

    protected override void LogErrorInternal(string message) => Log.Error(message);

    protected override void LogExceptionInternal(Exception exception) => Log.Exception(exception);
}
