namespace Zestory.Engine;

// The host's side: it queues events on the main thread, in screen units, and each frame takes its share.
public static partial class Input
{
    private static readonly List<Event> Queued = [];

    private enum Kind
    {
        Move,
        Wheel,
        Down,
        Up,
        Text,
    }

    public static bool HasQueuedEvents => Queued.Count > 0;

    public static void QueuePointerMove(Vector2 position) => Queued.Add(new Event(Kind.Move, Value: position));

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

    public static void QueueWheel(Vector2 notches) => Queued.Add(new Event(Kind.Wheel, Value: notches));

    /// <summary>Queue a held key's repeats too: text fields follow them, and they count as no new press.</summary>
    public static void QueueKeyDown(Key key) => Queued.Add(new Event(Kind.Down, key));

    public static void QueueKeyUp(Key key) => Queued.Add(new Event(Kind.Up, key));

    public static void QueueText(string text) => Queued.Add(new Event(Kind.Text, Text: text));

    /// <summary>
    /// Takes queued events up to the pointer's next press or release. A click quicker than a frame is thereby seen as a press
    /// in one frame and a release in the next, each at its own position.
    /// </summary>
    internal static void BeginFrame()
    {
        Pressed.Clear();
        Released.Clear();
        Strokes.Clear();
        Wheel = Vector2.Zero;
        var before = PointerPosition;

        int taken = 0;
        while (taken < Queued.Count && !PointerPressed && !PointerReleased)
            Apply(Queued[taken++]);
        Queued.RemoveRange(0, taken);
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
                if (Held.Add(e.Key))
                    Pressed.Add(e.Key);
                if (e.Key != Key.MouseLeft)
                    Strokes.Add(new Keystroke(e.Key));
                break;
            case Kind.Up when Held.Remove(e.Key):
                Released.Add(e.Key);
                break;
            case Kind.Text:
                Strokes.Add(new Keystroke(Key.None, e.Text));
                break;
        }
    }

    private readonly record struct Event(Kind Kind, Key Key = Key.None, Vector2 Value = default, string Text = "");
}
