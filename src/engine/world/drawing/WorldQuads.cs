using System.Runtime.InteropServices;

namespace Zestory.Engine;

/// <summary>A corner of a quad in the world.</summary>
/// <param name="Color">The bytes R, G, B, A, premultiplied.</param>
/// <param name="Silhouette">At 1 only the texture's alpha counts; at 0 its colours do too.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct WorldVertex(Vector3 Position, Vector2 Uv, uint Color, float Silhouette);

/// <summary>Vertices to draw with one texture.</summary>
public readonly record struct WorldQuadRun(Texture Texture, int FirstVertex, int VertexCount);

/// <summary>A reusable batch of textured quads in the world, as plain triangles.</summary>
public sealed class WorldQuads
{
    private static readonly Rect Whole = new(0f, 0f, 1f, 1f);
    private static readonly int WhitePixel = (int)(Atlas.WhiteUv.X * Atlas.PageSize);

    private readonly List<WorldVertex> _vertices = new(2048);
    private readonly List<WorldQuadRun> _runs = [];

    public ReadOnlySpan<WorldVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<WorldQuadRun> Runs => CollectionsMarshal.AsSpan(_runs);

    internal static TextureRegion White => new(Atlas.Shared.FirstPage, new PixelRect(WhitePixel, WhitePixel, 0, 0));

    internal void Clear()
    {
        _vertices.Clear();
        _runs.Clear();
    }

    internal void Add(in QuadSheet sheet, Color color) => Add(sheet, Whole, Whole, color, color);

    internal void AddSilhouette(in QuadSheet sheet, Color color) => Add(sheet, Whole, Whole, color, color, silhouette: 1f);

    /// <summary>Shows a part of the picture on a part of the sheet; (0, 0, 1, 1) is all of either.</summary>
    internal void Add(in QuadSheet sheet, Rect part, Rect picture, Color left, Color right, float silhouette = 0f)
    {
        if (left.A <= 0f && right.A <= 0f)
            return;

        TextureRegion region = sheet.Region;
        if (_runs.Count > 0 && _runs[^1] is var run && run.Texture == region.Texture)
            _runs[^1] = run with { VertexCount = run.VertexCount + 6 };
        else
            _runs.Add(new WorldQuadRun(region.Texture, _vertices.Count, 6));

        uint onLeft = UiVertex.Pack(left), onRight = UiVertex.Pack(right);
        WorldVertex a = new(sheet.PointAt(part.Left, part.Bottom), region.Uv(picture.Left, picture.Bottom), onLeft, silhouette);
        WorldVertex b = new(sheet.PointAt(part.Left, part.Top), region.Uv(picture.Left, picture.Top), onLeft, silhouette);
        WorldVertex c = new(sheet.PointAt(part.Right, part.Top), region.Uv(picture.Right, picture.Top), onRight, silhouette);
        WorldVertex d =
            new(sheet.PointAt(part.Right, part.Bottom), region.Uv(picture.Right, picture.Bottom), onRight, silhouette);
        _vertices.AddRange(a, b, c, a, c, d);
    }
}
