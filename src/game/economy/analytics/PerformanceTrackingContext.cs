/*
 * Constants for AnalyticsServiceWrapper.ContextChange, which hands the string unchanged to the
 * performance tracker and the context event. Its parameter is a plain string that is not checked
 * against this list, so callers should pass these constants and not literals.
 */
namespace Game.Economy;

/// <summary>The names under which the screens have their frame rates counted.</summary>
public static class PerformanceTrackingContext
{
    public const string GAME_SCENE = "game_scene";
    public const string HOME_MENU = "home_menu";
    public const string INGREDIENTS_MENU = "ingredients_menu";
    public const string RECIPES_MENU = "recipes_menu";
    public const string RESULTS_SCENE = "results_scene";
    public const string VICTORY_MENU = "victory_menu";
    public const string RECIPE_PROG_MENU = "recipe_prog_menu";
    public const string RECIPE_INFO_MENU = "recipe_info_menu";
    public const string INGREDIENT_INFO_MENU = "ingredient_info_menu";
    public const string TROPHY_REWARD_MENU = "trophy_reward_menu";
    public const string SETTINGS_MENU = "settings_menu";
    public const string LOOT_OPENING_MENU = "loot_opening_menu";
}
