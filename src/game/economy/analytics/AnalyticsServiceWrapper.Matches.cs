/*
 * Reports the two ends of a match, with the player's and the recipe's progression added to what
 * the caller passes. StartGame must come first, because it also moves the played counter that
 * EndGame and ResourceSpend read later. Between the two calls the cook has to be recorded, since
 * EndGame reads the recipe's progression as already including this match.
 */
namespace Game.Economy;

public sealed partial class AnalyticsServiceWrapper
{
    public const string startGame = "start_game";
    public const string endGame = "end_game";
    /// <summary>
    /// Sent under progression_name, while PROG_LEVEL_BASED goes under progression_type; both match
    /// events carry the pair.
    /// </summary>
    public const string PROG_NAME = "level";
    public const string PROG_LEVEL_BASED = "level_based";
    public const string LVL_STATUS_DETAIL_WIN = "complete";
    public const string LVL_STATUS_DETAIL_FAIL_TIME = "timer_complete";
    public const string LVL_STATUS_DETAIL_FAIL_TROPHIES = "no_trophies";

    /// <summary>How a match ended.</summary>
    public enum EStatus { COMPLETE, FAIL, DRAW }

    /// <summary>Reports the start of a match, then counts it as played.</summary>
    public void StartGame(int tierId, int timerSecs, string recipeId)
    {
        // Sent before the counter moves, so times_played leaves out the match that is starting:
        // the first one reports 0 if the counter starts at 0.
        Send(
            startGame,
            ("level_id", tierId),
            ("times_played", _player.AnalyticsLvlTimesPlayed),
            ("recipe", recipeId),
            ("is_recipe_discovered", ProgressOf(recipeId).cookedTimes > 0),
            ("timer", timerSecs),
            ("progression_type", PROG_LEVEL_BASED),
            ("progression_name", PROG_NAME));
        _player.IncreaseTimesPlayed();
    }

    /// <summary>Call after the cook has been recorded in the recipe's progression.</summary>
    public void EndGame(
        int tierId, int waitTime, int lvlTimer, int cookTime, float ratio, string recipeId, int baseScore, int extraScore,
        int timePos, int scorePos, int thumpsAmount, int heartAmount, bool win, int keyCount, int saltCount, int perfectCount,
        int burningPlateCount, int burningPlateTime)
    {
        // This match's cook is already counted here. A first cook therefore shows cookedTimes 1,
        // which is why discovery is tested with > 1 below but with > 0 in StartGame.
        var recipe = ProgressOf(recipeId);
        var timeLeft = lvlTimer - cookTime;
        // A loss with time to spare is put down to trophies: timer 90 and cook time 60 leave 30,
        // giving no_trophies, while a cook time of 90 leaves 0, giving timer_complete. A win
        // ignores this value.
        var lossDetail = timeLeft > 0 ? LVL_STATUS_DETAIL_FAIL_TROPHIES : LVL_STATUS_DETAIL_FAIL_TIME;
        Send(
            endGame,
            ("level_id", tierId),
            ("times_played", _player.AnalyticsLvlTimesPlayed),
            ("status", win ? EStatus.COMPLETE : EStatus.FAIL),
            ("status_detail", win ? LVL_STATUS_DETAIL_WIN : lossDetail),
            ("recipe", recipeId),
            ("is_recipe_discovered", recipe.cookedTimes > 1),
            ("timer", lvlTimer),
            ("wait_time", waitTime),
            ("step_complete_ratio", ratio),
            ("time_passed", timeLeft),
            ("base_score", baseScore),
            ("extra_score", extraScore),
            ("time_position", timePos),
            ("score_position", scorePos),
            ("thumps_up_count", thumpsAmount),
            ("heart_count", heartAmount),
            ("key_count", keyCount),
            ("salt_count", saltCount),
            ("perfect_count", perfectCount),
            ("burning_plate_count", burningPlateCount),
            ("burning_plate_time", burningPlateTime),
            ("shortest_time_passed", Math.Min(timeLeft, lvlTimer - recipe.minCookSecs)),
            ("best_score_reached", Math.Max(baseScore + extraScore, recipe.maxScore)),
            ("progression_type", PROG_LEVEL_BASED),
            ("progression_name", PROG_NAME));
    }

    /// <summary>
    /// A recipe without progression gets a temporary record that is not added to _recipes, so
    /// callers need no null check.
    /// </summary>
    private RecipeProgression ProgressOf(string recipeId) =>
        _recipes.GetRecipeProgressionById(recipeId) ?? new RecipeProgression(recipeId);
}
