namespace Zestory.Engine;

/// <summary>Adds one graphic's quads to the frame. Positions are in the graphic's own units, from its pivot.</summary>
public readonly struct UiPainter
{
    private readonly UiDrawList _list;
    private readonly UiFrame _frame;

    internal UiPainter(UiDrawList list, in UiFrame frame)
    {
        (_list, _frame) = (list, frame);
        var m = frame.ToScreen;
        PixelsPerUnit = MathF.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22)) * Screen.PixelsPerUnit;
    }

    /// <summary>The graphic's rectangle.</summary>
    public Rect Rect => _frame.Rect;

    /// <summary>Window pixels to one of the graphic's units.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>Whether any of the area would show.</summary>
    public bool CanSee(Rect area) => _frame.BoundsOnScreen(area).Overlaps(_frame.Clip);

    /// <summary>Fills the area with a picture, or with plain colour when there is none.</summary>
    public void Quad(TextureRegion? picture, Rect area, Color color) => Quad(
        picture, new Corner(area.Min, Vector2.Zero, color), new Corner(new Vector2(area.Left, area.Top), Vector2.UnitY, color),
        new Corner(area.Max, Vector2.One, color), new Corner(new Vector2(area.Right, area.Bottom), Vector2.UnitX, color));

    /// <summary>A picture turned anticlockwise about its centre.</summary>
    public void Quad(TextureRegion? picture, Vector2 centre, Vector2 size, float radians, Color color)
    {
        var (sin, cos) = float.SinCos(radians);
        Vector2 right = new Vector2(cos, sin) * size.X / 2f, up = new Vector2(-sin, cos) * size.Y / 2f;
        Quad(
            picture, new Corner(centre - right - up, Vector2.Zero, color), new Corner(centre - right + up, Vector2.UnitY, color),
            new Corner(centre + right + up, Vector2.One, color), new Corner(centre + right - up, Vector2.UnitX, color));
    }

    /// <summary>A quad by its corners, in order round its edge.</summary>
    public void Quad(TextureRegion? picture, in Corner a, in Corner b, in Corner c, in Corner d) => _list.AddQuad(
        picture?.Texture ?? _list.CurrentPage, Vertex(picture, a), Vertex(picture, b), Vertex(picture, c), Vertex(picture, d));

    private UiVertex Vertex(in TextureRegion? picture, in Corner corner) => new(
        Vector2.Transform(corner.Position, _frame.ToScreen),
        picture is { } region ? region.Uv(corner.InPicture.X, corner.InPicture.Y) : Atlas.WhiteUv,
        UiVertex.Pack(corner.Color.WithAlpha(corner.Color.A * _frame.Alpha)));

    /// <summary>A quad's corner and the point of the picture it shows, (0, 0) being the picture's lower left.</summary>
    public readonly record struct Corner(Vector2 Position, Vector2 InPicture, Color Color);
}
