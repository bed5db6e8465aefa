namespace Game.Screens;

/// <summary>The name of the league that the next match is played in, over a little 3D kitchen in that league's colours.</summary>
public sealed class HomeKitchen : UiComponent
{
    private const float TitleHeight = 96f;

    private readonly GamedataConfigDTO _gameConfig = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;
    private readonly Label _leagueName = new("", TextStyles.Title) { Place = Place.TopBand(TitleHeight, margin: Sizes.Margin) };
    private readonly Group _stage = new() { Place = Place.Fill(top: TitleHeight - 16f) };
    private KitchenDiorama? _diorama;

    public HomeKitchen() => Children = [_stage, _leagueName];

    public void ShowLeagueOf(int trophies)
    {
        var level = _gameConfig.GetLevelById(_gameConfig.GetTrophyRoadByTrophies(trophies).LevelId);
        if (level.Name == _leagueName.Text)
            return;
        _leagueName.Text = level.Name;
        RemoveDiorama();
        _diorama = new KitchenDiorama(KitchenTheme.Get(level.BadgeId)).Spawn();
        Rect stage = _stage.Rect.ScreenRect;
        _diorama.Camera.Viewport = new Rect(stage.Min / Screen.Size, stage.Size / Screen.Size);
    }

    protected override void OnDestroy() => RemoveDiorama();

    // It stands in the world, outside this tree, and may have gone with its scene.
    private void RemoveDiorama()
    {
        if (_diorama.IsAlive())
            _diorama.SceneObject.Destroy();
    }
}
