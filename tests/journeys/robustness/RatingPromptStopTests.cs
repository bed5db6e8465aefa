using System.Text.Json;

namespace Zestory.Journeys.Tests;

/// <summary>The built game, stopped while its rating prompt, the system's message box, holds up the frame.</summary>
public sealed class RatingPromptStopTests : IDisposable
{
    private const int Trophies = 260;
    private const string Prompt = "Enjoying this game?";

    // The box opens on the first frame after the road asks; a second is plenty on a busy machine.
    private static readonly TimeSpan PromptDelay = TimeSpan.FromSeconds(1);

    private readonly TempFolder _folder = new();

    public RatingPromptStopTests() =>
        _folder.Write("settings/QorvelServices/Core/Deployment.json", """{ "storeUrl": "https://store.example/zestory" }""");

    private string Data => Path.Combine(_folder.Path, "data");

    public void Dispose() => _folder.Dispose();

    // One signal, or two right after each other, as a logout (TERM then HUP) or a closing terminal (HUP twice) sends them,
    // once the box is shown; or one that comes before SDL has made the box's window, which is held back until the closer has
    // asked in vain.
    [Theory]
    [InlineData(true, "TERM")]
    [InlineData(true, "TERM", "HUP")]
    [InlineData(true, "HUP", "HUP")]
    [InlineData(false, "TERM")]
    public void AStopWhileThePromptIsOpenQuitsAsAnyOther_AndThePromptDoesNotComeBack(bool isShown, params string[] signals)
    {
        Playthrough.AfterTheTutorials(Trophies, new TestHostOptions { DataFolder = Data }).Dispose();

        using (GameProcess game = Start(isShown ? StartupHook.Wins : StartupHook.WinsAndHoldsTheBox))
        {
            if (isShown)
            {
                game.WaitUntil(() => game.Output.Contains(StartupHook.RatingAsked));
                XWindow.Titled(Prompt).Screenshot($"rating-prompt-{string.Join('-', signals)}");
            }
            else
                game.WaitUntil(() => game.Output.Contains(StartupHook.BoxHeld));
            game.Signal(signals);

            Assert.Equal(0, game.WaitForExit());
        }
        Assert.Contains("\"hadNaturalOutOfFocus\":true", File.ReadAllText(Path.Combine(Data, "DataCacheLocal", "session_info")));
        Assert.Equal(1, SavedPreference("alreadyRatedApp"));

        using GameProcess next = Start(StartupHook.Wins);
        next.WaitUntil(() => next.Output.Contains(StartupHook.RatingAsked));
        Thread.Sleep(PromptDelay);
        Assert.False(XWindow.IsShown(Prompt), "The prompt came back.");
    }

    // Comes home from a match that brings the road to ask for a rating, with a store page to rate the game on.
    private GameProcess Start(string part) => new(
        ["--data-dir", Data, "--settings", Path.Combine(_folder.Path, "settings")],
        ("DOTNET_STARTUP_HOOKS", typeof(StartupHook).Assembly.Location),
        (StartupHook.Part, part));

    private int? SavedPreference(string key)
    {
        using var saved = JsonDocument.Parse(File.ReadAllText(Path.Combine(Data, "preferences.json")));
        return saved.RootElement.GetProperty("ints").TryGetProperty(key, out JsonElement value) ? value.GetInt32() : null;
    }
}
