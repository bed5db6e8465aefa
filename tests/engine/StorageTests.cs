/*
 * Checks how the engine keeps data on disk and reads it back: preferences, whole-file replacement,
 * settings with overlays and read-ahead, and JSON records. The disk tests work in a temporary or
 * host-owned folder, and provoke failures by putting a folder where a temporary file should go or
 * by writing damaged text. The JSON tests use the private Record and Inner types, whose defaults
 * show which values a read left alone.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Zestory.Engine.Tests;

public sealed class StorageTests
{
    [Fact]
    public void Preferences_reach_the_disk_within_a_second_and_after_a_refusal()
    {
        using var host = new TestHost();
        // A folder under the temporary file's name makes the save fail until it is deleted below.
        string obstacle = Directory.CreateDirectory(Path.Combine(host.DataFolder, "preferences.json" + SafeFile.TemporarySuffix)).FullName;
        Preferences.SetInt("kind", 3);
        // Reuses the key of the integer above, so the string must replace it: GetInt gives its
        // default of 0 at the end.
        Preferences.SetString("kind", "ünï\"code");
        Preferences.SetFloat("volume", 0.1f);
        host.Run(3f);
        // The obstacle stands for three seconds, yet a single error is logged.
        Assert.Single(host.TakeErrors());

        Directory.Delete(obstacle);
        host.Run(1f);
        // The values compared next must come from the file, so they had to be written within the
        // second just run.
        host.KillAndRestart();
        Assert.Equal((0, "ünï\"code", 0.1f), (Preferences.GetInt("kind"), Preferences.GetString("kind"), Preferences.GetFloat("volume")));
    }

    [Fact]
    public void A_file_is_replaced_whole_or_not_at_all()
    {
        using var folder = new TempFolder();
        string path = Path.Combine(folder.Path, "save.json");
        SafeFile.Write(path, "old");

        // A folder where the new text would be written first makes the disk refuse it.
        string beside = Directory.CreateDirectory(path + SafeFile.TemporarySuffix).FullName;
        Exception? refusal = Xunit.Record.Exception(() => SafeFile.Write(path, "new"));
        Assert.True(refusal is not null && SafeFile.IsDiskFailure(refusal));
        Assert.Equal("old", File.ReadAllText(path));

        Directory.Delete(beside);
        SafeFile.Write(path, "new");
        // A listing with one name shows that the temporary file does not stay behind after a
        // successful write.
        Assert.Equal(["save.json"], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
        Assert.Equal("new", File.ReadAllText(path));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"ints\": {\"a\": 1")]
    [InlineData("{\"ints\": [true]}")]
    public void Damaged_preferences_are_set_aside_and_the_game_starts(string text)
    {
        using var host = new TestHost();
        string path = Path.Combine(host.DataFolder, "preferences.json");
        // The text is written while the host is closed, so the closing host cannot overwrite it
        // and the next one meets it as it starts.
        host.Restart(whileClosed: () => File.WriteAllText(path, text));

        Assert.Equal(text, File.ReadAllText(path + ".damaged"));
        Assert.Contains("set aside", Assert.Single(host.Warnings));
    }

    [Fact]
    public void A_malformed_settings_file_stops_the_start_with_its_path_and_line()
    {
        var options = new TestHostOptions { Settings = { ["Folder/Broken"] = "{\n\"a\": 1,\n oops }" } };
        string message = Assert.Throws<StartupException>(() => new TestHost(options)).Message;
        // The stray word stands after two line breaks, so the line is counted from 1.
        Assert.Matches(@"Broken\.json is malformed at line 3", message);
    }

    [Fact]
    public void The_overlay_changes_only_its_own_keys_and_may_include_a_file()
    {
        using var host = new TestHost(new()
        {
            Settings =
            {
                ["QorvelServices/Core/ServicesManager"] = """{"serviceInitTimeout": 3, "extra": {"$file": "Part.json"}}""",
                ["QorvelServices/Core/Part"] = "[7]",
            },
        });
        JsonNode settings = Settings.Load<JsonNode>("QorvelServices/Core/ServicesManager")!;

        Assert.Equal(3, (int)settings["serviceInitTimeout"]!);
        // This key is missing from the overlay, so its value comes from the settings underneath.
        Assert.True((bool)settings["failIfOneServiceFails"]!);
        // The object holding "$file" is replaced by the content of Part.json, found beside the
        // including file, so index 0 is the 7.
        Assert.Equal(7, (int)settings["extra"]![0]!);
        Assert.Null(Settings.Load<JsonNode>("No/Such"));
    }

    [Fact]
    public void An_asset_read_ahead_reaches_its_first_load_as_read_and_its_fault_only_with_that_load()
    {
        using var folder = new TempFolder();
        folder.Write("settings/Ahead/Good.json", """{"a": 5}""");
        folder.Write("settings/Ahead/Bad.json", """{"a": "five"}""");
        using var host = new Host(new HostOptions
        {
            DataFolder = Directory.CreateDirectory(Path.Combine(folder.Path, "data")).FullName,
            ContentFolder = folder.Path,
            Assemblies = [typeof(Host).Assembly],
        });
        Settings.ReadAhead<Inner>("Ahead/Good");
        Settings.ReadAhead<Inner>("Ahead/Bad");

        Inner first = Settings.Load<Inner>("Ahead/Good")!, second = Settings.Load<Inner>("Ahead/Good")!;
        Assert.Equal((5, 5), (first.a, second.a));
        // Reading ahead saves no shared object: a second load gives a separate instance, so
        // changing one leaves the other as it was.
        Assert.NotSame(first, second);
        // The bad file has been requested ahead, but its fault must stay unreported until someone
        // loads it.
        Assert.Null(Settings.Fault);
        string fault = Assert.Throws<JsonException>(() => Settings.Load<Inner>("Ahead/Bad")).Message;
        Assert.Equal("The settings file Ahead/Bad.json has a wrong value at $.a.", fault);
        Assert.Equal(fault, Settings.Fault);
    }

    [Fact]
    public void Records_travel_by_field_name()
    {
        // Null text is written as "" and a null list as []. The private field is included because
        // of its attribute, with the enum as a number, while the properties Day and Reads are left
        // out.
        Assert.Equal("""{"name":"","items":[],"inner":{"a":1,"b":2},"_day":1}""", Json.Write(new Record()));

        Record read = Json.Read<Record>("""{"_day": 2, "inner": null, "unknown": 1}""")!;
        // A null for inner keeps the default object, hence b is still 2, and the unknown key is
        // ignored.
        Assert.Equal((DayOfWeek.Tuesday, 2, 1), (read.Day, read.inner.b, read.Reads));
    }

    [Fact]
    public void Overwriting_goes_key_by_key_and_all_or_nothing()
    {
        var record = new Record { items = [1, 2] };
        // The name is valid and comes before the bad value, so a reader that assigned as it went
        // would leave "half" behind.
        Assert.Throws<JsonException>(() => Json.Overwrite("""{"name": "half", "inner": {"a": []}}""", record));
        Assert.Null(record.name);

        Json.Overwrite("""{"items": [3], "inner": {"a": 5}}""", record);
        // The list is replaced, not extended, while the nested object is merged: a becomes 5 and b
        // keeps its 2.
        Assert.Equal("""{"name":"","items":[3],"inner":{"a":5,"b":2},"_day":1}""", Json.Write(record));
        // The refused text did not trigger the callback; the accepted one did so once.
        Assert.Equal(1, record.Reads);
    }

    private sealed class Record : IJsonOnDeserialized
    {
        public string? name = null;
        public List<int>? items;
        public Inner inner = new();
        /// <summary>
        /// Readonly for C# code, yet the JSON reader still sets it.
        /// </summary>
        [Stored] private readonly DayOfWeek _day = DayOfWeek.Monday;

        public DayOfWeek Day => _day;

        public int Reads { get; private set; }

        public void OnDeserialized() => Reads++;
    }

    private sealed class Inner
    {
        public int a = 1;
        public int b = 2;
    }
}
