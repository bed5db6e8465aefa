namespace Game.Tests;

/// <summary>Brings up the opponent search and the popups that hand out rewards.</summary>
public static class LootSteps
{
    public static LoadingScreenInGameView SearchForRivals(this GameHost host)
    {
        host.SetUpMatch();
        return host.Push<LoadingScreenInGameView>(new LoadingScreenInGameView.Config(host.Levels, host.Tables, host.Player));
    }

    /// <summary>A closed chest. Its tickets are in the inventory already, as they are in the game.</summary>
    public static LootOpeningPopup PresentChest(
        this GameHost host, EGachaType look, EventDispatcher? bus, params GivenRewardInfo[] rewards)
    {
        foreach (var tickets in rewards.Where(reward => reward.RewardType == ELootType.Tickets))
            host.Inventory.AddTokenToInventory(InventoryService.TicketsOf(tickets.Id), "Test", tickets.Amount, "");
        return host.Push<LootOpeningPopup>(new LootOpeningPopup.Config([.. rewards], look, bus));
    }

    public static T Push<T>(this GameHost host, AAssetConfig config) where T : AUIView =>
        host.Await(host.Service<UIService>().PushPopupAsync<T>(config))!;
}
