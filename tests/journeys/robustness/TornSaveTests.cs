/*
 * Rebuilds the folders that a kill partway through a tutorial's save would leave, from one reading
 * before the save and one after, then launches the game on each and sees that the player still
 * gets home with the first tutorial done.
 */
namespace Zestory.Journeys.Tests;

/// <summary>A tutorial saves all its progress at its end, file after file, and a kill may fall between any two.</summary>
public sealed class TornSaveTests
{
    [Fact]
    public void AKillBetweenTwoFilesAtATutorialsEndTrapsNobody()
    {
        List<(string Where, Dictionary<string, byte[]> Files)> tornSaves = [];
        using (var game = Playthrough.FirstLaunch())
        {
            game.PlayUntilTaught(tutorial =>
            {
                game.Follow(tutorial);
                var torn = new Dictionary<string, byte[]>(PlayedSave.Read(game.DataFolder));
                game.Run(1f);
                var whole = PlayedSave.Read(game.DataFolder);
                // A file absent from the earlier reading counts as empty, so one that the save
                // creates is a change too.
                List<string> changed =
                    [.. PlayedSave.BlockFiles.Where(name => !whole[name].SequenceEqual(torn.GetValueOrDefault(name, [])))];
                // With A, B and C changed, this gives A new, then A and B new; adding C would make
                // the save whole.
                foreach (string name in changed.SkipLast(1))
                {
                    torn[name] = whole[name];
                    // Copied, since the next round changes torn again.
                    tornSaves.Add(($"{tutorial}, after {name}", new(torn)));
                }
            });
        }

        Assert.NotEmpty(tornSaves);
        Assert.All(tornSaves, save =>
        {
            using TempFolder data = PlayedSave.Write(save.Files);
            using var game = Playthrough.Launch(data.Path);
            new Monkey(game, seed: 1).FindTheWayHome();
            Assert.True(game.Service<GameTutorialService>().InitialTutorialIsDone());
        });
    }
}
