/*
 * Compares an element's box with its container's at each update and writes the result as an alpha
 * of 1 or 0 to the visibility group on its own object. SetContainer supplies the container and
 * switches the component on; once the container is no longer alive, the component switches itself
 * off until SetContainer is called again.
 */
namespace Qorvel.Core;

/// <summary>Makes an element transparent while it lies wholly outside a container. It still takes input.</summary>
public sealed class UICulling : UiComponent
{
    private UiRect? _container;
    private VisibilityGroup _canvasGroup = null!;

    public static (float Left, float Top, float Right, float Bottom) GetBox(UiRect rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        // Corner 1 is the top left and corner 3 the bottom right, so two of the four hold all the
        // edges. Y grows upwards, which AreIntersecting relies on.
        return (corners[1].X, corners[1].Y, corners[3].X, corners[3].Y);
    }

    /// <summary>Boxes that only touch do not intersect.</summary>
    public static bool AreIntersecting((float Left, float Top, float Right, float Bottom) box1,
        (float Left, float Top, float Right, float Bottom) box2) =>
        box1.Left < box2.Right && box1.Right > box2.Left && box1.Bottom < box2.Top && box1.Top > box2.Bottom;

    public void SetContainer(UiRect? container)
    {
        _container = container;
        Enabled = true;
    }

    protected override void OnCreate() => GetReferences();

    protected override void OnUpdate()
    {
        if (_container.IsAlive())
        {
            _canvasGroup.Alpha = AreIntersecting(GetBox(Rect), GetBox(_container)) ? 1 : 0;
        }
        else
        {
            // The alpha keeps its last value, so an element that was hidden stays hidden.
            Enabled = false;
        }
    }

    private void GetReferences() => _canvasGroup = SceneObject.GetOrAdd<VisibilityGroup>();
}
