namespace Zestory.Engine;

/// <summary>Calls game code from the engine: what a listener throws is logged, and the other listeners and the frame go on.</summary>
internal static class Guard
{
    public static void Run(Action? listeners)
    {
        foreach (Action listener in Delegate.EnumerateInvocationList(listeners))
            Run(static listener => listener(), listener);
    }

    public static void Run<T>(Action<T>? listeners, T argument)
    {
        foreach (Action<T> listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
