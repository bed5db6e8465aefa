/*
 * Adds a float value to the name and parameters that the base class keeps, with instances drawn
 * from a shared pool through GetOne.
 */
namespace Qorvel.Analytics;

/// <summary>A named analytics event with a value.</summary>
public class UserEvent : AnalyticsObject
{
    public static readonly GenericPool<UserEvent> Pool = new(Clear, 16);

    [Stored] private float _eventValue;

    public float EventValue => _eventValue;

    public static UserEvent GetOne(string eventName, float eventValue, Dictionary<string, object>? parameters)
    {
        var record = Pool.GetOne();
        record.Initialize(eventName, eventValue, parameters);
        return record;
    }

    public void Initialize(string eventName, float eventValue, Dictionary<string, object>? parameters)
    {
        // With two arguments this binds to the inherited overload, so it does not recurse.
        Initialize(eventName, parameters);
        _eventValue = eventValue;
    }

    public override void Clear()
    {
        base.Clear();
        // A pooled instance is used again, so the old value must not linger.
        _eventValue = 0;
    }

    public override string ToString() => Describe($"value \"{_eventValue.ToStringInvariantCulture()}\"");
}
