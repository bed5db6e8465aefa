/*
 * Drives the boot: on creation the first component makes itself the instance and, as far as the
 * settings ask for it, registers the configured services and starts initialising them. Services
 * and boot status live in the registry, and the calls have an order: instantiate, initialise, then
 * reset before another run. ResetServices sets the chosen services back and returns the status to
 * INSTANTIATED, which lets InitializeServices work again; services it leaves alone keep their
 * outcome.
 */
namespace Qorvel.Core;

/// <summary>The boot component: creates the configured services, initialises them in order, and resets them.</summary>
public sealed partial class ServicesInitializer : Component
{
    /// <summary>The first boot component; any later one destroys itself.</summary>
    [field: PerHost] public static ServicesInitializer? Instance { get; private set; }

    private static ServicesManager Registry => ServicesManager.Instance;

    /// <summary>Creates and registers the listed services, once.</summary>
    public void InstantiateServices()
    {
        if (Registry.Status != ServicesLocatorStatus.NOT_STARTED)
        {
            return;
        }

        Registry.ResetServicesRegistry();
        if (ServicesInitializerSettings.Instance is not { } settings)
        {
            return;
        }

        if (settings.registeredServices is null)
        {
            QorLog.Error("There are no services in the list of registered services. " +
                "Make sure that you have created the ServicesInitializerSettings properly.");
            return;
        }

        // Names that resolve to no type, or to a type that is not an IService, are passed over
        // here.
        foreach (var type in settings.registeredServices.Select(IntrospectionExtensions.GetTypeFromString))
        {
            if (type is not null && type.IsAssignableTo(typeof(IService)))
            {
                Register(type);
            }
        }

        Registry.Status = ServicesLocatorStatus.INSTANTIATED;
        ServicesManagerEvents.InvokeOnServicesInstantiated();
    }

    /// <summary>Readies services for another run, which this does not start.</summary>
    public void ResetServices(IService[]? additionalServices, RESET_MODE resetMode, bool forceNewSession)
    {
        // Must come first: once the analytics service is reset, the registry no longer hands it
        // out.
        BootAnalytics.ReportReset();
        foreach (var wrapper in Registry.Services)
        {
            // ALSO_FAILED takes in whatever is not SUCCESS, so services that never started because
            // a dependency failed get another try too.
            if (resetMode == RESET_MODE.ALL || additionalServices?.Contains(wrapper.instance) == true ||
                (resetMode == RESET_MODE.ALSO_FAILED && wrapper.status != ServiceStatus.SUCCESS))
            {
                wrapper.ResetService();
            }
        }

        Registry.Status = ServicesLocatorStatus.INSTANTIATED;
        Registry.InitProgress = 0;
        ServicesManagerEvents.InvokeOnServicesReset(forceNewSession);
    }

    public void ResetAllServices() => ResetServices(null, RESET_MODE.ALL, forceNewSession: true);

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        SceneObject.KeepAcrossScenes();
        if (ServicesInitializerSettings.Instance is not { instantiateServicesAtStart: true } settings)
        {
            return;
        }

        InstantiateServices();
        if (settings.initializeServicesAtStart)
        {
            // Not awaited: creation does not wait for the services to finish initialising.
            InitializeServices().HandleBackgroundException();
        }
    }

    protected override void OnDestroy()
    {
        // A surplus component can end here too and must not clear the first one's entry.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private void Register(Type type)
    {
        // The first entry wins; adding the type again would make the registry's dictionary throw.
        if (Registry.Find(type) is not null)
        {
            QorLog.Error($"Service warning: {type} is listed more than once.");
            return;
        }

        try
        {
            Registry.RegisterService(type, new ServiceWrapper(type, FindOrCreate(type)));
        }
        catch (Exception exception)
        {
            // A service that cannot be created is left out and the others go on. The base
            // exception is shown because reflection wraps what a constructor throws.
            QorLog.Error($"Service error: Could not create {type}. {exception.GetBaseException().Message}");
        }
    }

    private IService FindOrCreate(Type type)
    {
        // A component already placed in a scene is used instead of creating a second one.
        if (type.IsAssignableTo(typeof(Component)) && Scenes.FindAll<IService>().Find(type.IsInstanceOfType) is { } placed)
        {
            return placed;
        }

        var service = (IService)Activator.CreateInstance(type, nonPublic: true)!;
        (service as Component)?.Spawn(Transform);
        return service;
    }
}
