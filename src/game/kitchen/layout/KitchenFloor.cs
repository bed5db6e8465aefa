namespace Game.Kitchen;

/// <summary>The unseen shell of a kitchen: ground to walk and tap on, and walls that block the outer work positions.</summary>
public sealed class KitchenFloor : Component
{
    private const float CookClearance = 0.3f;

    public KitchenFloor(int width, int depth)
    {
        SceneObject.Layer = KitchenLayers.Floor;
        With =
        [
            new NavFloor { Size = new Vector2(width, depth), Clearance = CookClearance },
            new BoxCollider { Size = new Vector3(width, 1f, depth), Center = Vector3.UnitY * -0.5f },
        ];
        Children =
        [
            Wall(new Vector3((width + 1) / 2f, 0f, 0f), 1f, depth), Wall(new Vector3((width + 1) / -2f, 0f, 0f), 1f, depth),
            Wall(new Vector3(0f, 0f, (depth + 1) / 2f), width, 1f), Wall(new Vector3(0f, 0f, (depth + 1) / -2f), width, 1f),
        ];
    }

    private static BoxCollider Wall(Vector3 place, float width, float depth) =>
        new() { Name = "Wall", LocalPosition = place, Size = new Vector3(width, 2f, depth) };
}
