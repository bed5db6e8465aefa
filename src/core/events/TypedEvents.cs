/*
 * Wraps one multicast delegate, so listeners run synchronously in the order they were added. The
 * sealed classes only fix the argument type.
 */
namespace Qorvel.Core;

/// <summary>An event with one argument that a component can hold in a field and others can both hear and raise.</summary>
public abstract class TypedEvent<T>
{
    /// <summary>
    /// Null while nobody listens, which Invoke tolerates.
    /// </summary>
    private Action<T>? _listeners;

    /// <summary>
    /// Delegates are immutable, so a listener added or removed during Invoke takes effect from the
    /// next one. Adding the same listener twice makes it run twice, and one removal takes away one
    /// copy.
    /// </summary>
    public void AddListener(Action<T> listener) => _listeners += listener;

    public void RemoveListener(Action<T> listener) => _listeners -= listener;

    public void RemoveAllListeners() => _listeners = null;

    /// <summary>
    /// An exception from a listener reaches the caller and skips the listeners after it.
    /// </summary>
    public void Invoke(T argument) => _listeners?.Invoke(argument);
}

// The named forms, by argument type.
public sealed class BoolEvent : TypedEvent<bool>;
public sealed class IntEvent : TypedEvent<int>;
public sealed class StringEvent : TypedEvent<string>;
public sealed class FloatEvent : TypedEvent<float>;
public sealed class DoubleEvent : TypedEvent<double>;
public sealed class Vector2Event : TypedEvent<Vector2>;
public sealed class Vector3Event : TypedEvent<Vector3>;
public sealed class Vector4Event : TypedEvent<Vector4>;
public sealed class SceneObjectEvent : TypedEvent<SceneObject>;
public sealed class ComponentEvent : TypedEvent<Component>;

/// <summary>
/// Listeners share the one list instance, so a change made by one is seen by the next.
/// </summary>
public sealed class ListBoolEvent : TypedEvent<List<bool>>;
public sealed class ListIntEvent : TypedEvent<List<int>>;
public sealed class ListStringEvent : TypedEvent<List<string>>;
public sealed class ListFloatEvent : TypedEvent<List<float>>;
public sealed class ListDoubleEvent : TypedEvent<List<double>>;
public sealed class ListVector2Event : TypedEvent<List<Vector2>>;
public sealed class ListVector3Event : TypedEvent<List<Vector3>>;
public sealed class ListVector4Event : TypedEvent<List<Vector4>>;
public sealed class ListSceneObjectEvent : TypedEvent<List<SceneObject>>;
public sealed class ListComponentEvent : TypedEvent<List<Component>>;
