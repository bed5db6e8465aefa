namespace Zestory.Engine;

/// <summary>Tweens, pauses and callbacks on one timeline. An empty one finishes; an endless member makes it endless.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = [];
    private float _lastStart;
    private double _shownTime;

    /// <summary>Plays the tween after everything so far; set its delay and loops first. Null adds nothing.</summary>
    public Sequence Append(Tween? tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween? tween) => Insert(_lastStart, tween);

    public Sequence Insert(float time, Tween? tween)
    {
        if (tween is null)
            return this;
        tween.IsNested = true;
        return Add(new Entry(time, tween, null), tween.Length);
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float time, Action callback) => Add(new Entry(time, null, callback), 0f);

    public new Sequence LinkedTo(Node? node) => (Sequence)base.LinkedTo(node);

    internal override void Rewind()
    {
        base.Rewind();
        RewindEntries();
    }

    private protected override void Restart()
    {
        Show(Duration);
        RewindEntries();
    }

    private protected override void Show(double time)
    {
        // Going backwards, the earliest tween must have the last word.
        bool backwards = time < _shownTime;
        _shownTime = time;
        for (int i = 0; i < _entries.Count && !IsDone; i++)
        {
            Entry entry = _entries[backwards ? _entries.Count - 1 - i : i];
            bool isDue = time >= entry.Start - 1e-5;
            if (isDue || (backwards && entry.WasReached))
                entry.Tween?.Seek(Math.Max(time - entry.Start, 0));
            bool isNewlyDue = isDue && !entry.WasReached;
            entry.WasReached = isDue;
            if (isNewlyDue)
                Guard.Run(entry.Callback);
        }
    }

    private void RewindEntries()
    {
        _shownTime = 0;
        foreach (Entry entry in _entries)
        {
            entry.WasReached = false;
            entry.Tween?.Rewind();
        }
    }

    private Sequence Add(Entry entry, float length)
    {
        _entries.Insert(_entries.FindLastIndex(other => other.Start <= entry.Start) + 1, entry);
        Duration = MathF.Max(Duration, entry.Start + length);
        return this;
    }

    private sealed record Entry(float Start, Tween? Tween, Action? Callback)
    {
        public bool WasReached { get; set; }
    }
}
