/*
 * Loads the step rows and the step kinds, and answers which tutorials exist and which are
 * completed. AsyncInit groups the remote rows by tutorial, registers each tutorial with the saved
 * progression, and creates the step controllers named in the settings; it must succeed before a
 * tutorial can start. Starting one draws on the two dictionaries filled here, and ResetService
 * empties them again.
 */
namespace Game.Tutorial;

/// <summary>Runs the tutorials that the remote settings describe, one at a time.</summary>
public sealed partial class TutorialService : IService, IServiceWithDependencies
{
    private readonly Dictionary<string, AStepController> _stepTypes = [];
    private readonly Dictionary<string, List<TutorialStepData>> _tutorialSteps = [];
    private GameProgression _progression = null!;
    private TutorialProgression _block = null!;
    private AnalyticsService _analytics = null!;
    private TutorialConsoleCommands? _consoleCommands;

    public Type[] GetDependencyClasses() =>
        [typeof(RemoteSettingsService), typeof(GameProgressionService), typeof(AnalyticsService)];

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        if (TutorialServiceSettings.Instance is not { } settings)
        {
            return Task.FromResult(ServiceInitializationResponse.Failure);
        }

        var remoteSettings = ServicesManager.Require<RemoteSettingsService>();
        _progression = ServicesManager.Require<GameProgressionService>().gameProgression;
        _analytics = ServicesManager.Require<AnalyticsService>();
        _block = _progression.Get<TutorialProgression>();

        // GroupBy keeps the list's order within a group, so rows A1, B1, A2 give tutorial A the
        // steps A1, A2.
        foreach (var steps in remoteSettings.GetConfig<TutorialStepsDto>().tutorial_steps.steps.GroupBy(step => step.tutorialId))
        {
            _tutorialSteps[steps.Key] = [.. steps];
            _block.AddTutorialToProgression(steps.Key);
        }

        foreach (var controller in settings.StepControllers.OfType<string>().Select(NamedType.Create<AStepController>))
        {
            // Keys are case-sensitive, so "dialog" and "Dialog" are two kinds. A second controller
            // with a taken name is dropped without reading its rows.
            if (_stepTypes.TryAdd(controller.StepName, controller))
            {
                controller.Initialize(remoteSettings);
            }
        }

        _consoleCommands = new TutorialConsoleCommands(this).Spawn();
        _consoleCommands.SceneObject.KeepAcrossScenes();
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
        _consoleCommands?.SceneObject.Destroy();
        _consoleCommands = null;
        Interrupt("Aborted tutorial");
        // If old controllers stayed, TryAdd in a later AsyncInit would refuse the new ones and
        // keep the rows read from the earlier settings.
        _stepTypes.Clear();
        _tutorialSteps.Clear();
    }

    public bool IsTutorialCompleted(string tutorialId) => _block.IsTutorialCompleted(tutorialId);

    public List<string> GetAllTutorialIds() => [.. _tutorialSteps.Keys];

    public List<string> GetCompletedTutorialIds() => _block.GetCompletedTutorials();

    /// <summary>
    /// Touches only the saved block; a running tutorial keeps its own step index and goes on.
    /// </summary>
    public void ResetTutorialProgression() => _block.ResetProgression();

    /// <summary>How a tutorial ended; the error is empty when it ran to its end.</summary>
    public sealed record TutorialResult(string TutorialId, string Error);

    /// <summary>The part of the remote settings that lists the steps.</summary>
    public sealed class TutorialStepsDto
    {
        public StepList tutorial_steps = new();

        /// <summary>The steps of all tutorials.</summary>
        public sealed class StepList
        {
            public List<TutorialStepData> steps = [];
        }
    }
}
