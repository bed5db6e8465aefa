namespace Game.Screens;

public sealed partial class LoadingScreenInGameView
{
    /// <summary>The match that has been set up, and the player who enters it.</summary>
    public sealed class Config(LevelService levelService, GamedataConfigDTO gameConfig, PlayerProgression playerProgression) : AAssetConfig
    {
        public LevelService LevelService => levelService;
        public GamedataConfigDTO GameConfig => gameConfig;
        public PlayerProgression PlayerProgression => playerProgression;

        public override string TemplateAddress => nameof(LoadingScreenInGameView);
    }
}
