/*
 * Gathers the interface and the world into two reused lists, then paints them with OpenGL from
 * back to front. The world goes first into a picture of its own, which is then laid between the
 * two parts of the interface. Read copies the finished frame back, so it belongs after Draw and
 * before the window shows the frame.
 */
using Silk.NET.OpenGL;
using Texture = Zestory.Engine.Texture;

namespace Zestory.Desktop;

/// <summary>Draws a whole frame: the backdrops, the world over them and the interface over that.</summary>
internal sealed class FrameRenderer
{
    private static readonly Color Bars = Color.Hex(0x2b1810);

    private readonly GL _gl;
    private readonly UploadCache<Texture, GpuTexture> _textures;
    private readonly MeshPainter _meshes;
    private readonly WorldQuadPainter _quads;
    private readonly ScreenQuadPainter _interface;
    private readonly WorldPicture _worldPicture;
    private readonly WorldDrawList _world = new();
    private readonly UiDrawList _ui = new();

    public FrameRenderer(GL gl)
    {
        _gl = gl;
        _textures = new(_ => new GpuTexture(gl));
        _meshes = new MeshPainter(gl);
        _quads = new WorldQuadPainter(gl, _textures);
        _interface = new ScreenQuadPainter(gl, _textures);
        _worldPicture = new WorldPicture(gl, _meshes, _quads);
        gl.Enable(EnableCap.Blend);
        // Colours count as already multiplied by their alpha: white at half alpha is 0.5, and over
        // white gives 0.5 + 0.5 × 1 = 1.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public void Draw(Letterbox letterbox)
    {
        DrawCounts.Reset();
        bool hasWorld = Gather();
        // The lists were filled before the atlas started over, so they are filled again before
        // anything is drawn from them.
        if (Atlas.Shared.StartOverIfFull())
            Gather();
        GpuTexture? world = hasWorld ? _worldPicture.Draw(_world, letterbox.Area.Size) : null;

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport(letterbox.Area);
        _gl.ClearColor(Bars.R, Bars.G, Bars.B, 1f);
        // A clear ignores the viewport, so this colours the whole window, bars included.
        _gl.Clear(ClearBufferMask.ColorBufferBit);

        _interface.Upload(_ui);
        _interface.Draw(_ui.BehindWorld, letterbox);
        if (world is not null)
        {
            _interface.FillScreen(world);
            _quads.Draw(_world.QuadsOnTop, _world.Viewpoint);
        }
        _interface.Draw(_ui.OverWorld, letterbox);

        _meshes.EndFrame();
        _textures.EndFrame();
    }

    /// <summary>The frame that was drawn and is not yet shown, without the bars.</summary>
    public Texture Read(Letterbox letterbox)
    {
        var area = letterbox.Area;
        var picture = new Texture(area.Width, area.Height);
        for (int row = 0; row < area.Height; row++)
        {
            Span<byte> pixels = picture.Pixels.AsSpan(row * area.Width * 4, area.Width * 4);
            _gl.ReadPixels(area.X, area.Bottom - 1 - row, (uint)area.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
        return picture;
    }

    /// <summary>Fills the lists of what to draw; false when there is no world in them.</summary>
    private bool Gather()
    {
        Ui.Draw(_ui);
        return _world.Fill();
    }
}
