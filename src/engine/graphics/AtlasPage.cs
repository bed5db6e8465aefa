namespace Zestory.Engine;

/// <summary>
/// A texture that is filled with pictures. It keeps them packed: the renderer takes them one by one, and the whole
/// page's pixels are put together in main memory only if something asks for them.
/// </summary>
public sealed class AtlasPage : Texture
{
    private const int NarrowestRoom = 6;

    private readonly List<PixelRect> _rooms = [];
    private readonly List<(PixelRect Area, Raster Raster)> _pictures = [];
    private int _picturesInPixels;

    internal AtlasPage(int size) : base(size, size) => Clear();

    /// <summary>In the order of their coming, gutters included. What lies between them is never shown.</summary>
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
        _rooms.Clear();
        _rooms.Add(Bounds);
        _pictures.ForEach(picture => picture.Raster.ForgetRegion());
        _pictures.Clear();
        _picturesInPixels = 0;
        Resize(Width, Height);
    }

    /// <summary>Takes a corner of the smallest free room that holds it, and leaves two rooms: beside it and below.</summary>
    internal TextureRegion? TryAdd(Raster raster)
    {
        (int width, int height) = (raster.Width, raster.Height);
        PixelRect? smallest = null;
        foreach (PixelRect free in _rooms)
        {
            if (free.Width >= width && free.Height >= height && !(smallest?.Area <= free.Area))
                smallest = free;
        }
        if (smallest is not { } room)
            return null;

        // The cut goes the way that keeps the larger leftover whole.
        bool cutsAcross = room.Width - width <= room.Height - height;
        _rooms.Remove(room);
        Leave(new PixelRect(room.X + width, room.Y, room.Width - width, cutsAcross ? height : room.Height));
        Leave(new PixelRect(room.X, room.Y + height, cutsAcross ? room.Width : width, room.Height - height));

        var area = new PixelRect(room.X, room.Y, width, height);
        _pictures.Add((area, raster));
        return new TextureRegion(this, area.Deflate(Raster.Gutter));
    }

    private void Leave(PixelRect room)
    {
        if (Math.Min(room.Width, room.Height) >= NarrowestRoom)
            _rooms.Add(room);
    }
}
