namespace Game.Match;

public sealed partial class LevelService
{
    private readonly CollectiblePickedEvent _collectiblePickedEvent = new();
    private int _finishedPlayers;

    /// <summary>What the player picked up in the current match.</summary>
    public List<CollectibleData> CollectablesPicked { get; } = [];

    /// <summary>The position of a cook that finishes now.</summary>
    public int GetNextPosition() => _finishedPlayers + 1;

    /// <summary>The bonus of a cook that finishes now.</summary>
    public int GetBonusScore() => LevelInfo.PositionBonus.ElementAtOrDefault(_finishedPlayers);

    /// <summary>A cook's place by its running score, from 1; 0 for an unknown cook. The player wins ties.</summary>
    public int GetPlayerPos(int playerId) => Rank(playerId, cook => cook.CurrentScore);

    /// <summary>The same, by the score with the jury's points.</summary>
    public int GetPlayerFinalPos(int playerId) => Rank(playerId, cook => cook.PlayerTotalScore);

    public void CollectablePickedUp(int cookId, CollectibleData data)
    {
        if (data.Type == ECollectibleType.SCORE)
        {
            AddExtraPoints(cookId, data.Value);
        }

        if (cookId == RecipeManager.RealPlayerId)
        {
            CollectablesPicked.Add(data);
            _collectiblePickedEvent.collectibleType = data.Type;
            _eventDispatcher.Raise(_collectiblePickedEvent);
        }
    }

    public void AddExtraPoints(int cookId, int amount) => GetRecipeManagerById(cookId)?.AddExtraPoints(amount);

    /// <summary>After a lost match, notes the ingredient that the loss tutorial will suggest levelling up.</summary>
    public void UpdateLoseTutorialInfo() =>
        SavedPreferences.SetLossIngredient(GetPlayerRecipeManager().GetMostReadyToUpgradeIngredient());

    private int Rank(int playerId, Func<RecipeManager, int> scoreOf) =>
        RecipeManagers.OrderByDescending(scoreOf).ToList().FindIndex(cook => cook.PlayerId == playerId) + 1;
}
