/*
 * Passes commands on to the tutorial service: two log lists of ids, and two change progress. The
 * service spawns this component at the end of its initialization and destroys it on reset.
 */
namespace Game.Tutorial;

/// <summary>The staff's commands for tutorials.</summary>
[ExposeClass]
public sealed class TutorialConsoleCommands(TutorialService service) : Component
{
    [ExposeMethod]
    public void GetAllTutorialIds() => Log.Info("Available tutorials " + string.Concat(service.GetAllTutorialIds()));

    [ExposeMethod]
    public void GetCompletedTutorialIds() => Log.Info("Completed tutorials " + string.Concat(service.GetCompletedTutorialIds()));

    [ExposeMethod]
    public void SkipTutorial() => service.SkipTutorial();

    [ExposeMethod]
    public void ResetTutorialProgression() => service.ResetTutorialProgression();
}
