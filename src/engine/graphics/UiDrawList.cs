using System.Runtime.InteropServices;

namespace Zestory.Engine;

/// <summary>Indices to draw with one texture, cut to a rectangle of the screen.</summary>
public readonly record struct UiDrawRun(Texture Texture, Rect Clip, int FirstIndex, int IndexCount);

/// <summary>
/// A frame's UI as one reusable batch of quads. Draw the runs in order: texture times colour, linear filtering, premultiplied
/// blending, no depth test and no culling.
/// </summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> _vertices = new(4096);
    private readonly List<uint> _indices = new(6144);
    private readonly List<UiDrawRun> _runs = new(64);
    private int _runsBehindWorld;

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<uint> Indices => CollectionsMarshal.AsSpan(_indices);
    public ReadOnlySpan<UiDrawRun> Runs => CollectionsMarshal.AsSpan(_runs);

    /// <summary>The runs to draw before the 3D world: backdrops.</summary>
    public ReadOnlySpan<UiDrawRun> BehindWorld => Runs[.._runsBehindWorld];

    /// <summary>The runs to draw after the 3D world.</summary>
    public ReadOnlySpan<UiDrawRun> OverWorld => Runs[_runsBehindWorld..];

    /// <summary>What the quads added from now on are cut to, in screen units.</summary>
    public Rect Clip { get; set; } = Screen.Bounds;

    /// <summary>The atlas page that costs no new run, for quads of plain colour.</summary>
    internal Texture CurrentPage => _runs is [.., { Texture: AtlasPage page }] ? page : Atlas.Shared.FirstPage;

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _runs.Clear();
        _runsBehindWorld = 0;
        Clip = Screen.Bounds;
    }

    /// <summary>Puts everything added so far behind the 3D world.</summary>
    public void PutBehindWorld() => _runsBehindWorld = _runs.Count;

    /// <summary>Adds a quad by its corners, in order round its edge.</summary>
    public void AddQuad(Texture texture, in UiVertex a, in UiVertex b, in UiVertex c, in UiVertex d)
    {
        if (_runs.Count > _runsBehindWorld && _runs[^1] is var run && run.Texture == texture && run.Clip == Clip)
            _runs[^1] = run with { IndexCount = run.IndexCount + 6 };
        else
            _runs.Add(new UiDrawRun(texture, Clip, _indices.Count, 6));

        uint first = (uint)_vertices.Count;
        _vertices.AddRange(a, b, c, d);
        _indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }
}
