using System.Text.Json.Nodes;

namespace Qorvel.Online;

/// <summary>A <see cref="JSONBasedClass"/> that just holds the object it was given.</summary>
public class JSONObjectClass : JSONBasedClass
{
    public JsonObject Data { get; private set; } = [];

    public override void Init(JsonObject? json) => Data = json ?? [];

    public override JsonObject ToJSON() => Data;

    public override string GetPageIndex(string pageIndexKey) => ToString();
}
