/*
 * Builds the match scene's node tree: the cooks, the kitchen view, the drag input and two camera
 * rigs. The static rig is tied to a target that the player can drag, the follow rig to a
 * FollowView of the player's cook. Both exist from the start, and the scene switches between them
 * by activating one and deactivating the other.
 */
namespace Game.SceneLogic;

public sealed partial class GameSceneLogic
{
    private const int MostCooks = 4;
    private const float FollowZoom = 25f;

    // The whole kitchen is in view, so a drag has little to uncover; and a hurried click that slips must still be a tap.
    private const float DragThreshold = 9f;
    private static readonly Bounds DragRange = new(Vector3.Zero, new Vector3(0.6f, 0f, 1.2f));

    private readonly KitchenView _kitchenView;
    private readonly CameraRig _staticCamera;
    private readonly CameraRig _followCamera;

    private GameSceneLogic()
    {
        // Ids run from 0 to 3 and equal the array index, which is why PlayerId can pick the
        // player's cook below.
        CharacterView[] cooks = [.. Enumerable.Range(0, MostCooks).Select(id => new CharacterView(id))];
        CharacterView player = cooks[CharacterController.PlayerId];
        var dragTarget = new SceneObject("Drag target");
        var playerShadow = new FollowView(player.Transform);
        var trackingTarget = new SceneObject("Tracking target");
        var trackingRange = new BoxCollider { Size = new Vector3(2f, 1f, 4f), Enabled = false };

        _staticCamera = MatchCamera.Rig("Static camera", dragTarget.Transform, damping: 0.05f);
        _followCamera = MatchCamera.Rig("Follow camera", playerShadow.Transform, damping: 0.25f);
        _followCamera.FieldOfView = FollowZoom;
        // The static camera leads until ApplyCameraChoice reads the player's preference.
        _followCamera.SetActive(false);
        Children =
        [
            new Camera { With = [new CameraBlender { BlendTime = 1.2f }, new WorldElement(WorldElement.WorldCameraKey)] },
            _staticCamera, dragTarget,
            _followCamera, playerShadow, trackingTarget, trackingRange,
            new CameraBoundaryView(_followCamera, trackingTarget.Transform, trackingRange),
            _kitchenView = new KitchenView(_staticCamera, cooks),
            new BubbleLayout { Area = MatchCamera.Stage.Inflate(-12f) },
            new TouchInputDetector(player.PlayerManualMovement!, dragTarget.Transform, DragRange)
                { DragThreshold = DragThreshold },
        ];
    }

    [Scene(SceneName)]
    private static GameSceneLogic Build() => new();
}
