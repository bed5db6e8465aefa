/*
 * Tests text and collection helpers: invariant formatting, parsing, short forms of big numbers,
 * links in exceptions and typed dictionaries in JSON. The constructor sets the invariant culture
 * before each test and Dispose puts the earlier one back, so that neither the machine's settings
 * nor another test can change a result.
 */
using System.Globalization;
using System.Text.Json;

namespace Qorvel.Core.Tests;

public sealed class TextTests : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public TextTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose() => CultureInfo.CurrentCulture = _culture;

    [Fact]
    public void Invariant_text_ignores_the_current_culture()
    {
        // With these signs a value formatted by the current culture would give itself away as 1,5
        // or ~2.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        object[] values = [1.5f, 1.5, -2L, true, MODE.KEEP_NEW, new DateTimeOffset(2024, 3, 5, 14, 0, 0, TimeSpan.FromHours(2))];
        Assert.Equal(["1.5", "1.5", "-2", "True", "KEEP_NEW", "03/05/2024 14:00:00 +02:00"],
            values.Select(value => value.ToStringInvariantCulture()));
    }

    /// <summary>
    /// A number out of range still counts as parsed and goes to the nearest limit; only text that
    /// is no number fails, with 0.
    /// </summary>
    [Theory]
    [InlineData("42", true, 42)]
    [InlineData("300", true, 255)]
    [InlineData("-5", true, 0)]
    [InlineData("abc", false, 0)]
    [InlineData("", false, 0)]
    public void Parsing_clamps_a_number_that_does_not_fit(string text, bool succeeds, byte expected) =>
        Assert.Equal((succeeds, expected), (text.TryParse(out byte value), value));

    /// <summary>
    /// Reading rounds to a whole number, halves away from zero, and takes a comma as a decimal
    /// point. Shortening then cuts: 1239999.49 becomes 1239999 and 1.23m, not 1.24m.
    /// </summary>
    [Theory]
    [InlineData("999", 2, "999")]
    [InlineData("1000", 1, "1.0k")]
    [InlineData("1,9", 1, "2")]
    [InlineData("-12.5", 1, "-13")]
    [InlineData("1499.5", 1, "1.5k")]
    [InlineData("1239999.49", 2, "1.23m")]
    public void Big_numbers_round_when_read_and_are_cut_when_shortened(string text, int decimals, string expected) =>
        Assert.Equal(expected, text.ParseBigInt().ShortString(decimals));

    /// <summary>
    /// The words "in time" in the message stay as they are, since no file and line number follow.
    /// </summary>
    [Fact]
    public void Source_locations_become_links() => Assert.Equal(
        "System.Exception: failed in time\nat Cook() in => <a href=\"a.cs\" line=\"12\">a.cs:12</a> <=",
        TasksExtensions.GetParsedExceptionWithLinks(new Exception("failed in time\nat Cook() in a.cs:12")));

    [Fact]
    public void Collections_index_merge_and_print()
    {
        List<int> list = [0, 1, 2];
        // Both ends come twice, so the pattern repeats after six indices.
        Assert.Equal([0, 1, 2, 2, 1, 0, 0], Enumerable.Range(0, 7).Select(list.PingPongElement));
        Assert.Equal((1, 2, 0), (list.LoopElement(7), list.ClampElement(7), list.ClampElement(-1)));
        Assert.Equal("[2]:\n\t0,\n\t1", list.GetFirstXItem(2).GetString());
        // 0 and 2 share the key 0 and the later one wins, where LINQ's own ToDictionary would
        // throw.
        Assert.Equal(2, list.ToDictionary(number => number % 2)[0]);

        Dictionary<string, int>[] layers = [new() { ["a"] = 1 }, new() { ["a"] = 2, ["b"] = 3 }];
        // For a key in several layers the first layer's value stays.
        Assert.Equal("Directory<System.String, System.Int32> :\nKey : a - Value : 1\nKey : b - Value : 3",
            layers.Merge().GetString());
    }

    [Fact]
    public void Typed_dictionaries_are_stored_as_parallel_arrays_and_read_from_either_form()
    {
        const string Stored = """{"keys":["a"],"values":[{"r":1,"g":0,"b":0,"a":1}]}""";
        Assert.Equal(Stored, Json.Write(Json.Read<StringColorDictionary>(Stored)));
        Assert.Equal("b", Json.Read<StringStringDictionary>("""{"a":"b"}""")!["a"]);
        // Keys without values are refused and not read as a plain object.
        Assert.Throws<JsonException>(() => Json.Read<StringStringDictionary>("""{"keys":["a"]}"""));
        Assert.Throws<JsonException>(() => Json.Read<StringStringDictionary>("[]"));
    }
}
