namespace Qorvel.Core;

public static partial class TransformUtils
{
    /// <summary>Walks a snapshot, so the action may move or destroy children.</summary>
    public static void ForAllChildren(this Transform transform, Action<Transform> action) =>
        Array.ForEach(transform.Children.ToArray(), action);

    public static void ForAllChildren(this SceneObject sceneObject, Action<SceneObject> action) =>
        Array.ForEach(sceneObject.GetChildren(), action);

    /// <summary>The children still count until the end of the frame.</summary>
    public static void DestroyAllChildren(this Transform transform) =>
        transform.ForAllChildren(static child => child.SceneObject.Destroy());

    /// <summary>Tries the transform itself, then its direct children, then each child's subtree in the same way.</summary>
    public static Transform? FindChildWithName(this Transform transform, string name)
    {
        if (transform.SceneObject.Name == name)
        {
            return transform;
        }

        var children = transform.Children.ToArray();
        return Array.Find(children, child => child.SceneObject.Name == name)
            ?? children.Select(child => child.FindChildWithName(name)).FirstOrDefault(found => found is not null);
    }

    /// <summary>Depth first, the transform itself included.</summary>
    public static Transform[] FindChildrenWithName(this Transform transform, string name)
    {
        var below = transform.Children.ToArray().SelectMany(child => child.FindChildrenWithName(name));
        return transform.SceneObject.Name == name ? [transform, .. below] : [.. below];
    }
}
