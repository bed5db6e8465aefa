/*
 * Checks the local store through its own calls and through the files beneath it: stored forms,
 * lifetimes, keys reused for another kind of value, deletion, resets, damaged files and the move
 * of old texts out of Preferences. Writes to files are delayed, so tests let the host run, call
 * Save or restart it to bring them to disk. A restart also shows what can be read back without the
 * values held in memory.
 */
namespace Qorvel.Core.Tests;

public sealed class DataCacheLocalTests : StoreFixture
{
    [Fact]
    public void Every_kind_of_value_keeps_its_stored_form_and_survives_a_restart()
    {
        Store.SetBool("bool", true);
        Store.SetFloat("float", 0.5f);
        Store.SetLong("long", -5_000_000_000);
        Store.SetStringInFile("text", "crème");
        Assert.Equal("""{"value":["a"]}""", Store.SetObject("list", new List<string> { "a" }));
        Assert.Equal("""{"keys":["a"],"values":[1]}""", Store.SetDictionary("map", new Dictionary<string, int> { ["a"] = 1 }));
        Host.Restart();

        // A bool is stored as the integer 1 and a long as text, since this one does not fit into
        // 32 bits.
        Assert.Equal((1, 0.5f, "-5000000000"), (Store.GetInt("bool"), Store.GetFloat("float"), Store.GetString("long")));
        Assert.Equal(-5_000_000_000, Store.GetLong("long"));
        Assert.Equal("crème", Store.GetStringFromFile("text"));
        Assert.Equal(["a"], Store.GetObject<List<string>>("list"));
        Assert.Equal(1, Store.GetDictionary<string, int>("map")!["a"]);
        Assert.Null(Store.GetString("never written"));
        Assert.Contains("map", Store.GetSavedKeys());
    }

    [Fact]
    public void A_value_expires_with_its_lifetime_and_a_negative_one_never_does()
    {
        Store.SetInt("brief", 3, 1, TIME_UNIT.Seconds);
        Store.SetInt("lasting", 4, -1.0);
        Store.SetInt("plain", 5);
        Host.Leap(TimeSpan.FromMilliseconds(999));
        // The lifetime is over at exactly one second: the value is there at 999 ms and gone at
        // 1000.
        Assert.Equal(3, Store.GetTemporaryInt("brief", 9));

        Host.Leap(TimeSpan.FromMilliseconds(1));
        // A negative lifetime never ends but logs the overflow error checked below. A value
        // written without any lifetime reads as the default when asked for as a temporary one.
        Assert.Equal([9, 4, 9], new[] { "brief", "lasting", "plain" }.Select(key => Store.GetTemporaryInt(key, 9)));
        Assert.StartsWith("Overflow when trying to add -1", Assert.Single(Host.Errors));
    }

    [Theory]
    [InlineData("minutes", TIME_UNIT.Minutes)]
    [InlineData("1000", TIME_UNIT.Days)]
    [InlineData(" hours", TIME_UNIT.Days)]
    [InlineData("week", TIME_UNIT.Days)]
    public void A_lifetime_unit_is_known_by_its_name_alone_and_else_read_as_days(string name, TIME_UNIT unit)
    {
        // Ordinary enum parsing would accept a number and the blank before "hours", but here both
        // count as unknown and fall back to days with an error. The value of a unit is its length
        // in milliseconds, so 2 minutes make 120000.
        var lifetime = new Duration(2, name);
        Assert.Equal((unit, 2 * (double)unit), (lifetime.Unit, lifetime.TotalMilliseconds));
        Assert.Equal(unit == TIME_UNIT.Days ? 1 : 0, Host.Errors.Count(line => line.StartsWith("[Duration] Failed to parse")));
    }

