namespace Zestory.Engine;

/// <summary>All enabled canvases: their layout, their drawing and what the pointer meets on them.</summary>
public static partial class Ui
{
    [PerHost] private static readonly List<Canvas> _canvases = [];
    [PerHost] private static bool _isLayoutDirty;

    /// <summary>
    /// Asks for a layout pass before the frame is drawn. For components with their own <see cref="ILayoutContent"/>.
    /// </summary>
    public static void MarkLayoutDirty() => _isLayoutDirty = true;

    /// <summary>
    /// Brings every canvas's layout up to date, if anything has changed. The frame does this before it is drawn.
    /// </summary>
    public static void LayOut()
    {
        if (!_isLayoutDirty)
            return;
        foreach (var canvas in _canvases)
        {
            if (canvas.Transform.Parent?.SceneObject.GetInParents<Canvas>() is { Enabled: true })
                continue;

            // Content that game code measures may throw; the other canvases, and the frame, go on.
            try
            {
                UiRect.LayOut(canvas.Transform);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        _isLayoutDirty = false;
    }

    /// <summary>Replaces the list's content with this frame's quads.</summary>
    public static void Draw(UiDrawList list)
    {
        LayOut();
        list.Clear();
        foreach (var canvas in BackToFront())
        {
            Draw(canvas.Transform, UiFrame.Of(canvas.Transform), list);
            if (canvas.Depth.Layer < 0)
                list.PutBehindWorld();
        }
    }

    /// <summary>Every graphic that this frame would draw, back to front, with the frame it is drawn in.</summary>
    internal static List<(Graphic Graphic, UiFrame Frame)> InDrawingOrder()
    {
        LayOut();
        List<(Graphic, UiFrame)> drawn = [];
        foreach (var canvas in BackToFront())
            Collect(canvas.Transform, UiFrame.Of(canvas.Transform), drawn);
        return drawn;
    }

    internal static void Add(Canvas canvas)
    {
        _canvases.Add(canvas);
        MarkLayoutDirty();
    }

    internal static void Remove(Canvas canvas) => _canvases.Remove(canvas);

    private static void Draw(Transform transform, in UiFrame frame, UiDrawList list)
    {
        if (frame.Alpha <= 0f || frame.Clip.IsEmpty || frame.ToScreen.GetDeterminant() == 0f)
            return;
        list.Clip = frame.Clip;
        foreach (var component in transform.SceneObject.Components)
        {
            if (component is Graphic { IsActiveAndEnabled: true } graphic)
                graphic.Draw(new UiPainter(list, frame));
        }
        foreach (var child in transform.Children)
        {
            if (SharesCanvas(child))
                Draw(child, frame.Enter(child), list);
        }
    }

    // The same walk as drawing's, so that what it answers is what is drawn.
    private static void Collect(Transform transform, in UiFrame frame, List<(Graphic, UiFrame)> drawn)
    {
        if (frame.Alpha <= 0f || frame.Clip.IsEmpty || frame.ToScreen.GetDeterminant() == 0f)
            return;
        foreach (var component in transform.SceneObject.Components)
        {
            if (component is Graphic { IsActiveAndEnabled: true } graphic)
                drawn.Add((graphic, frame));
        }
        foreach (var child in transform.Children)
        {
            if (SharesCanvas(child))
                Collect(child, frame.Enter(child), drawn);
        }
    }

    private static bool SharesCanvas(Transform child) =>
        child.SceneObject.IsActive && child.SceneObject.GetEnabled<Canvas>() is null;

    // An insertion sort: the list is nearly always in order, and canvases of equal depth must keep theirs.
    private static List<Canvas> BackToFront()
    {
        for (int next = 1; next < _canvases.Count; next++)
        {
            for (int i = next; i > 0 && _canvases[i - 1].Depth.CompareTo(_canvases[i].Depth) > 0; i--)
                (_canvases[i - 1], _canvases[i]) = (_canvases[i], _canvases[i - 1]);
        }
        return _canvases;
    }
}
