using System.Globalization;
using System.Text;

namespace Zestory.Engine;

/// <summary>Replaces a file whole or not at all: writes beside it, flushes to disk, and renames over it.</summary>
public static class SafeFile
{
    /// <summary>Ends the name of a file that is still being written.</summary>
    public const string TemporarySuffix = ".tmp~";

    /// <exception cref="IOException">The disk refused, as with <see cref="UnauthorizedAccessException"/>; the old file stands.</exception>
    public static void Write(string path, string text) => Replace(path, path + TemporarySuffix, Encoding.UTF8.GetBytes(text));

    /// <summary>The same for bytes. Writers of the same file at once each write their own file beside it, and the last one stands.</summary>
    /// <exception cref="IOException">The disk refused, as with <see cref="UnauthorizedAccessException"/>; the old file stands.</exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes) =>
        Replace(path, $"{path}.{Environment.ProcessId}-{Environment.CurrentManagedThreadId}{TemporarySuffix}", bytes);

    /// <summary>Renames a damaged file without overwriting an earlier one, and answers its new path.</summary>
    public static string SetAside(string path)
    {
        string aside = path + ".damaged";
        for (int number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged-{number}";
        File.Move(path, aside);
        return aside;
    }

    /// <summary>The id of the process that writes a file of this name beside another, if the name tells it.</summary>
    internal static int? WriterOf(string temporaryName)
    {
        // path.process-thread.tmp~, as the writer of bytes names it.
        if (!temporaryName.EndsWith(TemporarySuffix, StringComparison.Ordinal))
            return null;
        string writer = Path.GetExtension(temporaryName[..^TemporarySuffix.Length]).TrimStart('.');
        return int.TryParse(writer[..Math.Max(0, writer.IndexOf('-'))], NumberStyles.None, CultureInfo.InvariantCulture, out int id)
            ? id : null;
    }

    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static void Replace(string path, string temporary, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        try
        {
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            // The file beside is whole, ours and of no use now: a folder under the name must not leave one behind at every try.
            try
            {
                File.Delete(temporary);
            }
            catch (Exception again) when (IsDiskFailure(again))
            {
                // The disk refuses even that; the old file stands all the same.
            }
            throw;
        }
    }
}
