namespace Zestory.Engine;

/// <summary>
/// The texture pages that sprites and glyphs share. A cache of pictures that never change, so it outlives hosts.
/// </summary>
internal static class Atlas
{
    public const int PageSize = 2048;

    private const int Gutter = 1;
    private const int WhiteSize = 4;

    private static readonly List<Page> Pages = [];

    public static Texture FirstPage => (Pages.Count > 0 ? Pages[0] : AddPage()).Texture;

    /// <summary>Every page is white here, so plain colour never needs a texture of its own.</summary>
    public static Vector2 WhiteUv => new((Gutter + WhiteSize / 2f) / PageSize);

    public static bool IsPage(Texture texture) => ReferenceEquals(texture.Name, Page.Name);

    public static TextureRegion Add(Raster raster)
    {
        foreach (var page in Pages)
        {
            if (page.TryAdd(raster) is { } region)
                return region;
        }
        return AddPage().TryAdd(raster) ?? throw new ArgumentException("The picture is larger than an atlas page.");
    }

    private static Page AddPage()
    {
        var page = new Page();
        page.TryAdd(new Raster(WhiteSize, WhiteSize, [.. Enumerable.Repeat(byte.MaxValue, WhiteSize * WhiteSize * 4)]));
        Pages.Add(page);
        return page;
    }

    private sealed class Page
    {
        public const string Name = "Atlas page";

        private readonly List<(int Top, int Height, int Used)> _shelves = [];
        private int _usedHeight;

        public Texture Texture { get; } = new(PageSize, PageSize) { Name = Name };

        public TextureRegion? TryAdd(Raster raster)
        {
            int width = raster.Width + 2 * Gutter, height = raster.Height + 2 * Gutter;
            int index =
                _shelves.FindIndex(s => s.Height >= height && s.Height <= height * 1.25f + 8 && s.Used + width <= PageSize);
            if (index < 0)
            {
                int shelfHeight = (height + 7) / 8 * 8;
                if (_usedHeight + shelfHeight > PageSize || width > PageSize)
                    return null;
                index = _shelves.Count;
                _shelves.Add((_usedHeight, shelfHeight, 0));
                _usedHeight += shelfHeight;
            }

            var shelf = _shelves[index];
            _shelves[index] = shelf with { Used = shelf.Used + width };
            var area = new PixelRect(shelf.Used + Gutter, shelf.Top + Gutter, raster.Width, raster.Height);
            Texture.Write(area, raster.Pixels);
            Texture.UsedRows = _usedHeight;
            return new TextureRegion(Texture, area);
        }
    }
}
