namespace Qorvel.Analytics;

/// <summary>Which value stays when a parameter's key is taken already.</summary>
public enum MODE
{
    KEEP_EXISTING = 0,
    KEEP_NEW = 1,
}

/// <summary>The one way to change the parameters of an analytics record.</summary>
public static class ParametersListExtensions
{
    /// <summary>Answers whether the list changed. A null value adds nothing; a replaced parameter moves to the end.</summary>
    public static bool AddParameter(this List<AnalyticsAttribute> parameters, string key, object? value, MODE insertMode,
        bool ignoreCollisions = false)
    {
        if (value.ToStringInvariantCulture() is not { } text)
        {
            return false;
        }

        if (parameters.Find(attribute => attribute.Key == key) is { } existing)
        {
            if (existing.Value == text || (insertMode == MODE.KEEP_EXISTING && !string.IsNullOrEmpty(existing.Value)))
            {
                return false;
            }

            if (!ignoreCollisions)
            {
                Log.Warning($"Parameter {key} was already existing in the list and will be replaced.");
            }

            parameters.Remove(existing);
            AnalyticsAttribute.Pool.ReturnOne(existing);
        }

        parameters.Add(AnalyticsAttribute.GetOne(key, text));
        return true;
    }

    public static void RemoveNullValues(this List<AnalyticsAttribute> parameters) =>
        parameters.RemoveAll(attribute => attribute.Value is null);

    public static bool ContainsParameter(this List<AnalyticsAttribute> parameters, string key) =>
        parameters.Exists(attribute => attribute.Key == key);
}
