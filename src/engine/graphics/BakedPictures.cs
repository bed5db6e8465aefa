using System.Buffers.Binary;
using System.Diagnostics;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Zestory.Engine;

/// <summary>
/// Pictures baked in earlier runs, kept in the host's cache folder, one file for each picture and size. An entry is keyed by
/// what made it: the drawing's own bytes and the code that paints them. Whatever is wrong with an entry, or with the folder,
/// costs a painting and never a wrong picture: the entry is painted anew and replaced. Safe on any thread.
/// </summary>
internal static class BakedPictures
{
    internal const string FolderName = "pictures";
    internal const string Extension = ".baked";

    /// <summary>Beyond this the oldest entries go. The whole art at every size the game bakes it takes far less.</summary>
    internal const long MostBytes = 64L << 20;

    private const int Format = 1;
    private const int KeySize = SHA256.HashSizeInBytes;
    private const int HeaderSize = 4 + 4 + KeySize + 4 + 4 + 4 + KeySize;
    private static readonly byte[] Magic = "ZPIC"u8.ToArray();

    // The painting code and the library under it, managed and native: a change to any bakes every picture anew. The assembly
    // version of the library stays the same over its patches; the informational one and the native one do not.
    private static readonly byte[] CodeVersion = Encoding.UTF8.GetBytes(string.Join('|',
        typeof(BakedPictures).Assembly.ManifestModule.ModuleVersionId,
        typeof(SkiaSharp.SKCanvas).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion,
        SkiaSharp.SkiaSharpVersion.Native));

    [PerHost] private static volatile bool _isBroken;

    /// <summary>Null when the host keeps no cache, or its folder has refused a file in this run.</summary>
    private static string? Folder => !_isBroken && App.CacheFolder is { } cache ? Path.Combine(cache, FolderName) : null;

    public static bool AreKept => Folder is not null;

