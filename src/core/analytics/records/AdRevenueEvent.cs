/*
 * Carries an ad's revenue and its origin from SendAdEvent to the ad revenue providers. GetOne
 * takes a record from the pool and Initialize fills it; the stored fields let it outlive a restart
 * while it waits for delivery.
 */
namespace Qorvel.Analytics;

/// <summary>The revenue of one shown advertisement.</summary>
public sealed class AdRevenueEvent : UserEvent
{
    /// <summary>
    /// Hides the pool of UserEvent, so that GetOne here yields records of this type.
    /// </summary>
    public static new readonly GenericPool<AdRevenueEvent> Pool = new(Clear, 16);

    /// <summary>
    /// The field names are part of the saved form; renaming one would lose its value in records
    /// still pending from an earlier run.
    /// </summary>
    [Stored] private string? _mediationName;
    [Stored] private double _revenue;
    [Stored] private string? _currency;
    [Stored] private string? _networkName;
    [Stored] private string? _adUnitIdentifier;
    [Stored] private string? _placement;

    public string? MediationName => _mediationName;

    public double Revenue => _revenue;

    public string? Currency => _currency;

    public string? NetworkName => _networkName;

    public string? AdUnitIdentifier => _adUnitIdentifier;

    public string? Placement => _placement;

    public static AdRevenueEvent GetOne(string? mediationName, double revenue, string? currency, string? networkName,
        string? adUnitIdentifier, string? placement, Dictionary<string, object>? parameters)
    {
        var record = Pool.GetOne();
        record.Initialize(mediationName, revenue, currency, networkName, adUnitIdentifier, placement, parameters);
        return record;
    }

    public void Initialize(string? mediationName, double revenue, string? currency, string? networkName,
        string? adUnitIdentifier, string? placement, Dictionary<string, object>? parameters)
    {
        // The event value is a float with about seven significant digits, while _revenue keeps the
        // full double for providers that need it. The assignments below cover each field of this
        // class, so a reused record brings nothing over from its last ad.
        Initialize("ad_paid", (float)revenue, parameters);
        _mediationName = mediationName;
        _revenue = revenue;
        _currency = currency;
        _networkName = networkName;
        _adUnitIdentifier = adUnitIdentifier;
        _placement = placement;
    }

    public override void Clear()
    {
        base.Clear();
        _mediationName = _currency = _networkName = _adUnitIdentifier = _placement = null;
        _revenue = 0;
    }

    public override string ToString() =>
        Describe($"revenue \"{_revenue.ToStringInvariantCulture()}\", currency \"{_currency}\"");
}
