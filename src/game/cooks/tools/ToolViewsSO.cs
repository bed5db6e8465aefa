namespace Game.Cooks;

/// <summary>The catalog of tools, by the step type that they serve.</summary>
public sealed class ToolViewsSO
{
    private readonly (EStepType Type, string Name, Func<Mesh> Mesh)[] _toolViews =
    [
        (EStepType.CUTTING, "Knife", () => ToolModels.Knife),
        (EStepType.BOILING, "Pot", () => ToolModels.Pot),
        (EStepType.GRILLING, "Pan", () => ToolModels.Pan),
        (EStepType.SEASONING, "Seasoner", () => ToolModels.Seasoner),
    ];

    public static ToolViewsSO Instance { get; } = new();

    public Template<ToolView>? GetToolTemplateByStepType(EStepType stepType) => _toolViews
        .Where(tool => tool.Type == stepType)
        .Select(tool => new Template<ToolView>(() => new ToolView(tool.Type, tool.Name, tool.Mesh())))
        .FirstOrDefault();
}
