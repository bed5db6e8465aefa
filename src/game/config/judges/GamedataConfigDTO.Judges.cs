/*
 * Finds judges by id or by level, draws one at random for a level, and narrows a given list to the
 * judges whose named ingredients are all unlocked.
 */
namespace Game.Config;

public sealed partial class GamedataConfigDTO
{
    private readonly IdMap<string, JudgeConfigDTO> _judgesById = new(row => row.Id);

    public JudgeConfigDTO? GetJudgeById(string id) => _judgesById.Find(Judges, id);

    public List<JudgeConfigDTO> GetJudgesByLvl(int lvl) => Judges.FindAll(judge => judge.Level == lvl);

    /// <summary>
    /// Null when the level has no judge; otherwise a fresh draw, so two calls can return different
    /// judges.
    /// </summary>
    public JudgeConfigDTO? GetJudgeByLvl(int lvl) => GetJudgesByLvl(lvl) is { Count: > 0 } judges ? judges.RandomElement() : null;

    /// <summary>The judges that name no ingredient outside the unlocked ones, not even among their dislikes.</summary>
    public List<JudgeConfigDTO> FilterJudgesByIngredientsUnlocked(
        List<JudgeConfigDTO> judgesToFilter, List<string> unlockedIngredients) =>
        judgesToFilter.FindAll(judge => judge.Loves.Concat(judge.Likes).Concat(judge.Dislikes).All(unlockedIngredients.Contains));
}
