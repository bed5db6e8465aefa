namespace Qorvel.Core;

/// <summary>The limits of a <see cref="BatchManager{T}"/>.</summary>
public sealed class BatchOptions
{
    private const uint MaxTimeFrameInSeconds = 90;
    private const uint MaxBatches = 50000;

    private BatchOptions(uint timeFrameInSeconds, uint itemsLimitPerBatch, string dataCacheSuffix, uint maxBatchesToKeep)
    {
        if (timeFrameInSeconds == 0 && itemsLimitPerBatch == 0)
        {
            throw new ArgumentException("Either a time or items limit must be used to use the BatchManager.");
        }

        if (string.IsNullOrEmpty(dataCacheSuffix))
        {
            throw new ArgumentException("You must provide a non null nor empty string", nameof(dataCacheSuffix));
        }

        TimeFrameInSeconds = (int)Math.Min(timeFrameInSeconds, MaxTimeFrameInSeconds);
        ItemsLimitPerBatch = int.CreateSaturating(itemsLimitPerBatch);
        DataCacheSuffix = dataCacheSuffix;
        MaxBatchesToKeep = (int)Math.Min(maxBatchesToKeep, MaxBatches);
    }

    /// <summary>The period of the timed flush; 0 for none.</summary>
    public int TimeFrameInSeconds { get; }

    /// <summary>A batch closes once it holds more than this, so it carries one entry more; 0 for no limit.</summary>
    public int ItemsLimitPerBatch { get; }

    public string DataCacheSuffix { get; }

    public int MaxBatchesToKeep { get; }

    // A full queue discards new entries and deletes nothing, so amountToDeleteOnMaxReached has no effect.
    public static BatchOptions WithSizeAndTimeLimit(uint timeFrameInSeconds, uint itemsLimitPerBatch, string dataCacheSuffix,
        uint maxBatchesToKeep, uint amountToDeleteOnMaxReached) =>
        new(timeFrameInSeconds, itemsLimitPerBatch, dataCacheSuffix, maxBatchesToKeep);

    public static BatchOptions WithTimeLimitOnly(uint timeFrameInSeconds, string dataCacheSuffix,
        uint maxBatchesToKeep, uint amountToDeleteOnMaxReached) =>
        new(timeFrameInSeconds, 0, dataCacheSuffix, maxBatchesToKeep);

    public static BatchOptions WithSizeLimitOnly(uint itemsLimitPerBatch, string dataCacheSuffix,
        uint maxBatchesToKeep, uint amountToDeleteOnMaxReached) =>
        new(0, itemsLimitPerBatch, dataCacheSuffix, maxBatchesToKeep);
}
