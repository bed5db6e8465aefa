namespace Game.Progression;

/// <summary>The player's history with one recipe.</summary>
public sealed class RecipeProgression(string recipeId)
{
    public const int FirstLevel = 1;

    public string id = recipeId;
    public int lvl = FirstLevel;
    public int cookedTimes;

    /// <summary>Cooks since the last level-up.</summary>
    public int lvlCookedTimes;

    /// <summary>The best time; 0 while there is none.</summary>
    public int minCookSecs;
    public int maxScore;

    public RecipeProgression(RecipeProgression other)
        : this(other.id)
    {
        lvl = other.lvl;
        cookedTimes = other.cookedTimes;
        lvlCookedTimes = other.lvlCookedTimes;
        minCookSecs = other.minCookSecs;
        maxScore = other.maxScore;
    }

    // Gives the keys that a stored text lacks their defaults.
    private RecipeProgression()
        : this("")
    {
    }

    public void AddCookedTime(int cookSecs)
    {
        cookedTimes++;
        lvlCookedTimes++;
        if (cookSecs <= 0)
        {
            Log.Error($"cook secs were negative: {cookSecs}");
        }
        else if (minCookSecs == 0 || cookSecs < minCookSecs)
        {
            minCookSecs = cookSecs;
        }
    }

    public void SetMaxScore(int score) => maxScore = Math.Max(maxScore, score);

    public void LevelUp()
    {
        lvl++;
        lvlCookedTimes = 0;
    }
}
