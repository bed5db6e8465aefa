/*
 * Extends GameHost with the moves that ingredient tests repeat: opening a view, tapping cards and
 * setting what the player owns. Pick goes through TapCard and Card, so a list with the cards must
 * be open, whereas SetStock and SetFunds work on the inventory without any screen.
 */
namespace Game.Tests;

/// <summary>Steps that the tests of the ingredient screens share.</summary>
public static class IngredientSteps
{
    public static T Open<T>(this GameHost host, AAssetConfig config) where T : AUIView
    {
        var view = host.Await(host.Service<UIService>().PushPopupAsync<T>(config))!;
        host.Run(0.7f);
        return view;
    }

    /// <summary>
    /// Throws unless exactly one card in the scene has this id.
    /// </summary>
    public static SelectableIngredientSlotView Card(this GameHost host, string ingredientId) =>
        Scenes.FindAll<SelectableIngredientSlotView>().Single(card => card.IngredientId == ingredientId);

    /// <summary>Taps an ingredient's card, scrolling to it first if it lies beyond the edge of its list.</summary>
    public static void TapCard(this GameHost host, string ingredientId)
    {
        var card = host.Card(ingredientId);
        card.GetInParents<ScrollView>()?.ScrollTo(card.Rect);
        host.Tap(card);
    }

    public static void Pick(this GameHost host, params string[] ingredientIds)
    {
        foreach (string id in ingredientIds)
            host.TapCard(id);
        // Time runs once after the last tap, so the picks follow each other quickly.
        host.Run(0.7f);
    }

    /// <summary>
    /// The inventory takes a change, not a total: going from 6 to 1 adds -5.
    /// </summary>
    public static void SetStock(this GameHost host, string ingredientId, int amount) => host.Inventory.AddIngredientToInventory(
        ingredientId, "Test", amount - host.Inventory.GetItemAmount(ingredientId), useCap: false, "", 0, 0);

    public static void SetFunds(this GameHost host, string ingredientId, int tickets, int coins)
    {
        string ticketId = InventoryService.TicketsOf(ingredientId);
        host.Inventory.AddTokenToInventory(ticketId, "Test", tickets - host.Inventory.GetItemAmount(ticketId), "");
        host.Inventory.UpdateSoftCurrency(coins - host.Inventory.GetSCAmount(), "Test", "");
    }
}
