using System.Globalization;

namespace Zestory.Journeys.Tests;

/// <summary>The first launch where a capital I has two forms and numbers take a decimal comma.</summary>
public sealed class CultureTests
{
    [Fact]
    public void TheFirstLaunchShowsAndSavesTheSameInTurkishAndGerman()
    {
        var (turkish, german) = (new CultureInfo("tr-TR"), new CultureInfo("de-DE"));
        Assert.True("I".ToLower(turkish) == "ı" && 1.5.ToString(german) == "1,5", "The system's culture data is missing.");

        // The Turkish run goes first: in a fresh process it is the one that fills the caches.
        List<string> inTurkish = Play(turkish, resumeIn: german);
        List<string> inGerman = Play(german, resumeIn: CultureInfo.InvariantCulture);
        List<string> expected = Play(CultureInfo.InvariantCulture, resumeIn: turkish);

        Assert.Equal(expected, inTurkish);
        Assert.Equal(expected, inGerman);
    }

    /// <summary>Answers the texts on the screen at every tap of the tutorials, and the save as the next start reads it.</summary>
    private static List<string> Play(CultureInfo culture, CultureInfo resumeIn)
    {
        (CultureInfo outer, CultureInfo outerUi) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
            List<string> seen = [];
            using var game = Playthrough.FirstLaunch();
            game.PlayUntilTaught(tutorial => game.Follow(tutorial, _ =>
            {
                seen.Add(string.Join(" | ", game.VisibleTexts));
                return true;
            }));

            game.Restart(whileClosed: () => CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = resumeIn);
            game.WaitFor<MainMenu>();
            Assert.Empty(game.Faults.Concat(game.Warnings));
            return [.. seen, game.Progression.GeneratePlayerSnapshot()];
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (outer, outerUi);
        }
    }
}
