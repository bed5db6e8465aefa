/*
 * Lies on the floor until a cook from the list given to Initialize comes near, then reports the
 * pick-up through its event, plays a sound and a sparkle, and destroys itself. The _data field
 * doubles as the switch for this: it is null before Initialize and again after a pick-up, and
 * OnUpdate does nothing in either case.
 */
namespace Game.Kitchen;

/// <summary>A key, coin or score bonus on the floor. The first cook to come near enough gets it.</summary>
public sealed class CollectibleView : Component
{
    private const float PickUpRadius = 0.6f;
    private const float EffectSeconds = 2f;

    private readonly Template<ParticleEmitter> _collectVfxTemplate =
        new(() => new ParticleEmitter(KitchenEffects.Sparkle) { PlayOnEnable = true });

    private CollectibleData? _data;
    private IReadOnlyList<CharacterView> _characterViews = [];

    public event Action<CollectibleView, CharacterView, CollectibleData>? OnCollectiblePickedUp;

    public void Initialize(
        CollectibleData data, IReadOnlyList<CharacterView> characterViews,
        Action<CollectibleView, CharacterView, CollectibleData> pickUpAction)
    {
        _data = data;
        _characterViews = characterViews;
        OnCollectiblePickedUp += pickUpAction;
    }

    protected override void OnStart()
    {
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(1f, 0.35f).WithEase(Ease.OutBack);
    }

    protected override void OnUpdate()
    {
        // Testing _data on every pass ends the loop after a pick-up. Otherwise a second cook in
        // reach during the same frame would get it too; as it is, the earlier one in the list
        // wins.
        for (int i = 0; _data is not null && i < _characterViews.Count; i++)
        {
            // Compares squares to spare a root: a cook 0.5 away gives 0.25, which is under 0.36.
            if (Vector3.DistanceSquared(_characterViews[i].Transform.Position, Transform.Position) < PickUpRadius * PickUpRadius)
                PickUp(_characterViews[i], _data);
        }
    }

    [ContentHook]
    private static void RegisterTemplates()
    {
        foreach (ECollectibleType type in Enum.GetValues<ECollectibleType>())
            Assets.RegisterTemplate(ViewCreatorService.CollectiblePrefix + type, () => Build(type));

        static CollectibleView Build(ECollectibleType type) => new() { Children = [new CollectibleModel(type)] };
    }

    private void PickUp(CharacterView cook, CollectibleData data)
    {
        // Cleared before the listeners run, so nothing they do can lead to a second pick-up.
        _data = null;
        OnCollectiblePickedUp?.Invoke(this, cook, data);
        KitchenSounds.Play(data.Type == ECollectibleType.KEY ? Sounds.Key : Sounds.PickUp, cook.IsRealPlayer);
        ParticleEmitter effect = _collectVfxTemplate.Instantiate(Transform.Position, Quaternion.Identity);
        // Linked to the effect and not to this view, which is destroyed next, so the timer
        // survives to remove the effect.
        Tween.After(EffectSeconds, effect.SceneObject.Destroy).LinkedTo(effect);
        SceneObject.Destroy();
    }
}
