/*
 * Pairs each cook id with three colours and a head mesh, and makes from the colours the material
 * that CookModel gives to the cook's parts.
 */
namespace Game.Kitchen;

/// <summary>What tells one cook from another; each matches that cook's portrait.</summary>
internal sealed record CookLook(uint Apron, uint Skin, uint Hair, Mesh Head)
{
    private static readonly CookLook Player = new(0xee4433, 0xffd9b8, 0x8a4a26, CookHeads.Player);

    private static readonly CookLook[] Rivals =
    [
        new(0xa678e8, 0xb0703f, 0x54445e, CookHeads.Moustached),
        new(0x4db3f0, 0xffd9b8, 0xffd45e, CookHeads.Bunches),
        new(0xffc531, 0xe8b07e, 0x54445e, CookHeads.Bunches),
        new(0x6fd04b, 0xf9c79c, 0xe8702a, CookHeads.Plain),
        new(0xff8a3c, 0x8f5a38, 0x54405a, CookHeads.Bunches),
        new(0x35b5a8, 0xf9c79c, 0xd4d8e4, CookHeads.Moustached),
    ];

    /// <summary>
    /// Made once per look, so cooks with the same look share it.
    /// </summary>
    public Material Material { get; } = new(Color.Hex(Apron), Color.Hex(Skin), Color.Hex(Hair));

    /// <summary>
    /// Ids above 0 go round the rivals: with six of them, 1 and 7 both get the first.
    /// </summary>
    public static CookLook Of(int cookId) => cookId == 0 ? Player : Rivals[(cookId - 1) % Rivals.Length];
}
