/*
 * Lets the inspector choose which log types notify, and keeps the choice in the preferences.
 * OnCreate loads the five fields and applies them to the notification settings; edits made
 * afterwards take effect only when the settings are saved, which applies and stores them.
 */
namespace Qorvel.DebugTools;

/// <summary>The inspector's switches for the log types that notify. They are kept in the preferences.</summary>
[ExposeClass]
public sealed class NotificationCommands : Component
{
    private const string Group = "Error Notifications";

    [ExposeField(GroupName = Group)] public bool exceptionEnabled;
    [ExposeField(GroupName = Group)] public bool errorEnabled;
    [ExposeField(GroupName = Group)] public bool warningEnabled;
    [ExposeField(GroupName = Group)] public bool assertEnabled;
    [ExposeField(GroupName = Group)] public bool logEnabled;

    /// <summary>
    /// Built anew at each read, so it carries the fields' current values.
    /// </summary>
    private (LogType Type, bool IsOn)[] Switches =>
    [
        (LogType.Exception, exceptionEnabled), (LogType.Error, errorEnabled), (LogType.Warning, warningEnabled),
        (LogType.Assert, assertEnabled), (LogType.Log, logEnabled),
    ];

    /// <summary>
    /// A stored 1 means on and any other number off; without a stored value the setting's present
    /// enabledOnDevice decides.
    /// </summary>
    public static bool GetEnabledValue(string key, LogType type) =>
        Preferences.HasKey(key) ? Preferences.GetInt(key) == 1 : SettingsOf(type).enabledOnDevice;

    [ExposeMethod(GroupName = Group, AutoCloseEditor = true)]
    public void Save() => SaveSettings();

    public void SaveSettings()
    {
        ApplySwitches();
        foreach (var (type, isOn) in Switches)
            Preferences.SetInt(KeyOf(type), isOn ? 1 : 0);
    }

    protected override void OnCreate()
    {
        // All five are read before ApplySwitches overwrites enabledOnDevice, the fallback that
        // Stored relies on.
        exceptionEnabled = Stored(LogType.Exception);
        errorEnabled = Stored(LogType.Error);
        warningEnabled = Stored(LogType.Warning);
        assertEnabled = Stored(LogType.Assert);
        logEnabled = Stored(LogType.Log);
        ApplySwitches();

        static bool Stored(LogType type) => GetEnabledValue(KeyOf(type), type);
    }

    /// <summary>
    /// The type's name is part of the key, so renaming an enum member loses its stored choice.
    /// </summary>
    private static string KeyOf(LogType type) => $"InGameEditor.ErrorNotifications.{type}";

    private static NotificationsViewSettings SettingsOf(LogType type) =>
        InGameEditor.Instance.notificationSettings.GetSettings(type);

    private void ApplySwitches()
    {
        foreach (var (type, isOn) in Switches)
            SettingsOf(type).enabledOnDevice = isOn;
    }
}
