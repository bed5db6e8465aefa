namespace Zestory.Engine;

/// <summary>The file that a drawing is read from, and the name under which its baked pictures are kept between runs.</summary>
internal sealed class DrawingFile(string entry, string path)
{
    /// <summary>The entry of the drawing in a file of content/art/folder.</summary>
    public static string EntryFor(string folder, string id) => $"{folder}.{id}";

    /// <summary>Unique among the drawings of the content.</summary>
    public string Entry => entry;

    /// <summary>
    /// The key of the file as it is now: it is read at every painting, and may change while the game runs. Null when it
    /// cannot be read: its picture is then painted at every start, and reports why.
    /// </summary>
    public byte[]? ReadKey()
    {
        try
        {
            return BakedPictures.KeyOf(File.ReadAllBytes(path));
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            return null;
        }
    }
}
