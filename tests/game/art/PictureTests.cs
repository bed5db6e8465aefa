/*
 * Finds pictures by their files on disk and loads them by bare file name, as the game addresses
 * them. One test runs per folder, writes the folder's sheet and then inspects the baked pixels;
 * another compares the names across all folders.
 */
namespace Game.Tests;

/// <summary>Bakes every shipped picture as the game does, and leaves one contact sheet per folder in artifacts/sheets.</summary>
public sealed class PictureTests
{
    /// <summary>
    /// The least share of a picture's pixels that must be more than half opaque: 1000 of a 100 by
    /// 100 bake.
    /// </summary>
    private const float LeastCoverage = 0.1f;

    // Scenery that meets the edges of the screen.
    private static readonly string[] _bleeding = ["LoadingKitchen"];

    private static readonly string _art = Path.Combine(Repository.Content, "art");

    public static TheoryData<string> Folders => [.. Directory.GetDirectories(_art).Select(folder => Path.GetFileName(folder))];

    [Theory]
    [MemberData(nameof(Folders))]
    public void NoPictureIsBlankOrClipped(string folder)
    {
        using var host = new TestHost();
        Sprite[] sprites = [.. IdsIn(Path.Combine(_art, folder)).Select(id => Sprites.Get(id)!)];

        // Written before the assertions, so that a failing folder still leaves its sheet to look
        // at.
        ContactSheet.Write(Repository.Artifact($"sheets/{folder}.png"), sprites);

        Assert.Empty(host.Errors);
        Assert.All(sprites, sprite =>
        {
            var pixels = sprite.Region.Texture.Copy(sprite.Region.Area);
            var painted = PaintedPixels(pixels);
            Assert.True(painted.Count >= LeastCoverage * pixels.Width * pixels.Height, $"{sprite} is blank.");
            // Paint in the outermost row or column suggests that the drawing goes on beyond its
            // view box. Listed scenery is exempt.
            bool isCut = painted.Any(at => at.X == 0 || at.Y == 0 || at.X == pixels.Width - 1 || at.Y == pixels.Height - 1);
            Assert.False(isCut && !_bleeding.Contains($"{sprite}"), $"{sprite} runs over its edge.");
        });
    }

    /// <summary>
    /// The folder is no part of an address and case is ignored, so Pot.svg in one folder would
    /// clash with pot.svg in another.
    /// </summary>
    [Fact]
    public void NoTwoPicturesShareAnAddress() =>
        Assert.Empty(IdsIn(_art).CountBy(id => id, StringComparer.OrdinalIgnoreCase).Where(id => id.Value > 1).ToArray());

    /// <summary>
    /// Includes nested folders, and sorts by ordinal value so that a sheet keeps its order between
    /// runs and machines.
    /// </summary>
    private static IEnumerable<string> IdsIn(string folder) =>
        Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.GetFileNameWithoutExtension(path))
            .Order(StringComparer.Ordinal);

    private static List<(int X, int Y)> PaintedPixels(Texture pixels) =>
    [
        .. from y in Enumerable.Range(0, pixels.Height)
           from x in Enumerable.Range(0, pixels.Width)
           where pixels.GetPixel(x, y).A > 0.5f
           select (x, y),
    ];
}
