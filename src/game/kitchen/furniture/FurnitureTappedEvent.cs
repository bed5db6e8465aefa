namespace Game.Kitchen;

/// <summary>The player tapped a work station or its bubble. Raised on the global bus.</summary>
public sealed class FurnitureTappedEvent
{
    public AKitchenElementView furnitureView = null!;

    /// <summary>Called by the cook when it accepts the tap.</summary>
    public Action? callback;
}
