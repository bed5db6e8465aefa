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
    private readonly RenderTarget _picture = new(gl);
    private readonly RenderTarget _scenery = new(gl);
    private readonly DirtyTiles _drawnOver = new();
    private readonly List<MeshDraw> _lastStill = [];
    private Viewpoint _lastViewpoint;
    private bool _isSceneryKept;

    public GpuTexture Draw(WorldDrawList world, Size size)
    {
        bool isAtRest = Remember(world) && size == _picture.Size;
        if (size != _picture.Size)
        {
            _picture.Resize(size);
            _scenery.Resize(size);
        }

        gl.Enable(EnableCap.DepthTest);
        if (isAtRest && _isSceneryKept)
            _picture.CopyFrom(_scenery, _drawnOver.AreasIn(size));
        else
            DrawScenery(world, keep: isAtRest);

        _picture.Bind();
        meshes.Draw(world.Moving, world.Viewpoint);
        quads.Draw(world.Quads, world.Viewpoint);
        _drawnOver.Set(world.MovingAreas);
        gl.Disable(EnableCap.DepthTest);
        return _picture.Colors;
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

    private void DrawScenery(WorldDrawList world, bool keep)
    {
        (float red, float green, float blue, float alpha) = world.Viewpoint.Background;
        _picture.Bind();
        gl.ClearColor(red * alpha, green * alpha, blue * alpha, alpha);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        meshes.Draw(world.Still, world.Viewpoint);

        _isSceneryKept = keep;
        if (keep)
            _scenery.CopyFrom(_picture, new Rectangle(Point.Empty, _picture.Size));
    }
}
