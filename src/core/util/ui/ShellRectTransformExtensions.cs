/*
 * Counts how many of a rectangle's four corners lie in the view and builds the visibility tests on
 * that number: four for wholly visible, one or more for visible. The variants without a camera
 * argument pass Camera.Main. The setters stand apart: each writes one coordinate of an offset and
 * keeps the other.
 */
namespace Qorvel.Core;

/// <summary>The insets of a UI rectangle, and how much of it is on screen.</summary>
public static class ShellRectTransformExtensions
{
    /// <summary>Without a camera the whole screen counts.</summary>
    public static int CountCornersVisibleFrom(this UiRect? rect, Camera? camera)
    {
        if (!rect.IsAlive())
        {
            return 0;
        }

        // The viewport is in fractions of the screen: a minimum of (0.5, 0) and a size of (0.5, 1)
        // on 1920 by 1080 give a view from (960, 0), 960 wide and 1080 high.
        var view = camera is null
            ? Screen.Bounds
            : new Rect(camera.Viewport.Min * Screen.Size, camera.Viewport.Size * Screen.Size);
        return rect.GetCorners().Count(corner => view.Contains(corner.To2()));
    }

    public static bool IsFullyVisibleFrom(this UiRect? rect, Camera? camera) => rect.CountCornersVisibleFrom(camera) == 4;

    public static bool IsFullyVisible(this UiRect? rect) => rect.IsFullyVisibleFrom(Camera.Main);

    public static bool IsVisibleFrom(this UiRect? rect, Camera? camera) => rect.CountCornersVisibleFrom(camera) > 0;

    public static bool IsVisible(this UiRect? rect) => rect.IsVisibleFrom(Camera.Main);

    public static void SetLeft(this UiRect rect, float left) => rect.OffsetMin = rect.OffsetMin with { X = left };

    /// <summary>
    /// Stored negated, because the offset points outwards: an inset of 10 becomes X = -10. SetTop
    /// does the same with Y.
    /// </summary>
    public static void SetRight(this UiRect rect, float right) => rect.OffsetMax = rect.OffsetMax with { X = -right };

    public static void SetTop(this UiRect rect, float top) => rect.OffsetMax = rect.OffsetMax with { Y = -top };

    public static void SetBottom(this UiRect rect, float bottom) => rect.OffsetMin = rect.OffsetMin with { Y = bottom };
}
