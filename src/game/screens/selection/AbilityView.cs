/*
 * Shows an ability's icon, colour and name with the player's level in it. Initialize reads the
 * level from LevelService once, so a later change shows only after another call.
 */
namespace Game.Screens;

/// <summary>One ability and its level in the current league.</summary>
public sealed class AbilityView : UiComponent
{
    private readonly Icon _icon = new() { Place = Place.Top(150f, 150f, y: -18f) };
    private readonly Label _name = new("", TextStyles.Strong) { Place = Place.BottomBand(50f, y: 84f) };
    private readonly Label _lvl = new("", TextStyles.GoldWithOutline) { Place = Place.BottomBand(64f, y: 18f) };

    public AbilityView() => Children = [new Patch(), _icon, _name, _lvl];

    public void Initialize(AbilityInfo abilityInfo)
    {
        var level = ServicesManager.Require<LevelService>().LevelInfo;
        (_icon.Sprite, _icon.Color) = (abilityInfo.icon, abilityInfo.color);
        _name.Text = abilityInfo.nameTerm;
        // The switch binds tighter than the plus: it picks the number by id, then "Lv" goes in
        // front, so a cooking level of 3 gives "Lv3".
        _lvl.Text = "Lv" + abilityInfo.id switch
        {
            WorkplaceConfigDTO.CookingAbility => level.Cooking,
            WorkplaceConfigDTO.CuttingAbility => level.Cutting,
            _ => level.Handling,
        };
    }
}
