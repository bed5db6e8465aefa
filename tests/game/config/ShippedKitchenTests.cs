/*
 * Rebuilds the kitchen of each shipped level as a grid of cells and tests it as the cooks would
 * use it. Furniture becomes a lookup by cell, and a flood fill from the first cook's start gives
 * the floor that can be walked. Starts and furniture are held against that floor, then the
 * stations that cookable recipes need are held against the furniture present.
 */
namespace Game.Tests;

/// <summary>What the cooks rely on in the shipped floor plans, without checking it.</summary>
public class ShippedKitchenTests
{
    [Fact]
    public void EveryCookStartsOnFreeFloorAndCanReachAStationForEveryStep()
    {
        using var host = new TestHost();
        var tables = GameConfigDTO.Instance!.Gamedata;

        Assert.All(tables.Levels, level =>
        {
            var kitchen = tables.GetKitchenById(level.KitchenId)!;
            // ToDictionary throws on a repeated key, so two pieces on one tile fail the test here.
            var furniture =
                kitchen.Setup.Except(kitchen.GetSpawnPoints()).ToDictionary(tile => (tile.X, tile.Y), tile => tile.FurnitureId);
            var (width, depth) = (kitchen.Setup.Max(tile => tile.X), kitchen.Setup.Max(tile => tile.Y));

            // A cook stands at the mirror image of its tile.
            var starts = kitchen.GetSpawnPoints().ConvertAll(tile => (X: width - tile.X, tile.Y));
            // Cells run from 1 to the highest tile. A spawn tile at X equal to width mirrors to 0,
            // falls outside and fails below.
            var floor = Flood(starts[0],
                cell => cell.X >= 1 && cell.X <= width && cell.Y >= 1 && cell.Y <= depth && !furniture.ContainsKey(cell));
            Assert.True(starts.Distinct().Count() > level.NumEnemies);
            Assert.All(starts, start => Assert.Contains(start, floor));
            // A piece counts as reachable from one of its four sides; a diagonal is not enough.
            Assert.All(
                furniture.Where(piece => piece.Value != "Corner"), piece => Assert.Contains(Around(piece.Key), floor.Contains));

            // What the player may own by the end of the level, and what its rivals own.
            var tiers = tables.TrophyRoadTiers.FindAll(tier => tier.LevelId == level.Id);
            List<List<string>> larders =
            [
                tables.GetUnlockedIngredients(tiers[^1].Id + 1),
                .. tables.EnemyLvls
                    .Where(rival => level.NumEnemies > 0 && tiers.Exists(tier => rival.MinTier <= tier.Id && tier.Id <= rival.MaxTier))
                    .Select(rival => rival.AvailableIngredients),
            ];
            // One larder must hold the whole recipe; ingredients are not pooled between the player
            // and rivals.
            var stations = tables.Recipes
                .Where(recipe => larders.Exists(larder => recipe.NeededIngredients.TrueForAll(larder.Contains)))
                .SelectMany(recipe => recipe.Steps)
                .Select(step => tables.GetWorkplaceByStepType(step.StepTypeEnum)!.Id);
            Assert.Empty(stations.Concat([KitchenTileDTO.Fridge, KitchenTileDTO.Pantry, "Worktop"]).Except(furniture.Values));
        });
    }

    private static (int X, int Y)[] Around((int X, int Y) cell) =>
        [(cell.X - 1, cell.Y), (cell.X + 1, cell.Y), (cell.X, cell.Y - 1), (cell.X, cell.Y + 1)];

    /// <summary>
    /// The list is both queue and result: cells appended during the loop are visited later, and
    /// Except keeps out those already reached, which ends the loop. A start off the floor gives an
    /// empty list.
    /// </summary>
    private static List<(int X, int Y)> Flood((int X, int Y) start, Func<(int X, int Y), bool> isFloor)
    {
        List<(int X, int Y)> reached = isFloor(start) ? [start] : [];
        for (var i = 0; i < reached.Count; i++)
        {
            reached.AddRange([.. Around(reached[i]).Where(isFloor).Except(reached)]);
        }

        return reached;
    }
}
