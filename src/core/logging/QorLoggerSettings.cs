/*
 * Holds the two filters a log line must pass: one global, one per emitter. The global one is
 * EnableLogs together with productionOverrideLevel; an emitter's own minimum can only tighten it,
 * since both checks must succeed. QorLogger reads everything through Instance, which falls back to
 * the field defaults below when no asset is found.
 */
namespace Qorvel.Logging;

/// <summary>The minimum severity and console colour of one emitter.</summary>
public sealed class LogEmitterSettings(string? id, LogSeverity minimumSeverity)
{
    [Stored] private string? logEmitterId = id;
    [Stored] private LogSeverity minimumLogSeverity = minimumSeverity;
    /// <summary>
    /// Opaque white also means no colour tag: QorLogger leaves such text plain.
    /// </summary>
    [Stored] private Color logColor = Color.White;

    private LogEmitterSettings() : this(null, LogSeverity.VERBOSE)
    {
    }

    public string? LogEmitterId => logEmitterId;

    public LogSeverity MinimumLogSeverity => minimumLogSeverity;

    public Color LogColor => logColor;
}

/// <summary>Which lines <see cref="QorLog"/> writes, and how.</summary>
public sealed class QorLoggerSettings
{
    [Stored] private bool enableLogs = true;
    [Stored] private bool isColorSupportEnabled = true;
    [Stored] private bool useStackframe = true;
    [Stored] private bool fallbackOnTypeName = true;
    /// <summary>
    /// ERROR is 4, so until a stored value replaces it VERBOSE to WARNING (0 to 3) are dropped in
    /// every build, whatever the emitter allows.
    /// </summary>
    [Stored] private ProdLogSeverityWithEmitterLevel productionOverrideLevel = ProdLogSeverityWithEmitterLevel.ERROR;
    [Stored] private bool useStacktrace = false;
    [Stored] private List<LogEmitterSettings> _logEmitterSettings = [];

    /// <summary>The defaults stand in for a missing asset, so that logging always works.</summary>
    [field: PerHost]
    public static QorLoggerSettings Instance =>
        field ??= ConfigGetter.GetConfigOrCreateInEditor<QorLoggerSettings>("QorvelServices/DebugTools", "QorLogger") ?? new();

    public bool EnableLogs => enableLogs;

    public bool IsColorSupportEnabled => isColorSupportEnabled;

    public bool InferEmitterIdFromStackframe => useStackframe;

    public bool FallbackOnTypeName => fallbackOnTypeName;

    public bool InferEmitterIdFromStacktrace => useStacktrace;

    public IReadOnlyList<LogEmitterSettings> LogEmitterSettings => _logEmitterSettings;

    public void AddLogEmitter(LogEmitterSettings entry) => _logEmitterSettings.Add(entry);

    /// <summary>
    /// The first entry with the id wins, so a later duplicate added through AddLogEmitter has no
    /// effect.
    /// </summary>
    public LogEmitterSettings? GetLogEmitterSettingFromId(string? id) =>
        _logEmitterSettings.Find(entry => entry.LogEmitterId == id);

    public bool ShouldLog(string? id, LogSeverity severity) => id is null || ShouldLog(GetLogEmitterSettingFromId(id), severity);

    /// <summary>
    /// An emitter without an entry has no minimum; with one at WARNING (3), DEBUG (2) is dropped
    /// and WARNING itself passes.
    /// </summary>
    public bool ShouldLog(LogEmitterSettings? emitterSettings, LogSeverity severity) =>
        emitterSettings is null || severity >= emitterSettings.MinimumLogSeverity;

    public LogSeverity GetEmitterSeverity(string? id) => GetLogEmitterSettingFromId(id)?.MinimumLogSeverity ?? LogSeverity.ERROR;

    /// <summary>The stored level -1, which means none, lies below every severity.</summary>
    public bool DoesEnvironmentSupportLoggingSeverity(LogSeverity severity) => (int)severity >= (int)productionOverrideLevel;
}
