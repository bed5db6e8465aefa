/*
 * Turns an SVG file into a sprite whose size is known at once, while its shapes are parsed only
 * inside the canvas callback. ToSprite takes the size from the root element, and the callback
 * later opens the file again and hands the whole tree to SvgPainter with that same size.
 * Unreadable files are caught on both paths, so a bad one still gives a sprite, and the error is
 * logged when it is painted.
 */
using System.Xml;
using System.Xml.Linq;

namespace Zestory.Engine;

/// <summary>Makes a sprite of an SVG file. Only the size is read at once; the drawing is read for each painting.</summary>
internal static class SvgFile
{
    private const float DefaultSide = 192f;

    public static Sprite ToSprite(string path)
    {
        Vector2 size = ReadSize(path);
        return new Sprite(Path.GetFileNameWithoutExtension(path), size, canvas =>
        {
            try
            {
                using XmlReader reader = Open(path);
                new SvgPainter(XElement.Load(reader), canvas).Paint(size);
            }
            catch (Exception exception) when (exception is XmlException or IOException or FormatException)
            {
                Log.Error($"The picture \"{path}\" cannot be read: {exception.Message}");
            }
        })
        {
            IsReadFromFile = true,
            Source = new DrawingFile(
                DrawingFile.EntryFor(Path.GetFileName(Path.GetDirectoryName(path)!), Path.GetFileNameWithoutExtension(path)), path),
        };
    }

    /// <summary>
    /// A DOCTYPE is skipped here; under the reader's default settings it would raise an
    /// XmlException.
    /// </summary>
    private static XmlReader Open(string path) =>
        XmlReader.Create(path, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });

    private static Vector2 ReadSize(string path)
    {
        try
        {
            using XmlReader reader = Open(path);
            reader.MoveToContent();
            // A missing attribute adds no number, so the pattern matches only when both are
            // present and positive.
            if (SvgValues.Numbers($"{reader["width"]} {reader["height"]}") is [> 0f and var width, > 0f and var height])
                return new Vector2(width, height);
            // Scales the longer side to 192: a view box of "0 0 48 24" gives 192 by 96.
            if (SvgValues.Numbers(reader["viewBox"]) is [_, _, > 0f and var across, > 0f and var down])
                return new Vector2(across, down) * DefaultSide / MathF.Max(across, down);
        }
        catch (Exception exception) when (exception is XmlException or IOException or FormatException)
        {
            // Painting reports it.
        }
        return new Vector2(DefaultSide);
    }
}
