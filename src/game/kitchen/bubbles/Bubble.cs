namespace Game.Kitchen;

/// <summary>
/// A speech bubble that springs to the size it is given. Its home is its parent, which faces the camera; the
/// <see cref="BubbleLayout"/> moves it aside where that is taken, and its tail keeps pointing at its furniture.
/// </summary>
public sealed class Bubble : Component
{
    /// <summary>Of the disc, in world units, at a size of 1.</summary>
    public const float Radius = 0.5f;

    // The sprite is wider than its disc by the tail, on every side, so that it turns about the disc's centre.
    private const float SpriteToDisc = 1.4f;
    private const float Stiffness = 420f;
    private const float Friction = 24f;
    private const float LongestStep = 1f / 30f;
    private const float GlideRate = 18f;

    private readonly SpriteRenderer _body = Overlays.Picture("KitchenBubble", 2f * Radius * SpriteToDisc, KitchenOrder.Bubble);
    private readonly SceneObject _face;
    private float _scale;
    private float _growth;
    private bool _isPlaced;

    public Bubble(params IEnumerable<Node> content)
    {
        SceneObject.Layer = KitchenLayers.Interactable;
        Children = [_face = new SceneObject("Face") { Children = [_body, .. content] }];
    }

    [field: PerHost]
    internal static List<Bubble> Shown { get; } = [];

    /// <summary>What it springs to, and the room that it is given; at 0 it shrinks away.</summary>
    public float Size { get; set; } = 1f;

    /// <summary>A pulse or squash on top of the size, which takes no further room.</summary>
    public float Pulse { get; set; } = 1f;

    public Color Color
    {
        get => _body.Color;
        set => _body.Color = value;
    }

    internal Vector3 Home => Transform.Parent!.Position;

    internal void MoveTo(Vector3 place, Camera camera)
    {
        float share = _isPlaced ? 1f - MathF.Exp(-GlideRate * Clock.DeltaTime) : 1f;
        Transform.Position = Vector3.Lerp(Transform.Position, place, share);
        _isPlaced = true;

        Vector3 owner = GetInParents<AKitchenElementView>()?.IngredientPosition.Position ?? Home - Vector3.UnitY;
        Vector3 toOwner = camera.WorldToScreen(owner) - camera.WorldToScreen(Transform.Position);
        _body.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(toOwner.X, -toOwner.Y));
    }

    protected override void OnEnable()
    {
        Shown.Add(this);
        (_scale, _growth, _isPlaced) = (0f, 0f, false);
        _face.Transform.LocalScale = Vector3.Zero;
    }

    protected override void OnDisable() => Shown.Remove(this);

    protected override void OnLateUpdate()
    {
        float seconds = MathF.Min(Clock.DeltaTime, LongestStep);
        _growth += (Stiffness * (Size - _scale) - Friction * _growth) * seconds;
        _scale += _growth * seconds;
        _face.Transform.LocalScale = new Vector3(MathF.Max(_scale, 0f) * Pulse);
    }
}
