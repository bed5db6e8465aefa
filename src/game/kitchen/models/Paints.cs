/*
 * Holds each shared colour once, so that changing a paint here recolours every model that names
 * it. Models can import the names with a static using, as CollectibleModel does.
 */
namespace Game.Kitchen;

/// <summary>The paints that the models share.</summary>
internal static class Paints
{
    public static readonly Paint Ink = Paint.Hex(0x4a2a1c).Flat;
    /// <summary>
    /// The low opacity lets the ground show through; a higher one would turn the soft shadow into a
    /// dark patch.
    /// </summary>
    public static readonly Paint Shadow = Paint.Hex(0x3a1c10, 0.17f).Flat;
    public static readonly Paint White = Paint.Hex(0xffffff);
    public static readonly Paint Cream = Paint.Hex(0xfff6e4);
    public static readonly Paint Steel = Paint.Hex(0xd3dce6);
    public static readonly Paint DarkSteel = Paint.Hex(0x8b97a8);
    public static readonly Paint Iron = Paint.Hex(0x474d5c);
    public static readonly Paint PaleWood = Paint.Hex(0xeebb74);
    public static readonly Paint Wood = Paint.Hex(0xc98a4b);
    public static readonly Paint DarkWood = Paint.Hex(0x8f5a32);
    public static readonly Paint Clay = Paint.Hex(0xdd7a4e);
    public static readonly Paint Gold = Paint.Hex(0xffc531);
    public static readonly Paint Red = Paint.Hex(0xee4b3c);
    public static readonly Paint Orange = Paint.Hex(0xff9330);
    public static readonly Paint Pink = Paint.Hex(0xff8fab);
    public static readonly Paint Blue = Paint.Hex(0x4aa3e8);
    /// <summary>
    /// Unlit, like Lamplight, so its brightness does not depend on the scene's light.
    /// </summary>
    public static readonly Paint Glass = Paint.Hex(0xaee4f8).Unlit;
    public static readonly Paint Lamplight = Paint.Hex(0xffe58f).Unlit;
    public static readonly Paint Leaf = Paint.Hex(0x4fb548);
    public static readonly Paint Go = Paint.Hex(0x6fd04b);
}
