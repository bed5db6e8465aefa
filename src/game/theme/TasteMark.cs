namespace Game.Theme;

/// <summary>The heart, thumb up or thumb down that stands for a judge's taste.</summary>
public sealed class TasteMark(ELikeType tastePower) : Icon(SpriteOf(tastePower))
{
    public ELikeType Taste => tastePower;

    public static Sprite? SpriteOf(ELikeType tastePower) => Sprites.Get(tastePower switch
    {
        ELikeType.LOVE => "Love",
        ELikeType.LIKE => "Like",
        ELikeType.HATE => "Dislike",
        _ => throw new ArgumentOutOfRangeException(nameof(tastePower)),
    });

    /// <summary>What lights up behind a taste that applies.</summary>
    public static Color GroundOf(ELikeType tastePower) =>
        tastePower == ELikeType.HATE ? Palette.Red.Lighter(0.5f) : Palette.Green.Lighter(0.35f);
}
