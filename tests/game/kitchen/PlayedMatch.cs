namespace Game.Tests;

/// <summary>A match in its scene, from the end of the countdown on.</summary>
public sealed class PlayedMatch
{
    private const float CountdownPatience = 10f;

    public PlayedMatch(GameHost host, string recipeId, bool automatic = false)
    {
        Host = host;
        SavedPreferences.SetAutoModeState(manualMode: !automatic);
        Recipe = host.SetUpMatch(recipeId);
        Scenes.Load(GameSceneLogic.SceneName);
        host.Step(2);
        Kitchen = host.WaitFor<KitchenView>();
        host.WaitUntil(() => Cook.IsPlaying, CountdownPatience);
    }

    public GameHost Host { get; }
    public KitchenView Kitchen { get; }

    /// <summary>The player's.</summary>
    public RecipeManager Recipe { get; }

    /// <summary>The player's.</summary>
    public CharacterController Cook => Kitchen.PlayersModels[0];

    /// <summary>The trophies at which each kitchen is first played.</summary>
    public static int TrophiesFor(GameHost host, string kitchenId) =>
        host.Tables.TrophyRoadTiers.First(tier => host.Tables.GetLevelById(tier.LevelId).KitchenId == kitchenId).Score;

    public static GameHost HostIn(string kitchenId, TestHostOptions? options = null)
    {
        GameHost host = GameHost.Veteran(options: options);
        host.SetTrophies(TrophiesFor(host, kitchenId));
        return host;
    }

    public static Vector2 OnScreen(Node node) => Camera.Main!.WorldToScreen(node.Transform.Position).AsVector2();
}
