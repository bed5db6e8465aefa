/*
 * Builds the addresses and JSON bodies with which the derived controllers publish to their topics.
 * A model becomes a message through GenerateMessageAttributesFromList, and ToPublishBody wraps one
 * or more messages into a request. The PubSubClient handed to the constructor is kept for the
 * derived classes to post with.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Qorvel.Analytics;

/// <summary>What the pipeline's controllers share: the topics' addresses and the form of a message.</summary>
internal abstract class QoralyticsController(PubSubClient pubSubClient)
{
    public const string LogEmitter = nameof(QoralyticsProvider);

    private const string PROJECT_ID = "qorvel-api";
    private const int MostAttributes = 97;
    private const int LongestValue = 800;

    protected readonly PubSubClient _pubSubClient = pubSubClient;

    private static string G_API_PUBSUB_URL => Url.TrimBase(Deployment.Instance.pubSubUrl);

    /// <summary>The only platform that the topics' readers know.</summary>
    public static string GetPlatform() => "android";

    public static string GetInstallerName() => Platform.Get<IDeviceInfo>().InstallerName;

    /// <summary>Drops from the model what may not travel. The attributes are cut short; the data keeps whole values.</summary>
    public static JsonObject GenerateMessageAttributesFromList(IAnalyticsAttributes model)
    {
        var list = model.Attributes;
        list.RemoveAll(entry => entry.Key.StartsWith("custom_", StringComparison.Ordinal) || string.IsNullOrEmpty(entry.Value));
        // Walks from the end, so that a removal does not shift entries still to be visited and the
        // last unprotected ones go first. Of 100 unprotected entries the last three go. Protected
        // entries stay, even if more than 97 remain.
        for (var i = list.Count - 1; i >= 0 && list.Count > MostAttributes; i--)
        {
            if (!Keys.ProtectedEventParameters.Contains(list[i].Key))
                list.RemoveAt(i);
        }

        return new JsonObject
        {
            ["attributes"] = ToTrimmedAttributes(list),
            ["data"] = Convert.ToBase64String(Encoding.UTF8.GetBytes(Json.Write(model))),
        };
    }

    protected static Uri PublishUrl(string topic) => new($"{G_API_PUBSUB_URL}/v1/projects/{PROJECT_ID}/topics/{topic}:publish");

    protected static string ToPublishBody(params IEnumerable<JsonNode> messages) =>
        new JsonObject { ["messages"] = new JsonArray([.. messages]) }.ToJsonString(Json.Options);

    private static JsonObject ToTrimmedAttributes(List<AnalyticsAttribute> list)
    {
        JsonObject attributes = [];
        List<string> trimmed = [];
        // A key that occurs more than once keeps its last value. Null values were already removed
        // by the caller.
        foreach (var sameKey in list.GroupBy(entry => entry.Key, entry => entry.Value!))
        {
            var value = sameKey.Last();
            // A text of 900 characters is cut to 800, or to 799 if the 800th is the first half of
            // a pair.
            if (value.Length > LongestValue)
            {
                // Half a surrogate pair would not be text.
                value = value[..(char.IsHighSurrogate(value[LongestValue - 1]) ? LongestValue - 1 : LongestValue)];
                trimmed.Add(sameKey.Key);
            }

            attributes[sameKey.Key] = value;
        }

        // Names the shortened keys, as in "a;b", so that a reader knows to take their full values
        // from the data.
        if (trimmed.Count > 0)
            attributes["trimmed_attributes"] = string.Join(';', trimmed);

        return attributes;
    }
}
