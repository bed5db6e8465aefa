/*
 * Seats the judges of a match and turns their tastes into points. GenerateLevelJudges fills Jury
 * when SetLvl runs, and the scoring methods read it afresh at each call. GetJuryScoring flattens
 * it into a shared list of reactions, which ReactionsTo matches to one cook's ingredients for the
 * totals. WeighTastes is a separate measure with fixed weights that takes no points from the
 * config.
 */
namespace Game.Match;

public sealed partial class LevelService
{
    private const string FirstJudgeId = "Che_1";

    private readonly List<JudgeScore> _juryScores = [];

    /// <summary>The judges of the next or the running match, seat by seat.</summary>
    public List<JudgeConfigDTO> Jury { get; } = [];

    /// <summary>The jury's reactions to this match's dishes. Each call refills the same list.</summary>
    public List<JudgeScore> GetJuryScoring()
    {
        _juryScores.Clear();
        foreach (var judge in Jury)
        {
            AddReactions(judge, judge.Loves.Where(IsServed), ELikeType.LOVE);
            AddReactions(judge, judge.Likes.Where(IsServed), ELikeType.LIKE);
            // Dislikes are listed even when no cook serves them; ReactionsTo later drops those
            // outside the cook's recipe.
            AddReactions(judge, judge.Dislikes, ELikeType.HATE);
        }

        return _juryScores;
    }

    /// <summary>
    /// Points depend on the cook's own level of the ingredient, so one reaction can be worth
    /// different amounts to two cooks.
    /// </summary>
    public int CalculateJuryScoringForPlayer(RecipeManager manager) =>
        ReactionsTo(manager).Sum(reaction => reaction.PointsAt(manager.GetIngredientUpgradeInfo(reaction.ingredientId)));

    /// <summary>How many reactions of one kind the player's ingredients get.</summary>
    public int CalculateLikesAmountForPlayer(ELikeType likeType) =>
        ReactionsTo(GetPlayerRecipeManager()).Count(reaction => reaction.likeType == likeType);

    /// <summary>The figure shown on a judge's card before the match.</summary>
    public int GetJudgeIngredientScore(JudgeConfigDTO judge, string ingredientId) =>
        judge.Likes.Contains(ingredientId) ? _gameConfig.GeneralSettings.LikePoints
        : judge.Loves.Contains(ingredientId) ? _gameConfig.GeneralSettings.LovePoints
        : judge.Dislikes.Contains(ingredientId) ? _gameConfig.GeneralSettings.HatePoints
        : 0;

    public int GetLabelPower(string labelId) => GetRecipeJudgeScore([labelId]);

    private int GetRecipeJudgeScore(List<string> ingredients) => WeighTastes(ingredients.Contains);

    private float GetMaxJuryScore() => WeighTastes(_ => true);

    /// <summary>
    /// With everything counted, a judge with 2 loves, 3 likes and 1 dislike weighs 2 * 2 + 3 - 1 =
    /// 6. Dislikes can take the sum below zero.
    /// </summary>
    private int WeighTastes(Func<string, bool> counts) =>
        Jury.Sum(judge => 2 * judge.Loves.Count(counts) + judge.Likes.Count(counts) - judge.Dislikes.Count(counts));

    private void GenerateLevelJudges()
    {
        Jury.Clear();
        // Until the recipe tutorial is done, the level's JuryLvls are ignored and one fixed judge
        // sits alone; if the config lacks that judge, Jury stays empty.
        if (!_tutorialService.SelectRecipeTutorialIsDone())
        {
            if (_gameConfig.GetJudgeById(FirstJudgeId) is { } mentor)
            {
                Jury.Add(mentor);
            }

            return;
        }

        var unlocked = _gameConfig.GetUnlockedIngredients(CurrentTier.Id);
        foreach (var level in LevelInfo.JuryLvls)
        {
            var candidates = _gameConfig.FilterJudgesByIngredientsUnlocked(_gameConfig.GetJudgesByLvl(level), unlocked);
            // Striking out seated judges keeps one from sitting twice when JuryLvls repeats a
            // level. If nobody is left, the seat is skipped and Jury ends up shorter than
            // JuryLvls.
            candidates.RemoveAll(Jury.Contains);
            if (candidates.Count == 0)
            {
                Log.Error("Couldn't find any judge that matches the requisites :( ");
                continue;
            }

            Jury.Add(candidates.RandomElement());
        }
    }

    private IEnumerable<JudgeScore> ReactionsTo(RecipeManager manager)
    {
        var reactions = GetJuryScoring();
        // The query is lazy and reads the shared list, so it has to be consumed before
        // GetJuryScoring runs again.
        return manager.RecipeConfig.NeededIngredients.SelectMany(id => reactions.Where(reaction => reaction.ingredientId == id));
    }

    private bool IsServed(string ingredientId) => RecipeManagers.Exists(cook => cook.RecipeConfig.Labels.Contains(ingredientId));

    private void AddReactions(JudgeConfigDTO judge, IEnumerable<string> ingredients, ELikeType likeType) =>
        _juryScores.AddRange(ingredients.Select(id => new JudgeScore(judge.Id, judge.Name, id, likeType)));
}
