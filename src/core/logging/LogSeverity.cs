namespace Qorvel.Logging;

/// <summary>How serious a log line is.</summary>
public enum LogSeverity
{
    VERBOSE = 0,
    INFO = 1,
    DEBUG = 2,
    WARNING = 3,
    ERROR = 4,
    EXCEPTION = 5,
}

/// <summary>A minimum severity for development builds, or the choice to leave it to each emitter.</summary>
public enum LogSeverityWithEmitterLevel
{
    USE_EMITTER_LEVEL = -1,
    VERBOSE = 0,
    INFO = 1,
    DEBUG = 2,
    WARNING = 3,
    ERROR = 4,
    EXCEPTION = 5,
}

/// <summary>The minimum severity of every build; a stored -1 means none.</summary>
public enum ProdLogSeverityWithEmitterLevel
{
    ERROR = 4,
    EXCEPTION = 5,
}
