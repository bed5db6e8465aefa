namespace Qorvel.Core;

/// <summary>What becomes of a batch that was handed to its processing function.</summary>
public enum BATCH_RESPONSE
{
    REMOVE = 0,
    RETRY = 1,
    STOP_PROCESSING_QUEUE = 2,
}

/// <summary>Entries that are stored and processed together; the id is also the local-store key.</summary>
public sealed class Batch<T>
{
    [Stored] private List<T> itemsToBatch;
    [Stored] private string id;
    [Stored] private int attempts;

    public Batch() : this([], 0, NewId())
    {
    }

    public Batch(Batch<T> other) : this([.. other.itemsToBatch], other.attempts, other.id)
    {
    }

    public Batch(List<T> entries, int attempts, string id)
    {
        itemsToBatch = entries;
        this.attempts = attempts;
        this.id = id;
    }

    public IReadOnlyList<T> Items => itemsToBatch;

    public int Count => itemsToBatch.Count;

    public string ID => id;

    /// <summary>How often the batch has been handed to the processing function, the present call included.</summary>
    public int Attempts
    {
        get => attempts;
        internal set => attempts = value;
    }

    public void Add(T entry) => itemsToBatch.Add(entry);

    public void Add(List<T> entries) => itemsToBatch.AddRange(entries);

    public void Clear()
    {
        itemsToBatch.Clear();
        id = NewId();
        attempts = 0;
    }

    private static string NewId() => Guid.NewGuid().ToString("N");
}
