namespace Game.Kitchen;

/// <summary>Everything of a match's kitchen but its furniture: floor, wall and the world outside, as one mesh.</summary>
public sealed class KitchenSurroundings : Component
{
    private readonly KitchenTheme _theme;
    private readonly MeshRenderer _renderer = new() { IsStill = true };

    public KitchenSurroundings(KitchenTheme theme)
    {
        _theme = theme;
        Children = [_renderer];
    }

    /// <summary>Builds it round a grid of tiles, counters included, that is centred on the origin.</summary>
    public void Fit(int width, int depth) => _renderer.Mesh = Mesh.Build(b =>
    {
        _theme.AddRoom(b, width, depth);
        _theme.AddOutdoors(b, width, depth);
    });
}
