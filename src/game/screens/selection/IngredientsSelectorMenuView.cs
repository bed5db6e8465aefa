namespace Game.Screens;

public sealed partial class IngredientsSelectorMenuView
{
    /// <summary>The menu needs no input.</summary>
    public sealed class Config : AAssetConfig
    {
        public override string TemplateAddress => "IngredientsSelectorMenu";
    }
}
