using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zestory.Engine.Tests;

/// <summary>Pictures kept between starts: whatever the cache holds, a start shows the right picture and the folder stays small.</summary>
public sealed class BakedPictureTests : IDisposable
{
    private const string Id = "Dot";
    private const string Entry = "test.Dot";
    private const float Width = 64f;

    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="48" viewBox="0 0 64 48">
          <rect x="4" y="4" width="40" height="30" fill="#e05020"/><circle cx="44" cy="30" r="14" fill="#2060e0"/>
        </svg>
        """;

    private static readonly DateTime LongAgo = new(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly TempFolder _folder = new();
    private int _starts;

    private string Cache => Path.Combine(_folder.Path, "cache");

    private string EntryFile => Directory.GetFiles(Path.Combine(Cache, BakedPictures.FolderName), Entry + "@*").Single();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_picture_baked_once_is_read_back_at_the_next_start_and_looks_the_same()
    {
        byte[] painted = Show(Drawing, Cache);
        File.SetLastWriteTimeUtc(EntryFile, LongAgo);

        Assert.Equal(painted, Show(Drawing, Cache));
        Assert.Equal(LongAgo, File.GetLastWriteTimeUtc(EntryFile));
        Assert.Equal(painted, Show(Drawing, cache: null));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("cut short")]
    [InlineData("junk")]
    [InlineData("of another drawing")]
    [InlineData("of other code")]
    [InlineData("of another size")]
    [InlineData("of other pixels")]
    public void An_entry_that_is_not_of_this_drawing_is_painted_anew_and_replaced(string damage)
    {
        string drawing = Drawing;
        Show(Drawing, Cache);
        byte[] bytes = File.ReadAllBytes(EntryFile);
        switch (damage)
        {
            case "missing":
                File.Delete(EntryFile);
                break;
            case "cut short":
                File.WriteAllBytes(EntryFile, bytes[..(bytes.Length * 2 / 3)]);
                break;
            case "junk":
                File.WriteAllBytes(EntryFile, [.. Enumerable.Range(0, bytes.Length).Select(index => (byte)(index * 37))]);
                break;
            case "of another drawing":
                drawing = Drawing.Replace("#2060e0", "#20e060");
                break;
            case "of other code":
                bytes[20] ^= 0xff;
                File.WriteAllBytes(EntryFile, bytes);
                break;
            case "of another size":
                // Width and height swapped, after the magic, the format and the key: the pixels still match their hash.
                (bytes[40], bytes[41], bytes[44], bytes[45]) = (bytes[44], bytes[45], bytes[40], bytes[41]);
                File.WriteAllBytes(EntryFile, bytes);
                break;
            case "of other pixels":
                // The header is whole, down to the length of the pixels, which follow it: only their hash tells.
                bytes[^(bytes.Length / 4)] ^= 0x5a;
                File.WriteAllBytes(EntryFile, bytes);
                break;
        }

        byte[]? before = damage == "missing" ? null : File.ReadAllBytes(EntryFile);
        byte[] expected = Show(drawing, cache: null);
        Assert.Equal(expected, Show(drawing, Cache));
        Assert.NotEqual(before, File.ReadAllBytes(EntryFile));
        File.SetLastWriteTimeUtc(EntryFile, LongAgo);
        Assert.Equal(expected, Show(drawing, Cache));
        Assert.Equal(LongAgo, File.GetLastWriteTimeUtc(EntryFile));
    }

    [Fact]
    public void A_cache_that_cannot_be_written_only_costs_the_painting()
    {
        string blocked = Path.Combine(_folder.Write("blocked", "a file where the folder would be"), "cache");
        var errors = new List<string>();

        Assert.Equal(Show(Drawing, cache: null), Show(Drawing, blocked, errors.Add));
        Assert.Empty(errors);
    }

    // Made after the start's sweep, which would clear it, as when it is made while the game runs.
    [Theory(Timeout = 60_000)]
    [InlineData("folder")]
    [InlineData("pipe")]
    public async Task Something_other_than_a_file_where_an_entry_would_be_costs_that_entry_alone(string kind)
    {
        // Off the test's own thread, so that a reader held for ever by the pipe ends in a failure, not in a run that never ends.
        await Task.Yield();
        byte[] expected = Show(Drawing, cache: null);
        Show(Drawing, Cache);
        string entry = EntryFile, pictures = Path.GetDirectoryName(entry)!;

        byte[] shown = Show(Drawing, Cache,
            beforeShown: () =>
            {
                File.Delete(entry);
                if (kind == "folder")
                    File.WriteAllText(Path.Combine(Directory.CreateDirectory(entry).FullName, "inside"), "left over");
                else
                    Assert.Equal(0, MakePipe(entry, (uint)(UnixFileMode.UserRead | UnixFileMode.UserWrite)));
            },
            whileShown: _ => Sprites.Get(Id)!.Prewarm(4f * Width).Wait(TestContext.Current.CancellationToken));
        Assert.Equal(expected, shown);
        Assert.Empty(Directory.GetFiles(pictures, "*" + SafeFile.TemporarySuffix));
        Assert.True(new FileInfo(Assert.Single(Directory.GetFiles(pictures, Entry + "@*"), path => path != entry)).Length > 0);

        Assert.Equal(expected, Show(Drawing, Cache));
        Assert.True(new FileInfo(entry) is { Exists: true, Length: > 0 });
    }

    [Fact]
    public void The_folder_keeps_only_entries_of_drawings_that_exist_and_stays_within_its_bound()
    {
        Show(Drawing, Cache);
        string entry = EntryFile, pictures = Path.Combine(Cache, BakedPictures.FolderName);
        string young = Path.Combine(pictures, $"{Entry}@3.baked.{Environment.ProcessId}-1{SafeFile.TemporarySuffix}");
        string old = Path.Combine(pictures, $"{Entry}@4.baked.12-1{SafeFile.TemporarySuffix}");
        // Left by starts that were killed: no process has the one id, and this one was given the other since.
        string killed = Path.Combine(pictures, $"{Entry}@7.baked.{int.MaxValue}-1{SafeFile.TemporarySuffix}");
        string idTaken = Path.Combine(pictures, $"{Entry}@8.baked.{Environment.ProcessId}-1{SafeFile.TemporarySuffix}");
        string[] gone = [Path.Combine(pictures, "test.Gone@0.baked"), Path.Combine(pictures, "notes.txt"), old, killed, idTaken];
        foreach (string path in gone.Append(young))
            File.WriteAllText(path, "left over");
        File.SetLastWriteTimeUtc(old, LongAgo);
        File.SetLastWriteTimeUtc(idTaken, Process.GetCurrentProcess().StartTime.ToUniversalTime().AddSeconds(-1));
        string folder = Directory.CreateDirectory(Path.Combine(pictures, $"{Entry}@9.baked")).FullName;
        File.WriteAllText(Path.Combine(folder, "inside"), "left over");
        string elsewhere = _folder.Write(Path.Combine("elsewhere", "precious"), "not the cache's");
        File.CreateSymbolicLink(Path.Combine(pictures, "link"), Path.GetDirectoryName(elsewhere)!);

        // Two large entries of the drawing at other sizes, the older of which must go.
        string older = Path.Combine(pictures, $"{Entry}@5.baked"), newer = Path.Combine(pictures, $"{Entry}@6.baked");
        foreach (string path in new[] { older, newer })
        {
            using var file = File.Create(path);
            file.SetLength(BakedPictures.MostBytes * 2 / 3);
        }
        File.SetLastWriteTimeUtc(older, LongAgo);

        Show(Drawing, Cache);
        Assert.Equal(
            new[] { entry, newer, young }.Order(),
            Directory.GetFileSystemEntries(pictures).Order());
        Assert.Equal("not the cache's", File.ReadAllText(elsewhere));
    }

    // As when the art is edited while the game runs, and then put back.
    [Fact]
    public void A_size_painted_after_its_drawing_changed_is_not_kept_for_the_drawing_as_it_was()
    {
        string edited = Drawing.Replace("#2060e0", "#20e060");
        Show(Drawing, Cache, whileShown: file =>
        {
            File.WriteAllText(file, edited);
            Sprites.Get(Id)!.Prewarm(4f * Width).Wait();
        });

        Assert.Equal(Show(Drawing, cache: null, width: 4f * Width), Show(Drawing, Cache, width: 4f * Width));
    }

    // As when the art is saved while the game paints it: the picture is of the new drawing, its key of the old one.
    [Fact]
    public void A_picture_whose_drawing_changed_while_it_was_painted_is_not_kept()
    {
        string edited = Drawing.Replace("#2060e0", "#20e060");
        Show(Drawing, Cache, whileShown: file =>
        {
            Sprite drawing = Sprites.Get(Id)!;
            var saving = new Sprite(Id, drawing.Size, canvas =>
            {
                File.WriteAllText(file, edited);
                drawing.Paint(canvas, SKRect.Create(drawing.Size.X, drawing.Size.Y));
            })
            {
                Source = new DrawingFile(Entry, file),
            };
            saving.GetRegion(4f * Width);
        });

        Assert.Equal(Show(Drawing, cache: null, width: 4f * Width), Show(Drawing, Cache, width: 4f * Width));
    }

    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakePipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    /// <summary>Starts a host on a fresh copy of the content, so that no picture baked by an earlier host serves it.</summary>
    private byte[] Show(
        string drawing, string? cache, Action<string>? errors = null, float width = Width,
        Action? beforeShown = null, Action<string>? whileShown = null)
    {
        string content = Path.Combine(_folder.Path, $"content{++_starts}");
        string file = _folder.Write(Path.Combine($"content{_starts}", "art", "test", Id + ".svg"), drawing);
        using var host = new Host(new HostOptions
        {
            DataFolder = Directory.CreateDirectory(Path.Combine(_folder.Path, $"data{_starts}")).FullName,
            ContentFolder = content,
            CacheFolder = cache,
            Assemblies = [typeof(Host).Assembly],
            Time = new SteppedTime(),
            Console = line =>
            {
                if (line.IsError)
                    errors?.Invoke(line.Message);
            },
        });
        beforeShown?.Invoke();
        TextureRegion region = Sprites.Get(Id)!.GetRegion(width);
        byte[] pixels = region.Texture.Copy(region.Area).Pixels;
        whileShown?.Invoke(file);
        return pixels;
    }
}
