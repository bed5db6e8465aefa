/*
 * Turns an SVG path into a Sprite in two stages. ToSprite fixes the size through ReadSize, then
 * hands over a paint callback whose bakes share one lazy Load and scale its picture to that size.
 * Malformed XML or a failed read still yields a sprite: ReadSize falls back silently, Load logs,
 * and the callback paints nothing.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Zestory.Engine;

/// <summary>Makes a sprite of an SVG file. Only the size is read at once; the drawing is read when it is first painted.</summary>
internal static class SvgFile
{
    private const float DefaultSide = 192f;

    public static Sprite ToSprite(string path)
    {
        var size = ReadSize(path);
        // Lazy runs Load once even when several workers paint together, and it caches a null too,
        // so a failure is logged once per sprite.
        var drawing = new Lazy<SKPicture?>(() => Load(path));
        return new Sprite(Path.GetFileNameWithoutExtension(path), size, canvas =>
        {
            if (drawing.Value is not { } picture)
                return;
            canvas.ClipRect(SKRect.Create(size.X, size.Y));
            canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        })
        {
            IsReadFromFile = true,
        };
    }

    // Only the drawing commands are kept: the parsed document is many times their size.
    private static SKPicture? Load(string path)
    {
        try
        {
            using var document = SKSvg.CreateFromFile(path);
            using var commands = document.Picture?.Serialize();
            return commands is null ? null : SKPicture.Deserialize(commands);
        }
        catch (Exception exception) when (exception is XmlException or IOException)
        {
            Log.Error($"The picture \"{path}\" cannot be read: {exception.Message}");
            return null;
        }
    }

    private static Vector2 ReadSize(string path)
    {
        try
        {
            using var reader = XmlReader.Create(path, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
            reader.MoveToContent();
            // A missing attribute leaves fewer than two numbers, so the pattern fails and the
            // viewBox decides.
            if (Numbers($"{reader["width"]} {reader["height"]}") is [> 0f and var width, > 0f and var height])
                return new Vector2(width, height);
            // The longer side becomes DefaultSide: "0 0 24 12" gives 192 by 96.
            if (Numbers(reader["viewBox"] ?? "") is [_, _, > 0f and var across, > 0f and var down])
                return new Vector2(across, down) * DefaultSide / MathF.Max(across, down);
        }
        catch (Exception exception) when (exception is XmlException or IOException)
        {
            // Loading the drawing reports it.
        }
        return new Vector2(DefaultSide);
    }

    /// <summary>
    /// "24px" gives 24; a word that won't parse, such as "100%", gives 0, which the callers'
    /// patterns reject as a size.
    /// </summary>
    private static float[] Numbers(string text) =>
    [
        .. text.Split([" ", ",", "px"], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : 0f),
    ];
}
