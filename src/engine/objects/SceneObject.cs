using System.Runtime.InteropServices;

namespace Zestory.Engine;

/// <summary>An entity of a scene: a transform with components. A new one is dormant until it is spawned or given a live parent.</summary>
public sealed class SceneObject : Node
{
    private readonly List<Component> _components = [];
    private Transform _transform;
    private bool _isDestroyed;

    public SceneObject(string name = "Object", Transform? transform = null)
    {
        ObjectName = name;
        _transform = transform ?? new Transform();
        _transform.SceneObject = this;
    }

    /// <summary>Raised once, after the components' destruction hooks.</summary>
    public event Action? Destroyed;

    public new Transform Transform => _transform;

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    /// <summary>The scene that holds the object; null while it is dormant and after its destruction.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In a scene, and switched on like all its ancestors.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    internal string ObjectName { get; set; }

    internal override bool IsGone => _isDestroyed;

    private protected override SceneObject Carrier => this;

    /// <summary>A new, live root object of the active scene.</summary>
    public static SceneObject Create(string name) => new SceneObject(name).Spawn();

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. One that already grew a dormant object of its own brings that object's content along.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is { } former)
        {
            Absorb(former);
        }
        else
        {
            if (_transform.GetType() == typeof(Transform) && component.NewTransform() is { } wanted)
                _transform = _transform.HandOverTo(wanted);
            Attach(component);
        }
        Lifecycle.Refresh(this);
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    /// <summary>Makes it a root that no scene change unloads.</summary>
    public void KeepAcrossScenes() => Scenes.Move(this, Scenes.Lasting);

    public override string ToString() => ObjectName;

    internal void Attach(Component component)
    {
        component.Owner = this;
        _components.Add(component);
    }

    internal void Detach(Component component) => _components.Remove(component);

    internal void ChangeActive(bool active)
    {
        if (IsActive == active || _isDestroyed)
            return;
        IsActive = active;
        Settle(Scene);
        _transform.Parent?.NotifyChildrenChanged();
        Lifecycle.Refresh(this);
    }

    /// <summary>Spreads scene membership and activity down the tree, without running hooks.</summary>
    internal void Settle(Scene? scene)
    {
        Scene = scene;
        IsActiveInHierarchy = scene is not null && IsActive && (_transform.Parent?.SceneObject.IsActiveInHierarchy ?? true);
        foreach (Transform child in _transform.Children)
            child.SceneObject.Settle(scene);
    }

    internal void MarkDestroyed()
    {
        _isDestroyed = true;
        foreach (Transform child in _transform.Children.ToArray())
            child.SceneObject.MarkDestroyed();
        Guard.Run(Destroyed);
        Destroyed = null;
    }

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (Transform child in _transform.Children)
        {
            if (includeInactive || child.SceneObject.IsActive)
                child.SceneObject.Collect(found, includeInactive);
        }
    }

    private void Absorb(SceneObject former)
    {
        if (former == this)
            return;
        if (former.Scene is not null || former._transform.Parent is not null)
            throw new InvalidOperationException($"The component already belongs to \"{former}\".");

        if (_transform.GetType() == typeof(Transform) && former._transform.GetType() != typeof(Transform))
            _transform = _transform.HandOverTo(former._transform);
        foreach (Component component in former._components)
            Attach(component);
        if (former._transform == _transform)
            return;
        foreach (Transform child in former._transform.Children.ToArray())
            child.SetParent(_transform);
    }
}
