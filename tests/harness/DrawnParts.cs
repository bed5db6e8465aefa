namespace Zestory.Harness;

/// <summary>Where the pictures of a part of the screen are drawn, as the cover check sees them, in screen units.</summary>
public static class DrawnParts
{
    private const float Opaque = 0.75f;

    // Larger than any screen, so that what lies off the screen is measured too.
    private static readonly Rect Everywhere = new(-1e5f, -1e5f, 2e5f, 2e5f);

    /// <summary>The opaque parts of every image within the node, whether or not they fall on the screen.</summary>
    /// <param name="asShown">Only what shows of them: what a list or a mask clips away, or lies off the screen, is left out.</param>
    public static List<Rect> OpaqueParts(Node node, bool asShown = false)
    {
        List<Rect> parts = [];
        foreach (var (graphic, frame) in Ui.InDrawingOrder())
        {
            var seen = asShown ? frame : frame with { Clip = Everywhere };
            if (graphic is Image image && graphic.Transform.IsWithin(node.Transform))
                Opacity.AddOpaqueParts(image, seen, image.Color.A * frame.Alpha, Opaque, parts);
        }
        return parts;
    }

    /// <summary>The part of the screen that the element's rectangle takes, as far as it is shown.</summary>
    public static Rect Shown(Node element) =>
        UiFrame.Of(element.Transform) is var frame ? frame.BoundsOnScreen(frame.Rect).Intersect(frame.Clip) : default;

    /// <summary>
    /// The graphics that the element's own canvas draws after it, over it where they meet, as it would be drawn were it not
    /// lifted to a canvas of its own: its badges, counts and marks that hang on it from outside.
    /// </summary>
    public static List<Graphic> DrawnOverInPlace(Node element)
    {
        List<Graphic> after = [];
        if (element.Transform.Parent?.SceneObject.GetInParents<Canvas>() is not { } canvas)
            return after;
        var drawn = Ui.InDrawingOrder().Select(entry => entry.Graphic).ToHashSet();
        bool passed = false;
        Walk(canvas.Transform);
        return after;

        void Walk(Transform transform)
        {
            if (transform == element.Transform)
            {
                passed = true;
                return;
            }
            bool ownCanvas = transform != canvas.Transform && transform.SceneObject.GetEnabled<Canvas>() is not null;
            if (!transform.SceneObject.IsActive || ownCanvas)
                return;
            foreach (var component in transform.SceneObject.Components)
            {
                if (passed && component is Graphic graphic && drawn.Contains(graphic))
                    after.Add(graphic);
            }
            foreach (var child in transform.Children)
                Walk(child);
        }
    }
}
