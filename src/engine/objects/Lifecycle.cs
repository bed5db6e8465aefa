namespace Zestory.Engine;

/// <summary>Runs the creation, enabling and destruction hooks of whole trees. Hooks may change the tree while it is walked.</summary>
internal static class Lifecycle
{
    [PerHost] private static readonly Queue<Node> _doomed = [];

    // A stack of snapshots: a hook that refreshes another tree works above the entries of its caller.
    [PerHost] private static readonly List<Component> _walk = [];

    /// <summary>Brings the components of a tree in line with its activity: first every creation hook, then the enabling ones.</summary>
    public static void Refresh(SceneObject root)
    {
        if (root.Scene is null)
            return;

        int start = _walk.Count;
        CollectUncreated(root);
        for (int i = start, end = _walk.Count; i < end; i++)
            _walk[i].Create();
        _walk.RemoveRange(start, _walk.Count - start);

        root.Collect(_walk, includeInactive: false);
        for (int i = start, end = _walk.Count; i < end; i++)
            _walk[i].SyncRunning();
        _walk.RemoveRange(start, _walk.Count - start);
    }

    public static void Doom(Node node) => _doomed.Enqueue(node);

    public static void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out Node? node))
        {
            if (node is SceneObject sceneObject)
            {
                DestroyNow(sceneObject);
            }
            else if (node is Component component)
            {
                component.Tear();
                component.Owner?.Detach(component);
            }
        }
    }

    public static void DestroyNow(SceneObject root)
    {
        if (root.IsGone)
            return;
        List<Component> components = root.GetAllInChildren<Component>(includeInactive: true);
        foreach (Component component in components)
            component.Enabled = false;
        foreach (Component component in components)
            component.Tear();
        root.MarkDestroyed();
        root.Transform.Unlink();
        root.Settle(null);
    }

    private static void CollectUncreated(SceneObject sceneObject)
    {
        if (!sceneObject.IsActiveInHierarchy)
            return;
        foreach (Transform child in sceneObject.Transform.Children)
            CollectUncreated(child.SceneObject);
        foreach (Component component in sceneObject.Components)
        {
            if (!component.WasCreated)
                _walk.Add(component);
        }
    }
}
