namespace Qorvel.Client;

/// <summary>The staff command that lists what would be scheduled now.</summary>
[ExposeClass]
public sealed class LocalNotificationCommands : Component
{
    [ExposeMethod(GroupName = "LocalNotifications")]
    public void ShowNotifs() =>
        Log.Info("Show Local Notifications done: " + ServicesManager.Require<LocalNotificationsService>().ShowNotifs());

    // The persistent scene is loaded anew by a restart, which must not leave two.
    [StartupHook]
    private static void Install() => new LocalNotificationCommands().SceneObject.KeepAcrossScenes();
}
