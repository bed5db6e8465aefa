/*
 * Photographs the search for opponents, the opening of a chest and the unlock popups, and fails on
 * overflowing labels. Take lets time run before it takes the picture, so its delays add up from
 * one call to the next, and the taps between the calls lead to the next view.
 */
namespace Zestory.Journeys.Tests;

public sealed class LootPictures
{
    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    [InlineData(190)]
    [InlineData(1320)]
    public void TheOpponentSearch(int trophies)
    {
        using var host = GameHost.Veteran(trophies);
        host.SearchForRivals();
        Take(host, 0.9f, $"search-{trophies}");
        // This picture is 4.9 seconds after the search began, since the first call already ran
        // 0.9.
        Take(host, 4f, $"search-{trophies}-ready");
    }

    [Fact]
    public void AChestFromClosedToItsSummary()
    {
        using var host = GameHost.Veteran(1900);
        host.SetFunds("Mushroom", tickets: 0, coins: 500);
        // The order of the loot decides what the pictures below show: coins first, then Mushroom
        // tickets, then the Fish.
        host.PresentChest(
            EGachaType.Gold, null, new(ELootType.Currency, "SC", 453), new(ELootType.Tickets, "Mushroom", 24),
            new(ELootType.Ingredient, "Fish", 5), new(ELootType.Tickets, "Chocolate", 4), new(ELootType.Tickets, "Cheese", 12));
        Take(host, 0.6f, "chest-closed");
        host.Tap("OPEN!");
        Take(host, 1.2f, "chest-burst");
        Take(host, 1.2f, "chest-coins");
        host.Tap("CONTINUE");
        Take(host, 0.8f, "chest-tickets");
        Take(host, 2f, "chest-tickets-ready");
        host.Tap("CONTINUE");
        Take(host, 1f, "chest-ingredient");
        // Two taps pass through the Chocolate and Cheese tickets, and the third reaches the
        // summary. Another piece of loot would need another tap.
        for (int tap = 0; tap < 3; tap++)
            host.Tap("CONTINUE");
        Take(host, 1.5f, "chest-summary");
    }

    [Fact]
    public void TheUnlocks()
    {
        using var host = GameHost.Veteran(1200);
        // One dispatcher, separate from the host's, is handed to all three popups and so has to
        // outlive them.
        using var bus = new EventDispatcher();
        host.Push<AUIView>(new NewIngredientUnlockPopup.Config("Broccoli", tierId: 8, bus));
        Take(host, 1f, "unlock-ingredient");
        host.Tap("CONTINUE");
        host.Push<AUIView>(new NewLeagueUnlockPopup.Config(host.Tables.GetTrophyRoadByTrophies(1200), bus));
        Take(host, 1f, "unlock-league");
        host.Tap("CONTINUE");
        host.Push<AUIView>(new LootUnlockPopup.Config("GoldFeast", bus));
        Take(host, 1.3f, "unlock-loot");
    }

    private static void Take(GameHost host, float after, string name)
    {
        host.Run(after);
        host.Screenshot(name);
        Assert.DoesNotContain(host.VisibleLabels, label => label.Overflows);
    }
}
