using System.Diagnostics.CodeAnalysis;

namespace Zestory.Engine;

/// <summary>
/// A scene object, or a component standing for the object that carries it. Trees are written as nested initialisers of nodes
/// and stay dormant (no hook runs) until they are put into a scene, so every reference is wired before the first hook.
/// </summary>
public abstract class Node
{
    private protected Node()
    {
    }

    public SceneObject SceneObject => Carrier;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The name of the scene object.</summary>
    public string Name
    {
        get => SceneObject.ObjectName;
        set => SceneObject.ObjectName = value;
    }

    /// <summary>Child objects, appended in order.</summary>
    public IEnumerable<Node> Children
    {
        init
        {
            foreach (Node child in value)
                child.Transform.SetParent(Transform);
        }
    }

    /// <summary>Further components of the same object.</summary>
    public IEnumerable<Component> With
    {
        init
        {
            foreach (Component component in value)
                SceneObject.Add(component);
        }
    }

    public bool StartsActive { init => SceneObject.SetActive(value); }

    public Vector3 LocalPosition { init => Transform.LocalPosition = value; }

    public Vector3 LocalEuler { init => Transform.LocalEuler = value; }

    public Vector3 LocalScale { init => Transform.LocalScale = value; }

    internal abstract bool IsGone { get; }

    private protected abstract SceneObject Carrier { get; }

    /// <summary>Switches the whole scene object, with everything below it, on or off.</summary>
    public void SetActive(bool active) => SceneObject.ChangeActive(active);

    /// <summary>The object's first component of a type, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in SceneObject.Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first such component on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>The first such component on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every such component on this object and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        SceneObject.Collect(found, includeInactive);
        return found;
    }
}

/// <summary>Operations on nodes that keep their type, or that allow a missing node.</summary>
public static class NodeExtensions
{
    /// <summary>False for a node that is missing or has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsGone: false };

    public static bool IsAlive([NotNullWhen(true)] this Transform? transform) => transform is { SceneObject.IsGone: false };

    /// <summary>Brings a dormant tree to life, under a parent or else as a root of the active scene.</summary>
    public static T Spawn<T>(this T node, Transform? parent = null) where T : Node
    {
        if (parent is null)
            Scenes.Move(node.SceneObject, Scenes.Active);
        else
            node.Transform.SetParent(parent);
        return node;
    }
}
