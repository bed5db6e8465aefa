namespace Game.Kitchen;

/// <summary>The layers that a tap is cast against.</summary>
public static class KitchenLayers
{
    public const int Interactable = 1;
    public const int Floor = 2;
}

/// <summary>What covers what among the pictures that float over the kitchen, lowest first.</summary>
public static class KitchenOrder
{
    public const int FloorMarks = -10;
    public const int WorktopHint = 10;
    public const int Bar = 20;
    public const int MixPanel = 30;
    public const int Highlight = 40;
    public const int Bubble = 50;
}
