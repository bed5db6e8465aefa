namespace Game.Tests;

/// <summary>A match in its scene, from the end of the countdown on.</summary>
public sealed partial class PlayedMatch
{
    private const float CountdownPatience = 10f;

    public PlayedMatch(GameHost host, string recipeId, bool automatic = false) : this(Open(host, recipeId, automatic))
    {
    }

    /// <summary>Joins the match that the game has started by itself.</summary>
    public PlayedMatch(GameHost host)
    {
        Host = host;
        Kitchen = host.WaitFor<KitchenView>();
        Recipe = host.Levels.GetPlayerRecipeManager();
        host.WaitUntil(() => Kitchen.PlayersModels is [{ IsPlaying: true }, ..], CountdownPatience);
    }

    public static TheoryData<string> KitchenIds =>
        ["FirstKitchen", "CornerDiner", "HarbourBistro", "AlpineLodge", "StarlightPalace"];

    public GameHost Host { get; }
    public KitchenView Kitchen { get; }

    /// <summary>The player's.</summary>
    public RecipeManager Recipe { get; }

    /// <summary>The player's.</summary>
    public CharacterController Cook => Kitchen.PlayersModels[0];

    /// <summary>A player who has done the tutorials and has just enough trophies to play in that kitchen.</summary>
    public static GameHost HostIn(string kitchenId, TestHostOptions? options = null)
    {
        GameHost host = GameHost.Veteran(options: options);
        GamedataConfigDTO tables = host.Tables;
        host.SetTrophies(tables.TrophyRoadTiers.First(tier => tables.GetLevelById(tier.LevelId).KitchenId == kitchenId).Score);
        return host;
    }

    public static Vector2 OnScreen(Node node) => Camera.Main!.WorldToScreen(node.Transform.Position).AsVector2();

    /// <summary>Takes the HUD away, and with it the timer that would end the match.</summary>
    public PlayedMatch WithoutTimeLimit()
    {
        Host.Await(Host.Service<UIService>().HideHudAsync());
        return this;
    }

    public void SwitchTo(bool manual) => Host.Bus.Raise(new ChangeCharacterPlayModeEvent { manualMode = manual });

    private static GameHost Open(GameHost host, string recipeId, bool automatic)
    {
        SavedPreferences.SetAutoModeState(manualMode: !automatic);
        host.SetUpMatch(recipeId);
        Scenes.Load(GameSceneLogic.SceneName);
        host.Step(2);
        return host;
    }
}
