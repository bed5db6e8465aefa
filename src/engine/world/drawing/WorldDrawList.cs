/*
 * Rebuilds the frame's draw lists from the visible renderers on each call of Fill. Meshes are
 * tested against the screen and split into still and moving; flats are collected first and drawn
 * only after the loop, once they can be sorted. The spans look straight into the lists' storage,
 * so they must not be held across the next Fill.
 */
using System.Runtime.InteropServices;

namespace Zestory.Engine;

/// <summary>One mesh to draw.</summary>
public readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 World, Material Material, Color Tint);

/// <summary>What the main camera sees in one frame, sorted for drawing. Filling it again allocates nothing.</summary>
public sealed class WorldDrawList
{
    private readonly List<MeshDraw> _still = [];
    private readonly List<MeshDraw> _moving = [];
    private readonly List<Rect> _movingAreas = [];
    private readonly List<SortedFlat> _flats = [];

    public Viewpoint Viewpoint { get; private set; }

    public ReadOnlySpan<MeshDraw> Still => CollectionsMarshal.AsSpan(_still);
    public ReadOnlySpan<MeshDraw> Moving => CollectionsMarshal.AsSpan(_moving);

    /// <summary>The quads that meshes can hide.</summary>
    public WorldQuads Quads { get; } = new();

    public WorldQuads QuadsOnTop { get; } = new();

    /// <summary>Screen rectangles that cover the moving meshes and <see cref="Quads"/>.</summary>
    public ReadOnlySpan<Rect> MovingAreas => CollectionsMarshal.AsSpan(_movingAreas);

    /// <summary>Gathers the enabled renderers; false when there is nothing to show, or no camera.</summary>
    public bool Fill()
    {
        // Comes before the camera check, so that without a camera the lists are empty; Viewpoint
        // then keeps its last value.
        Clear();
        if (Camera.Main is not { } camera)
            return false;

        Viewpoint = new Viewpoint(camera);
        foreach (Renderer renderer in Renderer.Visible)
        {
            if (renderer is FlatRenderer flat)
                _flats.Add(new SortedFlat(flat, Viewpoint.DepthOf(flat.Transform.Position), _flats.Count));
            else if (renderer is MeshRenderer { Mesh: { } mesh, Color.A: > 0f } solid)
                Add(new MeshDraw(mesh, solid.Transform.LocalToWorld, solid.Material, solid.Color), solid.IsStill);
        }
        AddFlats();
        return _still.Count + _moving.Count + _flats.Count > 0 || camera.Background.A > 0f;
    }

    private void Clear()
    {
        _still.Clear();
        _moving.Clear();
        _movingAreas.Clear();
        _flats.Clear();
        Quads.Clear();
        QuadsOnTop.Clear();
    }

    private void Add(in MeshDraw draw, bool isStill)
    {
        (Vector3 min, Vector3 max) = (draw.Mesh.Min, draw.Mesh.Max);
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < corners.Length; i++)
        {
            // The three low bits of i pick the corner: 5 is binary 101, giving max X, min Y, max
            // Z.
            var corner = new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z);
            corners[i] = Vector3.Transform(corner, draw.World);
        }

        // A box with a corner behind the camera gets the whole screen as its area, so it is kept.
        Rect area = Viewpoint.AreaOf(corners);
        if (area.IsEmpty || !area.Overlaps(Screen.Bounds))
            return;
        (isStill ? _still : _moving).Add(draw);
        if (!isStill)
            _movingAreas.Add(area);
    }

    private void AddFlats()
    {
        _flats.Sort();
        foreach (SortedFlat flat in _flats)
            flat.Renderer.Draw(flat.Renderer.OnTop ? QuadsOnTop : Quads, Viewpoint);

        // Each quad is six vertices, a b c a c d, so 0, 1, 2 and 5 are its four corners. The step
        // of 6 must match what WorldQuads.Add appends.
        for (ReadOnlySpan<WorldVertex> rest = Quads.Vertices; !rest.IsEmpty; rest = rest[6..])
            _movingAreas.Add(Viewpoint.AreaOf([rest[0].Position, rest[1].Position, rest[2].Position, rest[5].Position]));
    }

    private readonly record struct SortedFlat(FlatRenderer Renderer, float Depth, int Index) : IComparable<SortedFlat>
    {
        /// <summary>
        /// Depth is negated to put far before near: 10 sorts ahead of 4, as -10 is less than -4.
        /// Index settles ties, since List.Sort does not keep equal items in order.
        /// </summary>
        public int CompareTo(SortedFlat other) =>
            (Renderer.SortingOrder, -Depth, Index).CompareTo((other.Renderer.SortingOrder, -other.Depth, other.Index));
    }
}
