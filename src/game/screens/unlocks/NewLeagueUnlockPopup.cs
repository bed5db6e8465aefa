/*
 * Presents a league by its kitchen picture and its level's name, on the stage shared with the
 * other unlock popups. TrophyTierRewardView pushes one for each queued league, ahead of the
 * rewards. The continue button raises CloseTrophyRoadPopupEvent on the config's dispatcher, and
 * that brings up the next league or reward, so the config has to carry the dispatcher on which the
 * reward view listens.
 */
namespace Game.Screens;

/// <summary>Announces the league that a tier of the trophy road opens.</summary>
public sealed class NewLeagueUnlockPopup : AUnlockPopup<NewLeagueUnlockPopup.Config>
{
    private readonly KitchenRewardView _badgeImg = new() { Place = Spotlight, With = [new PopIn(0.15f), new Sway()] };
    private readonly Label _nameText = PrizeName();

    private NewLeagueUnlockPopup() : base("NEW LEAGUE!", Tone.Red, Palette.Dusk) => Children =
    [
        _badgeImg,
        _nameText,
        new Icon("Trophy") { Place = Place.Top(170f, 170f, -410f, -820f), Angle = 14f, With = [new PopIn(0.4f)] },
        new Icon("Trophy") { Place = Place.Top(170f, 170f, 410f, -820f), Angle = -14f, With = [new PopIn(0.4f)] },
        Footnote("Che_1Preview", new Label("A new kitchen and a new jury await you!", TextStyles.Heading)),
    ];

    /// <summary>
    /// Read from the config on demand, because the constructor runs without one.
    /// </summary>
    protected override EventDispatcher LocalEventDispatcher => config.localEventDispatcher;

    protected override void Initialize()
    {
        // Starts the endless turning of the rays, which the base stops again on closing.
        base.Initialize();
        _badgeImg.SetReward(_gameConfig, config.tierConfig);
        _nameText.Text = _gameConfig.GetLevelById(config.tierConfig.LevelId).Name;
    }

    [Template(nameof(NewLeagueUnlockPopup))]
    private static NewLeagueUnlockPopup Build() => new();

    /// <summary>The league's first tier, and where the closing is reported.</summary>
    public sealed class Config(TrophyRoadTierConfigDTO tierConfig, EventDispatcher localEventDispatcher) : AAssetConfig
    {
        public readonly TrophyRoadTierConfigDTO tierConfig = tierConfig;
        public readonly EventDispatcher localEventDispatcher = localEventDispatcher;

        public override string TemplateAddress => nameof(NewLeagueUnlockPopup);
    }
}
