namespace Game.Progression;

/// <summary>Says which blocks make up a game's saved state.</summary>
public abstract class AGameProgressionProvider
{
    /// <summary>New blocks, in the order in which they are loaded and written.</summary>
    public abstract List<AGameProgression> GetGameProgressions();
}

/// <summary>The seven blocks of this game.</summary>
public sealed class GameProgressionProvider : AGameProgressionProvider
{
    public override List<AGameProgression> GetGameProgressions() =>
    [
        new UserInventoryProgression(),
        new RecipesProgression(),
        new IngredientsProgression(),
        new PlayerProgression(),
        new GroceriesProgression(),
        new TutorialProgression(),
        new TreasuryProgression(),
    ];
}
