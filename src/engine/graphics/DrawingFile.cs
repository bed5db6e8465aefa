namespace Zestory.Engine;

/// <summary>The file that a drawing is read from, and the name under which its baked pictures are kept between runs.</summary>
internal sealed class DrawingFile(string entry, string path)
{
    private readonly Lazy<byte[]?> _key = new(() => ReadKey(path));

    /// <summary>The entry of the drawing in a file of content/art/folder.</summary>
    public static string EntryFor(string folder, string id) => $"{folder}.{id}";

    /// <summary>Unique among the drawings of the content.</summary>
    public string Entry => entry;

    /// <summary>Null when the file cannot be read: its picture is then painted at every start, and reports why.</summary>
    public byte[]? Key => _key.Value;

    private static byte[]? ReadKey(string path)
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
