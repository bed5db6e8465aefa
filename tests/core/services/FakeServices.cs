/*
 * Holds scripts, dependencies and starts in static tables keyed by type, because tests name
 * services by type and do not construct them. The tables must be filled before the boot, which
 * reads them through GetDependencyClasses and AsyncInit. The subclasses are nearly empty and serve
 * as distinct keys.
 */
namespace Qorvel.Core.Tests;

/// <summary>A service whose initialisation a test scripts, and which notes that it was started.</summary>
public abstract class FakeService : IService, IServiceWithDependencies
{
    [PerHost] public static readonly List<string> Started = [];
    [PerHost] private static readonly Dictionary<Type, Func<Task<ServiceInitializationResponse>>> Scripts = [];
    [PerHost] private static readonly Dictionary<Type, Type[]> Dependencies = [];

    public static void Script<T>(Func<Task<ServiceInitializationResponse>> init) => Scripts[typeof(T)] = init;

    /// <summary>
    /// Waits on the host's clock and, if no response is given, answers with success.
    /// </summary>
    public static void Takes<T>(float seconds, ServiceInitializationResponse? response = null) => Script<T>(async () =>
    {
        await Clock.Delay(TimeSpan.FromSeconds(seconds));
        return response ?? ServiceInitializationResponse.Success;
    });

    public static void Needs<T>(params Type[] types) => Dependencies[typeof(T)] = types;

    public Type[] GetDependencyClasses() => Dependencies.GetValueOrDefault(GetType(), []);

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        // Noted before the script runs, so a service whose script throws still counts as started.
        // Without a script the answer is an immediate success.
        Started.Add(GetType().Name);
        return Scripts.GetValueOrDefault(GetType())?.Invoke() ?? Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
    }
}

public sealed class Oven : FakeService;

public sealed class Gas : FakeService;

public sealed class Sink : FakeService;

public sealed class Patient : FakeService, IServiceTimeoutOverride
{
    /// <summary>
    /// Lifts the time limit: the boot tests let this service take 30 seconds and still succeed.
    /// </summary>
    public int InitTimeoutDelay => -1;
}
