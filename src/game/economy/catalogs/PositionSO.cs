namespace Game.Economy;

/// <summary>The name and the medal of a position, counted from 1.</summary>
public readonly record struct PositionInfo(int posNumber, string posText, string imgAddress)
{
    public Sprite? img => CatalogSprite.At(imgAddress);
}

/// <summary>The catalog of a match's positions.</summary>
public sealed class PositionSO
{
    private readonly List<PositionInfo> positions =
        [new(1, "1st", "Medal1"), new(2, "2nd", "Medal2"), new(3, "3rd", "Medal3"), new(4, "4th", "Medal4")];

    public static PositionSO Instance { get; } = new();

    public PositionInfo GetInfoByPosNumber(int pos) => positions.Find(position => position.posNumber == pos);
}
