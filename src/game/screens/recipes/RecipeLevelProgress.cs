namespace Game.Screens;

/// <summary>The cooks that count towards a recipe's next level, as every screen shows them.</summary>
internal readonly struct RecipeLevelProgress(RecipeUpgradeConfigDTO curve, RecipeProgression progression)
{
    private const string TopText = "MAX";

    private readonly int _cooks = progression.lvlCookedTimes;
    private readonly int _cap = curve.GetNextLevelCapByLvl(progression.lvl);

    // At the last level the cooks go on counting, past a cap that leads nowhere.
    private readonly bool _isAtTop = curve.IsMaxLevel(progression.lvl);

    public float Share => _isAtTop ? 1f : UsefulTools.Remap(_cooks, 0f, _cap, 0f, 1f);

    public string Counter => _isAtTop ? TopText : $"{_cooks}/{_cap}";

    public string ColoredCounter => _isAtTop ? TopText : StockText.Cooks(_cooks, _cap);

    public string Advice => _isAtTop ? "Top level reached!" : $"Cook {_cap - _cooks} more times to level up!";
}
