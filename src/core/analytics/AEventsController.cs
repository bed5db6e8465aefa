namespace Qorvel.Analytics;

/// <summary>Keeps records of one kind in the local store until the providers have taken them.</summary>
internal abstract class AEventsController<T> where T : AnalyticsObject
{
    private readonly DataCacheLocal _dataCache;
    private readonly string _dataCacheKey;
    private readonly List<T> _analyticItems;
    private readonly int _generation;

    protected AEventsController(AnalyticsService analytics, DataCacheLocal dataCache, string dataCacheKey)
    {
        Analytics = analytics;
        _generation = analytics.Generation;
        _dataCache = dataCache;
        _dataCacheKey = dataCacheKey;
        _analyticItems = [.. (dataCache.GetObject<List<T>>(dataCacheKey) ?? []).OfType<T>()];
        foreach (var record in _analyticItems.ToArray())
        {
            Deliver(record).HandleBackgroundException();
        }
    }

    protected AnalyticsService Analytics { get; }

    public Task Send(T analyticsItem)
    {
        // The stored form has no null: such a value would come back from a restart as an empty text.
        analyticsItem.Parameters.RemoveNullValues();
        lock (_analyticItems)
        {
            if (!_analyticItems.Contains(analyticsItem))
            {
                _analyticItems.Add(analyticsItem);
            }

            _dataCache.SetObject(_dataCacheKey, _analyticItems);
        }

        return Deliver(analyticsItem);
    }

    protected abstract void TriggerEvent(T record);

    private async Task Deliver(T record)
    {
        await Analytics.WaitToBeReadyToProcess();
        if (_generation != Analytics.Generation)
        {
            return;
        }

        var delivered = false;
        try
        {
            if (!record.HasBeenNormalized)
            {
                Analytics.NormalizeEvent(record);
            }

            TriggerEvent(record);
            delivered = true;
        }
        finally
        {
            // Stored after a failure too, so that the next start does not count the record a second time.
            lock (_analyticItems)
            {
                if (delivered)
                {
                    _analyticItems.Remove(record);
                }

                _dataCache.SetObject(_dataCacheKey, _analyticItems);
            }
        }
    }
}
