/*
 * Sums a recipe's step times per ability and draws them as a ring of stacked radial discs.
 * FillBarPreview reads the recipe that SetSelectedRecipe has stored, so it must run after that.
 */
namespace Game.Screens;

public sealed partial class ChosenRecipePreviewInfoView
{
    /// <summary>
    /// Private tallies, one per ability and in the same order, so the shared ability data isn't
    /// written to.
    /// </summary>
    private readonly List<AbilityInfo> _abilitiesInfo =
        [.. AbilitiesSO.Instance.Abilities.Select(ability => new AbilityInfo(ability.id))];

    /// <summary>Stacks one circle for each ability: each covers its own share and the shares of all that lie over it.</summary>
    public void FillBarPreview()
    {
        _barPreview.Transform.DestroyAllChildren();
        // The tallies outlive a recipe; without this the last dish's times would be added to the
        // new one's.
        ClearAbilityBar();
        foreach (var step in _recipeConfig.Steps)
        {
            string abilityId = _foodService.GetAbilityIdByStepType(step.StepTypeEnum);
            _abilitiesInfo.Find(ability => ability.id == abilityId)?.IncreaseTimeToInvest(step.Time);
        }

        // Times of 5, 3 and 2 give fills of 1, 0.5 and 0.2; as later discs cover earlier ones,
        // 0.5, 0.3 and 0.2 stay visible.
        float total = _abilitiesInfo.Sum(ability => ability.timeToInvest), covered = total;
        foreach (var ability in _abilitiesInfo)
        {
            var color = AbilitiesSO.Instance.GetAbilityInfoById(ability.id).color;
            new Icon(Skins.Disc) { Color = color, FillMode = FillMode.Radial, FillAmount = covered / total }
                .Spawn(_barPreview.Transform);
            covered -= ability.timeToInvest;
        }
    }

    public void ClearAbilityBar() => _abilitiesInfo.ForEach(ability => ability.ClearTime());

    private sealed class AbilityInfo(string id)
    {
        public readonly string id = id;
        public float timeToInvest;

        public void IncreaseTimeToInvest(float timeToAdd) => timeToInvest += timeToAdd;

        public void ClearTime() => timeToInvest = 0f;
    }
}
