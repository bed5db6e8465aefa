namespace Zestory.Journeys.Tests;

public sealed class TutorialPictures
{
    [Fact]
    public void EveryStep()
    {
        using var game = Playthrough.FirstLaunch();
        foreach (var id in new[] { "initialTutorial", "selectRecipeTutorial" }) {
        if (id[0] == 's') game.CollectRewards();
        game.Follow(id, tap =>
        {
            Console.WriteLine($"{tap} {Clock.GameSeconds:0.0} {game.Log[^1].Message} | " + string.Join(' ', Scenes.FindAll<QZTutorialTag>().Select(t => t.TagId).Where(t => t != "")));
            game.Screenshot($"tutorial-{id}-{tap:00}");
            return true;
        }); }
    }
}
