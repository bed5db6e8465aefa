namespace Zestory.Engine;

public static partial class Ui
{
    [PerHost] private static PointerRouter? _router;

    /// <summary>Whether anything at the point takes the pointer.</summary>
    public static bool IsPointerOver(Vector2 screenPoint, bool includeWorld = true) =>
        Cast(screenPoint, includeWorld, null) is not null;

    /// <summary>The foremost object that takes the pointer at the point.</summary>
    public static SceneObject? HitTest(Vector2 screenPoint) => Cast(screenPoint, includeWorld: true, null);

    /// <summary>Every object that would take the pointer at the point, foremost first.</summary>
    public static List<SceneObject> HitTestAll(Vector2 screenPoint)
    {
        List<SceneObject> hits = [];
        Cast(screenPoint, includeWorld: true, hits);
        return hits;
    }

    internal static void DispatchInput()
    {
        Guard.Run(static router => router.Update(), _router ??= new PointerRouter());
        foreach (var stroke in Input.Keystrokes)
            Guard.Run(static stroke => TextField.Focused?.Type(stroke), stroke);
    }

    private static SceneObject? Cast(Vector2 point, bool includeWorld, List<SceneObject>? all)
    {
        LayOut();
        var canvases = BackToFront();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var root = canvases[i].Transform;
            if ((includeWorld || !canvases[i].IsInWorld) && Cast(root, UiFrame.Of(root), point, all) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>Answers the first hit, unless there is a list to gather them all in.</summary>
    private static SceneObject? Cast(Transform transform, in UiFrame frame, Vector2 point, List<SceneObject>? all)
    {
        if (!frame.BlocksInput || !frame.Clip.Contains(point))
            return null;
        var children = transform.Children;
        for (int i = children.Length - 1; i >= 0; i--)
        {
            if (SharesCanvas(children[i]) && Cast(children[i], frame.Enter(children[i]), point, all) is { } hit)
                return hit;
        }

        if (transform is not UiRect || !TakesPointer(transform.SceneObject) || !frame.Rect.Contains(frame.ToLocal(point)))
            return null;
        all?.Add(transform.SceneObject);
        return all is null ? transform.SceneObject : null;
    }

    private static bool TakesPointer(SceneObject target)
    {
        foreach (var component in target.Components)
        {
            if (component.Enabled && component is (IPointerHandler or Graphic { BlocksInput: true }))
                return true;
        }
        return false;
    }
}
