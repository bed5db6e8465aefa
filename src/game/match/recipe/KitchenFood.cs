namespace Game.Match;

/// <summary>One item of a cook's food, and where it is.</summary>
public sealed class KitchenFood
{
    /// <summary>The location of food in a cook's hands.</summary>
    public const string CarriedLocation = "PLAYER";

    /// <summary>A raw ingredient waiting in a storage.</summary>
    public KitchenFood(string ingredientId, string location)
        : this(ingredientId, location, 0, 0) => IsCooked = true;

    /// <summary>A step's result, of no use to other steps until its cook has picked it up.</summary>
    public KitchenFood(string ingredientId, string location, int furnitureId, int uniqueId)
    {
        Id = ingredientId;
        Location = location;
        FurnitureId = furnitureId;
        UniqueId = uniqueId;
    }

    public string Id { get; }

    /// <summary>The name of the step type of whatever holds it, or <see cref="CarriedLocation"/>.</summary>
    public string Location { get; private set; }

    /// <summary>The unique id of the furniture that holds it; -1 while it is carried.</summary>
    public int FurnitureId { get; private set; }

    /// <summary>0 for raw ingredients; results count from 1.</summary>
    public int UniqueId { get; }

    /// <summary>It can go into a step.</summary>
    public bool IsCooked { get; private set; }

    /// <summary>It burnt on the heat, or was made with food that did.</summary>
    public bool IsBurnt { get; private set; }

    /// <summary>Raised once, when the food turns out to be burnt.</summary>
    public event Action? OnBurnt;

    /// <summary>The step it was last taken for.</summary>
    public StepCurrentState? StepCurrentState { get; private set; }

    public void UpdateLocation(string location, int furnitureId)
    {
        Location = location;
        FurnitureId = furnitureId;
    }

    public void SetCooked() => IsCooked = true;

    public void SetStepCurrentState(StepCurrentState? step) => StepCurrentState = step;

    internal void Burn()
    {
        if (IsBurnt)
            return;
        IsBurnt = true;
        OnBurnt?.Invoke();
    }
}
