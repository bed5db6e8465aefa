/*
 * Holds what all records share: a key, text parameters, an id and a start time. Initialize fills a
 * record when it is sent, Normalize completes it at delivery, and Clear gives its parameters back
 * to the pools. The normalised flag is stored with the record, so a delivery repeated after a
 * restart can skip that step.
 */
using System.Runtime.CompilerServices;

namespace Qorvel.Analytics;

/// <summary>The base of every analytics record; the field names are the stored form of the pending lists.</summary>
public abstract class AnalyticsObject
{
    /// <summary>
    /// Part of the saved counter names; changing it would start the counts afresh.
    /// </summary>
    private const string OccurrenceKeyPrefix = "event_occurence_";

    [Stored] private string _key = "";
    [Stored] private List<AnalyticsAttribute>? _parameters;
    [Stored] private string _id = "";
    [Stored] private float _realTimeSinceStartup;
    [Stored] private bool _hasBeenNormalized;

    public string Key => _key;

    /// <summary>
    /// Clear leaves the list null, so the next use fetches one from the pool.
    /// </summary>
    public List<AnalyticsAttribute> Parameters => _parameters ??= AnalyticsService.ParamListPool.GetOne();

    public float RealTimeSinceStartup => _realTimeSinceStartup;

    public bool HasBeenNormalized => _hasBeenNormalized;

    /// <summary>The clearing function of the records' pools.</summary>
    public static T Clear<T>(T record) where T : AnalyticsObject
    {
        record.Clear();
        return record;
    }

    /// <summary>Copies the parameters as text, so the caller may reuse its dictionary at once.</summary>
    public void Initialize(string eventName, Dictionary<string, object>? parameters)
    {
        _key = eventName;
        _realTimeSinceStartup = Clock.SinceStartup;
        _parameters = AnalyticsService.ParamListPool.GetOne();
        foreach (var (key, value) in parameters ?? [])
        {
            _parameters.Add(AnalyticsAttribute.GetOne(key, value.ToStringInvariantCulture()));
        }

        // The int sum may wrap round to -2147483648, whose absolute value does not fit an int.
        // Widened to long first, it becomes 2147483648 instead of throwing. The GUID is what keeps
        // ids apart.
        long hash = unchecked(_realTimeSinceStartup.GetHashCode() + RuntimeHelpers.GetHashCode(_parameters));
        _id = $"{Math.Abs(hash)}_{Guid.NewGuid():N}";
    }

    /// <summary>Drops null values, brings the keys to lower snake case and adds the standard parameters.</summary>
    public void Normalize()
    {
        Parameters.RemoveNullValues();
        foreach (var attribute in Parameters)
        {
            attribute.Key = attribute.Key.ToLowerSnakeCase();
        }

        _key = _key.ToLowerSnakeCase();
        // Counted under the converted key, so spellings that convert to the same key share a
        // counter. A stored count of 4 makes this occurrence 5.
        var occurrence = Preferences.GetInt(OccurrenceKeyPrefix + _key) + 1;
        Preferences.SetInt(OccurrenceKeyPrefix + _key, occurrence);
        Parameters.AddParameter(EventParametersKeys.EVENT_OCC, occurrence, MODE.KEEP_NEW);
        Parameters.AddParameter(EventParametersKeys.ID, _id, MODE.KEEP_NEW);
        Parameters.AddParameter(EventParametersKeys.IS_QORVELER, QorvelerChecker.IsQorveler(""), MODE.KEEP_NEW);
        _hasBeenNormalized = true;
    }

    public string GetParametersString() => string.Join(", ", Parameters);

    public virtual void Clear()
    {
        // The attributes go back before their list does, and the field is then set to null so that
        // this record no longer touches a list another may be using.
        _parameters?.ForEach(AnalyticsAttribute.Pool.ReturnOne);
        AnalyticsService.ParamListPool.ReturnOne(_parameters);
        _parameters = null;
        _key = "";
        _realTimeSinceStartup = 0;
        _hasBeenNormalized = false;
    }

    private protected string Describe(string details) =>
        $"{GetType().Name} with eventName \"{_key}\", {details}, real time since startup " +
        $"\"{_realTimeSinceStartup.ToStringInvariantCulture()}\" and parameters [{GetParametersString()}].";
}
