/*
 * Checks the conversions between stored text, plain objects, JSONObjectClass records and
 * System.Text.Json nodes. A JsonNode can have only one parent, and adding one that already has a
 * parent throws, so several tests put the same record into a tree more than once.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Qorvel.Online.Tests;

public class JsonNodeTests
{
    /// <summary>
    /// Numbers and booleans are recognised despite spaces or capitals and come out in normal form.
    /// The words null and NaN, like empty text, become JSON strings instead.
    /// </summary>
    [Theory]
    [InlineData(" 12 ", "12")]
    [InlineData("1e3", "1000")]
    [InlineData("TRUE", "true")]
    [InlineData("null", "\"null\"")]
    [InlineData("NaN", "\"NaN\"")]
    [InlineData("", "\"\"")]
    [InlineData("[1,{}]", "[1,{}]")]
    public void A_stored_text_becomes_the_node_it_reads_as_and_survives_being_stored_again(string text, string node)
    {
        var loaded = Json.Read<SerializableJSONNode>(JsonSerializer.Serialize(new { _json = text }))!;
        var again = Json.Read<SerializableJSONNode>(Json.Write(SerializableJSONNode.FromJSONNode(loaded)))!;
        Assert.Equal((node, node), (loaded.ToJSONNode()!.ToJsonString(), again.ToJSONNode()!.ToJsonString()));
    }

    [Fact]
    public void Only_plain_values_and_records_become_nodes()
    {
        var record = new JSONObjectClass();
        record.Init(new JsonObject { ["a"] = 1 });
        // The short, the enum value and the null have no conversion and become null nodes.
        object?[] values = [1, 2L, 0.5f, "s", true, record, (short)1, DayOfWeek.Monday, null];

        // The record enters twice, through FromObject and through its own conversion to a node.
        var tree = new JsonArray([.. values.Select(JsonNodeConverter.FromObject), record]);

        Assert.Equal("""[1,2,0.5,"s",true,{"a":1},null,null,null,{"a":1}]""", tree.ToJsonString());
    }

    [Fact]
    public void A_record_gives_a_node_of_its_own_each_time_and_keeps_its_place_in_the_tree_it_came_from()
    {
        var document = JsonNode.Parse("""{"shop":{"a":1}}""")!;
        var record = new JSONObjectClass();
        // This node already has the document as its parent, so the lists below can be built only
        // from copies.
        record.Init(document["shop"]!.AsObject());

        var list = new JsonArray(JsonNodeConverter.FromObject(record), JsonNodeConverter.FromObject(record));
        var tree = new JsonObject { ["copy"] = JsonNodeConverter.FromObject(record) };

        Assert.Equal(
            ("""[{"a":1},{"a":1}]""", """{"copy":{"a":1}}""", """{"shop":{"a":1}}"""),
            (list.ToJsonString(), tree.ToJsonString(), document.ToJsonString()));
        Assert.Same(document["shop"], record.Data);
    }
}
