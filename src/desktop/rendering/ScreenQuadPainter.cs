/*
 * Draws textured, tinted quads, either as clipped runs of an uploaded list or as one picture over
 * the whole viewport. Upload must come before Draw, whose runs are index ranges into that list.
 * Blending and the framebuffer are taken as the caller left them.
 */
using Silk.NET.OpenGL;
using Texture = Zestory.Engine.Texture;

namespace Zestory.Desktop;

/// <summary>Draws quads that are given in screen units.</summary>
internal sealed class ScreenQuadPainter
{
    /// <summary>
    /// Positions from 0 to the screen's size map to -1 to 1, so half the width lands at 0, and y
    /// grows upwards.
    /// </summary>
    private static readonly string VertexShader = $$"""
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        out vec2 at;
        out vec4 tint;

        void main()
        {
            gl_Position = vec4(2.0 * position / vec2({{Screen.Width}}, {{Screen.Height}}) - 1.0, 0.0, 1.0);
            at = uv;
            tint = color;
        }
        """;

    /// <summary>
    /// The sampler is never set and so reads texture unit 0, where the picture must be bound.
    /// </summary>
    private const string FragmentShader = """
        uniform sampler2D picture;
        in vec2 at;
        in vec4 tint;
        out vec4 result;

        void main()
        {
            result = texture(picture, at) * tint;
        }
        """;

    private readonly GL _gl;
    private readonly UploadCache<Texture, GpuTexture> _textures;
    private readonly ShaderProgram _program;
    private readonly VertexBuffer<UiVertex> _quads;
    private readonly VertexBuffer<UiVertex> _wholeScreen;

    public ScreenQuadPainter(GL gl, UploadCache<Texture, GpuTexture> textures)
    {
        (_gl, _textures) = (gl, textures);
        _program = new ShaderProgram(gl, VertexShader, FragmentShader);
        _quads = NewBuffer(BufferUsageARB.StreamDraw);
        _wholeScreen = NewBuffer(BufferUsageARB.StaticDraw);
        // Two triangles share the diagonal from corner 0 to corner 2.
        _wholeScreen.Upload([Corner(0f, 0f), Corner(1f, 0f), Corner(1f, 1f), Corner(0f, 1f)], [0, 1, 2, 0, 2, 3]);
    }

    public void Upload(UiDrawList list) => _quads.Upload(list.Vertices, list.Indices);

    /// <summary>Draws runs of the list that was uploaded last.</summary>
    public void Draw(ReadOnlySpan<UiDrawRun> runs, Letterbox letterbox)
    {
        _program.Use();
        _gl.Enable(EnableCap.ScissorTest);
        foreach (UiDrawRun run in runs)
        {
            var clip = letterbox.ToPixels(run.Clip.Intersect(Screen.Bounds));
            // An empty clip shows nothing, and a negative size would turn into a huge one in the
            // unsigned casts below.
            if (clip.Width <= 0 || clip.Height <= 0)
                continue;
            _gl.Scissor(clip.X, clip.Y, (uint)clip.Width, (uint)clip.Height);
            // Changes to the texture's pixels reach the graphics card here, just before they are
            // drawn.
            _textures[run.Texture].BindCopyOf(run.Texture);
            _quads.DrawIndices(run.FirstIndex, run.IndexCount);
        }
        _gl.Disable(EnableCap.ScissorTest);
    }

    public void FillScreen(GpuTexture picture)
    {
        _program.Use();
        // A plain bind, since this picture has no texture in memory to copy from.
        picture.Bind();
        _wholeScreen.DrawIndices(0, 6);
    }

    /// <summary>
    /// The colour's four bytes are all 255, which the shader reads as 1.0, so the picture keeps its
    /// own colours.
    /// </summary>
    private static UiVertex Corner(float x, float y) => new(new Vector2(x, y) * Screen.Size, new Vector2(x, y), uint.MaxValue);

    private VertexBuffer<UiVertex> NewBuffer(BufferUsageARB usage) => new(_gl, usage, new(2), new(2), VertexField.Color);
}
