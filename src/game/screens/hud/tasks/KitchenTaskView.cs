/*
 * Keeps a row of icons for the steps of one ingredient and folds or unfolds the plate around them.
 * Init loads the steps and has to come before SetState, which chooses the visible icons, restyles
 * the plate and tweens its width. Views are reused for other ingredients, so _taskActions can be
 * longer than _steps, and only indexes below _steps.Count are in use. Going inactive is how a task
 * becomes free again, which BeingUsed reports.
 */
namespace Game.Screens;

/// <summary>One ingredient of the task list, with an icon for each of its steps.</summary>
public sealed partial class KitchenTaskView : UiComponent
{
    private const float WaitingWidth = 180f;
    private const float HiddenWidth = 100f;
    private const float InProgressBaseWidth = 220f;
    private const float InProgressOffset = 10f;
    private const float InProgressScale = 1.3f;
    private const float WaitingFirstAction = 25f;

    private readonly List<KitchenTaskActionView> _taskActions = [];
    private List<StepCurrentState> _steps = [];
    /// <summary>
    /// The width last asked for, not the width at this moment, which may still be moving towards
    /// it.
    /// </summary>
    private float _targetWidth;
    private Tween? _resize;

    /// <summary>How much a task shows: its first step, all of its steps, or the ingredient alone.</summary>
    public enum TaskState { WAITING, IN_PROGRESS, HIDDEN }

    public string IngredientFamily { get; private set; } = "";

    public bool BeingUsed => SceneObject.IsActive;

    public void Init(RecipeManager recipeManager, string ingredientFamily)
    {
        // Has to be set before SetTasksActions, which looks the steps up by this family.
        IngredientFamily = ingredientFamily;
        SpriteLibraries.Ingredients.LoadSprite(ingredientFamily, _ingredient);
        SetTasksActions(recipeManager);
        Show();
    }

    public void SetState(TaskState state)
    {
        bool inProgress = state == TaskState.IN_PROGRESS;
        for (int i = 0; i < _steps.Count; i++)
        {
            if (inProgress || (state == TaskState.WAITING && i == 0))
                _taskActions[i].Show();
            else
                _taskActions[i].Hide();
        }

        if (inProgress)
            Highlight();
        // Only the first icon moves between the folded and unfolded plate, from 25 to 50; the
        // others keep the places that Init gave them. Needs at least one icon to exist.
        _taskActions[0].Rect.AnchoredPosition = new Vector2(inProgress ? KitchenTaskActionView.FirstX : WaitingFirstAction, 0f);
        _ingredient.Rect.AnchoredPosition = new Vector2(inProgress ? InProgressOffset : 0f);
        _ingredient.Transform.LocalScale = new Vector3(inProgress ? InProgressScale : 1f);
        _background.Color = inProgress ? KitchenColors.TaskInProgress : KitchenColors.TaskAtRest;
        _restingFace.SetActive(!inProgress);

        // An unfolded task with three steps is 220 + 2 * 70 = 360 wide.
        Resize(state switch
        {
            TaskState.WAITING => WaitingWidth,
            TaskState.IN_PROGRESS => InProgressBaseWidth + (_steps.Count - 1) * KitchenTaskActionView.Width,
            _ => HiddenWidth,
        });
    }

    public void CheckCompletion()
    {
        // TrueForAll also holds for an empty list, so a task without steps hides too.
        if (_steps.TrueForAll(step => step.State == EStepState.Completed))
            Hide();
    }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    private void Resize(float width)
    {
        // Asking again for the same width leaves a running tween alone instead of restarting it.
        if (width == _targetWidth)
            return;
        _targetWidth = width;
        // Without this, the old tween and the new one would both write the size.
        _resize?.Kill();
        _resize = Rect.TweenSizeDelta(new Vector2(width, Height), 0.5f).WithEase(Ease.OutBack);
    }

    private void Highlight()
    {
        int selected = _steps.FindIndex(step => step.State == EStepState.Selected);
        // FindIndex answers -1 when no step is selected; the icons then keep the marks they had.
        if (selected < 0)
        {
            Log.Error("The step updated is not in the list of steps");
            return;
        }

        for (int i = 0; i < _steps.Count; i++)
            _taskActions[i].SetSelected(i == selected);
    }

    private void SetTasksActions(RecipeManager recipeManager)
    {
        _steps = recipeManager.GetStepsByFamilyIngredient(IngredientFamily);
        while (_taskActions.Count < _steps.Count)
            _taskActions.Add(_actionViewTemplate.Instantiate(_tasksContainer.Rect));
        // Icons are added but never removed. With four icons left from an earlier ingredient and
        // two steps now, icons 2 and 3 are switched off.
        for (int i = 0; i < _taskActions.Count; i++)
        {
            _taskActions[i].SetActive(i < _steps.Count);
            if (i < _steps.Count)
                _taskActions[i].Init(_steps[i].StepConfig.StepTypeEnum, i);
        }
    }
}
