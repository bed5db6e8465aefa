/*
 * Listens on the global bus for picked collectibles and adds an icon to a row for each one of its
 * own kind. The tray around the row stays inactive until the first such pick. The listener belongs
 * to this component and not to the tray, so it hears that first pick while the tray is hidden.
 */
namespace Game.Screens;

/// <summary>Lines up an icon for each collectible of one kind that the player picks up.</summary>
public sealed class KitchenCollectiblesView : UiComponent
{
    private const float IconSize = 80f;

    private readonly EventDispatcher _eventDispatcher = ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher;
    /// <summary>
    /// The negative spacing makes neighbours overlap by 40: three icons 80 wide take 80 + 40 + 40 =
    /// 160.
    /// </summary>
    private readonly Row _container = new(-IconSize / 2f) { Padding = new Insets(Sizes.SmallGap, 0f, Sizes.SmallGap, Sizes.Lip) };
    private readonly Panel _tray;
    private readonly Template<Icon> _collectibleTemplate;
    private readonly ECollectibleType _collectibleType;

    public KitchenCollectiblesView(ECollectibleType collectibleType, string iconAddress)
    {
        _collectibleType = collectibleType;

        // Without a width of their own the icons close up when the row is full.
        _collectibleTemplate =
            new(() => new Icon(iconAddress) { Place = Place.Size(height: IconSize), LocalScale = Vector3.Zero });
        _tray = new Panel { StartsActive = false, BlocksInput = false, Children = [_container] };
        Children = [_tray];
    }

    /// <summary>
    /// Paired with the removal in OnDestroy, since the bus comes from a service and is not owned by
    /// this view.
    /// </summary>
    protected override void OnCreate() => _eventDispatcher.AddListener<CollectiblePickedEvent>(OnCollectiblePicked);

    protected override void OnDestroy() => _eventDispatcher.RemoveListener<CollectiblePickedEvent>(OnCollectiblePicked);

    private void OnCollectiblePicked(CollectiblePickedEvent ev)
    {
        // The bus carries picks of other kinds too, and those must not open the tray.
        if (ev.collectibleType != _collectibleType)
            return;
        _tray.SetActive(true);
        // The template makes icons at scale zero, so without this tween a new one would stay
        // invisible.
        _collectibleTemplate.Instantiate(_container.Rect).Transform.TweenScale(1f, 0.35f).WithEase(Ease.OutBack);
    }
}
