namespace Zestory.Engine;

/// <summary>Shows a sprite in the world: centred on its object, in its xy plane, read from -z and mirrored from behind.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : FlatRenderer
{
    private const float OutlineScale = 1.14f;
    private const float SecondaryOutlineScale = 1.27f;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>
    /// In world units. A sprite with a border is stretched in its middle; any other is fitted in, keeping its shape.
    /// </summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The sprite's own units to one world unit, which sizes its border.</summary>
    public float BorderScale { get; set; } = 128f;

    /// <summary>How much shows, from the left, 0 to 1. A sprite with a border shrinks to that; any other is cut.</summary>
    public float Fill { get; set; } = 1f;

    /// <summary>With this, the colour runs from <see cref="Renderer.Color"/> on the left to this one on the right.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Faces the camera squarely, however its object is turned.</summary>
    public bool Billboard { get; set; }

    /// <summary>Rims the sprite's silhouette with the two outline colours, the secondary outermost.</summary>
    public bool ShowOutline { get; set; }

    public Color OutlineColor { get; set; } = Color.White;
    public Color SecondaryOutlineColor { get; set; } = Color.Clear;

    internal override void Draw(WorldQuads quads, in Viewpoint viewpoint)
    {
        if (Sprite is not { } shown || Fill <= 0f)
            return;

        Matrix4x4 world = Transform.LocalToWorld;
        Vector3 right = Vector3.TransformNormal(Vector3.UnitX, world), up = Vector3.TransformNormal(Vector3.UnitY, world);
        if (Billboard)
            (right, up) = (viewpoint.Right * right.Length(), viewpoint.Up * up.Length());
        if (right == Vector3.Zero || up == Vector3.Zero)
            return;

        // The size to bake leaves the object's scale out, so that a pop or a pulse does not paint the sprite anew.
        bool isSliced = shown.Border != default;
        Vector2 size = isSliced ? Size : shown.Size * MathF.Min(Size.X / shown.Size.X, Size.Y / shown.Size.Y);
        float width = isSliced ? shown.Size.X / BorderScale : size.X;
        TextureRegion region = shown.GetRegion(width * viewpoint.PixelsPerUnitAt(world.Translation));
        var sheet = new QuadSheet(world.Translation, right * size.X, up * size.Y, region);

        if (ShowOutline)
        {
            quads.AddSilhouette(sheet.Scaled(SecondaryOutlineScale), SecondaryOutlineColor * Color.White.WithAlpha(Color.A));
            quads.AddSilhouette(sheet.Scaled(OutlineScale), OutlineColor * Color.White.WithAlpha(Color.A));
        }

        var filled = new Rect(0f, 0f, MathF.Min(Fill, 1f), 1f);
        if (isSliced)
            DrawSliced(quads, sheet, shown, filled.Width);
        else
            AddPart(quads, sheet, filled, filled);
    }

    private void DrawSliced(WorldQuads quads, in QuadSheet sheet, Sprite shown, float fill)
    {
        Insets border = shown.Border;
        Vector2 toSheet = Vector2.Min(Vector2.One / (BorderScale * Size), new Vector2(fill, 1f) / border.Size);
        ReadOnlySpan<float> x = [0f, border.Left * toSheet.X, fill - border.Right * toSheet.X, fill];
        ReadOnlySpan<float> y = [0f, border.Bottom * toSheet.Y, 1f - border.Top * toSheet.Y, 1f];
        ReadOnlySpan<float> u = [0f, border.Left / shown.Size.X, 1f - border.Right / shown.Size.X, 1f];
        ReadOnlySpan<float> v = [0f, border.Bottom / shown.Size.Y, 1f - border.Top / shown.Size.Y, 1f];
        for (int i = 0; i < 9; i++)
            AddPart(quads, sheet, Cell(x, y, i % 3, i / 3), Cell(u, v, i % 3, i / 3));
    }

    private void AddPart(WorldQuads quads, in QuadSheet sheet, Rect part, Rect ofPicture)
    {
        Color end = EndColor ?? Color;
        if (!part.IsEmpty)
            quads.Add(sheet, part, ofPicture, Color.Lerp(Color, end, part.Left), Color.Lerp(Color, end, part.Right));
    }

    private static Rect Cell(ReadOnlySpan<float> x, ReadOnlySpan<float> y, int column, int row) =>
        Rect.FromCorners(new Vector2(x[column], y[row]), new Vector2(x[column + 1], y[row + 1]));
}
