/*
 * Draws meshes and sprites through one camera and checks the result, either at the pixel to which
 * the camera projects a world point or against a whole second picture. The camera stands at z =
 * -10 and looks towards positive z, so a smaller z is nearer. The tests of still scenery compare a
 * picture reached over several frames with one from CaptureAfresh, which first draws another view;
 * nothing may move between the two captures.
 */
namespace Zestory.Desktop.Tests;

public sealed class WorldDrawingTests : IDisposable
{
    private static readonly Color Sky = Color.Hex(0x3366ff);
    private static readonly Color Red = Color.Hex(0xff0000);
    private static readonly Color Green = Color.Hex(0x00ff00);
    private static readonly Mesh Cube = Mesh.Build(b => b.Box(default, Vector3.One, Paint.Primary.Unlit));

    private readonly TestHost _host = new();
    private readonly GameWindow _window;
    private readonly Camera _camera = new Camera { Background = Sky, LocalPosition = new(0f, 0f, -10f) }.Spawn();

    public WorldDrawingTests() => _window = _host.OpenWindow();

    public void Dispose()
    {
        _window.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void AMeshShowsWhereTheCameraProjectsIt_InItsMaterialAndOutlined()
    {
        // Off centre and smaller than the window, so a projection that ignored the viewport would
        // miss the cube.
        _camera.Viewport = new Rect(0.1f, 0.2f, 0.8f, 0.7f);
        // The cube reaches 0.5 each way from its position: its front face is at z = 0, its right
        // edge at x = 0.7 and its top edge at y = 2.5. The samples lie just inside that corner,
        // 0.01 above the top edge in the outline, and 0.06 above it in the sky.
        SpawnCube(Red, new(0.2f, 2f, 0.5f));

        Texture picture = _window.Capture().Save("screens/test-cube.png");

        Assert.Equal(Red, At(picture, new(0.65f, 2.45f, 0f)));
        Assert.Equal(Color.Hex(0x4a2a1c), At(picture, new(0.2f, 2.51f, 0f)));
        Assert.Equal(Sky, At(picture, new(0.2f, 2.56f, 0f)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMeshHidesASpriteBehindIt_UnlessThatIsOnTop(bool onTop)
    {
        SpawnCube(Red, Vector3.Zero);
        new SpriteRenderer(Square()) { Size = new(3f), Color = Green, OnTop = onTop, LocalPosition = new(0f, 0f, 2f) }.Spawn();

        Texture picture = _window.Capture();

        Assert.Equal(onTop ? Green : Red, At(picture, Vector3.Zero));
        // Seen past the cube in both cases: from 12 away, x = 1.2 crosses the plane of the cube's
        // front face, 9.5 away, at 0.95, beyond its edge at 0.5.
        Assert.Equal(Green, At(picture, new(1.2f, 0f, 2f)));
    }

    [Fact]
    public void KeptSceneryShowsExactlyWhatAFreshDrawingDoes()
    {
        MeshRenderer scenery = SpawnCube(Red, Vector3.Zero, isStill: true);
        MeshRenderer mover = SpawnCube(Green, new(-1.5f, -1f, -1f));
        SpriteRenderer sprite = new SpriteRenderer(Square()) { LocalPosition = new(1f, 2f, 0f) }.Spawn();
        // The first change does nothing and gives the plain case; the later ones add up, as none
        // is undone.
        Action[] changes =
            [() => { }, () => scenery.Color = Sky.Darker(0.5f), () => _camera.FieldOfView = 50f, () => sprite.Enabled = false];

        foreach (Action change in changes)
        {
            change();
            for (int frame = 0; frame < 4; frame++)
            {
                mover.Transform.Position += new Vector3(0.2f, 0.13f, 0.17f);
                sprite.Transform.Position -= new Vector3(0.1f, 0.2f, 0f);
                _window.Draw();
            }
            Texture kept = _window.Capture();
            // One call each for scenery, mover and sprite, or two without the sprite. Read before
            // CaptureAfresh, whose own drawing would be counted instead.
            Assert.Equal(sprite.Enabled ? 3 : 2, DrawCounts.Calls);
            Assert.Equal(CaptureAfresh().Pixels, kept.Pixels);
        }
    }

    [Fact]
    public void AGlidingViewShowsTheSceneryAndComesToRestAsAFreshDrawingDoes()
    {
        SpawnCube(Red, Vector3.Zero, isStill: true);
        _window.Draw();
        _window.Draw();

        for (int frame = 0; frame < 3; frame++)
        {
            _camera.Transform.Position += Vector3.UnitX * 0.6f;
            // The projection uses the camera's present position, so the sample follows the cube
            // across the screen as the view glides.
            Assert.Equal(Red, At(_window.Capture(), Vector3.Zero));
        }
        // A frame without movement, so that the view is at rest when it is compared.
        _window.Draw();

        // The left capture is taken first; CaptureAfresh would otherwise have redrawn the view
        // already.
        Assert.Equal(_window.Capture().Pixels, CaptureAfresh().Pixels);
    }

    private static MeshRenderer SpawnCube(Color color, Vector3 position, bool isStill = false) => new MeshRenderer(Cube)
    {
        Material = Material.Plain with { Primary = color },
        LocalPosition = position,
        IsStill = isStill,
    }.Spawn();

    private static Sprite Square() => new("Square", new(64f), canvas => canvas.Clear(SkiaSharp.SKColors.White));

    private Color At(Texture picture, Vector3 point) => picture.At(_camera.WorldToScreen(point).AsVector2());

    // The other view is drawn twice: two changes in a row would be a glide, not a cut.
    private Texture CaptureAfresh()
    {
        _camera.Background = Color.Black;
        _window.Draw();
        _window.Draw();
        _camera.Background = Sky;
        return _window.Capture();
    }
}
