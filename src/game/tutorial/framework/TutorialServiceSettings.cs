namespace Game.Tutorial;

/// <summary>The settings asset that names the kinds of tutorial step.</summary>
public sealed class TutorialServiceSettings
{
    [PerHost] private static TutorialServiceSettings? _instance;

    /// <summary>Full names of <see cref="AStepController"/> classes. Of two with one step name, the first counts.</summary>
    public List<string?> StepControllers = [];

    public static TutorialServiceSettings? Instance => _instance ??=
        ConfigGetter.GetConfigOrCreateInEditor<TutorialServiceSettings>("QorvelServices/Tutorial", "TutorialServiceSettings");
}
