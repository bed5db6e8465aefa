namespace Qorvel.Core;

/// <summary>How a rectangle or picture is brought to a size without changing its shape.</summary>
public enum RESCALE_MODE
{
    FIT = 0,
    COVER = 1,
}

/// <summary>The extents of a UI rectangle on the screen.</summary>
public static class RectTransformExtensions
{
    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public static Vector3[] GetCorners(this UiRect rect)
    {
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        return corners;
    }

    public static float MinX(this UiRect rect) => rect.GetCorners()[0].X;

    public static float MinY(this UiRect rect) => rect.GetCorners()[0].Y;

    public static float MaxX(this UiRect rect) => rect.GetCorners()[2].X;

    public static float MaxY(this UiRect rect) => rect.GetCorners()[1].Y;
}
