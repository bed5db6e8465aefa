/*
 * Marks one ingredient as lit or dimmed, following the player's picks. Initialize subscribes to
 * IngredientSelectedEvent, draws the food and its taste mark and starts dimmed; after that, each
 * event checks whether the ingredient is among the picks and EnableLabel applies the result.
 */
namespace Game.Screens;

/// <summary>An ingredient with what a judge thinks of it. It lights up while the player has picked that ingredient.</summary>
public sealed class FoodLabelView : UiComponent
{
    private const float DimmedOpacity = 0.55f;

    private readonly Icon _icon = new() { Place = Place.Left(82f, 82f, x: 2f) };
    private readonly Patch _highlight = new();
    private readonly VisibilityGroup _visibilityGroup;
    /// <summary>
    /// Stays null until Initialize, which OnDestroy allows for.
    /// </summary>
    private EventDispatcher? _globalEventDispatcher;
    private string _ingredientId = "";
    private Color _litColor;

    /// <summary>
    /// Only the icon sits in the group, so dimming leaves the highlight and the taste mark at full
    /// strength.
    /// </summary>
    public FoodLabelView() => Children = [_highlight, _visibilityGroup = new VisibilityGroup { Children = [_icon] }];

    /// <summary>
    /// The exact comparison works because EnableLabel writes exactly 1 or 0.55, with no fade
    /// between.
    /// </summary>
    public bool IsLit => _visibilityGroup.Alpha == 1f;

    public void Initialize(string ingredientId, ELikeType tastePower)
    {
        _globalEventDispatcher = ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher;
        _globalEventDispatcher.AddListener<IngredientSelectedEvent>(OnIngredientSelected);
        _ingredientId = ingredientId;

        _icon.ShowFood(ingredientId);
        new TasteMark(tastePower) { Place = Place.Right(54f, 54f, x: -4f) }.Spawn(Transform);
        _litColor = TasteMark.GroundOf(tastePower);
        EnableLabel(false);
    }

    public void EnableLabel(bool enable)
    {
        _visibilityGroup.Alpha = enable ? 1f : DimmedOpacity;
        _highlight.Color = enable ? _litColor : Palette.White;
    }

    protected override void OnDestroy() => _globalEventDispatcher?.RemoveListener<IngredientSelectedEvent>(OnIngredientSelected);

    private void OnIngredientSelected(IngredientSelectedEvent ev)
    {
        bool isPicked = ev.selectedIngredients.Contains(_ingredientId);
        // IsLit still holds the state before this event, so the label bounces only when it goes
        // from dimmed to lit, not on later picks of other ingredients.
        if (isPicked && !IsLit)
            Transform.TweenPunchScale(0.3f, 0.35f);
        EnableLabel(isPicked);
    }
}
