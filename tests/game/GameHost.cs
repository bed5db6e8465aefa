namespace Game.Tests;

/// <summary>
/// A headless host with the shipped services booted, again at every restart, and no scene loaded.
/// A launch boots by itself instead.
/// </summary>
public class GameHost(TestHostOptions? options = null) : TestHost(WithShippedServices(options ?? new TestHostOptions()))
{
    /// <summary>The settings path of the fallback remote settings, whose "gamedata" key is laid over the tables.</summary>
    public const string RemoteSettings = "QorvelServices/LiveOps/DefaultBaseline";

    public GamedataConfigDTO Tables => Service<GameConfigService>().GameConfig.Gamedata;
    public LevelService Levels => Service<LevelService>();
    public InventoryService Inventory => Service<InventoryService>();
    public GameProgression Progression => Service<GameProgressionService>().gameProgression;
    public PlayerProgression Player => Progression.Get<PlayerProgression>();
    public EventDispatcher Bus => Service<EventDispatcherService>().GlobalEventDispatcher;

    /// <summary>The errors logged, but for the one line with which the login starts offline.</summary>
    public IEnumerable<string> Faults => Errors.Where(error => !error.Contains("There are no providers"));

    /// <summary>Options under which these sections of "gamedata" replace the shipped ones.</summary>
    public static TestHostOptions WithTables(string sections) =>
        new() { Settings = { [RemoteSettings] = $$"""{ "gamedata": { {{sections}} } }""" } };

    /// <summary>A player who has done every tutorial and holds these trophies, with the rewards of the road so far.</summary>
    public static GameHost Veteran(int trophies = 0, TestHostOptions? options = null)
    {
        var host = new GameHost(options);
        host.CompleteTutorials();
        host.SetTrophies(trophies);
        host.Levels.RemoveTiersToReward();
        host.Inventory.LasGivenLoots.Clear();
        return host;
    }

    public void CompleteTutorials() => CompleteTutorials(
        GameTutorialService.INITIAL_TUTORIAL, GameTutorialService.SELECT_RECIPE_TUTORIAL,
        GameTutorialService.GROCERIES_TUTORIAL, GameTutorialService.LOSS_TUTORIAL);

    public void CompleteTutorials(params string[] tutorialIds)
    {
        foreach (var id in tutorialIds)
        {
            Progression.Get<TutorialProgression>().SaveTutorialProgression(id, 0, isLastTutorialStep: true);
        }
    }

    public void SetTrophies(int trophies) => Bus.Raise(new UpdateTrophiesEvent { trophiesAmount = trophies, replace = true });

    /// <summary>Opens the home scene and waits for the main menu.</summary>
    public MainMenu OpenHome()
    {
        Await(Service<ScenesService>().LoadScene(MainSceneLogic.SceneName, additive: true, setAsActiveScene: true));
        var menu = WaitFor<MainMenu>();
        WaitUntil(() => menu.IsShown);
        return menu;
    }

    /// <summary>Sets the cooks of a match up, without a kitchen, and answers the player's.</summary>
    public RecipeManager SetUpMatch(string recipeId = LevelService.FirstRecipeId)
    {
        Bus.Raise(new StartGameEvent { selectedRecipeId = recipeId });
        return Levels.GetPlayerRecipeManager();
    }

    /// <summary>What the game's own screens may lay over a text, and what dims the whole screen beside its dimmers.</summary>
    public static CoveredTexts CoverRules { get; } = new()
    {
        // A tutorial's dialog dims the whole screen, so its box may stand over what lies under the dimming, and nothing else.
        IsBackdrop = graphic => graphic is Spotlight { Strength: > 0f },
        // A view on its way off the screen, and the staff's tools, whose window the game's own tests cannot name by its type.
        Skips = graphic => graphic.GetInParents<AUIView>() is { IsShown: false }
            || graphic.GetInParents<Canvas>()?.GetType().Assembly.GetName().Name == "Zestory.Debug",
        Sweeps = graphic => graphic.GetInParents<PointerView>() is not null,
    };

    private static TestHostOptions WithShippedServices(TestHostOptions options) => options with
    {
        ChecksCoveredTexts = options.ChecksCoveredTexts ?? CoverRules,
        Prepare = host =>
        {
            options.Prepare?.Invoke(host);
            if (host.Options.Launch)
                return;
            host.BootWithDependencies(ServicesInitializerSettings.Instance!.registeredServices!
                .Select(IntrospectionExtensions.GetTypeFromString)
                .OfType<Type>());
        },
    };
}
