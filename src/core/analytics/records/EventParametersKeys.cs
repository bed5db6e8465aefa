/*
 * Names the parameters in one place so that the hub and its providers agree on them.
 */
namespace Qorvel.Analytics;

/// <summary>The parameter keys that the hub and its providers fill themselves.</summary>
public static class EventParametersKeys
{
    /// <summary>
    /// Normalize adds its standard parameters after converting the other keys, so these must
    /// already be in lower snake case.
    /// </summary>
    public const string EVENT_OCC = "occurence";
    public const string ID = "id";
    public const string IS_QORVELER = "is_qorveler";
    public const string PROD_ID = "product_id";
    public const string CURR_CODE = "currency_code";
    public const string QTY = "quantity";
    public const string U_PRICE = "unit_price";
    public const string FUNNEL_ID = "funnel_id";

    public static readonly IReadOnlyList<string> EventReservedKeys = [EVENT_OCC];
    public static readonly IReadOnlyList<string> IapEventReservedKeys = [PROD_ID, CURR_CODE, QTY, U_PRICE, FUNNEL_ID];
}
