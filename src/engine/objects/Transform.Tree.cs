using System.Runtime.InteropServices;

namespace Zestory.Engine;

public partial class Transform
{
    private List<Transform>? _children;

    public Transform? Parent { get; private set; }

    /// <summary>A live view: copy it before a loop that adds, moves or reorders children.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public int SiblingIndex
    {
        get => Parent?._children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the transform itself too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>
    /// Becomes the parent's last child, or with null a root of its scene. The local values stay unless the world's are to be kept.
    /// A dormant tree comes to life under a live parent; any tree given to a destroyed parent is destroyed too.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent || SceneObject.IsGone)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{SceneObject}\" cannot be put below itself.");
        if (parent is { SceneObject.IsGone: true })
        {
            SceneObject.Destroy();
            return;
        }

        (Vector3 position, Quaternion rotation, Vector3 scale) = keepWorldPosition ? (Position, Rotation, WorldScale) : default;
        Scene? scene = parent is null ? SceneObject.Scene : parent.SceneObject.Scene;
        Link(parent, scene);
        if (keepWorldPosition)
            PlaceInWorld(position, rotation, scale);
        Lifecycle.Refresh(SceneObject);
    }

    internal void Link(Transform? parent, Scene? scene)
    {
        Unlink();
        Parent = parent;
        if (parent is null)
            scene?.AddRoot(SceneObject);
        else
            (parent._children ??= []).Add(this);
        Invalidate();
        SceneObject.Settle(scene);
        OnParentChanged();
        parent?.OnChildrenChanged();
    }

    internal void Unlink()
    {
        Transform? former = Parent;
        Parent = null;
        if (former is null)
        {
            SceneObject.Scene?.RemoveRoot(SceneObject);
            return;
        }
        former._children!.Remove(this);
        former.OnChildrenChanged();
    }

    internal void NotifyChildrenChanged() => OnChildrenChanged();

    /// <summary>Lets a transform of another kind take this one's object, place in the tree and children.</summary>
    internal Transform HandOverTo(Transform successor)
    {
        successor.SceneObject = SceneObject;
        successor.Parent = Parent;
        Parent?._children![SiblingIndex] = successor;
        successor.LocalRotation = _localRotation;
        successor.LocalScale = _localScale;
        if (_localPosition != Vector3.Zero)
            successor.LocalPosition = _localPosition;
        successor.Invalidate();
        successor.OnParentChanged();
        foreach (Transform child in Children.ToArray())
            child.Link(successor, SceneObject.Scene);
        return successor;
    }

    protected virtual void OnParentChanged() { }

    /// <summary>A child came, went, was reordered or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    private void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        Vector3 outer = Parent?.WorldScale ?? Vector3.One;
        if (outer.X * outer.Y * outer.Z != 0f)
            LocalScale = scale / outer;
    }
}
