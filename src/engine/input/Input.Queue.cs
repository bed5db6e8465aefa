namespace Zestory.Engine;

// The host's side: it queues events on the main thread, in screen units, and each frame takes its share.
public static partial class Input
{
    [PerHost] private static readonly List<Event> _queued = [];

    private enum Kind
    {
        Move,
        Wheel,
        Down,
        Up,
        Text,
    }

    public static bool HasQueuedEvents => _queued.Count > 0;

    public static void QueuePointerMove(Vector2 position) => _queued.Add(new Event(Kind.Move, Value: position));

    public static void QueuePointerDown(Vector2 position)
    {
        QueuePointerMove(position);
        QueueKeyDown(Key.MouseLeft);
    }

    public static void QueuePointerUp(Vector2 position)
    {
        QueuePointerMove(position);
        QueueKeyUp(Key.MouseLeft);
    }

    public static void QueueWheel(Vector2 notches) => _queued.Add(new Event(Kind.Wheel, Value: notches));

    /// <summary>Queue a held key's repeats too: text fields follow them, and they count as no new press.</summary>
    public static void QueueKeyDown(Key key) => _queued.Add(new Event(Kind.Down, key));

    public static void QueueKeyUp(Key key) => _queued.Add(new Event(Kind.Up, key));

    public static void QueueText(string text) => _queued.Add(new Event(Kind.Text, Text: text));

    /// <summary>
    /// Takes queued events up to the pointer's next press or release. A click quicker than a frame is thereby seen as a press
    /// in one frame and a release in the next, each at its own position.
    /// </summary>
    internal static void BeginFrame()
    {
        _pressed.Clear();
        _released.Clear();
        _strokes.Clear();
        Wheel = Vector2.Zero;
        var before = PointerPosition;

        int taken = 0;
        while (taken < _queued.Count && !PointerPressed && !PointerReleased)
            Apply(_queued[taken++]);
        _queued.RemoveRange(0, taken);
        PointerDelta = PointerPosition - before;
    }

    private static void Apply(Event e)
    {
        switch (e.Kind)
        {
            case Kind.Move:
                PointerPosition = e.Value;
                break;
            case Kind.Wheel:
                Wheel += e.Value;
                break;
            case Kind.Down:
                if (_held.Add(e.Key))
                    _pressed.Add(e.Key);
                if (e.Key != Key.MouseLeft)
                    _strokes.Add(new Keystroke(e.Key));
                break;
            case Kind.Up when _held.Remove(e.Key):
                _released.Add(e.Key);
                break;
            case Kind.Text:
                _strokes.Add(new Keystroke(Key.None, e.Text));
                break;
        }
    }

    private readonly record struct Event(Kind Kind, Key Key = Key.None, Vector2 Value = default, string Text = "");
}
