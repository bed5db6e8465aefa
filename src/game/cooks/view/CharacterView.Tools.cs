/*
 * Creates the tools that a recipe needs and moves the current one between station, hand and
 * storage. The controller's CurrentTool is the shared record of what is held: TakeTool sets it
 * through ToolGrabbed, and ReleaseTool ends it through ToolDropped.
 */
namespace Game.Cooks;

// Tools change hands only where a station lends one; the shipped stations move their own knives and pans.
public sealed partial class CharacterView
{
    private readonly List<ToolView> _availableTools = [];

    private void PrepareRecipeTools()
    {
        // Two cutting steps share one knife, as each type counts once.
        foreach (EStepType type in _recipeManager.Steps.Select(step => step.StepConfig.StepTypeEnum).Distinct())
        {
            if (_toolViewTemplates.GetToolTemplateByStepType(type)?.Instantiate(_toolsParent.Transform) is not { } tool)
                continue;
            tool.Init();
            _availableTools.Add(tool);
        }
    }

    private void TakeTool(FurnitureView station, RecipeStepConfigDTO step)
    {
        if (station.CurrentTool is not { } tool)
            return;
        CharacterToolHolder hand = Array.Find(_toolHolderParent, holder => holder.Type == step.StepTypeEnum)
            ?? _toolHolderParent[0];
        tool.ChangeParent(hand.Transform, resetPosition: false);
        _controller.ToolGrabbed(tool);
    }

    private void PutToolAway()
    {
        if (_controller.CurrentTool is not { } tool)
            return;
        // The tool is hidden, but the controller is not told, so a later drop can still pass it to
        // the furniture.
        tool.ChangeParent(_toolsParent.Transform, resetPosition: false);
        tool.SetActive(false);
    }

    private void ReleaseTool(bool resetPosition)
    {
        _controller.CurrentTool?.ChangeParent(null, resetPosition);
        _controller.ToolDropped();
    }
}
