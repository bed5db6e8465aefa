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

    // Pages that are full again so soon after a fresh start are too few for the window's size.
    private const int FewestFramesBetweenStarts = 30;

    private static readonly Raster White = Raster.Paint(WhiteSize, WhiteSize, canvas => canvas.Clear(SKColors.White));

    // Those not in use are kept, empty, for the next overflow: pictures remember their last page, so none could be let go.
    private readonly List<AtlasPage> _pages = [NewPage()];
    private int _pagesInUse = 1;
    private int _pagesAllowed = 1;
    private int _framesSinceStart = FewestFramesBetweenStarts;

    private Atlas()
    {
    }

    public static Atlas Shared { get; } = new();

    internal AtlasPage FirstPage => _pages[0];

    /// <summary>Every page is white here, so plain colour never needs a texture of its own.</summary>
    internal static Vector2 WhiteUv => new((Raster.Gutter + WhiteSize / 2f) / PageSize);

    /// <summary>Rises with every fresh start, which ends all the regions given before it.</summary>
    internal int Generation { get; private set; }

    /// <summary>Call it once a frame's quads are gathered. When it answers true, they must be gathered again.</summary>
    public bool StartOverIfFull()
    {
        _framesSinceStart = Math.Min(_framesSinceStart + 1, FewestFramesBetweenStarts);
        if (_framesSinceStart < FewestFramesBetweenStarts)
            _pagesAllowed = Math.Max(_pagesAllowed, _pagesInUse);
        if (_pagesInUse <= _pagesAllowed)
            return false;

        _pagesInUse = _pagesAllowed;
        foreach (AtlasPage page in _pages)
        {
            page.Clear();
            page.TryAdd(White);
        }
        (Generation, _framesSinceStart) = (Generation + 1, 0);
        return true;
    }

    internal TextureRegion Add(Raster raster)
    {
        for (int i = 0; i < _pagesInUse; i++)
        {
            if (_pages[i].TryAdd(raster) is { } region)
                return region;
        }
        if (_pagesInUse == _pages.Count)
            _pages.Add(NewPage());
        return _pages[_pagesInUse++].TryAdd(raster) ?? throw new ArgumentException("The picture is larger than an atlas page.");
    }

    private static AtlasPage NewPage()
    {
        var page = new AtlasPage(PageSize);
        page.TryAdd(White);
        return page;
    }
}
