/*
 * Plays the tutorials from a first launch and saves a picture at each tap, numbered by tutorial
 * and tap, failing if a visible label overflows.
 */
namespace Zestory.Journeys.Tests;

public sealed class TutorialPictures
{
    [Fact]
    public void EveryTapOfEveryTutorial()
    {
        using var game = Playthrough.FirstLaunch();
        using var window = game.OpenWindow();
        game.PlayUntilTaught(tutorial => game.Follow(tutorial, tap =>
        {
            window.CaptureSharp().Save($"screens/{tutorial}-{tap:00}.png");
            Assert.DoesNotContain(game.VisibleLabels, label => label.Overflows);
            return true;
        }));
    }
}
