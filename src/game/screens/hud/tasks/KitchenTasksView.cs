/*
 * Keeps a row of ingredient tasks in line with the recipe's steps. Init adds a waiting task for
 * each unlocked step and then listens on the recipe manager's local dispatcher. Each relevant
 * event finds or adds the task of the step's family, updates the tasks and lays the row out again.
 * Finished tasks go inactive but stay in _tasks, where AddTask can take them for another family.
 */
using static Game.Screens.KitchenTaskView;

namespace Game.Screens;

/// <summary>The player's steps, grouped by ingredient; the group that the cook is working on is unfolded.</summary>
public sealed class KitchenTasksView : UiComponent
{
    private readonly Row _tasksContainer = new(Sizes.SmallGap);
    private readonly Template<KitchenTaskView> _taskViewTemplate = new(() => new KitchenTaskView());
    private readonly List<KitchenTaskView> _tasks = [];
    private RecipeManager _recipeManager = null!;
    private EventDispatcher? _eventDispatcher;

    public KitchenTasksView() => Children = [_tasksContainer];

    public void Init(RecipeManager recipeManager)
    {
        (_recipeManager, _eventDispatcher) = (recipeManager, recipeManager.LocalEventDispatcher);
        foreach (StepCurrentState step in recipeManager.GetUnlockedSteps())
            AddTask(step.StepConfig.FamilyIngredient).SetState(TaskState.WAITING);
        RebuildTasksLayout();
        _eventDispatcher.AddListener<RecipeStepStateChangeEvent>(OnStepStateChange);
    }

    /// <summary>Lays the row out at once; it then follows the tasks' changing widths by itself.</summary>
    public void RebuildTasksLayout() => _tasksContainer.Rect.RebuildLayout();

    protected override void OnDestroy() => _eventDispatcher?.RemoveListener<RecipeStepStateChangeEvent>(OnStepStateChange);

    private void OnStepStateChange(RecipeStepStateChangeEvent ev)
    {
        StepCurrentState step = ev.stepCurrentState;
        if (step.State is not (EStepState.Selected or EStepState.Unlocked or EStepState.Completed))
            return;

        string family = step.StepConfig.FamilyIngredient;
        KitchenTaskView? task = _tasks.Find(candidate => candidate.IngredientFamily == family);
        // A family without a task gets one folded down to its ingredient; if the step is already
        // selected, the code below unfolds it at once.
        if (task is null)
        {
            task = AddTask(family);
            task.SetState(TaskState.HIDDEN);
        }

        // A completed step hides the task only when its other steps are complete as well. A
        // selected step unfolds its own task and folds the rest, while an unlocked one needs
        // nothing beyond the task's existence.
        if (step.State == EStepState.Completed)
            task.CheckCompletion();
        else if (step.State == EStepState.Selected)
            _tasks.ForEach(other => other.SetState(other == task ? TaskState.IN_PROGRESS : TaskState.HIDDEN));
        RebuildTasksLayout();
    }

    private KitchenTaskView AddTask(string family)
    {
        KitchenTaskView? task = _tasks.Find(candidate => !candidate.BeingUsed);
        if (task is null)
            _tasks.Add(task = _taskViewTemplate.Instantiate(_tasksContainer.Rect));
        // A reused view still sits at its old place in the row, so it is moved to the end like a
        // new one.
        task.Transform.SetAsLastSibling();
        task.Init(_recipeManager, family);
        return task;
    }
}
