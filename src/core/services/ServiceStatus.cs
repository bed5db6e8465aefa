namespace Qorvel.Core;

/// <summary>Where one service stands; <see cref="UNKNOWN"/> answers for a type that is not registered.</summary>
public enum ServiceStatus
{
    SUCCESS = 0,
    FAILURE = 1,
    IN_PROGRESS = 2,
    NOT_STARTED = 3,
    UNKNOWN = 4,
}

/// <summary>Where the registry as a whole stands.</summary>
public enum ServicesLocatorStatus
{
    NOT_STARTED = 0,
    INSTANTIATING = 1,
    INSTANTIATED = 2,
    INITIALIZING = 3,
    INITIALIZED = 4,
    FAILED = 6,
}

/// <summary>Which services a reset covers beside those it is given.</summary>
public enum RESET_MODE
{
    ONLY_LIST = 0,
    ALSO_FAILED = 1,
    ALL = 2,
}