    /// <summary>The key of a drawing made from these bytes.</summary>
    public static byte[] KeyOf(ReadOnlySpan<byte> source)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(CodeVersion);
        hash.AppendData(source);
        return hash.GetHashAndReset();
    }

    /// <summary>The picture kept under the entry's name at this step, or null when there is none or it is not whole.</summary>
    public static Raster? Find(string entry, int step, byte[] key)
    {
        if (Folder is not { } folder)
            return null;
        byte[] bytes;
        try
        {
            var file = new FileInfo(PathOf(folder, entry, step));
            if (!IsEntryFile(file))
                return null;
            bytes = File.ReadAllBytes(file.FullName);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            return null;
        }
        return Read(bytes, key);
    }

    /// <summary>Keeps the picture, in place of what the entry held. A folder that refuses it is not asked again in this run.</summary>
    public static void Keep(string entry, int step, byte[] key, Raster raster)
    {
        if (Folder is not { } folder)
            return;
        string path = PathOf(folder, entry, step);
        try
        {
            SafeFile.Write(path, Write(key, raster));
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            // A folder under the entry's name refuses this entry alone, until a sweep clears it.
            if (!Directory.Exists(path))
                _isBroken = true;
        }
    }

    /// <summary>
    /// Removes what no picture of these entries will read again: other files and folders, entries of pictures that have gone,
    /// files that were being written when a run ended, and then the oldest entries until the folder is within its bound.
    /// </summary>
    public static void Sweep(IReadOnlySet<string> entries)
    {
        if (Folder is not { } folder || !Directory.Exists(folder))
            return;
        try
        {
            var kept = new List<FileInfo>();
            foreach (FileSystemInfo item in new DirectoryInfo(folder).EnumerateFileSystemInfos())
            {
                if (item is FileInfo file && IsEntryFile(file) && file.Extension == Extension && entries.Contains(EntryOf(file.Name)))
                    kept.Add(file);
                else if (!IsBeingWritten(item))
                    Remove(item);
            }

            long bytes = kept.Sum(file => file.Length);
            foreach (FileInfo file in kept.OrderBy(file => file.LastWriteTimeUtc))
            {
                if (bytes <= MostBytes)
                    break;
                bytes -= file.Length;
                Remove(file);
            }
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            // The folder cannot be listed now; what is left goes next time.
        }
    }

    internal static string PathOf(string folder, string entry, int step) => Path.Combine(folder, $"{entry}@{step}{Extension}");

    private static string EntryOf(string fileName) => fileName[..Math.Max(0, fileName.LastIndexOf('@'))];

    // What this cache writes is a plain file, a header long at least. Anything else under an entry's name is no entry, and is
    // never opened: a pipe, which has no length, would hold its reader until something wrote to it.
    private static bool IsEntryFile(FileInfo file) =>
        file is { Exists: true, Length: >= HeaderSize } && !file.Attributes.HasFlag(FileAttributes.ReparsePoint);

    // A file still being written by a copy of the game that runs now is young, and its writer runs. One left by a start that was
    // killed goes at the next start.
    private static bool IsBeingWritten(FileSystemInfo item) =>
        item is FileInfo && item.Name.EndsWith(SafeFile.TemporarySuffix, StringComparison.Ordinal)
        && item.LastWriteTimeUtc >= DateTime.UtcNow.AddHours(-1) && WriterRuns(item);

    private static bool WriterRuns(FileSystemInfo temporary)
    {
        if (SafeFile.WriterOf(temporary.Name) is not { } id)
            return true;
        try
        {
            using var process = Process.GetProcessById(id);
            // An ended process's id is given again: one that began after the file was written is not its writer.
            return process.StartTime.ToUniversalTime() <= temporary.LastWriteTimeUtc;
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            return false; // No process has the id now.
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or NotSupportedException)
        {
            return true; // A process that will not say when it began, as a system one on Windows: the hour decides.
        }
    }

    private static void Remove(FileSystemInfo item)
    {
        try
        {
            // A link is removed, never what it leads to.
            if (item is DirectoryInfo { LinkTarget: null } folder)
                folder.Delete(recursive: true);
            else
                File.Delete(item.FullName);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            // Another copy of the game may be sweeping too, or the item will not go; what is left goes next time.
        }
    }

    private static byte[] Write(byte[] key, Raster raster)
    {
        ReadOnlySpan<byte> packed = raster.Packed;
        byte[] bytes = new byte[HeaderSize + packed.Length];
        Span<byte> header = bytes;
        Magic.CopyTo(header);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], Format);
        key.CopyTo(header[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[(8 + KeySize)..], raster.Width);
        BinaryPrimitives.WriteInt32LittleEndian(header[(12 + KeySize)..], raster.Height);
        BinaryPrimitives.WriteInt32LittleEndian(header[(16 + KeySize)..], packed.Length);
        SHA256.HashData(packed, header[(20 + KeySize)..]);
        packed.CopyTo(bytes.AsSpan(HeaderSize));
        return bytes;
    }

    private static Raster? Read(ReadOnlySpan<byte> bytes, byte[] key)
    {
        if (bytes.Length < HeaderSize || !bytes[..4].SequenceEqual(Magic)
            || BinaryPrimitives.ReadInt32LittleEndian(bytes[4..]) != Format || !bytes.Slice(8, KeySize).SequenceEqual(key))
        {
            return null;
        }
        int width = BinaryPrimitives.ReadInt32LittleEndian(bytes[(8 + KeySize)..]);
        int height = BinaryPrimitives.ReadInt32LittleEndian(bytes[(12 + KeySize)..]);
        int length = BinaryPrimitives.ReadInt32LittleEndian(bytes[(16 + KeySize)..]);
        ReadOnlySpan<byte> packed = bytes[HeaderSize..];
        if (width is <= 0 or > Atlas.PageSize || height is <= 0 or > Atlas.PageSize || length != packed.Length)
            return null;

        Span<byte> hash = stackalloc byte[KeySize];
        SHA256.HashData(packed, hash);
        return hash.SequenceEqual(bytes.Slice(20 + KeySize, KeySize)) ? Raster.FromPacked(width, height, packed.ToArray()) : null;
    }
}
