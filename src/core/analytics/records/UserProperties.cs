namespace Qorvel.Analytics;

/// <summary>The one record that holds every user property; it is never normalised.</summary>
public sealed class UserProperties : AnalyticsObject
{
    public UserProperties() => Initialize("user_properties", null);

    public override string ToString() => $"UserProperties with values : \"{GetParametersString()}\".";
}
