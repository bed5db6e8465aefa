namespace Game.Screens;

/// <summary>Opens a chest and shows its rewards one by one.</summary>
public sealed partial class LootOpeningPopup : DefaultAnimatedPopupView<LootOpeningPopup.Config>
{
    /// <summary>The rewards, which have already been given, and the chest they come out of.</summary>
    public sealed class Config(List<GivenRewardInfo> lootConfig, EGachaType visualId, EventDispatcher? eventDispatcher) : AAssetConfig
    {
        public readonly List<GivenRewardInfo> lootConfig = lootConfig;
        public readonly EGachaType visualId = visualId;

        /// <summary>Where the popup reports that it has closed.</summary>
        public readonly EventDispatcher? eventDispatcher = eventDispatcher;

        public override string TemplateAddress => "LootOpeningPopup";
    }
}
