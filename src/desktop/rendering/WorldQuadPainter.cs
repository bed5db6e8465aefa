/*
 * Draws textured quads in world space from vertices that are uploaded anew at each draw. The
 * public Draw first runs an empty triangle for a list it has not met, then draws the list's runs
 * in order, binding each run's texture. It sets no depth test or blending, so both must be ready
 * beforehand.
 */
using Silk.NET.OpenGL;
using Texture = Zestory.Engine.Texture;

namespace Zestory.Desktop;

/// <summary>Draws the world's sprites, lines and particles.</summary>
internal sealed class WorldQuadPainter
{
    private const string VertexShader = """
        uniform mat4 viewProjection;
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        layout(location = 3) in float silhouette;
        out vec2 at;
        out vec4 tint;
        flat out float flatness;

        void main()
        {
            gl_Position = viewProjection * vec4(position, 1.0);
            at = uv;
            tint = color;
            flatness = silhouette;
        }
        """;

    /// <summary>
    /// A flatness of 0 keeps the texel. At 1, each channel rises to at least the alpha: (0.2, 0.1,
    /// 0, 0.5) becomes 0.5 throughout, a plain shape that takes the tint's colour.
    /// </summary>
    private const string FragmentShader = """
        uniform sampler2D picture;
        in vec2 at;
        in vec4 tint;
        flat in float flatness;
        out vec4 result;

        void main()
        {
            vec4 texel = texture(picture, at);
            result = max(texel, texel.a * flatness) * tint;
        }
        """;

    private readonly GL _gl;
    private readonly UploadCache<Texture, GpuTexture> _textures;
    private readonly ShaderProgram _program;
    private readonly VertexBuffer<WorldVertex> _buffer;
    private readonly int _viewProjection;
    private readonly HashSet<WorldQuads> _rehearsed = [];

    public WorldQuadPainter(GL gl, UploadCache<Texture, GpuTexture> textures)
    {
        (_gl, _textures) = (gl, textures);
        _program = new ShaderProgram(gl, VertexShader, FragmentShader);
        _viewProjection = _program.Locate("viewProjection");
        // Locations 0 to 3 lie at byte offsets 0, 12, 20 and 24.
        _buffer = new VertexBuffer<WorldVertex>(gl, BufferUsageARB.StreamDraw, new(3), new(2), VertexField.Color, new(1));
    }

    public void Draw(WorldQuads quads, in Viewpoint viewpoint)
    {
        // A driver compiles for each way of drawing at its first use. An empty triangle has that happen as a scene opens,
        // not at the first sparkle of a match.
        if (_rehearsed.Add(quads))
            Draw([default, default, default], [new WorldQuadRun(new Texture(2, 2), 0, 3)], viewpoint);
        // An empty list needs no upload or state changes.
        if (!quads.Runs.IsEmpty)
            Draw(quads.Vertices, quads.Runs, viewpoint);
    }

    private void Draw(ReadOnlySpan<WorldVertex> vertices, ReadOnlySpan<WorldQuadRun> runs, in Viewpoint viewpoint)
    {
        _program.Use();
        _program.Set(_viewProjection, viewpoint.ViewProjection);
        _buffer.Upload(vertices);
        // Quads can be hidden by meshes drawn before, but do not hide one another through depth;
        // later runs go over earlier ones.
        _gl.DepthMask(false);
        foreach (WorldQuadRun run in runs)
        {
            _textures[run.Texture].BindCopyOf(run.Texture);
            _buffer.DrawVertices(run.FirstVertex, run.VertexCount);
        }
        // Clearing depth obeys this mask too, so leaving it off would keep old depth in the next
        // frame.
        _gl.DepthMask(true);
    }
}
