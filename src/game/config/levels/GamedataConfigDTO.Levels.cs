namespace Game.Config;

public sealed partial class GamedataConfigDTO
{
    private readonly IdMap<int, LevelConfigDTO> _levelsById = new(row => row.Id);
    private readonly IdMap<int, TrophyRoadTierConfigDTO> _tiersById = new(row => row.Id);

    public LevelConfigDTO GetLevelById(int id) => _levelsById.Find(Levels, id) ?? Levels[^1];

    public TrophyRoadTierConfigDTO? GetTrophyRoadTierById(int id) => _tiersById.Find(TrophyRoadTiers, id);

    /// <summary>The tier that a trophy count falls in; the last tier for a count outside the road.</summary>
    public TrophyRoadTierConfigDTO GetTrophyRoadByTrophies(int trophies)
    {
        for (var i = 0; i + 1 < TrophyRoadTiers.Count; i++)
        {
            if (TrophyRoadTiers[i].Score <= trophies && trophies < TrophyRoadTiers[i + 1].Score)
            {
                return TrophyRoadTiers[i];
            }
        }

        return TrophyRoadTiers[^1];
    }

    /// <summary>The tiers of a tier's league, followed by the first tier of the next league when there is one.</summary>
    public List<TrophyRoadTierConfigDTO> GetLeagueInfoByTier(TrophyRoadTierConfigDTO refTier)
    {
        var first = Math.Max(0, TrophyRoadTiers.FindLastIndex(tier => tier.Priority == 0 && tier.Score <= refTier.Score));
        var next = TrophyRoadTiers.FindIndex(first + 1, tier => tier.Priority == 0);
        return next < 0 ? TrophyRoadTiers[first..] : TrophyRoadTiers[first..(next + 1)];
    }

    public EnemyLvlsConfigDTO GetRandomEnemyLvlByTier(int tier)
    {
        var candidates = EnemyLvls.FindAll(row => row.MinTier <= tier && tier <= row.MaxTier);
        return candidates.Count > 0 ? candidates.RandomElement() : EnemyLvls[^1];
    }
}
