namespace Zestory.Engine;

/// <summary>
/// A texture that is filled with pictures, shelf by shelf. It keeps them packed: the renderer takes them one by one, and the
/// whole page's pixels are put together in main memory only if something asks for them.
/// </summary>
public sealed class AtlasPage : Texture
{
    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private readonly List<(PixelRect Area, Raster Raster)> _pictures = [];
    private int _usedHeight;
    private int _picturesInPixels;

    internal AtlasPage(int size) : base(size, size)
    {
    }

    /// <summary>In the order of their coming; each area includes its picture's gutter. What lies between them is never shown.</summary>
    public IReadOnlyList<(PixelRect Area, Raster Raster)> Pictures => _pictures;

    public override byte[] Pixels
    {
        get
        {
            while (_picturesInPixels < _pictures.Count)
            {
                (PixelRect area, Raster raster) = _pictures[_picturesInPixels++];
                using var bitmap = raster.Unpack();
                Write(area, bitmap.GetPixelSpan());
            }
            return base.Pixels;
        }
    }

    internal void Clear()
    {
        _shelves.Clear();
        _pictures.Clear();
        (_usedHeight, _picturesInPixels) = (0, 0);
        Resize(Width, Height);
    }

    internal TextureRegion? TryAdd(Raster raster)
    {
        (int width, int height) = (raster.Width, raster.Height);
        int index = _shelves.FindIndex(s => s.Height >= height && s.Height <= height * 1.25f + 8 && s.Used + width <= Width);
        if (index < 0)
        {
            int shelfHeight = (height + 7) / 8 * 8;
            if (_usedHeight + shelfHeight > Height || width > Width)
                return null;
            index = _shelves.Count;
            _shelves.Add((_usedHeight, shelfHeight, 0));
            _usedHeight += shelfHeight;
        }

        var shelf = _shelves[index];
        _shelves[index] = shelf with { Used = shelf.Used + width };
        var area = new PixelRect(shelf.Used, shelf.Top, width, height);
        _pictures.Add((area, raster));
        return new TextureRegion(this, area.Deflate(Raster.Gutter));
    }
}
