/*
 * Takes each edge from the lower or upper corner of the local rectangle, transformed to world
 * space, which gives the true edge only while the rectangle is neither rotated nor mirrored.
 */
namespace Qorvel.Client;

/// <summary>The edges of an upright UI rectangle, in world units.</summary>
public static class UIExtension
{
    public static float MinX(this UiRect rect) => Corner(rect, rect.Rect.Min).X;

    public static float MinY(this UiRect rect) => Corner(rect, rect.Rect.Min).Y;

    public static float MaxX(this UiRect rect) => Corner(rect, rect.Rect.Max).X;

    public static float MaxY(this UiRect rect) => Corner(rect, rect.Rect.Max).Y;

    private static Vector3 Corner(UiRect rect, Vector2 local) => rect.TransformPoint(new Vector3(local, 0f));
}
