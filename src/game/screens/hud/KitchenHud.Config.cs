namespace Game.Screens;

/// <summary>The screen that lies over the kitchen during a match.</summary>
public sealed partial class KitchenHud : DefaultAnimatedHudView<KitchenHud.Config>
{
    private const string Address = "KitchenHud";

    [Template(Address)]
    private static KitchenHud Build() => new();

    /// <summary>The cooks whose progress the HUD shows.</summary>
    public sealed class Config(List<RecipeManager> rivalsRecipeManager, LevelService levelService) : AAssetConfig
    {
        public override string TemplateAddress => Address;
        public List<RecipeManager> RivalsRecipeManager => rivalsRecipeManager;
        public LevelService LevelService => levelService;
    }
}
