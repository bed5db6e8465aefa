namespace Game.Match;

public sealed partial class LevelService
{
    private const string TrophyRoadSource = "TrophyRoad";

    /// <summary>The trophies before the last change, from which the trophy road animates; -1 before the first change.</summary>
    public int PrevTrophies { get; private set; } = -1;

    /// <summary>The best count before the last change: the tiers up to it had paid already, and have nothing new to show.</summary>
    public int PrevBestTrophies { get; private set; } = -1;

    /// <summary>The trophy road has shown the last change.</summary>
    public void RemoveTiersToReward()
    {
        PrevTrophies = _playerProgression.CurrentTrophies;
        PrevBestTrophies = _playerProgression.MaxReachedTrophies;
    }

    private void OnUpdateTrophiesEvent(UpdateTrophiesEvent ev)
    {
        PrevTrophies = _playerProgression.CurrentTrophies;
        PrevBestTrophies = _playerProgression.MaxReachedTrophies;
        var tierBefore = CurrentTier;
        _playerProgression.AddTrophies(ev.replace ? ev.trophiesAmount - PrevTrophies : ev.trophiesAmount);
        var trophies = _playerProgression.CurrentTrophies;
        _analyticsService.GranularProgression(trophies);

        for (var id = tierBefore.Id + 1; _gameConfig.GetTrophyRoadTierById(id) is { } tier && trophies >= tier.Score; id++)
        {
            // A tier pays once: not again after falling below it and climbing back.
            if (tier.Score > PrevBestTrophies)
            {
                tier.Rewards.ForEach(GiveTierReward);
            }
        }

        SetLvl();
        _eventDispatcher.Raise<TrophiesUpdatedEvent>();
    }

    // An Ingredient reward only announces the ingredient; the loot that follows it in the tier holds the goods.
    private void GiveTierReward(RewardInfo reward)
    {
        var id = reward.RewardId;
        if (reward.Type == ETierRewardType.Loot)
        {
            var given = _inventoryService.AddLootToInventory(id, TrophyRoadSource, "loot");
            _inventoryService.SetLastGivenLoot(given, _gameConfig.GetLootById(id)?.VisualIdEnum ?? default, id);
        }
        else if (reward.Type == ETierRewardType.Gacha)
        {
            var given = _inventoryService.AddGachaToInventory(id, TrophyRoadSource);
            _inventoryService.SetLastGivenLoot(given, _gameConfig.GetGachaById(id)?.VisualId ?? default, id);
        }
    }
}
