namespace Qorvel.Client;

/// <summary>Holds the loads that its object asked for, and releases them when the object is destroyed.</summary>
public sealed class RequesterReleaser : Component
{
    private readonly List<AssetHandle> handles = [];

    public void AddHandler(AssetHandle handle)
    {
        // The event, unlike the destruction hook, also reaches an object that was never active.
        if (handles.Count == 0)
            SceneObject.Destroyed += ReleaseAll;
        handles.Add(handle);
    }

    private void ReleaseAll()
    {
        handles.ForEach(handle => handle.Release());
        handles.Clear();
    }
}

/// <summary>Releases an instance that was made by address when its root is destroyed.</summary>
public sealed class InstanceReleaser : Component
{
    protected override void OnDestroy() => Assets.ReleaseInstance(SceneObject);
}
