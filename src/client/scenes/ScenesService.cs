/*
 * Forwards scene changes to one controller, which AsyncInit picks from the settings. AsyncInit has
 * to succeed first, since the forwarding methods throw while there is no controller. The service
 * also owns the spawned object with the staff commands, which lives from AsyncInit until
 * ResetService.
 */
namespace Qorvel.Client;

/// <summary>The one place through which scenes change after start-up. The persistent scene stays loaded underneath.</summary>
public sealed class ScenesService : IService
{
    private IScenesController? _scenesController;
    private ScenesCommands? _commands;

    private IScenesController Controller =>
        _scenesController ?? throw new InvalidOperationException("The scenes service has not been initialised.");

    public Task<ServiceInitializationResponse> AsyncInit()
    {
        // Without settings no controller is made, and the failure is reported through the response
        // instead of an exception.
        if (ScenesServiceSettings.Instance is not { } settings)
            return Task.FromResult(ServiceInitializationResponse.Failure);

        _scenesController = CreateController(settings.ScenesControllerType);
        _commands = new ScenesCommands().Spawn();
        return Task.FromResult(ServiceInitializationResponse.Success);
    }

    public void ResetService()
    {
        // Disposing makes the controller forget its tracked and persistent scenes; it does not
        // unload them.
        _scenesController?.Dispose();
        _commands?.SceneObject.Destroy();
        _commands = null;
    }

    public void Persist(SceneObject objectToPersist) => Controller.Persist(objectToPersist);

    public void SetPersistentScene(string sceneName) => Controller.SetPersistentScene(sceneName);

    /// <summary>Unloads the active scene, then loads the named one on top of the rest and makes it active.</summary>
    public Task TransitionToScene(string toSceneName) => Controller.TransitionToScene(toSceneName);

    public Task LoadScene(string sceneName, bool additive, bool setAsActiveScene) =>
        Controller.LoadScene(sceneName, additive, setAsActiveScene);

    public Task UnloadScene(string sceneName) => Controller.UnloadScene(sceneName);

    /// <summary>
    /// The three operation forms work with the REGULAR controller; under ADDRESSABLES they throw
    /// NotImplementedException, and the task forms above have to be used.
    /// </summary>
    public Operation? TransitionToSceneAsync(string toSceneName) => Controller.TransitionToSceneAsync(toSceneName);

    public Operation? LoadSceneAsync(string sceneName, bool additive, bool setAsActiveScene) =>
        Controller.LoadSceneAsync(sceneName, additive, setAsActiveScene);

    public Operation? UnloadSceneAsync(string sceneName) => Controller.UnloadSceneAsync(sceneName);

    /// <summary>
    /// A stored value outside the enum throws here, during AsyncInit, rather than falling back to a
    /// default.
    /// </summary>
    private static IScenesController CreateController(SCENES_CONTROLLER_TYPE type) => type switch
    {
        SCENES_CONTROLLER_TYPE.REGULAR => new RegularScenesController(),
        SCENES_CONTROLLER_TYPE.ADDRESSABLES => new AddressablesScenesController(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No such scenes controller."),
    };
}
