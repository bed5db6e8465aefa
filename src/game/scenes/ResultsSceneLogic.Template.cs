/*
 * Builds the node tree of the results scene: the camera rigs, empty containers for kitchen, jury
 * and plates, and a canvas with the title and the skip button. Build, registered under SceneName,
 * runs the constructor; OnStart later fills the containers and shows the canvas. Shot creates the
 * rigs inactive, and the constructor activates the opening one, so the scene starts on that view.
 */
namespace Game.SceneLogic;

public sealed partial class ResultsSceneLogic
{
    private const float FieldOfView = 33f;

    private readonly SceneObject _environmentContainer = new("Environment");
    private readonly SceneObject _juriesContainer = new("Jury") { LocalPosition = ResultsStage.JuryPosition };
    private readonly SceneObject _plaitsContainer = new("Plates") { LocalPosition = ResultsStage.PlatesPosition };
    private readonly SceneObject _focusTarget = new("Focus target");
    private readonly CameraBlender _cameraBrain = new() { BlendTime = 0.8f };
    private readonly CameraRig _resultsCamera = Shot("Results camera", new(0f, 1f, 0f), pitch: 26f, distance: 16.5f);
    private readonly CameraRig _focusCamera = Shot("Focus camera", new(0f, 0.35f, 0f), pitch: 26f, distance: 7.5f);

    // It leaves the lower two fifths of the screen to the score bars.
    private readonly CameraRig _scoreCamera = Shot("Score camera", new(0f, 0.55f, -0.85f), pitch: 28f, distance: 16f);

    private readonly Headline _title = new("The jury decides!");
    private readonly Canvas _skipCanvas;
    private readonly ButtonView _skipButton = FootButtons.Skip();

    private ResultsSceneLogic()
    {
        CameraRig opening = Shot("Opening camera", new(0f, 1f, 0.5f), pitch: 36f, distance: 23f);
        opening.SetActive(true);
        _focusCamera.Follow = _focusTarget.Transform;
        // The offset is the position that Shot worked out for a subject near the origin, so the
        // same angle and distance hold wherever the focus target goes.
        _focusCamera.FollowOffset = _focusCamera.Transform.LocalPosition;
        Children =
        [
            new Camera { With = [_cameraBrain] },
            opening, _resultsCamera, _focusCamera, _scoreCamera, _focusTarget,
            _environmentContainer, _juriesContainer, _plaitsContainer,
            _skipCanvas = new Canvas(UiOrder.Hud) { StartsActive = false, Children = [_title, _skipButton] },
        ];
    }

    [Scene(SceneName)]
    private static ResultsSceneLogic Build() => new();

    /// <summary>
    /// Steps back from the subject against the viewing direction, so the rig looks straight at it.
    /// A pitch of 36 and a distance of 23 put the opening camera about 13.5 above its subject and
    /// 18.6 behind it.
    /// </summary>
    private static CameraRig Shot(string name, Vector3 subject, float pitch, float distance) => new()
    {
        Name = name,
        StartsActive = false,
        FieldOfView = FieldOfView,
        LocalEuler = new Vector3(pitch, 0f, 0f),
        LocalPosition = subject - distance * Vector3.Transform(Vector3.UnitZ, Rotations.Euler(pitch, 0f, 0f)),
    };
}
