namespace Qorvel.Core;

/// <summary>A pool that its objects can find their way back to.</summary>
public abstract class AObjectPool
{
    public abstract void Return(APoolableComponent objectInstance);
}

/// <summary>The root component of a pooled scene object. It hides and shows itself: the pool does neither.</summary>
public abstract class APoolableComponent : Component
{
    private AObjectPool? _pool;

    public void SetPool(AObjectPool pool) => _pool = pool;

    public void ReturnMe() => _pool?.Return(this);

    public abstract void OnCreated();

    public abstract void OnSpawned();

    public abstract void OnReturned();
}

/// <summary>Keeps instances of a template for reuse and grows in steps of at least one. Main thread only.</summary>
public class SceneObjectPool<T> : AObjectPool where T : APoolableComponent
{
    private readonly Stack<T> _availableStack;
    private readonly Template<T> _template;
    private readonly Transform? _container;
    private readonly int _resizeIncrement;

    public SceneObjectPool(Template<T> template, Transform? container, int initialSize, int resizeIncrement)
    {
        _template = template;
        _container = container;
        _resizeIncrement = Math.Max(resizeIncrement, 1);
        _availableStack = new Stack<T>(initialSize);
        Grow(initialSize);
    }

    public T Get()
    {
        if (_availableStack.Count == 0)
        {
            Grow(_resizeIncrement);
        }

        var instance = _availableStack.Pop();
        instance.OnSpawned();
        return instance;
    }

    public override void Return(APoolableComponent objectInstance)
    {
        if (objectInstance is not T instance || !instance.IsAlive())
        {
            Log.Error("Trying to return object with wrong type!");
            return;
        }

        instance.OnReturned();
        _availableStack.Push(instance);
    }

    private void Grow(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var instance = _template.Instantiate(_container);
            instance.SetPool(this);
            instance.OnCreated();
            _availableStack.Push(instance);
        }
    }
}
