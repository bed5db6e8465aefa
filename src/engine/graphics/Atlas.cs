using SkiaSharp;

namespace Zestory.Engine;

/// <summary>
/// The texture pages that sprites and glyphs share, holding what has been shown of late. As a rule there is one, so that a
/// screen is one batch: when it is full it starts over. A cache of pictures that never change, so it outlives hosts.
/// </summary>
public sealed class Atlas
{
    internal const int PageSize = 2048;

    private const int WhiteSize = 4;

    // Pages that are full again so soon after a fresh start are too few for what is shown.
    private const int SettlingFrames = 30;

    private static readonly Raster White = Raster.Paint(WhiteSize, WhiteSize, canvas => canvas.Clear(SKColors.White));
    private readonly List<AtlasPage> _pages = [NewPage()];
    private int _sparePages;
    private int _framesToSettle;

    private Atlas()
    {
    }

    public static Atlas Shared { get; } = new();

    internal AtlasPage FirstPage => _pages[0];

    /// <summary>Every page is white here, so plain colour never needs a texture of its own.</summary>
    internal static Vector2 WhiteUv => new((Raster.Gutter + WhiteSize / 2f) / PageSize);

    /// <summary>Call it once a frame's quads are gathered. When it answers true, they must be gathered again.</summary>
    public bool StartOverIfFull()
    {
        if (_framesToSettle > 0)
            (_framesToSettle, _sparePages) = (_framesToSettle - 1, _pages.Count - 1);
        if (_pages.Count <= 1 + _sparePages)
            return false;

        // It tries to make do with a page fewer than it had.
        int kept = Math.Max(_sparePages, 1);
        foreach (AtlasPage page in _pages)
        {
            page.Clear();
            page.TryAdd(White);
        }
        _pages.RemoveRange(kept, _pages.Count - kept);
        _framesToSettle = SettlingFrames;
        return true;
    }

    internal TextureRegion Add(Raster raster)
    {
        foreach (AtlasPage page in _pages)
        {
            if (page.TryAdd(raster) is { } region)
                return region;
        }
        _pages.Add(NewPage());
        return _pages[^1].TryAdd(raster) ?? throw new ArgumentException("The picture is larger than an atlas page.");
    }

    private static AtlasPage NewPage()
    {
        var page = new AtlasPage(PageSize);
        page.TryAdd(White);
        return page;
    }
}
