/*
 * Turns the hub's ad revenue, purchase and conversion records into the SDK's own types and hands
 * them to the wrapper, which holds them until the SDK runs, so no handler waits.
 */
namespace Qorvel.Analytics;

public sealed partial class AdjustProvider
{
    private const string AdRevenueSource = "applovin_max_sdk";

    private void OnAdRevenue(AdRevenueEvent record) => _adjustWrapper.TrackAdRevenue(
        new(AdRevenueSource, record.Revenue, record.Currency, record.NetworkName, record.AdUnitIdentifier, record.Placement));

    private void OnIapRevenue(IapRevenueEvent record)
    {
        var purchase = new AdjustEvent(IapToken);
        var parameters = purchase.CallbackParameters;
        // A known id goes both to the SDK's own field and to the callback parameters; without one,
        // the field stays null and the key is absent.
        if (!string.IsNullOrEmpty(record.TransactionId))
            parameters["iap_transaction_id"] = purchase.TransactionId = record.TransactionId;
        if (!string.IsNullOrEmpty(record.OrderId))
            parameters["order_id"] = record.OrderId;

        // Set without a check, unlike the two ids above: a null value still leaves its key among
        // the parameters.
        parameters[EventParametersKeys.FUNNEL_ID] = record.FunnelId;
        parameters[EventParametersKeys.PROD_ID] = record.ProductId;
        parameters[EventParametersKeys.QTY] = record.QuantityString;
        parameters[EventParametersKeys.U_PRICE] = record.UnitPriceString;

        // Revenue that our server reports would otherwise count twice.
        if (!record.S2SAdjustRevenue)
            purchase.Revenue = (record.Price, record.Currency);

        _adjustWrapper.TrackEvent(purchase);
    }

    private void OnConversionEvent(ConversionEvent record) => _adjustWrapper.TrackEvent(new(record.AdjustEventToken));
}
