namespace Zestory.Journeys.Tests;

/// <summary>Each kitchen mid-match, in the real window; the pictures are left in artifacts/screens to be looked at.</summary>
public sealed class KitchenPictureTests
{
    [Theory]
    [MemberData(nameof(PlayedMatch.KitchenIds), MemberType = typeof(PlayedMatch))]
    public void The_stations_that_take_the_carried_food_show_green_bubbles(string kitchenId)
    {
        using GameHost host = PlayedMatch.HostIn(kitchenId);
        var match = new PlayedMatch(host, "LoadedFries");
        match.Fetch("Cheese");
        match.BringTo(EStepType.CUTTING);
        match.Fetch("Potato");
        match.BringTo(EStepType.CUTTING);
        match.BringTo(EStepType.GRILLING);
        match.Fetch("Mushroom");
        Collider bubble;
        do
        {
            // A rival may take the board while its bubble grows.
            host.WaitUntil(() => PlayedMatch.Invitations.Exists(IsBoard));
            bubble = PlayedMatch.Invitations.Find(IsBoard)!;
            host.Run(0.4f);
        }
        while (!PlayedMatch.Invitations.Contains(bubble));

        Texture picture = host.Screenshot($"kitchen-{kitchenId}");

        Color rim = picture.At(PlayedMatch.OnScreen(bubble) + new Vector2(-42f, -38f));
        Assert.True(rim.G > rim.R + 0.15f && rim.G > rim.B + 0.15f, $"The bubble is {rim}.");
        Assert.Empty(host.Faults);

        static bool IsBoard(Collider invitation) => PlayedMatch.StationOf(invitation)?.Serves(EStepType.CUTTING) == true;
    }
}
