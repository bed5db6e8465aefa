namespace Qorvel.Core;

/// <summary>A long-lived component that the boot creates once, initialises and hands out by exact type.</summary>
public interface IService
{
    Task<ServiceInitializationResponse> AsyncInit();

    /// <summary>Goes back to the state before initialisation; the same instance is initialised again later.</summary>
    void ResetService();
}

/// <summary>A service that starts only after the named services have initialised successfully.</summary>
public interface IServiceWithDependencies
{
    Type[] GetDependencyClasses();
}

/// <summary>A service with its own initialisation time limit.</summary>
public interface IServiceTimeoutOverride
{
    /// <summary>Seconds; negative means no limit.</summary>
    int InitTimeoutDelay { get; }
}
