using System.Text.Json.Nodes;

namespace Qorvel.Online;

/// <summary>A record that reads itself from a JSON object and can stand in a JSON tree as that object.</summary>
public abstract class JSONBasedClass
{
    public JsonObject AsObject => ToJSON();

    /// <summary>A copy, because a node belongs to one tree only and a record may be put in several.</summary>
    public static implicit operator JsonNode(JSONBasedClass record) => record.ToJSON().DeepClone();

    public abstract void Init(JsonObject? json);

    public virtual void Init(JsonObject? json, string id) => Init(json);

    public abstract JsonObject ToJSON();

    public virtual string GetPageIndex(string pageIndexKey) => throw new NotImplementedException();

    public virtual bool IsSame(JSONBasedClass other) => false;

    public virtual bool Update(JSONBasedClass other) => true;

    /// <summary>The text value of an object node, which is empty; write <see cref="ToJSON"/> for the content.</summary>
    public override string ToString() => "";
}
