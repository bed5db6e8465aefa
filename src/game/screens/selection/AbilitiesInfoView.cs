/*
 * Builds one AbilityView for each ability in AbilitiesSO, with equal Flex so that they share the
 * row's width. Initialize empties the row first, so calling it again rebuilds the views and
 * doesn't add duplicates.
 */
namespace Game.Screens;

/// <summary>The ability levels of the coming match, side by side.</summary>
public sealed class AbilitiesInfoView : UiComponent
{
    private readonly Row _abilitiesContainer = new(Sizes.Gap);

    public AbilitiesInfoView() => Children = [_abilitiesContainer];

    public void Initialize()
    {
        _abilitiesContainer.Transform.DestroyAllChildren();
        foreach (var ability in AbilitiesSO.Instance.Abilities)
            new AbilityView { Flex = 1f }.Spawn(_abilitiesContainer.Transform).Initialize(ability);
    }
}
