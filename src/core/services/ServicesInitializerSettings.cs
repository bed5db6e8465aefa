namespace Qorvel.Core;

/// <summary>Which services exist and how the boot treats them.</summary>
public sealed class ServicesInitializerSettings
{
    public bool instantiateServicesAtStart = true;
    public bool initializeServicesAtStart = true;

    /// <summary>Seconds for each service that has no limit of its own; negative means none.</summary>
    public int serviceInitTimeout = 10;

    public bool failIfOneServiceFails;

    /// <summary>Full type names, in registration order.</summary>
    public List<string>? registeredServices;

    [field: PerHost]
    public static ServicesInitializerSettings? Instance =>
        field ??= ConfigGetter.GetConfigOrCreateInEditor<ServicesInitializerSettings>("QorvelServices/Core", "ServicesManager");
}
