using System.Runtime.InteropServices;

namespace Zestory.Engine;

/// <summary>A corner of a quad, 20 bytes: screen units, texture coordinates, and premultiplied R, G, B, A bytes.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color)
{
    public static uint Pack(Color color) =>
        new Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A).ToRgba32();
}
