/*
 * Keeps the forced choice in three preferences that Set writes together, a null deleting its key,
 * so that each call replaces whatever an earlier one left.
 */
namespace Qorvel.Online;

/// <summary>The preferences by which staff force a baseline or an A/B group on this device, until cleared.</summary>
public static class ForcedConfig
{
    public const string BaselineKey = "RemoteSettingsForcedBaseline";
    private const string AbTestKey = "RemoteSettingsForcedAbTest";
    private const string AbGroupKey = "RemoteSettingsForcedAbGroup";

    public static string? BaselineId => Read(BaselineKey);

    /// <summary>
    /// Needs both keys: a test id without a group id gives null.
    /// </summary>
    public static (string TestId, string GroupId)? AbGroup =>
        Read(AbTestKey) is { } testId && Read(AbGroupKey) is { } groupId ? (testId, groupId) : null;

    /// <summary>
    /// A missing key adds nothing to the text, and neither does an empty value, so both count as
    /// not set. A test id alone does count.
    /// </summary>
    public static bool IsAnySet => $"{Read(BaselineKey)}{Read(AbTestKey)}{Read(AbGroupKey)}".Length > 0;

    internal static void Set(string? baselineId, string? abTestId, string? abGroupId)
    {
        Write(BaselineKey, baselineId);
        Write(AbTestKey, abTestId);
        Write(AbGroupKey, abGroupId);
    }

    private static string? Read(string key) => Preferences.HasKey(key) ? Preferences.GetString(key, "") : null;

    private static void Write(string key, string? value)
    {
        if (value is null)
            Preferences.DeleteKey(key);
        else
            Preferences.SetString(key, value);
    }
}
