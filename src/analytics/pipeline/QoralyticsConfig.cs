/*
 * Holds the numbers that each event queue reads in its constructor, so later changes do not reach
 * queues already built.
 */
namespace Qorvel.Analytics;

/// <summary>The limits of the pipeline's queues.</summary>
public sealed class QoralyticsConfig
{
    public uint batchingIntervalInSec = 5;
    public uint maxBatchesToKeep = 10000;
    public uint batchesToDeleteAtLimit = 100;

    [field: PerHost]
    public static QoralyticsConfig? Instance =>
        field ??= ConfigGetter.GetConfigOrCreateInEditor<QoralyticsConfig>("QorvelServices/Analytics", "Qoralytics");
}
