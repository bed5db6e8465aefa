namespace Game.Cooks;

/// <summary>How every cook moves.</summary>
/// <param name="movementSpeed">Tiles a second.</param>
/// <param name="stoppingDistance">How near to its destination a cook counts as arrived.</param>
public sealed record CharacterStatsSO(float movementSpeed, float stoppingDistance)
{
    public static CharacterStatsSO Instance { get; } = new(movementSpeed: 3.8f, stoppingDistance: 0.1f);
}
