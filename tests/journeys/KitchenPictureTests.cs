/*
 * Plays scripted steps of one recipe in a real kitchen and judges the screenshots by their
 * colours. Both tests bring the match to a known state through PlayedMatch, wait on the host until
 * the game shows it, and then read pixels at positions projected from the scene. The first checks
 * the rim of one invitation bubble, the second compares the same food before and after it burns.
 */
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
        // Waits for a board's bubble, lets it grow for 0.4 s, and starts over if that very bubble
        // has gone meanwhile, so the picture is taken only with it still showing.
        do
        {
            // A rival may take the board while its bubble grows.
            host.WaitUntil(() => PlayedMatch.Invitations.Exists(IsBoard));
            bubble = PlayedMatch.Invitations.Find(IsBoard)!;
            host.Run(0.4f);
        }
        while (!PlayedMatch.Invitations.Contains(bubble));

        Texture picture = host.Screenshot($"kitchen-{kitchenId}");

        // A point to the left of and below the bubble's position, on its rim.
        Color rim = picture.At(PlayedMatch.OnScreen(bubble) + new Vector2(-42f, -38f));
        // Green has to lead both other channels by more than 0.15: (0.5, 0.7, 0.5) passes, (0.6,
        // 0.7, 0.5) does not.
        Assert.True(rim.G > rim.R + 0.15f && rim.G > rim.B + 0.15f, $"The bubble is {rim}.");
        Assert.Empty(host.Faults);

        static bool IsBoard(Collider invitation) => PlayedMatch.StationOf(invitation)?.Serves(EStepType.CUTTING) == true;
    }

    [Fact]
    public void Fries_left_in_the_pan_look_burnt_where_they_lie()
    {
        using GameHost host = PlayedMatch.HostIn("CornerDiner");
        var match = new PlayedMatch(host, "LoadedFries");
        match.Fetch("Potato");
        match.BringTo(EStepType.CUTTING);
        FurnitureView pan = match.BringTo(EStepType.GRILLING);
        host.WaitUntil(() => pan.State == FurnitureState.COOKING_END, 20f, "the fries");

        // The picture of the result arrives a few frames after the food has turned into it.
        host.Run(1f);
        float ready = Lightness(host.Screenshot("kitchen-ready"), pan);

        // Set by the event for this pan only, as another station's food may burn too.
        bool burning = false;
        host.Bus.AddListener<CookingTypeScoreChangeEvent>(ev =>
            burning |= ev.furnitureUniqueId == pan.FurnitureUniqueId && ev.cookingScoreType == EStepCookingScoreType.BURNED);
        host.WaitUntil(() => burning, 20f, "the red flame");
        host.Run(1f);
        float burnt = Lightness(host.Screenshot("kitchen-burning"), pan);
        // Measured against the same fries, not a fixed value: from 0.60 ready, burnt has to be
        // below 0.42.
        Assert.True(burnt < 0.7f * ready, $"The fries are as light as {burnt:0.00} burnt, and {ready:0.00} ready.");
        Assert.Empty(host.Faults);
    }

    // Over the lower half of the food's picture, which no bubble covers.
    private static float Lightness(Texture picture, FurnitureView station)
    {
        // The station has to hold food, or there is no position to sample around. The grid has 9
        // columns and 7 rows, 63 samples in all.
        Vector2 food = PlayedMatch.OnScreen(station.GetInChildren<IngredientView>()!);
        List<Color> samples = [];
        for (float x = -20f; x <= 20f; x += 5f)
        {
            for (float y = -30f; y <= 0f; y += 5f)
                samples.Add(picture.At(food + new Vector2(x, y)));
        }
        return samples.Average(color => (color.R + color.G + color.B) / 3f);
    }
}
