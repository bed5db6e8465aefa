namespace Game.Screens;

public sealed partial class RecipeInfoPopup
{
    /// <summary>The recipe to describe.</summary>
    public sealed class Config(string recipeId) : AAssetConfig
    {
        public readonly string recipeId = recipeId;

        public override string TemplateAddress => nameof(RecipeInfoPopup);
    }
}
