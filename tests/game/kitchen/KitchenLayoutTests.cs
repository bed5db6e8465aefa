/*
 * Checks how KitchenGrid turns tiles into places, and that the kitchens of the game can be played.
 * The first test works on a tiny grid with known results. The others run once for each id in
 * PlayedMatch.KitchenIds: one opens a match and tests paths and camera, the other just counts
 * tiles in the tables.
 */
namespace Game.Tests;

public sealed class KitchenLayoutTests
{
    [Fact]
    public void Tiles_are_centred_and_a_cook_starts_mirrored()
    {
        KitchenTileDTO fridge = new(1, 1, "Fridge"), station = new(4, 1, "Stove"), spawn = new(1, 3, "Spawn");
        var grid = new KitchenGrid([fridge, station, spawn]);

        // Column 1 of 4 lies at 2.5 - 1 = 1.5 and column 4 at -1.5, so columns run against X; row
        // 1 of 3 lies at 1 - 2 = -1.
        Assert.Equal(new Vector3(1.5f, 0f, -1f), grid.PlaceOf(fridge));
        Assert.Equal(new Vector3(-1.5f, 0f, -1f), grid.PlaceOf(station));
        // A start in column 1 lies at -0.5, where a tile of column 3 would be.
        Assert.Equal(new Vector3(-0.5f, 0f, 1f), grid.StartOf(spawn));
        // 4 by 3 cells less the fridge and the stove. The spawn tile leaves its cell free.
        Assert.Equal(10, grid.FreeCells().Count);
        Assert.Contains(grid.PlaceOf(spawn), grid.FreeCells());
        // The width is the highest column, not the number of tiles.
        Assert.Equal(3, new KitchenGrid([new(3, 1, "Stove")]).Width);
    }

    [Theory]
    [MemberData(nameof(PlayedMatch.KitchenIds), MemberType = typeof(PlayedMatch))]
    public void Everything_is_within_reach_and_in_view(string kitchenId)
    {
        using GameHost host = PlayedMatch.HostIn(kitchenId);
        var match = new PlayedMatch(host, LevelService.FirstRecipeId);
        var grid = new KitchenGrid(host.Tables.GetKitchenById(kitchenId)!.Setup);
        NavAgent agent = match.Cook.NavigationAgent;

        Assert.All(grid.FreeCells(), cell => Assert.True(agent.CanReach(cell)));
        Assert.Equal(host.Levels.RecipeManagers.Count, match.Kitchen.PlayersViews.Count);
        Assert.All(host.Tables.GetKitchenById(kitchenId)!.GetSpawnPoints(),
            spawn => Assert.Contains(grid.StartOf(spawn), grid.FreeCells()));
        foreach (AKitchenElementView furniture in match.Kitchen.AllFurnitures.Where(furniture => furniture.Type.Count > 0))
        {
            // Assert.All passes on an empty list, so furniture without a workplace has to be
            // caught first.
            Assert.NotEmpty(furniture.GetAllInChildren<WorkplacePointView>());
            Assert.All(furniture.GetAllInChildren<WorkplacePointView>(),
                place => Assert.True(agent.CanReach(place.Transform.Position)));
        }
        foreach (int side in new[] { -1, 1 })
        {
            var frontCorner = new Vector3(side * grid.Width / 2f, 0f, -grid.Depth / 2f);
            Vector2 seen = Camera.Main!.WorldToScreen(frontCorner).AsVector2();
            Assert.True(MatchCamera.Stage.Contains(seen));
            // Each front corner lies over 45% of the screen's width from the centre, so the front
            // edge spans more than 90% of it.
            Assert.True(MathF.Abs(seen.X - Screen.Center.X) > 0.45f * Screen.Width);
        }
    }

    [Theory]
    [MemberData(nameof(PlayedMatch.KitchenIds), MemberType = typeof(PlayedMatch))]
    public void There_is_furniture_enough_that_cooks_cannot_hold_one_another_up_for_ever(string kitchenId)
    {
        using var host = new GameHost();
        List<KitchenTileDTO> tiles = host.Tables.GetKitchenById(kitchenId)!.Setup;
        // The most rivals of any level in this kitchen, plus the player.
        int cooks = host.Tables.Levels.Where(level => level.KitchenId == kitchenId).Max(level => level.NumEnemies) + 1;
        int foods = host.Tables.Recipes.Max(recipe => recipe.NeededIngredients.Count);

        // A finished dish keeps its table. A waiting cook has one food in hand, and whoever it waits for one more on a station.
        Assert.True(Count("PlatingTable") >= cooks);
        // With 2 cooks and dishes of up to 3 ingredients this asks for 2 * 2 = 4 worktops.
        Assert.True(Count("Worktop") >= cooks * (foods - 1));
        Assert.True(Count(KitchenTileDTO.Spawn) >= cooks);

        // Each storage would show the same bubbles, and hiding all bubbles spares the first furniture.
        Assert.Equal((1, 1, "Corner"), (Count(KitchenTileDTO.Fridge), Count(KitchenTileDTO.Pantry), tiles[0].FurnitureId));

        int Count(string id) => tiles.Count(tile => tile.FurnitureId == id);
    }
}
