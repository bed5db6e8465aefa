namespace Zestory.Engine;

/// <summary>Which colour of the renderer's <see cref="Material"/> a surface is multiplied by.</summary>
public enum PaintSlot : byte
{
    None,
    Primary,
    Secondary,
    Accent,
}

/// <summary>How a shape of a mesh looks: its colour, its ink outline and whether light shades it.</summary>
/// <param name="Color">An alpha below 1 makes the shape see-through; such a shape has no outline.</param>
/// <param name="Ink">The outline's width in world units.</param>
public readonly record struct Paint(Color Color, PaintSlot Slot = PaintSlot.None, float Ink = Paint.UsualInk, bool IsLit = true)
{
    public const float UsualInk = 0.022f;

    public static Paint Primary => new(Color.White, PaintSlot.Primary);
    public static Paint Secondary => new(Color.White, PaintSlot.Secondary);
    public static Paint Accent => new(Color.White, PaintSlot.Accent);

    public Paint NoInk => this with { Ink = 0f };
    public Paint FineInk => this with { Ink = UsualInk * 0.6f };
    public Paint Unlit => this with { IsLit = false };

    /// <summary>Neither outlined nor shaded: a mark on another surface, a glow or a shadow.</summary>
    public Paint Flat => NoInk.Unlit;

    public static implicit operator Paint(Color color) => new(color);

    public static Paint Hex(uint rgb, float alpha = 1f) => new(Color.Hex(rgb, alpha));

    public Paint Darker(float amount) => this with { Color = Color.Darker(amount) };

    public Paint Lighter(float amount) => this with { Color = Color.Lighter(amount) };
}
