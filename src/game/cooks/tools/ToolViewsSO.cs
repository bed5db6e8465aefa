/*
 * Maps step types to templates of the tools that cooks hold, so that callers can look one up and
 * instantiate it.
 */
namespace Game.Cooks;

/// <summary>The catalog of tools, by the step type that they serve.</summary>
public sealed class ToolViewsSO
{
    public static ToolViewsSO Instance { get; } = new();

    public IReadOnlyList<(EStepType Type, Template<ToolView> Template)> ToolViews { get; } =
    [
        Tool(EStepType.CUTTING, "Knife", () => ToolModels.Knife),
        Tool(EStepType.BOILING, "Pot", () => ToolModels.Pot),
        Tool(EStepType.GRILLING, "Pan", () => ToolModels.Pan),
        Tool(EStepType.SEASONING, "Seasoner", () => ToolModels.Seasoner),
    ];

    /// <summary>
    /// A step type without an entry yields the default tuple, so its template is null and callers
    /// must check.
    /// </summary>
    public Template<ToolView>? GetToolTemplateByStepType(EStepType stepType) =>
        ToolViews.FirstOrDefault(tool => tool.Type == stepType).Template;

    private static (EStepType, Template<ToolView>) Tool(EStepType type, string name, Func<Mesh> mesh) =>
        (type, new(() => new ToolView(type, name, mesh())));
}
