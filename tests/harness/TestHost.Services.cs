using System.Runtime.CompilerServices;
using Xunit;

namespace Zestory.Harness;

public partial class TestHost
{
    public const string ServicesSettings = "QorvelServices/Core/ServicesManager";

    /// <summary>A host whose boot has succeeded with these services, the core's own, and whatever those depend on.</summary>
    public static TestHost Boot(params Type[] services) => Boot(new TestHostOptions(), services);

    /// <summary>Boots again at every restart, after the options' own preparation.</summary>
    public static TestHost Boot(TestHostOptions options, params Type[] services) => new(options with
    {
        Prepare = host =>
        {
            options.Prepare?.Invoke(host);
            host.BootWithDependencies([.. CoreServices, .. services]);
        },
    });

    /// <summary>Steps a boot of these services and whatever they depend on; fails the test unless it succeeds.</summary>
    public void BootWithDependencies(IEnumerable<Type> services)
    {
        var status = Await(StartBoot(WithDependencies([.. services])));
        Assert.True(status == ServicesLocatorStatus.INITIALIZED, $"The boot failed:\n{string.Join('\n', Errors)}");
    }

    /// <summary>Starts a boot of exactly these services and leaves it to the test to step it.</summary>
    public Task<ServicesLocatorStatus> StartBoot(params IEnumerable<Type> services)
    {
        var settings = ServicesInitializerSettings.Instance!;
        settings.registeredServices = [.. services.Select(type => type.FullName!)];
        settings.initializeServicesAtStart = false;
        return new ServicesInitializer().Spawn().InitializeServices();
    }

    /// <summary>The registered service, in whatever state it is.</summary>
    public T Service<T>() where T : class =>
        ServicesManager.Instance.GetService<T>(skipInitializedCheck: true)
        ?? throw new InvalidOperationException($"{typeof(T).Name} is not registered.");

    private static IEnumerable<Type> CoreServices => ServicesInitializerSettings.Instance!.registeredServices!
        .Select(name => typeof(IService).Assembly.GetType(name)).OfType<Type>();

    private static List<Type> WithDependencies(List<Type> services)
    {
        for (var i = 0; i < services.Count; i++)
        {
            // Not constructed, since a constructor may subscribe or spawn.
            if (RuntimeHelpers.GetUninitializedObject(services[i]) is IServiceWithDependencies service)
            {
                services.AddRange([.. service.GetDependencyClasses().Except(services)]);
            }
        }

        return [.. services.Distinct()];
    }
}
