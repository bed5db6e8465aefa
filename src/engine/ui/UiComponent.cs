namespace Zestory.Engine;

/// <summary>A component whose object is a UI rectangle. It fills its parent until it is given a place.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => (UiRect)Transform;

    public Place Place
    {
        get => Rect.Place;
        set => Rect.Place = value;
    }

    /// <inheritdoc cref="UiRect.Flex"/>
    public float Flex { init => Rect.Flex = value; }

    /// <inheritdoc cref="UiRect.IgnoresLayout"/>
    public bool IgnoresLayout { init => Rect.IgnoresLayout = value; }

    /// <summary>Degrees anticlockwise about the pivot.</summary>
    public float Angle { init => LocalEuler = new Vector3(0f, 0f, value); }

    protected override Transform CreateTransform() => new UiRect();
}

/// <summary>A bare rectangle: it holds children, marks a point, or leaves a gap in a layout.</summary>
public class Group : UiComponent;

/// <summary>Cuts everything below it, for drawing and for the pointer, to its upright bounds.</summary>
public class Mask : UiComponent;

/// <summary>Gives a whole tree an opacity, and switches its part in pointer input.</summary>
public class VisibilityGroup : UiComponent
{
    public float Alpha { get; set; } = 1f;

    /// <summary>While off, the tree still takes the pointer but none of it answers.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While off, the pointer passes through the tree.</summary>
    public bool BlocksInput { get; set; } = true;
}

internal static class EnabledComponents
{
    /// <summary>Goes by the component's own switch, so that it serves for dormant trees too.</summary>
    public static T? GetEnabled<T>(this SceneObject target) where T : class
    {
        foreach (var component in target.Components)
        {
            if (component.Enabled && component is T match)
                return match;
        }
        return null;
    }
}
