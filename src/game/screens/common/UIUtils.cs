namespace Game.Screens;

/// <summary>Tells the kitchen's input whether a point belongs to the user interface.</summary>
public static class UIUtils
{
    /// <param name="excludeWorldCanvas">Leaves out what is anchored in the world, such as the bubbles over the stations.</param>
    public static bool IsPointerOverUIElement(Vector2 screenPosition, bool excludeWorldCanvas) =>
        Ui.IsPointerOver(screenPosition, includeWorld: !excludeWorldCanvas);
}
