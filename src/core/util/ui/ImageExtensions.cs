using System.Diagnostics.CodeAnalysis;

namespace Qorvel.Core;

/// <summary>Copies and conversions of textures. The engine keeps pixels uncompressed, so "decompressing" is copying.</summary>
public static class ImageExtensions
{
    /// <summary>Gives the texture its new size, blank: the picture is not resampled.</summary>
    public static Texture Rescale(this Texture texture, int width, int height, RESCALE_MODE rescaleMode = RESCALE_MODE.FIT)
    {
        var size = TransformUtils.Rescaled(new Vector2(texture.Width, texture.Height), width, height, rescaleMode);
        texture.Resize((int)size.X, (int)size.Y);
        return texture;
    }

    /// <summary>Works on a copy where the sprite shares its texture, so that its neighbours keep their pictures.</summary>
    public static Sprite Rescale(this Sprite sprite, int width, int height, RESCALE_MODE rescaleMode = RESCALE_MODE.FIT)
    {
        var texture = sprite.GetSpecificTexture().Rescale(width, height, rescaleMode);
        return new Sprite(texture, new PixelRect(0, 0, Math.Min(width, texture.Width), Math.Min(height, texture.Height)));
    }

    /// <summary>As a PNG file.</summary>
    public static byte[] GetBytes(this Texture texture) =>
        texture.EncodePng() ?? throw new InvalidOperationException("Problem with image. Go to the Console to get details.");

    /// <summary>Null for bytes that are neither PNG nor JPEG.</summary>
    public static Texture? LoadTexture(byte[]? bytes) => bytes is null ? null : Texture.Decode(bytes);

    /// <inheritdoc cref="SubGetSpecificTexture"/>
    [return: NotNullIfNotNull(nameof(sprite))]
    public static Texture? GetSpecificTexture(this Sprite? sprite) => sprite?.SubGetSpecificTexture();

    /// <summary>The sprite's own pixels: its very texture when it fills that, otherwise a copy of its area.</summary>
    public static Texture SubGetSpecificTexture(this Sprite sprite)
    {
        var (texture, area) = sprite.Region;
        return area == texture.Bounds ? texture : texture.Copy(area);
    }

    public static Texture? DecompressTexture2D(this Texture? source, PixelRect area) => source?.Copy(area);

    public static Texture DecompressTexture2D(this Texture source) => source.Copy(source.Bounds);

    public static Texture DecompressTexture2D(this Sprite sprite) => sprite.DecompressFullTexture2D();

    /// <summary>A copy of the whole texture that the sprite lies in.</summary>
    public static Texture DecompressFullTexture2D(this Sprite sprite) => sprite.Region.Texture.DecompressTexture2D();

    /// <summary>A tinted copy; the tint's alpha plays no part.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static Texture? Colorize(this Texture? source, Color c)
    {
        if (source is null)
        {
            return null;
        }

        var tinted = new Texture(source.Width, source.Height);
        for (var y = 0; y < source.Height; y++)
        {
            for (var x = 0; x < source.Width; x++)
            {
                tinted.SetPixel(x, y, source.GetPixel(x, y) * c.WithAlpha(1));
            }
        }

        return tinted;
    }
}
