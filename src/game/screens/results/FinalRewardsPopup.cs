namespace Game.Screens;

/// <summary>Closes every match: shows the player's position and credits what it earns.</summary>
public sealed partial class FinalRewardsPopup : DefaultAnimatedPopupView<FinalRewardsPopup.Config>
{
    /// <summary>How the match went for the player.</summary>
    public sealed class Config(int finalPosition, bool finishedRecipe) : AAssetConfig
    {
        /// <summary>1 for the winner.</summary>
        public readonly int finalPosition = finalPosition;
        public readonly bool finishedRecipe = finishedRecipe;

        public override string TemplateAddress => "FinalRewardsPopup";
    }
}
