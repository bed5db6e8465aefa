using SkiaSharp;

namespace Zestory.Engine;

/// <summary>
/// The texture pages that sprites and glyphs share, holding what has been shown of late. As a rule there is one, so that a
/// screen is one batch: when it is full it starts over. A cache of pictures that never change, so it outlives hosts.
/// </summary>
public static class Atlas
{
    internal const int PageSize = 2048;

    private const int WhiteSize = 4;

    // Pages that are full again so soon after a fresh start are too few for what is shown.
    private const int SettlingFrames = 30;

    private static readonly Raster White = Raster.Paint(WhiteSize, WhiteSize, canvas => canvas.Clear(SKColors.White));
    private static readonly List<AtlasPage> Pages = [NewPage()];
    [PerHost] private static int _sparePages;
    [PerHost] private static int _framesToSettle;

    internal static AtlasPage FirstPage => Pages[0];

    /// <summary>Every page is white here, so plain colour never needs a texture of its own.</summary>
    internal static Vector2 WhiteUv => new((Raster.Gutter + WhiteSize / 2f) / PageSize);

    /// <summary>Call it once a frame's quads are gathered. When it answers true, they must be gathered again.</summary>
    public static bool StartOverIfFull()
    {
        if (_framesToSettle > 0)
            (_framesToSettle, _sparePages) = (_framesToSettle - 1, Pages.Count - 1);
        if (Pages.Count <= 1 + _sparePages)
            return false;

        // It tries to make do with a page fewer than it had.
        int kept = Math.Max(_sparePages, 1);
        foreach (AtlasPage page in Pages)
        {
            page.Clear();
            page.TryAdd(White);
        }
        Pages.RemoveRange(kept, Pages.Count - kept);
        _framesToSettle = SettlingFrames;
        return true;
    }

    internal static TextureRegion Add(Raster raster)
    {
        foreach (AtlasPage page in Pages)
        {
            if (page.TryAdd(raster) is { } region)
                return region;
        }
        Pages.Add(NewPage());
        return Pages[^1].TryAdd(raster) ?? throw new ArgumentException("The picture is larger than an atlas page.");
    }

    private static AtlasPage NewPage()
    {
        var page = new AtlasPage(PageSize);
        page.TryAdd(White);
        return page;
    }
}
