namespace Qorvel.Logging;

/// <summary>The minimum severity of an <see cref="ACustomLogger"/>; <see cref="None"/> lets everything through.</summary>
public enum LogLevel
{
    None = 0,
    Debug = 1,
    Warning = 2,
    Error = 3,
    Exception = 4,
}

/// <summary>A small levelled logger that a component can be given in place of the console.</summary>
public abstract class ACustomLogger : IDisposable
{
    private LogLevel _level = LogLevel.Debug;

    public void SetLogLevel(LogLevel level) => _level = level;

    public void LogDebug(string message)
    {
        if (_level <= LogLevel.Debug)
        {
            LogDebugInternal(message);
        }
    }

    public void LogWarning(string message)
    {
        if (_level <= LogLevel.Warning)
        {
            LogWarningInternal(message);
        }
    }

    public void LogError(string message)
    {
        if (_level <= LogLevel.Error)
        {
            LogErrorInternal(message);
        }
    }

    public void LogException(Exception exception) => LogExceptionInternal(exception);

    public virtual void Dispose()
    {
    }

    protected abstract void LogDebugInternal(string message);

    protected abstract void LogWarningInternal(string message);

    protected abstract void LogErrorInternal(string message);

    protected abstract void LogExceptionInternal(Exception exception);
}
