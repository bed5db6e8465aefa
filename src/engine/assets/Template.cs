namespace Zestory.Engine;

/// <summary>A recipe for an object tree. Each instance is built anew, wired, placed, and only then brought to life.</summary>
public class Template(Func<Node> build)
{
    /// <summary>A tree that is in no scene and has run no hook.</summary>
    public Node Build() => build();

    /// <summary>An instance under the parent, or as a root of the active scene.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Build().Spawn(parent).SceneObject;

    /// <summary>An instance at a place in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        SpawnAt(Build(), position, rotation, parent).SceneObject;

    private protected static T SpawnAt<T>(T root, Vector3 position, Quaternion rotation, Transform? parent) where T : Node
    {
        root.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        root.Transform.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return root.Spawn(parent);
    }
}

/// <summary>A template whose instances are handled by the component at their root: a list's row, a card.</summary>
public sealed class Template<T>(Func<T> build) : Template(build) where T : Node
{
    public new T Build() => (T)base.Build();

    public new T Instantiate(Transform? parent = null) => Build().Spawn(parent);

    public new T Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        SpawnAt(Build(), position, rotation, parent);
}
