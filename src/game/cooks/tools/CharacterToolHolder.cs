namespace Game.Cooks;

/// <summary>Where a cook's hand holds the tool of one step type.</summary>
public sealed class CharacterToolHolder(EStepType type) : Component
{
    public EStepType Type => type;
}
