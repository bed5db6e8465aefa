/*
 * Checks how keys become file names, when delayed writes reach the disk and how the store recovers
 * from a disk that refuses them. Store.SetStringInFile queues a write, whereas
 * FileStorage.SetStringStatic puts it on disk at once, which tests use to lay down an old value.
 * Failures are made with real obstacles, such as a folder where a file should go, and removing the
 * obstacle must be enough for a retry to succeed.
 */
namespace Qorvel.Core.Tests;

public sealed class FileStorageTests : StoreFixture
{
    [Theory]
    [InlineData("a/b:c*?\"<>|", "a_b_c______")]
    [InlineData("../escape", ".._escape")]
    [InlineData("..\\escape", ".._escape")]
    [InlineData("line\n\0", "line__")]
    [InlineData("", "_")]
    [InlineData(".", "_")]
    [InlineData("..", "__")]
    [InlineData("x.tmp~", "x.tmp_")]
    [InlineData("Analytics.Pending é", "Analytics.Pending é")]
    public void Any_key_is_one_file_inside_the_folder(string key, string fileName)
    {
        // Names made only of dots would mean the folder itself or its parent, so their dots are
        // replaced. GetKeys returns the file name, while reading still takes the original key.
        FileStorage.SetStringStatic(key, "value");
        Assert.Equal([fileName], FileStorage.GetKeys());
        Assert.Equal("value", FileStorage.GetStringStatic(key, null));
    }

    [Fact]
    public void Keys_too_long_for_a_file_name_still_have_a_file_of_their_own()
    {
        // The first two keys differ only in their last character, so plain cutting would merge
        // them. The third has 201 visible characters but 404 bytes in UTF-8, which is why the
        // length below is checked in bytes.
        string[] keys = [new string('k', 300) + "a", new string('k', 300) + "b", new string('é', 200) + "😀"];
        foreach (var (index, key) in keys.Index())
        {
            Store.SetStringInFile(key, $"{index}");
        }

        Host.Restart();
        Assert.Equal(["0", "1", "2"], keys.Select(key => Store.GetStringFromFile(key)));
        Assert.Empty(Host.Errors);
        Assert.All(FileStorage.GetKeys(), name => Assert.InRange(System.Text.Encoding.UTF8.GetByteCount(name), 1, 240));
    }

    [Fact]
    public void A_burst_reaches_the_disk_half_a_second_after_its_last_write_without_what_was_deleted()
    {
        Store.SetStringInFile("deleted", "x");
        for (var i = 0; i < 3; i++)
        {
            Store.SetStringInFile("key", $"v{i}");
            Host.Run(0.05f);
        }

        // The last write was at 0.10 seconds and the loop ended at 0.15. This leads to 0.55, just
        // short of the flush due at 0.60, and the next run passes it.
        Host.Run(0.4f);
        Assert.False(File.Exists(FileOf("key")));
        // Deleted while its write is still queued, so the flush must skip it.
        Store.DeleteKey("deleted");
        Host.Run(0.1f);
        Assert.Equal("v2", File.ReadAllText(FileOf("key")));
        Assert.False(File.Exists(FileOf("deleted")));
    }

    [Fact]
    public void Writes_that_never_pause_cannot_put_the_flush_off()
    {
        for (var round = 0; round < 3; round++)
        {
            Store.SetStringInFile("progress", $"v{round}");
            // Each gap of 0.1 seconds is shorter than the half second of quiet a flush waits for.
            // "progress" must nevertheless be on disk when the 0.8 seconds of the round are over.
            for (var i = 0; i < 8; i++)
            {
                Store.SetStringInFile("chatter", $"{i}");
                Host.Run(0.1f);
            }

            Assert.Equal($"v{round}", File.ReadAllText(FileOf("progress")));
        }
    }

