using System.Drawing;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zestory.Desktop;

/// <summary>
/// The world, drawn off the screen and larger than it, which smooths its edges. That is affordable even without a graphics
/// card because the scenery is kept: a frame only copies it back over where things moved, and draws those anew.
/// </summary>
internal sealed class WorldPicture(GL gl, MeshPainter meshes, WorldQuadPainter quads)
{
    // In a window higher than this many pixels, edges are fine enough unsmoothed.
    private const int HighestSmoothed = 1500;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private readonly bool _hasNoGraphicsCard = SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains);
    private readonly RenderTarget _picture = new(gl);
    private readonly RenderTarget _scenery = new(gl);
    private readonly DirtyTiles _drawnOver = new();
    private readonly List<MeshDraw> _lastStill = [];
    private Viewpoint _lastViewpoint;
    private bool _wasAtRest = true;
    private bool _isSceneryKept;

    /// <param name="shown">The size in the window, in pixels.</param>
    public GpuTexture Draw(WorldDrawList world, Size shown)
    {
        // Without a graphics card, a gliding view would stutter if it were smoothed; the motion hides its rougher edges.
        bool isAtRest = Remember(world);
        bool isSketched = _hasNoGraphicsCard && !isAtRest && !_wasAtRest;
        _wasAtRest = isAtRest;

        // No scenery is kept meanwhile, so its target is free.
        RenderTarget target = isSketched ? _scenery : _picture;
        Size size = isSketched || shown.Height > HighestSmoothed ? shown : shown * 2;
        _isSceneryKept &= isAtRest && size == target.Size;
        target.Resize(size);

        gl.Enable(EnableCap.DepthTest);
        if (_isSceneryKept)
            target.CopyFrom(_scenery, _drawnOver.AreasIn(size));
        else
            DrawScenery(world, target, keep: isAtRest);

        target.Bind();
        meshes.Draw(world.Moving, world.Viewpoint);
        quads.Draw(world.Quads, world.Viewpoint);
        _drawnOver.Set(world.MovingAreas);
        gl.Disable(EnableCap.DepthTest);
        return target.Colors;
    }

    /// <summary>Notes the camera and the scenery; true when they are as in the frame before.</summary>
    private bool Remember(WorldDrawList world)
    {
        if (world.Viewpoint == _lastViewpoint && world.Still.SequenceEqual(CollectionsMarshal.AsSpan(_lastStill)))
            return true;
        _lastViewpoint = world.Viewpoint;
        _lastStill.Clear();
        _lastStill.AddRange(world.Still);
        return false;
    }

    private void DrawScenery(WorldDrawList world, RenderTarget target, bool keep)
    {
        (float red, float green, float blue, float alpha) = world.Viewpoint.Background;
        target.Bind();
        gl.ClearColor(red * alpha, green * alpha, blue * alpha, alpha);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        meshes.Draw(world.Still, world.Viewpoint);

        _isSceneryKept = keep;
        if (!keep)
            return;
        _scenery.Resize(target.Size);
        _scenery.CopyFrom(target, new Rectangle(Point.Empty, target.Size));
    }
}
