/*
 * Shows the latest performance context in a pill near the top of the screen. A stored preference
 * decides at the start whether the pill is visible; after that, events from the global dispatcher
 * change its text and visibility. The listeners are added only once the services are initialised,
 * and removed when the overlay is destroyed.
 */
using Qorvel.DebugTools;

namespace Game.Aids;

/// <summary>An overlay that names the screen under which frame rates are being counted.</summary>
public sealed class ContextViewer : Canvas
{
    private const string ShowContextKey = "ShowContext";

    private readonly Pill _content =
        new("No context yet", DebugLook.Bar.WithAlpha(0.8f)) { Place = Place.Top(560f, 60f, y: -170f) };
    private readonly Label _contextText;
    private EventDispatcher? _eventDispatcher;

    public ContextViewer() : base(InGameEditorUI.Order - 1)
    {
        _contextText = _content.Label;
        Children = [_content];
    }

    protected override void OnStart()
    {
        _content.SetActive(Preferences.GetInt(ShowContextKey) == 1);
        StartRoutine(SubscribeAfterBoot());
    }

    protected override void OnDestroy()
    {
        // The dispatcher is still null if the overlay goes before the services are ready; then
        // there is nothing to remove.
        _eventDispatcher?.RemoveListener<PerformanceContextChangeEvent>(OnContextChanged);
        _eventDispatcher?.RemoveListener<ContextViewerUpdatedEvent>(OnViewerUpdated);
    }

    private IEnumerator<Wait> SubscribeAfterBoot()
    {
        yield return Wait.Until(() => ServicesManager.Instance.IsInitialized);
        _eventDispatcher = ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher;
        _eventDispatcher.AddListener<PerformanceContextChangeEvent>(OnContextChanged);
        _eventDispatcher.AddListener<ContextViewerUpdatedEvent>(OnViewerUpdated);
    }

    /// <summary>
    /// The text also changes while the pill is hidden, so it is current when the pill is shown.
    /// </summary>
    private void OnContextChanged(PerformanceContextChangeEvent change) => _contextText.Text = change.newContext;

    private void OnViewerUpdated(ContextViewerUpdatedEvent update)
    {
        // Stored as 1 or 0, which OnStart reads to restore the choice.
        Preferences.SetInt(ShowContextKey, update.isViewerActive ? 1 : 0);
        _content.SetActive(update.isViewerActive);
    }
}