    [Fact]
    public void A_write_of_another_kind_is_never_hidden_by_a_cached_value()
    {
        // The long is cached when the same key is written as a string, first through the service
        // and then through the static call. Each read must give the newer text, not the cached
        // number.
        Store.SetLong("n", 1);
        Store.SetString("n", "2");
        Assert.Equal(2, Store.GetLong("n"));
        DataCacheLocal.SetStringStatic("n", "3");
        Assert.Equal(3, Store.GetLong("n"));

        Store.SetObject("o", 1);
        Store.SetStringInFile("o", """{"value":2}""");
        Assert.Equal(2, Store.GetObject<int>("o"));
        DataCacheLocal.SetStringInFileStatic("o", """{"value":3}""");
        // Long enough for the delayed write of 2 to run if it were still queued, in which case it
        // would replace the 3 in the file.
        Host.Run(1);
        Assert.Equal((3, """{"value":3}"""), (Store.GetObject<int>("o"), File.ReadAllText(FileOf("o"))));
        DataCacheLocal.DeleteKeyStatic("o");
        Assert.False(Store.HasDataKey("o"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Deleted_data_is_not_written_back(bool clearAll)
    {
        Store.SetObject("saved", 1);
        Store.SetLong("number", 1);
        // Puts the first two values in storage, while "pending" is written afterwards and waits in
        // memory. Both ways of deleting must reach both kinds.
        Host.Restart();
        Store.SetObject("pending", 2);
        Action delete = clearAll ? DataCacheLocal.ClearAllLocalData : Store.DeleteDataCache;
        delete();

        string[] keys = ["saved", "number", "pending"];
        Assert.DoesNotContain(keys, Store.HasDataKey);
        // Gives a delayed write the time to bring a deleted value back. The restart then rules out
        // that it is merely missing from memory.
        Host.Run(1);
        Host.Restart();
        Assert.DoesNotContain(keys, Store.HasDataKey);
        Assert.Empty(Store.GetSavedKeys().Intersect(keys));
    }

    [Fact]
    public void A_reset_neither_loses_a_pending_write_nor_lets_it_overtake_a_newer_one()
    {
        Store.SetStringInFile("kept", "pending");
        Store.SetStringInFile("changed", "old");
        // A folder with the name of the file makes the write fail, so "old" is still pending when
        // the services are reset.
        var obstacle = Directory.CreateDirectory(FileOf("changed"));
        ServicesInitializer.Instance!.ResetAllServices();
        Host.Await(ServicesInitializer.Instance.InitializeServices());
        Assert.Equal(("pending", "old"), (Store.GetStringFromFile("kept"), Store.GetStringFromFile("changed")));

        obstacle.Delete();
        Store.SetStringInFile("changed", "new");
        Store.Save();
        // Time for a leftover retry of "old" to land on top of "new", which it must not do.
        Host.Run(2);
        Assert.Equal("new", File.ReadAllText(FileOf("changed")));
        Assert.Contains("kept", Store.GetSavedKeys());
    }

    [Theory]
    [InlineData("""{"keys":["secret"],"val""")]
    [InlineData("""{"keys":["secret"],"values":[]}""")]
    [InlineData("""{"keys":{"secret":1}}""")]
    [InlineData("secret\0\u0001")]
    public void A_damaged_file_reads_as_the_default_is_kept_and_is_never_quoted(string damaged)
    {
        // The cases are a file cut short, keys without matching values, a wrong shape and text
        // that is no JSON. Each contains "secret", so a log line that quotes the content is
        // caught.
        File.WriteAllText(FileOf("login"), damaged);
        Assert.Null(Store.GetDictionary<string, int>("login"));
        // The second read must give the default again without a second error.
        Assert.Null(Store.GetDictionary<string, int>("login"));
        Assert.StartsWith("Failed to parse json string login,", Assert.Single(Host.Errors));
        Assert.DoesNotContain(Host.Log, line => line.Message.Contains("secret"));

        Store.SetObject("login", 1);
        Store.Save();
        // Saving a new value moves the damaged content aside unchanged instead of overwriting it.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(Host.DataFolder, "damaged")))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"value\":[{\"_k")]
    [InlineData("\u00ff\0junk")]
    public void The_boot_succeeds_and_says_so_whichever_file_is_damaged(string content)
    {
        Host.Restart();
        foreach (var key in FileStorage.GetKeys())
        {
            // The file is replaced while the host is closed, so that the next boot is the first to
            // read the damage. One file is spoilt per round, and its key must be named in a
            // warning.
            Host.Restart(whileClosed: () => File.WriteAllText(FileOf(key), content));
            Assert.True(ServicesManager.Instance.IsInitialized);
            Assert.Contains(Host.Warnings, line => line.Contains(key));
        }

        // Guards against an empty list of keys, with which the loop would have checked nothing.
        Assert.NotEmpty(Host.Warnings);
    }

    [Fact]
    public void Texts_of_the_earlier_layout_move_into_files_without_replacing_newer_ones()
    {
        Preferences.DeleteAll();
        // "absent" is listed but has no value, and "newer" already has a file, which must win over
        // the old text.
        Preferences.SetString("DataCache_Keys", """{"value":["moved","newer","absent","a/b","a:b"]}""");
        Preferences.SetString("moved", "old");
        Preferences.SetString("newer", "old");
        Store.SetStringInFile("newer", "new");
        // Both keys live in the file "a_b": the one listed first fills it, and the second finds it taken.
        Preferences.SetString("a/b", "first");
        Preferences.SetString("a:b", "second");

        Host.Restart();
        Assert.Equal(
            ("old", "new", "first"),
            (File.ReadAllText(FileOf("moved")), File.ReadAllText(FileOf("newer")), File.ReadAllText(FileOf("a_b"))));
        // The marker still reads 0 after the restart that moves the texts and becomes 1 with the
        // next one.
        Assert.Equal(0, Preferences.GetInt(PreferencesToFileStorage.PATCH_CACHE_KEY));
        Host.Restart();
        Assert.Equal(1, Preferences.GetInt(PreferencesToFileStorage.PATCH_CACHE_KEY));
    }
}
