namespace Game.Screens;

/// <summary>Passes the application's focus changes on to the global bus, from the moment there is one.</summary>
public sealed class AppFocusDispatcher : Component
{
    private readonly AppFocusEvent _appFocusEvent = new();

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (ServicesManager.Instance.IsReady<EventDispatcherService>())
        {
            _appFocusEvent.hasFocus = hasFocus;
            ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher.Raise(_appFocusEvent);
        }
    }

    [Scene(StartupScenes.Persistent)]
    private static Node[] AddToPersistentScene() => [new AppFocusDispatcher()];
}
