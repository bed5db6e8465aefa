namespace Zestory.Engine;

/// <summary>Work that must not hold up a frame. On a stepped clock it runs within the call, so that one seed repeats a run.</summary>
public static class Worker
{
    [field: PerHost] internal static bool RunsInline { get; set; }

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    public static Task<T> Run<T>(Func<T> work)
    {
        if (!RunsInline)
            return Task.Run(work);
        try
        {
            return Task.FromResult(work());
        }
        catch (Exception exception)
        {
            return Task.FromException<T>(exception);
        }
    }
}
