namespace Game.Kitchen;

/// <summary>Something in the kitchen that the player can tap, on a collider of its object or of one below it.</summary>
public interface IClickableObject
{
    bool IsClickable();

    /// <summary>False lets the tap fall through to the next candidate, or to the floor.</summary>
    bool OnClicked();
}
