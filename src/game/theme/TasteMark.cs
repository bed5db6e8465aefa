namespace Game.Theme;

/// <summary>The heart, thumb up or thumb down that stands for a judge's taste.</summary>
public sealed class TasteMark(ELikeType tastePower) : Icon(tastePower switch
{
    ELikeType.LOVE => "Love",
    ELikeType.LIKE => "Like",
    ELikeType.HATE => "Dislike",
    _ => throw new ArgumentOutOfRangeException(nameof(tastePower)),
})
{
    public ELikeType Taste => tastePower;
}
