/*
 * DisplayInteractable and HideInteractable switch the outline, shadow, disc and tap area together
 * through SetInteractable, with _interactable as the shared flag. While it is on, a looping
 * sequence floats the food and its disc. A tap goes out as an event that carries the view's
 * confirmation callback, so whoever receives it decides whether the tap counts.
 */
namespace Game.Kitchen;

/// <summary>The outline that tells whose food it is, and the floating disc behind parked food that can be tapped.</summary>
public sealed class IngredientInteractableView : Component, IClickableObject
{
    private const float PopSeconds = 0.35f;
    private const float FloatHeight = 0.5f;
    private const float DiscRadius = 0.5f;

    private readonly IngredientView _ingredientView;
    private readonly SpriteRenderer _icon;
    private readonly SceneObject _mesh;
    private readonly SceneObject _interactableParent;
    private readonly SpriteRenderer _interactableSquare =
        Overlays.Picture("KitchenDisc", 2f * DiscRadius / 1.1f, KitchenOrder.Highlight);
    private readonly SpriteRenderer _shadow = new(Skins.Disc)
    {
        Size = new Vector2(0.45f),
        Color = KitchenColors.Shadow,
        LocalEuler = new Vector3(90f, 0f, 0f),
        LocalPosition = Vector3.UnitY * -0.15f,
    };

    /// <summary>
    /// The area stays still while the food floats between heights 0 and 0.5. Its centre at 0.25
    /// keeps it within 0.25 of the disc's centre throughout.
    /// </summary>
    private readonly SceneObject _tapArea = new("Tap area")
    {
        Layer = KitchenLayers.Interactable,
        LocalPosition = Vector3.UnitY * FloatHeight / 2f,
        StartsActive = false,
        With = [new SphereCollider { Radius = DiscRadius }, new KeepClear(DiscRadius)],
    };

    private Tween? _floatingSequence;
    private Tween? _scaleTween;
    private bool _interactable;

    public IngredientInteractableView(IngredientView ingredientView, SpriteRenderer icon)
    {
        (_ingredientView, _icon) = (ingredientView, icon);
        _interactableSquare.Billboard = true;
        _shadow.Enabled = false;
        // The disc starts at scale zero, so it is unseen until SetInteractable grows it.
        _interactableParent = new SceneObject("Highlight") { LocalScale = Vector3.Zero, Children = [_interactableSquare] };
        // The food and its disc share one parent and float together, while the shadow and the tap
        // area remain below.
        Children = [_shadow, _mesh = new SceneObject("Food") { Children = [_interactableParent, icon] }, _tapArea];
    }

    /// <summary>A rival's food is outlined always, the player's only while it can be tapped.</summary>
    public void SetOutlineColors(bool realPlayer)
    {
        _icon.OutlineColor = realPlayer ? KitchenColors.PlayerSecondary : KitchenColors.RivalSecondary;
        _icon.SecondaryOutlineColor = realPlayer ? KitchenColors.PlayerMain : KitchenColors.RivalMain;
        _icon.ShowOutline = !realPlayer;
    }

    public void DisplayInteractable()
    {
        // Show events can repeat, and each would otherwise start another endless sequence on the
        // same food.
        if (_interactable)
            return;
        SetInteractable(true, Ease.OutBack);
        // One round lasts four seconds: the food rises for two and sinks for two, with the shadow
        // widening and shrinking in step. The disc pulses once at the start of each round, over
        // the first 0.85 seconds.
        _floatingSequence = new Sequence()
            .Insert(0f, _mesh.Transform.TweenLocalMove(Vector3.UnitY * FloatHeight, 2f).WithEase(Ease.InOutSine))
            .Insert(2f, _mesh.Transform.TweenLocalMove(Vector3.Zero, 2f).WithEase(Ease.InOutSine))
            .Insert(0f, _shadow.Transform.TweenScale(1.2f, 2f).WithEase(Ease.InOutSine))
            .Insert(2f, _shadow.Transform.TweenScale(1f, 2f).WithEase(Ease.InOutSine))
            .Insert(0f, _interactableSquare.Transform.TweenScale(1.2f, 0.35f).WithEase(Ease.OutExpo))
            .Insert(0.35f, _interactableSquare.Transform.TweenScale(1f, 0.5f).WithEase(Ease.InCubic))
            .LinkedTo(this)
            .WithLoops(Tween.Forever);
    }

    public void HideInteractable()
    {
        // This also protects a rival's outline. The view calls here whenever food leaves the table
        // state, and going on would switch off an outline that should stay.
        if (!_interactable)
            return;
        SetInteractable(false, Ease.InBack);
        _floatingSequence?.Kill();
        // Killing the sequence leaves the food at whatever height it had reached, so it is put
        // back by hand.
        _mesh.Transform.LocalPosition = Vector3.Zero;
    }

    public bool IsClickable() => _interactable && _ingredientView.IngredientInfo is not null;

    public bool OnClicked()
    {
        // The tutorial tag calls this directly, without asking IsClickable, so both conditions are
        // tested again.
        if (!_interactable || _ingredientView.IngredientInfo is not { } food)
            return false;
        _ingredientView.IngredientTapped();
        ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher.Raise(
            new IngredientTappedEvent { ingredientInfo = food, confirmationCallback = _ingredientView.OnClickedConfirmation });
        return true;
    }

    private void SetInteractable(bool interactable, Ease ease)
    {
        _interactable = _icon.ShowOutline = _shadow.Enabled = interactable;
        _ingredientView.ShowOnTop(interactable);
        _interactableSquare.OnTop = interactable;
        _tapArea.SetActive(interactable);
        // A pop that is still running would work against the new one on the same scale.
        _scaleTween?.Kill();
        _scaleTween = _interactableParent.Transform.TweenScale(interactable ? 1f : 0f, PopSeconds).WithEase(ease);
    }
}
