namespace Game.Kitchen;

/// <summary>What burnt food looks like: its picture darkened, and a wisp of smoke rising from it.</summary>
public sealed class BurntLook
{
    public const string WispImage = "SmokeWisp";

    // Of the picture's size: the wisp rises from the food's upper half.
    private const float WispSize = 0.8f;
    private const float WispHeight = 0.55f;

    private readonly SpriteRenderer _picture;
    private readonly Color _plain;

    /// <summary>Puts the wisp under the picture, hidden, and takes the picture's colour as the unburnt one.</summary>
    public BurntLook(SpriteRenderer picture)
    {
        (_picture, _plain) = (picture, picture.Color);
        float size = MathF.Max(picture.Size.X, picture.Size.Y);
        Wisp = new SpriteRenderer(Sprites.Get(WispImage))
        {
            Size = new Vector2(size * WispSize),
            Billboard = picture.Billboard,
            SortingOrder = picture.SortingOrder + 1,
            OnTop = picture.OnTop,
            LocalPosition = Vector3.UnitY * size * WispHeight,
            StartsActive = false,
        };
        Wisp.Transform.SetParent(picture.Transform);
    }

    public SpriteRenderer Wisp { get; }

    public void Show(bool burnt)
    {
        _picture.Color = burnt ? KitchenColors.Burnt : _plain;
        Wisp.SetActive(burnt);
    }

    /// <summary>Whether meshes may hide it, as they may hide the food.</summary>
    public void SetOnTop(bool onTop) => _picture.OnTop = Wisp.OnTop = onTop;
}
