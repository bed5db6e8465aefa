/*
 * Decides whether a newly obtained location should replace the one held. Each pair of field values
 * is judged on its own, and the votes are added up only when the newer location would lose a known
 * country code.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;

namespace Qorvel.Online;

/// <summary>Which of two values of a location's field is worth keeping.</summary>
public enum PROPERTY_STATUS
{
    /// <summary>
    /// The numbers are votes to be summed: -1 for the old value, 0 for neither, 1 for the new.
    /// </summary>
    OLD = -1,
    SAME,
    NEW,
}

public sealed partial class GeoLocationData
{
    public static int PropToKeep(string? oldValue, string? newValue)
    {
        if ((oldValue ?? "") == (newValue ?? ""))
            return (int)PROPERTY_STATUS.SAME;
        // The old value wins only if the new one is unknown; two different known values favour the
        // new.
        return (int)(IsKnown(oldValue) && !IsKnown(newValue) ? PROPERTY_STATUS.OLD : PROPERTY_STATUS.NEW);
    }

    public static int PropToKeep(float oldValue, float newValue)
    {
        if (Math.Abs(oldValue - newValue) < 0.001f)
            return (int)PROPERTY_STATUS.SAME;
        // A negative number marks a missing value, as -1 does in the defaults.
        return (int)(newValue < 0 ? PROPERTY_STATUS.OLD : PROPERTY_STATUS.NEW);
    }

    public bool AreCriticalPropertiesSet() => IsKnown(CountryCode);

    /// <summary>
    /// The field count is reached only when this location has a country code and the newer one has
    /// none.
    /// </summary>
    public bool ShouldChangeFor([NotNullWhen(true)] GeoLocationData? newerData) =>
        newerData is not null
        && (newerData.AreCriticalPropertiesSet() || !AreCriticalPropertiesSet() || IsOtherMoreComplete(newerData));

    /// <summary>Codes weigh twice as much as names, and a tie goes to the other.</summary>
    public bool IsOtherMoreComplete(GeoLocationData? otherData)
    {
        if (otherData is not { } other)
            return false;

        var codes = PropToKeep(ContinentCode, other.ContinentCode) + PropToKeep(CountryCode, other.CountryCode)
            + PropToKeep(RegionCode, other.RegionCode) + PropToKeep(AreaCode, other.AreaCode);
        var names = PropToKeep(ContinentName, other.ContinentName) + PropToKeep(CountryName, other.CountryName)
            + PropToKeep(RegionName, other.RegionName) + PropToKeep(Region, other.Region) + PropToKeep(City, other.City);
        // Losing the country code costs 2, so gaining a region name and a city, with the rest
        // unchanged, gives 0 and the other is taken.
        return 2 * codes + names + PropToKeep(InEU, other.InEU) >= 0;
    }

    public override string ToString() => "GeoLocationdata ="
        + string.Concat(JsonNode.Parse(Json.Write(this))!.AsObject().Select(entry => $"\n{entry.Key}: {entry.Value}"));

    private static bool IsKnown(string? value) => value is not (null or "" or Unknown);
}
