/*
 * Maps a league's badge id to its badge picture and colour. The ids are matched exactly, case
 * included, so they must equal those that callers pass.
 */
namespace Game.Economy;

/// <summary>The badge and the colour of a league.</summary>
public readonly record struct LeagueInfo(string badgeId, string badgeAddress, Color color)
{
    public Sprite? badgeSprite => CatalogSprite.At(badgeAddress);
}

/// <summary>The catalog of leagues.</summary>
public sealed class TrophyLeaguesSO
{
    private readonly List<LeagueInfo> leagues =
    [
        new("CornerDiner", "League1", Color.Hex(0x2fb3a3)),
        new("HarbourBistro", "League2", Color.Hex(0x3d8fe0)),
        new("AlpineLodge", "League3", Color.Hex(0xd9503f)),
        new("StarlightPalace", "League4", Color.Hex(0x8a55d6)),
    ];

    public static TrophyLeaguesSO Instance { get; } = new();

    /// <summary>
    /// An unknown id yields a default record with null strings and a null badgeSprite, not an
    /// exception.
    /// </summary>
    public LeagueInfo GetLeagueInfoById(string badgeId) => leagues.Find(league => league.badgeId == badgeId);
}
