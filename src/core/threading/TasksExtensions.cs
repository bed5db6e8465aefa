namespace Qorvel.Core;

/// <summary>Starts fire-and-forget work safely and waits for conditions by polling.</summary>
public static partial class TasksExtensions
{
    private const string UnknownException = "Unknown background exception";

    private const TaskContinuationOptions OnFault =
        TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously;

    /// <summary>Every task that is started and not awaited goes through here, so that its fault is not lost.</summary>
    public static void HandleBackgroundException(this Task task, Action<Task>? onError = null) =>
        task.ContinueWith(onError ?? LogTaskException, CancellationToken.None, OnFault, TaskScheduler.Default);

    public static void HandleBackgroundException<T>(this Task<T> task, Action<Task<T>>? onError = null) =>
        task.ContinueWith(onError ?? LogTaskException, CancellationToken.None, OnFault, TaskScheduler.Default);

    public static void LogTaskException(Task? task) => Log.Exception(task?.Exception ?? new Exception(UnknownException));

    public static void LogTaskExceptionAsError(Task? task) =>
        Log.Error(task?.Exception is { } exception ? GetParsedExceptionWithLinks(exception) : UnknownException);

    /// <summary>The exception's text with each source location turned into a link.</summary>
    public static string GetParsedExceptionWithLinks(Exception e) => string.Join('\n', e.ToString().Split('\n').Select(Link));

    /// <summary>Whether the task ends, in any way, before the time is up. A late task runs on.</summary>
    public static async Task<bool> EndsWithin(this Task task, TimeSpan limit)
    {
        if (!task.IsCompleted && limit != TimeSpan.Zero)
        {
            using var timer = new CancellationTokenSource();
            await Task.WhenAny(task, Clock.Delay(limit, timer.Token));
            timer.Cancel();
        }

        return task.IsCompleted;
    }

    private static string Link(string line)
    {
        if (line.Split(" in ") is not [_, var location] || location.Split(':') is not [var file, var number, ..])
        {
            return line;
        }

        return line.Replace(location, $"=> <a href=\"{file.Trim()}\" line=\"{number.Trim()}\">{location.Trim()}</a> <=");
    }
}
