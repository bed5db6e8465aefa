/*
 * Queues events in stored batches and publishes each batch as one request to the events topic. The
 * derived classes differ in the record they accept, in the name of their queue and in whether they
 * flush at once. A record goes through SendEvent into the BatchManager, which calls
 * ProcessEventsBatch and acts on the response it returns. SendDummyEvent stands apart from the
 * queues and posts directly with a client of its own.
 */
using System.Text.Json.Nodes;

namespace Qorvel.Analytics;

/// <summary>One stored queue of events on their way to the events topic.</summary>
internal abstract class QoralyticsEventsController : QoralyticsController, IDisposable
{
    // A queue closes a batch once it is over this, so 61 messages travel together.
    private const uint BatchLimit = 60;

    private readonly BatchManager<AnalyticsEvent> _eventBatchManager;

    /// <summary>
    /// Each derived class passes a different suffix, which keeps the stored queues apart.
    /// Construction fails without a QoralyticsConfig.
    /// </summary>
    protected QoralyticsEventsController(string batchKeySuffix, DataCacheLocal dataCache, PubSubClient pubSubClient)
        : base(pubSubClient)
    {
        var config = QoralyticsConfig.Instance ?? throw new InvalidOperationException("The pipeline has no settings.");
        var options = BatchOptions.WithSizeAndTimeLimit(
            config.batchingIntervalInSec, BatchLimit, batchKeySuffix, config.maxBatchesToKeep, config.batchesToDeleteAtLimit);
        _eventBatchManager = new BatchManager<AnalyticsEvent>(dataCache, ProcessEventsBatch, options, LogEmitter);
    }

    private static Uri PublishEventsUrl => PublishUrl("user_event");

    /// <summary>Announces the start without waiting for any service. It is posted once, and never stored.</summary>
    public static async Task SendDummyEvent()
    {
        var dateService = new DummyDateTimeService();
        // The time is brought up to date before the client that relies on this service fetches a
        // token.
        await dateService.UpdateRealTime();
        var client = new PubSubClient(dateService);
        var app = ApplicationIdSettings.Instance;
        // The application's fields are null when there are no application settings. The session id
        // is "temporary_" and 32 hexadecimal digits, so it differs at each start.
        var attributes = new JsonObject
        {
            [Keys.Name] = "temporary_user_id_attribution",
            [Keys.AppSlug] = app?.AppSlug,
            ["app_version"] = app?.Version,
            ["app_build"] = app?.BuildNumber.ToStringInvariantCulture(),
            [Keys.Platform] = GetPlatform(),
            [Keys.SessionId] = $"temporary_{Guid.NewGuid():N}",
            [Keys.SessionNumber] = "0",
            [Keys.UserId] = DataCacheLocal.GetStringFromFileStatic(IdentityManager.UserIdKey, App.DeviceId),
            [Keys.Date] = AttributeList.DateNow,
            [Keys.Id] = Guid.NewGuid().ToString("N"),
            ["system_device_id"] = App.DeviceId,
        };

        await client.FetchToken();
        // Carries attributes only, without the data that queued events have. The result is not
        // looked at.
        await client.PushMessage(ToPublishBody(new JsonObject { ["attributes"] = attributes }), PublishEventsUrl);
    }

    public Task SendPendingEvents() => _eventBatchManager.Flush();

    public void Dispose() => _eventBatchManager.Dispose();

    protected void SendEvent(UserEvent record) => _eventBatchManager.AddToBatch(new AnalyticsEvent(record));

    /// <summary>
    /// The record still enters the stored queue first, so a retryable failure does not lose it. The
    /// flush covers the whole queue, not only this record.
    /// </summary>
    protected void SendEventAtOnce(UserEvent record)
    {
        SendEvent(record);
        // Not awaited, so the caller does not wait for the network.
        SendPendingEvents().HandleBackgroundException();
    }

    /// <summary>
    /// Publishes one batch and tells the queue what to do with it.
    /// </summary>
    private async Task<BATCH_RESPONSE> ProcessEventsBatch(Batch<AnalyticsEvent> batch)
    {
        // An empty batch is removed without a request.
        if (batch.Count == 0)
            return BATCH_RESPONSE.REMOVE;

        var body = ToPublishBody(batch.Items.Select(GenerateMessageAttributesFromList));
        // A local failure retries this batch, and a global one halts the queue. Success and every
        // other response remove the batch, so one that is refused for good cannot block those
        // behind it.
        return await _pubSubClient.PushMessage(body, PublishEventsUrl) switch
        {
            PUB_SUB_RESPONSE.LOCAL_RETRYABLE_FAILURE => BATCH_RESPONSE.RETRY,
            PUB_SUB_RESPONSE.GLOBAL_RETRYABLE_FAILURE => BATCH_RESPONSE.STOP_PROCESSING_QUEUE,
            _ => BATCH_RESPONSE.REMOVE,
        };
    }
}

/// <summary>Ordinary events, which wait for the queue's next flush.</summary>
internal sealed class QoralyticsUserEventsController(DataCacheLocal dataCache, PubSubClient pubSubClient)
    : QoralyticsEventsController("QoralyticsUserEventsBatches", dataCache, pubSubClient)
{
    /// <summary>
    /// Does not flush, unlike the three controllers below.
    /// </summary>
    public void SendUserEvent(UserEvent record) => SendEvent(record);
}

/// <summary>Purchases.</summary>
internal sealed class QoralyticsIapRevenueController(DataCacheLocal dataCache, PubSubClient pubSubClient)
    : QoralyticsEventsController("QoralyticsIapEventsBatches", dataCache, pubSubClient)
{
    /// <summary>
    /// Flushes at once, so that a purchase does not wait for the batching interval.
    /// </summary>
    public void SendIapRevenue(IapRevenueEvent record) => SendEventAtOnce(record);
}

/// <summary>Ad revenue.</summary>
internal sealed class QoralyticsAdRevenueController(DataCacheLocal dataCache, PubSubClient pubSubClient)
    : QoralyticsEventsController("QoralyticsAdEventsBatches", dataCache, pubSubClient)
{
    /// <summary>
    /// Has a queue of its own, so its flushes leave ordinary events waiting.
    /// </summary>
    public void SendAdRevenue(AdRevenueEvent record) => SendEventAtOnce(record);
}

/// <summary>Conversion events.</summary>
internal sealed class QoralyticsConversionEventsController(DataCacheLocal dataCache, PubSubClient pubSubClient)
    : QoralyticsEventsController("QoralyticsConversionEventsBatches", dataCache, pubSubClient)
{
    public void SendConversionEvent(ConversionEvent record) => SendEventAtOnce(record);
}
