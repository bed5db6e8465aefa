/*
 * Checks that a played save survives damaged files and a disk that refuses writes. Both tests
 * write a copy of the fixture's files into a temporary folder, launch the game on it and compare
 * its progress with what the fixture recorded. The first then looks for the remaining contents on
 * the disk, through IsKept; the second lifts the obstacles and kills the game to see what was
 * really saved.
 */
using System.Text;

namespace Zestory.Journeys.Tests;

/// <summary>A played save whose files are damaged one at a time, and one whose disk refuses to write.</summary>
public sealed class DamagedSaveTests(PlayedSave save, ITestOutputHelper output) : IClassFixture<PlayedSave>
{
    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("filled with junk")]
    public void WithAnyFileDamagedTheGameStartsSaysSoAndDestroysNothing(string damage)
    {
        // The fixed seed makes the junk the same in each run, so a failure can be repeated.
        var random = new Random(1);
        Assert.All(save.Files.Keys, name =>
        {
            byte[] sound = save.Files[name];
            // Of a file of 101 bytes, the cut leaves the first 50, while junk keeps the full
            // length.
            byte[] damaged = damage switch
            {
                "emptied" => [],
                "cut short" => sound[..(sound.Length / 2)],
                _ => [.. sound.Select(_ => (byte)random.Next(256))],
            };
            using TempFolder data = PlayedSave.Write(new Dictionary<string, byte[]>(save.Files) { [name] = damaged });

            using var game = Playthrough.Launch(data.Path);
            // Without its preferences the game greets the player again, and home lies behind that
            // button.
            if (name == "preferences.json")
            {
                game.WaitForText("Let's cook!");
                game.Tap("Let's cook!");
            }
            game.WaitAtHome();

            Assert.NotEmpty(Complaints(game));
            // Equal progress means that the damage cost nothing. Otherwise the game must have
            // fallen back to the state of the last start, and the other blocks must still be found
            // in the folder.
            if (PlayedSave.ProgressOf(game) != save.AtTheEnd)
            {
                Assert.Equal(save.AtTheLastStart, PlayedSave.ProgressOf(game));
                var blocks = PlayedSave.BlockFiles.Where(block => block != name);
                Assert.All(blocks, block => Assert.True(IsKept(data.Path, save.Files[block]), $"{block} is gone."));
            }

            // Clears the expected complaints, so that the check after the relaunch sees only new
            // ones.
            game.TakeErrors();
            game.Tap("PLAY");
            game.Relaunch();
            Assert.Empty(Complaints(game));
            Assert.True(damaged is [] || IsKept(data.Path, damaged), "What was left of the file is gone.");
        });
        output.WriteLine($"{save.Files.Count} files {damage}.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnADiskThatRefusesWritesTheGameGoesOnAndSavesOnceItCan(bool fromTheStart)
    {
        using TempFolder data = PlayedSave.Write(save.Files);

        // Permissions do not stop an administrator; a folder in the place of each temporary file stops anyone.
        List<string> obstacles = [.. save.Files.Keys.Select(name => Path.Combine(data.Path, name + SafeFile.TemporarySuffix))];
        // Creating a folder that exists does nothing, so the second call is harmless when writes
        // were refused from the start.
        void Refuse() => obstacles.ForEach(path => Directory.CreateDirectory(path));
        if (fromTheStart)
            Refuse();
        using var game = Playthrough.Launch(data.Path);
        game.WaitAtHome();
        Refuse();
        var before = PlayedSave.Read(data.Path);

        game.PlayAMatch();
        game.SetFocus(false);
        game.SetFocus(true);
        string reached = PlayedSave.ProgressOf(game);
        Assert.NotEqual(save.AtTheEnd, reached);
        Assert.Equal(before, PlayedSave.Read(data.Path));
        // At least one fault must tell of the failure, but no more than one for each file, so
        // repeated attempts may not flood the player.
        Assert.InRange(game.Faults.Count(), 1, save.Files.Count);

        // With the obstacles gone, the game gets two seconds to save by itself. The kill then
        // shows that the progress comes from the disk and not from a save on closing.
        obstacles.ForEach(Directory.Delete);
        game.Run(2f);
        game.TakeErrors();
        game.KillAndRestart();
        game.WaitAtHome();
        Assert.Equal(reached, PlayedSave.ProgressOf(game));
        Assert.Empty(Complaints(game));
    }

    private static IEnumerable<string> Complaints(Playthrough game) => game.Faults.Concat(game.Warnings);

    /// <summary>Whether the content lies in the folder, as a file or as a block of the texts that were set aside.</summary>
    private static bool IsKept(string dataFolder, byte[] content) => PlayedSave.Read(dataFolder).Any(file =>
        file.Key == "progression.json.damaged"
            ? Json.Read<Dictionary<string, string>>(Encoding.UTF8.GetString(file.Value))!
                .ContainsValue(Encoding.UTF8.GetString(content))
            : file.Value.SequenceEqual(content));
}