    [Fact]
    public void A_refusing_disk_is_reported_once_each_time_however_many_keys_pile_up()
    {
        for (var outage = 0; outage < 2; outage++)
        {
            Store.Save();
            // A plain file in place of the folder makes each write fail until it is deleted.
            Directory.Delete(FileStorage.StoragePath, recursive: true);
            File.WriteAllText(FileStorage.StoragePath, "in the way");
            for (var key = 0; key < 10; key++)
            {
                Store.SetStringInFile($"key{key}", "value");
                Host.Run(1);
            }

            // Ten keys fail over ten seconds, but only the first is reported. The second outage
            // must be reported anew, so a success in between ends the silence.
            Assert.StartsWith("Failed to save key : key0.", Assert.Single(Host.TakeErrors()));
            File.Delete(FileStorage.StoragePath);
            Host.Run(0.6f);
            Assert.Equal(10, FileStorage.GetKeys().Count);
        }
    }

    [Theory]
    [InlineData("open")]
    [InlineData("write")]
    [InlineData("rename")]
    public void A_write_that_fails_at_any_step_leaves_the_old_value_and_lands_once_it_can(string step)
    {
        Assert.SkipUnless(step != "write" || File.Exists("/dev/full"), "Needs a device that is always full.");
        FileStorage.SetStringStatic("key", "old");
        var (file, temporary) = (FileOf("key"), FileOf("key" + SafeFile.TemporarySuffix));
        // A value is written to a temporary file that is then renamed. A folder under the
        // temporary name blocks the opening, a link to a full device lets the file open but not be
        // written, and a folder under the final name blocks the renaming.
        var obstacle = step switch
        {
            "open" => Directory.CreateDirectory(temporary),
            "write" => File.CreateSymbolicLink(temporary, "/dev/full"),
            _ => PutFolderInPlaceOf(file),
        };

        Store.SetStringInFile("key", "new");
        Store.SetStringInFile("other", "unaffected");
        Host.Run(1.2f);
        Assert.StartsWith("Failed to save key : key. Will retry later.", Assert.Single(Host.Errors));
        Assert.Equal("old", File.ReadAllText(step == "rename" ? file + "-moved" : file));
        // The new value is readable from memory although its file is still old, and the failure
        // does not hold up the other key.
        Assert.Equal(("new", "unaffected"), (Store.GetStringFromFile("key"), File.ReadAllText(FileOf("other"))));

        obstacle.Delete();
        Host.Run(0.6f);
        // Killed, not closed, so that a save on quitting cannot hide a retry that never came.
        Host.KillAndRestart();
        Assert.Equal("new", Store.GetStringFromFile("key"));
    }

    [Fact]
    public void What_a_later_listener_writes_while_quitting_is_not_lost()
    {
        // Handlers run in the order they were added, so this one writes after those added during
        // the boot.
        App.Quitting += () => Store.SetStringInFile("key", "last words");
        Host.Restart();
        Assert.Equal("last words", Store.GetStringFromFile("key"));
    }

    [Fact]
    public void A_write_cut_short_by_a_kill_leaves_the_old_value_and_no_key()
    {
        FileStorage.SetStringStatic("key", "old");
        // Leaves the temporary file half written. It must neither replace the old value nor be
        // listed as a key.
        Host.KillAndRestart(whileClosed: () => File.WriteAllText(FileOf("key" + SafeFile.TemporarySuffix), "ne"));

        Assert.Equal("old", Store.GetStringFromFile("key"));
        Assert.Equal(["key"], FileStorage.GetKeys());
    }

    [Fact]
    public void The_store_starts_without_its_folder_and_saves_once_that_can_be_made()
    {
        // Read while the host is running, because the callback uses it when the host is closed.
        var folder = FileStorage.StoragePath;
        Host.KillAndRestart(whileClosed: () =>
        {
            Directory.Delete(folder, recursive: true);
            File.WriteAllText(folder, "in the way");
        });
        Assert.True(ServicesManager.Instance.IsInitialized);

        Store.SetStringInFile("key", "value");
        // Lets the write fail first, so that the later success comes from a retry that also has to
        // create the folder.
        Host.Run(1);
        File.Delete(folder);
        Host.Run(1);
        Assert.Equal("value", File.ReadAllText(FileOf("key")));
    }

    private static FileSystemInfo PutFolderInPlaceOf(string file)
    {
        // Keeps the old file under another name, so the test can show that its content was not
        // touched.
        File.Move(file, file + "-moved");
        return Directory.CreateDirectory(file);
    }
}
