/*
 * Draws meshes in two passes, solid parts first and translucent ones second, each mesh with its
 * own palette, transform and sun direction. Vertex buffers come from a cache that uploads a mesh
 * at its first draw and ages with EndFrame. Depth testing and the blend function are the caller's
 * to set. Draw ends with depth writes on, culling off and blending still on.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zestory.Desktop;

/// <summary>Draws meshes in three flat bands of light, with their ink outlines.</summary>
internal sealed class MeshPainter
{
    // An outline swells across the line of sight and steps a little towards the eye, so that it also shows where its
    // shape stands on another.
    private const string VertexShader = """
        uniform mat4 worldView, projection;
        uniform vec3 towardsSun;
        uniform vec4 palette[4];
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec3 push;
        layout(location = 3) in vec4 color;
        layout(location = 4) in vec2 slotAndLit;
        flat out vec4 paint;
        out float light;

        void main()
        {
            vec3 seen = (worldView * vec4(position, 1.0)).xyz;
            vec3 sight = normalize(seen);
            vec3 swell = mat3(worldView) * push;
            seen += swell - sight * (dot(swell, sight) + 1.4 * length(swell));
            gl_Position = projection * vec4(seen, 1.0);

            paint = color * palette[int(slotAndLit.x)];
            paint.rgb *= paint.a;
            light = mix(1.0, dot(normal, towardsSun), slotAndLit.y);
        }
        """;

    /// <summary>
    /// Light above 0.58 keeps the full colour, above 0.1 takes the middle band, and the rest the
    /// darkest. A light of 0.3 thus multiplies red by 0.96. Vertices whose lit value is 0 get a
    /// light of 1 and so stay in the full band. The paint arrives already multiplied by its alpha.
    /// </summary>
    private const string FragmentShader = """
        flat in vec4 paint;
        in float light;
        out vec4 result;

        void main()
        {
            vec3 band = light > 0.58 ? vec3(1.0) : light > 0.1 ? vec3(0.96, 0.925, 0.905) : vec3(0.84, 0.78, 0.79);
            result = vec4(paint.rgb * band, paint.a);
        }
        """;

    private static readonly Vector3 TowardsSun = new(-0.36f, 0.76f, -0.54f);

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly UploadCache<Mesh, VertexBuffer<MeshVertex>> _buffers;
    private readonly (int WorldView, int Projection, int Sun, int Palette) _uniforms;

    public MeshPainter(GL gl)
    {
        _gl = gl;
        _program = new ShaderProgram(gl, VertexShader, FragmentShader);
        _uniforms = (Locate("worldView"), Locate("projection"), Locate("towardsSun"), Locate("palette"));
        _buffers = new(Upload);

        int Locate(string uniform) => _program.Locate(uniform);
    }

    public void Draw(ReadOnlySpan<MeshDraw> draws, in Viewpoint viewpoint)
    {
        _program.Use();
        _program.Set(_uniforms.Projection, viewpoint.Projection);
        _gl.Enable(EnableCap.CullFace);

        // Solid parts write depth first, so that translucent parts behind them can be rejected.
        _gl.Disable(EnableCap.Blend);
        foreach (ref readonly MeshDraw draw in draws)
            Draw(draw, viewpoint.View, 0, OpaqueIndexCount(draw));

        // Translucent parts leave depth alone, or a near one drawn early would hide those behind
        // it.
        _gl.Enable(EnableCap.Blend);
        _gl.DepthMask(false);
        foreach (ref readonly MeshDraw draw in draws)
            Draw(draw, viewpoint.View, OpaqueIndexCount(draw), draw.Mesh.Indices.Length);

        _gl.DepthMask(true);
        _gl.Disable(EnableCap.CullFace);
    }

    public void EndFrame() => _buffers.EndFrame();

    /// <summary>
    /// A mesh's indices hold the solid part first. With 60 solid of 90, an opaque tint draws 0 to
    /// 60 in the first pass and 60 to 90 in the second; a tint alpha of 0.5 puts all 90 in the
    /// second.
    /// </summary>
    private static int OpaqueIndexCount(in MeshDraw draw) => draw.Tint.A >= 1f ? draw.Mesh.SolidIndexCount : 0;

    private void Draw(in MeshDraw draw, in Matrix4x4 view, int fromIndex, int toIndex)
    {
        if (fromIndex == toIndex)
            return;
        (Material material, Color tint) = (draw.Material, draw.Tint);
        // The order is that of the slots in the vertices: slot 0 is the bare tint, 1 to 3 the
        // material's colours.
        ReadOnlySpan<Color> palette = [tint, material.Primary * tint, material.Secondary * tint, material.Accent * tint];
        _gl.Uniform4(_uniforms.Palette, MemoryMarshal.Cast<Color, float>(palette));
        _program.Set(_uniforms.WorldView, draw.World * view);
        // The transposed matrix brings the sun into the mesh's space, so the shader can use
        // normals untransformed. For rotation with uniform scale this gives the same angle as
        // turning each normal.
        _gl.Uniform3(_uniforms.Sun, Vector3.Normalize(Vector3.TransformNormal(TowardsSun, Matrix4x4.Transpose(draw.World))));
        // A negative determinant means a mirrored mesh, whose triangles wind the other way;
        // without the switch, culling would remove its front.
        _gl.FrontFace(draw.World.GetDeterminant() < 0f ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        _buffers[draw.Mesh].DrawIndices(fromIndex, toIndex - fromIndex);
    }

    private VertexBuffer<MeshVertex> Upload(Mesh mesh)
    {
        // The fields follow shader locations 0 to 4, at byte offsets 0, 12, 24, 36 and 40. The
        // last two bytes are no fractions, so a slot of 2 reads as 2.0.
        var buffer = new VertexBuffer<MeshVertex>(
            _gl, BufferUsageARB.StaticDraw, new(3), new(3), new(3), VertexField.Color,
            new(2, VertexAttribPointerType.UnsignedByte));
        buffer.Upload(mesh.Vertices, MemoryMarshal.Cast<int, uint>(mesh.Indices));
        return buffer;
    }
}
