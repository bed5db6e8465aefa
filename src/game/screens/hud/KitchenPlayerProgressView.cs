/*
 * Shows one cook's progress through a recipe as a filled bar with a count. Init takes the
 * portrait, colour and number of steps from a RecipeManager and listens to that cook's own
 * dispatcher, so each row hears its own cook alone. Every completed step raises the count, redraws
 * the bar and punches the portrait.
 */
namespace Game.Screens;

/// <summary>A cook's portrait beside a bar of the steps that the cook has completed.</summary>
public sealed class KitchenPlayerProgressView : UiComponent
{
    private readonly Icon _playerIcon;
    private readonly Bar _progressBar;
    /// <summary>
    /// Null until Init, which is why OnDestroy asks before removing the listener.
    /// </summary>
    private EventDispatcher? _eventDispatcher;
    private int _recipeSteps;
    private int _stepsCompleted;

    private KitchenPlayerProgressView(Place bar, Place portrait) =>
        Children = [_progressBar = new Bar { Place = bar }, _playerIcon = new Icon { Place = portrait }];

    /// <summary>
    /// The portrait spans -18 to 132 and, in a row 376 wide, the bar starts at 90, so the two
    /// overlap by 42.
    /// </summary>
    public static KitchenPlayerProgressView ForPlayer() => new(Place.Right(286f, 60f), Place.Left(150f, 150f, -18f, -6f));

    public static KitchenPlayerProgressView ForRival() =>
        new(Place.Left(310f, 54f), Place.Right(104f, 104f, 10f, 8f)) { Place = Place.Size(height: 74f) };

    /// <summary>
    /// Call it once, before the first step is completed: the count starts at 0 and the total is
    /// read only here.
    /// </summary>
    public void Init(RecipeManager recipeManager)
    {
        _playerIcon.Sprite = CookStyle.PortraitOf(recipeManager.PlayerId);
        _progressBar.Tone = CookStyle.ToneOf(recipeManager.PlayerId);
        (_eventDispatcher, _recipeSteps, _stepsCompleted) = (recipeManager.LocalEventDispatcher, recipeManager.Steps.Count, 0);
        Refresh();
        _eventDispatcher.AddListener<RecipeStepCompletedEvent>(OnStepCompleted);
    }

    protected override void OnDestroy() => _eventDispatcher?.RemoveListener<RecipeStepCompletedEvent>(OnStepCompleted);

    private void OnStepCompleted(RecipeStepCompletedEvent _)
    {
        _stepsCompleted++;
        Refresh();
        // Finishes a punch still under way, so the next one starts from the resting scale and
        // quick steps don't pile up.
        _playerIcon.Transform.KillTweens(complete: true);
        _playerIcon.Transform.Punch();
    }

    private void Refresh()
    {
        // The cast keeps the fraction: 2 of 5 gives 0.4, where whole-number division would give 0.
        _progressBar.Progress = (float)_stepsCompleted / _recipeSteps;
        _progressBar.Label.Text = $"{_stepsCompleted}/{_recipeSteps}";
    }
}
