/*
 * Holds a key and its text value as a pooled object, so that records can be built without a new
 * allocation for each parameter. Records take attributes through GetOne and give them back to the
 * pool when they are cleared.
 */
namespace Qorvel.Analytics;

/// <summary>One parameter of an analytics record, already turned into text.</summary>
public sealed class AnalyticsAttribute
{
    public static readonly GenericPool<AnalyticsAttribute> Pool = new(Clear, 16);

    [Stored] private string _key = "";
    [Stored] private string? _value;

    public string Key
    {
        get => _key;
        // Lets Normalize rewrite the key in place.
        set => _key = value;
    }

    /// <summary>May be null until the record is normalised.</summary>
    public string? Value => _value;

    public static AnalyticsAttribute GetOne(string key, string? value)
    {
        var attribute = Pool.GetOne();
        attribute.Initialize(key, value);
        return attribute;
    }

    public static AnalyticsAttribute Clear(AnalyticsAttribute attribute)
    {
        attribute.Initialize("", "");
        return attribute;
    }

    public void Initialize(string key, string? value)
    {
        _key = key;
        _value = value;
    }

    /// <summary>
    /// Key level with value 5 gives {level:5}; a null value gives {level:}.
    /// </summary>
    public override string ToString() => $"{{{_key}:{_value}}}";
}
