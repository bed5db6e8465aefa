/*
 * Keeps entries in the store until the processing function answers that they can go. AddToBatch
 * fills one open batch and saves it on each entry; Flush closes it and offers the stored batches
 * to the function one at a time. The constructor starts no timer: the first flush comes from the
 * service events, a focus loss or a caller, and each finished pass arms the next. Dispose has to
 * be called, because the static events hold on to the manager.
 */
namespace Qorvel.Core;

/// <summary>Collects entries into stored batches and flushes them on a timer, on focus loss and after the boot.</summary>
public sealed class BatchManager<T> : IDisposable
{
    private readonly BatchOptions _options;
    private readonly BatchStore<T> _store;
    private readonly string? _logEmitterName;
    private readonly Func<Batch<T>, Task<BATCH_RESPONSE>> _processBatchFunction;
    private Batch<T>? _batch;
    private CancellationTokenSource? _flushTimerCancellation;
    private bool _isFocusLost;
    private bool _isFlushing;
    private bool _isDisposed;

    public BatchManager(DataCacheLocal dataCache, Func<Batch<T>, Task<BATCH_RESPONSE>> processBatchFunction,
        BatchOptions options, string? logEmitterName)
    {
        _processBatchFunction = processBatchFunction ?? throw new ArgumentException("No processBatchFunction has been provided");
        _options = options;
        _logEmitterName = logEmitterName;
        _store = new BatchStore<T>(dataCache, options.DataCacheSuffix);
        ServicesManagerEvents.OnServicesInitialized += FlushInBackground;
        ServicesManagerEvents.OnServicesInitializationFailed += FlushInBackground;
        App.FocusChanged += OnFocusChanged;
    }

    /// <summary>Answers the id of the batch that took the entry, or the empty text when the queue is full.</summary>
    public string AddToBatch(T entry)
    {
        if (_batch is null || (_options.ItemsLimitPerBatch > 0 && _batch.Count > _options.ItemsLimitPerBatch))
        {
            if (_store.Ids.Count >= _options.MaxBatchesToKeep)
            {
                QorLog.Error(_logEmitterName, "Max batches reached, entry discarded.");
                return "";
            }

            _store.Add(_batch = new Batch<T>());
        }

        _batch.Add(entry);
        _store.Save(_batch);
        return _batch.ID;
    }

    /// <summary>One pass over the stored batches, newest first; does nothing while a pass is running.</summary>
    public async Task Flush()
    {
        if (_isFlushing)
        {
            return;
        }

        _flushTimerCancellation?.Cancel();
        // Entries that arrive during the pass must go to a new batch; added to this one, they
        // could be deleted with it.
        _batch = null;
        _isFlushing = true;
        try
        {
            await ProcessStoredBatches();
        }
        catch (Exception exception)
        {
            QorLog.Exception(_logEmitterName, exception);
        }

        _isFlushing = false;
        // Dispose may have run during the await, and a timer started now would outlive it.
        if (_options.TimeFrameInSeconds > 0 && !_isDisposed)
        {
            _flushTimerCancellation = new CancellationTokenSource();
            FlushWhenDue(_flushTimerCancellation.Token).HandleBackgroundException();
        }
    }

    /// <summary>Also stops the timer, so that this manager cannot send the batches of its successor.</summary>
    public void Dispose()
    {
        _isDisposed = true;
        _flushTimerCancellation?.Cancel();
        ServicesManagerEvents.OnServicesInitialized -= FlushInBackground;
        ServicesManagerEvents.OnServicesInitializationFailed -= FlushInBackground;
        App.FocusChanged -= OnFocusChanged;
    }

    private async Task ProcessStoredBatches()
    {
        // A copy, because Delete and AddToBatch change the list while the pass awaits; batches
        // added meanwhile wait for the next pass.
        foreach (var id in _store.Ids.Reverse().ToArray())
        {
            // A batch that is missing or empty counts as REMOVE, which clears its id from the
            // list.
            var response = _store.Read(id) is { Count: > 0 } batch ? await Process(batch) : BATCH_RESPONSE.REMOVE;
            // Leaves this batch and all older ones for a later pass, whereas RETRY keeps only this
            // one and goes on.
            if (response == BATCH_RESPONSE.STOP_PROCESSING_QUEUE)
            {
                return;
            }

            if (response == BATCH_RESPONSE.REMOVE)
            {
                _store.Delete(id);
            }
        }
    }

    private async Task<BATCH_RESPONSE> Process(Batch<T> batch)
    {
        // Saved before the call, so an attempt that never returns still counts. To give a batch
        // up, the function must answer REMOVE.
        batch.Attempts++;
        _store.Save(batch);
        try
        {
            return await _processBatchFunction(batch);
        }
        catch (Exception exception)
        {
            QorLog.Exception(exception);
            return BATCH_RESPONSE.RETRY;
        }
    }

    private async Task FlushWhenDue(CancellationToken cancellation)
    {
        // Without focus the wait starts over, so a period of 30 seconds flushes at the first
        // multiple of 30 with focus back.
        do
        {
            await Clock.Delay(_options.TimeFrameInSeconds * 1000, cancellation);
            cancellation.ThrowIfCancellationRequested();
        }
        while (_isFocusLost);

        await Flush();
    }

    private void FlushInBackground() => Flush().HandleBackgroundException();

    private void OnFocusChanged(bool hasFocus)
    {
        _isFocusLost = !hasFocus;
        if (_isFocusLost)
        {
            FlushInBackground();
        }
    }
}
