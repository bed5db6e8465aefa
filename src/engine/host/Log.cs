using System.Reflection;

namespace Zestory.Engine;

/// <summary>How grave a console line is.</summary>
public enum LogType { Error, Assert, Warning, Log, Exception }

/// <summary>One line of the console. Only an exception's line has a stack trace.</summary>
public readonly record struct LogLine(LogType Type, string Message, string StackTrace)
{
    public bool IsError => Type is not (LogType.Log or LogType.Warning);
}

/// <summary>The engine's console. Any thread may write.</summary>
public static class Log
{
    /// <summary>Raised on the thread that logs.</summary>
    [field: PerHost] public static event Action<LogLine>? Received;

    [ThreadStatic] private static int _errorsOnThisThread;

    /// <summary>How many error lines the calling thread has written: work that wrote one has not come out as meant.</summary>
    internal static int ErrorsOnThisThread => _errorsOnThisThread;

    public static void Info(string message) => Write(new LogLine(LogType.Log, message, ""));

    public static void Warning(string message) => Write(new LogLine(LogType.Warning, message, ""));

    public static void Error(string message) => Write(new LogLine(LogType.Error, message, ""));

    public static void Exception(Exception exception)
    {
        while (exception is AggregateException or TargetInvocationException or TypeInitializationException
            && exception.InnerException is { } wrapped)
        {
            exception = wrapped;
        }

        // The outer message says what was being done, and the innermost why that failed.
        Exception cause = exception.GetBaseException();
        string reason = cause == exception ? "" : $" ({cause.Message})";
        Write(new LogLine(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}{reason}", cause.StackTrace ?? ""));
    }

    private static void Write(LogLine line)
    {
        if (line.IsError)
            _errorsOnThisThread++;
        Received?.Invoke(line);
    }
}
