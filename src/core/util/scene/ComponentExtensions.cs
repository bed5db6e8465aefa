using System.Diagnostics.CodeAnalysis;

namespace Qorvel.Core;

/// <summary>Deferred calls that end with their component, and other small helpers.</summary>
public static class ComponentExtensions
{
    /// <summary>Also true for a missing component.</summary>
    public static bool IsDestroyed([NotNullWhen(false)] this Component? component) => !component.IsAlive();

    public static UiRect? GetRectTransform(this Component component) => component.Transform as UiRect;

    /// <summary>With a delay of 0 or less the action runs within this call.</summary>
    public static void ExecuteWithDelay(this Component component, float delay, Action action, bool usesRealTime = false)
    {
        var wait = usesRealTime ? Wait.RealSeconds(delay) : Wait.Seconds(delay);
        component.StartRoutine(After(delay > 0 ? wait : null, action));
    }

    /// <summary>Tests the condition at once and then every frame.</summary>
    public static void ExecuteWhen(this Component component, Func<bool> condition, Action action) =>
        component.StartRoutine(After(Wait.Until(condition), action));

    /// <summary>Destroys a scene object, or removes a single component, at the end of the frame.</summary>
    public static void ForceDestroy(this Component component, Node? target)
    {
        (target as SceneObject)?.Destroy();
        (target as Component)?.RemoveComponent();
    }

    private static IEnumerator<Wait> After(Wait? wait, Action action)
    {
        if (wait is not null)
        {
            yield return wait.Value;
        }

        action();
    }
}
