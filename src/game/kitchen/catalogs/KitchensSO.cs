namespace Game.Kitchen;

/// <summary>A kitchen's style: its surroundings in the match and at the results, its colours, its opening shot.</summary>
public readonly record struct KitchenInfo(
    string id, Template<KitchenSurroundings> biome, Template<ResultsStage> biomeResults, Material furnitureMat,
    Template<CameraRig> camera);

/// <summary>The catalog of kitchen styles, one for each league.</summary>
public sealed class KitchensSO
{
    private readonly KitchenInfo[] kitchens =
    [
        .. KitchenTheme.All.Select(theme => new KitchenInfo(
            theme.Id, new(() => new KitchenSurroundings(theme)), new(() => new ResultsStage(theme)), theme.Furniture,
            new(MatchCamera.OpeningShot))),
    ];

    public static KitchensSO Instance { get; } = new();

    /// <summary>The first style stands in for an unknown one.</summary>
    public KitchenInfo GetKitchenInfoById(string kitchenVisualId) =>
        kitchens.FirstOrDefault(info => info.id == kitchenVisualId, kitchens[0]);
}
