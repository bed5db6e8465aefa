/*
 * Follows the opponent search from its first texts to the kitchen. SearchForRivals sets up a match
 * and pushes the popup; the tests then let time run and read the popup's views and texts. The
 * player's trophies decide how many rivals come, which hint shows and whether the recipe diagram
 * is there.
 */
namespace Game.Tests;

public sealed class OpponentSearchTests
{
    [Theory]
    [InlineData(0, 0, "Loading...", "This is your recipe", true)]
    [InlineData(40, 1, "Searching for players...", "Grab the keys!", false)]
    [InlineData(190, 2, "Searching for players...", "Don't let it burn!", false)]
    [InlineData(1320, 3, "Searching for players...", "Beat your rivals!", false)]
    public void FindsEachRivalUnderTheHintOfTheTier(int trophies, int rivals, string title, string hint, bool showsRecipe)
    {
        using var host = GameHost.Veteran(trophies);
        var popup = host.SearchForRivals();
        host.Run(0.5f);
        Assert.True(host.Sees(title));
        Assert.False(host.Sees("Rival") || host.Sees("GO!"));
        // The places for the player and the rivals exist before a rival is named: 3 rivals make 4
        // views.
        Assert.Equal(rivals + 1, popup.GetAllInChildren<LoadingScreenCookView>().Count);

        host.WaitForText("Ready");
        Assert.Equal(rivals, host.VisibleTexts.Count(text => text == "Rival"));
        Assert.Contains(host.VisibleTexts, text => text.StartsWith(hint, StringComparison.Ordinal));
        Assert.Equal(showsRecipe, popup.GetInChildren<RecipeVisualizerView>() is not null);
        Assert.Empty(host.Faults);
    }

    [Fact]
    public void WaitsForTheGoAndThenEntersOneKitchen()
    {
        using var host = GameHost.Veteran(40);
        var popup = host.SearchForRivals();
        host.Run(20f);
        Assert.True(popup.IsShown);

        int starts = 0;
        var go = popup.GetInChildren<ButtonView>()!;
        go.OnClick += () => starts++;
        var point = new Vector2(go.Transform.Position.X, go.Transform.Position.Y);
        // Both clicks are queued with no step between them, at a point worked out beforehand, so
        // the second can arrive while the popup still stands. It must not count as another start.
        for (int click = 0; click < 2; click++)
        {
            Input.QueuePointerDown(point);
            Input.QueuePointerUp(point);
        }

        host.WaitUntil(() => !popup.IsAlive());
        host.WaitFor<KitchenHud>();
        Assert.Equal(1, starts);
        Assert.Empty(host.Faults);
    }
}
