namespace Game.Kitchen;

/// <summary>The figure of a cook, facing +z. Cook 0 is the player, with the tall hat and the green ring.</summary>
public sealed partial class CookModel : Component
{
    private const float GlanceDegrees = 32f;
    private const float BlinkPeriod = 3.4f;
    private const float BlinkSeconds = 0.12f;

    // How quickly, per second, the figure closes on its clip's pose; this is what blends one clip into the next.
    private const float PoseRate = 28f;
    private const float ServeRate = 14f;

    private static readonly Vector3 InFront = new(0f, 0.5f, 0.46f);
    private static readonly Vector3 AtTheSide = new(0.56f, 0.62f, 0.02f);

    private readonly SceneObject _figure;
    private readonly MeshRenderer _body, _head, _eyes, _leftArm, _rightArm, _leftShoe, _rightShoe;
    private readonly int _cookId;
    private CookPose _wanted;
    private long _wantedStateFrame = -1;
    private string _wantedState = "";
    private CookPose _shown = CookMoves.Idle(0f);

    // How far the food is held out to one side: -1 on the left hand, 1 on the right.
    private float _serving;

    public CookModel(int cookId)
    {
        _cookId = cookId;
        CookLook look = CookLook.Of(cookId);
        MeshRenderer Part(Mesh mesh, Vector3 joint = default, params Node[] children) =>
            new(mesh) { Material = look.Material, LocalPosition = joint, Children = children };

        var hand = new SceneObject("Hand") { LocalPosition = new(0f, 0f, CookMeshes.ArmLength) };
        var carry = new SceneObject("Carry") { LocalPosition = InFront };
        _head = Part(look.Head, new(0f, 0.76f, 0.01f), _eyes = Part(CookHeads.Eyes));
        _leftArm = Part(CookMeshes.Arm, new(-0.2f, 0.39f, 0.02f));
        _rightArm = Part(CookMeshes.Arm, new(0.2f, 0.39f, 0.02f), hand);
        _body = Part(CookMeshes.Body, new(0f, 0.11f, 0f), _head, _leftArm, _rightArm);
        (_leftShoe, _rightShoe) = (Part(CookMeshes.Shoe), Part(CookMeshes.Shoe));
        _figure = new SceneObject("Figure") { Children = [_body, _leftShoe, _rightShoe, carry] };

        (CarryAnchor, HandAnchor) = (carry.Transform, hand.Transform);
        Children = [new MeshRenderer(cookId == 0 ? CookMeshes.PlayerRing : CookMeshes.RivalShadow), _figure];
        With = [Animator = BuildAnimator()];
    }

    public Transform CarryAnchor { get; }
    public Transform HandAnchor { get; }

    /// <summary>
    /// Degrees that the figure leans away from the camera whichever way it faces, so that the hat does not hide the face.
    /// </summary>
    public float Lean { get; init; } = 22f;

    protected override void OnLateUpdate()
    {
        _shown = CookPose.Lerp(_shown, _wanted, 1f - MathF.Exp(-PoseRate * Clock.DeltaTime));

        Transform figure = _figure.Transform;
        figure.LocalPosition = _shown.Shift;
        figure.Rotation = Rotations.Euler(Lean, 0f, 0f) * Transform.Rotation;
        _body.Transform.LocalEuler = _shown.Body;
        _body.Transform.LocalScale = Vector3.One + new Vector3(-0.5f, 1f, -0.5f) * _shown.Stretch;
        _head.Transform.LocalEuler = _shown.Head + new Vector3(0f, Glance(), 0f);
        PlaceArmsAndFood();
        PlaceShoe(_leftShoe, -0.12f, -_shown.Stride);
        PlaceShoe(_rightShoe, 0.12f, _shown.Stride);

        bool isBlinking = (Clock.Time + _cookId + 1f) % BlinkPeriod < BlinkSeconds;
        _eyes.Transform.LocalScale = new Vector3(1f, isBlinking ? 0.2f : 1f, 1f);
    }

    // With its back to the camera a cook would hide its food, so it holds it out like a waiter: on the side nearer to the
    // camera or, where neither is, towards the middle of the room.
    private void PlaceArmsAndFood()
    {
        Vector3 forward = Transform.Forward;
        float away = Animator.GetBool("CARRYING_INGREDIENT") ? Maths.Clamp01(1.6f * forward.Z) : 0f;
        float side = forward.X < 0.1f * Transform.Position.X ? -1f : 1f;
        _serving = float.Lerp(_serving, side * away, 1f - MathF.Exp(-ServeRate * Clock.DeltaTime));

        CarryAnchor.LocalPosition = Vector3.Lerp(InFront, AtTheSide, MathF.Abs(_serving)) with { X = AtTheSide.X * _serving };
        var heldOut = new Vector2(-5f, 88f);
        Vector2 left = Vector2.Lerp(_shown.Left, heldOut, MathF.Max(-_serving, 0f));
        _leftArm.Transform.LocalEuler = new Vector3(left.X, -left.Y, 0f);
        _rightArm.Transform.LocalEuler = new Vector3(Vector2.Lerp(_shown.Right, heldOut, MathF.Max(_serving, 0f)), 0f);
    }

    // Seen from the side, the head turns a little towards the camera, so that the face still shows.
    private float Glance() => Transform.Forward.X * GlanceDegrees;

    private static void PlaceShoe(MeshRenderer shoe, float x, float ahead)
    {
        shoe.Transform.LocalPosition = new Vector3(x, 0.05f * MathF.Abs(ahead), 0.05f + 0.18f * ahead);
        shoe.Transform.LocalEuler = new Vector3(-30f * ahead, 0f, 0f);
    }
}
