/*
 * Carries a purchase from SendIapEvent to the purchase revenue providers. GetOne takes a record
 * from the pool and Initialize fills it, deriving the event value from unit price and quantity.
 * The revenue and lifetime value come from the caller and are kept apart from that product.
 */
namespace Qorvel.Analytics;

/// <summary>One in-app purchase.</summary>
public sealed class IapRevenueEvent : UserEvent
{
    /// <summary>
    /// Hides the pool of UserEvent, so that purchases are reused only as purchases.
    /// </summary>
    public static new readonly GenericPool<IapRevenueEvent> Pool = new(Clear, 16);

    /// <summary>
    /// These names are the saved form of a pending purchase, so a renamed field would come back
    /// without its value after an update.
    /// </summary>
    [Stored] private string? _transactionId;
    [Stored] private string? _orderId;
    [Stored] private string? _funnelId;
    [Stored] private string? _productId;
    [Stored] private string? _location;
    [Stored] private double _unitPrice;
    [Stored] private int _quantity;
    [Stored] private string? _currency;
    [Stored] private bool _s2sAdjustRevenue;
    [Stored] private float _revenue;
    [Stored] private float _iapLtv;

    public string? TransactionId => _transactionId;

    public string? OrderId => _orderId;

    public string? FunnelId => _funnelId;

    public string? ProductId => _productId;

    public string? Location => _location;

    public double UnitPrice => _unitPrice;

    public int Quantity => _quantity;

    public string? Currency => _currency;

    public bool S2SAdjustRevenue => _s2sAdjustRevenue;

    public float Revenue => _revenue;

    /// <summary>The lifetime value of the player's purchases.</summary>
    public float IapLtv => _iapLtv;

    /// <summary>
    /// Culture-invariant text, so the decimal sign does not change with the device's language.
    /// </summary>
    public string UnitPriceString => _unitPrice.ToStringInvariantCulture();

    public string QuantityString => _quantity.ToStringInvariantCulture();

    /// <summary>
    /// Computed on each read from the two stored fields: 2.5 times 3 gives 7.5. It stays a double,
    /// unlike the event value, which is the same product cut to a float.
    /// </summary>
    public double Price => _unitPrice * _quantity;

    public static IapRevenueEvent GetOne(string? transactionId, string? orderId, string? funnelId, string? productId,
        string? location, double unitPrice, int quantity, string? currency, float revenue, float iapLtv, bool stsAdjustRevenue,
        Dictionary<string, object>? parameters)
    {
        var record = Pool.GetOne();
        record.Initialize(transactionId, orderId, funnelId, productId, location, unitPrice, quantity, currency, revenue, iapLtv,
            stsAdjustRevenue, parameters);
        return record;
    }

    public void Initialize(string? transactionId, string? orderId, string? funnelId, string? productId, string? location,
        double unitPrice, int quantity, string? currency, float revenue, float iapLtv, bool stsAdjustRevenue,
        Dictionary<string, object>? parameters)
    {
        // The name is given in plain form here; Normalize converts the key later. The assignments
        // below cover each field of this class, so a record from the pool keeps nothing of an
        // earlier purchase; a new field has to be added to them.
        Initialize("succeed purchase", (float)(unitPrice * quantity), parameters);
        _transactionId = transactionId;
        _orderId = orderId;
        _funnelId = funnelId;
        _productId = productId;
        _location = location;
        _unitPrice = unitPrice;
        _quantity = quantity;
        _currency = currency;
        _s2sAdjustRevenue = stsAdjustRevenue;
        _revenue = revenue;
        _iapLtv = iapLtv;
    }

    public override void Clear()
    {
        // Hands the parameters back to their pools through AnalyticsObject.
        base.Clear();
        _transactionId = _orderId = _funnelId = _productId = _location = _currency = null;
        _unitPrice = 0;
        _quantity = 0;
    }

    public override string ToString() => Describe($"revenue \"{Price.ToStringInvariantCulture()}\", currency \"{_currency}\"");
}
