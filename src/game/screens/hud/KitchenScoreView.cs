/*
 * Counts the player's score up on screen and opens the recipe while the button is held. Init sets
 * the dish and listens to the player's dispatcher; each ScoreUpdatedEvent then goes through
 * SetScore, which starts the count and a short jump. Pressing and releasing the button show and
 * hide a visualizer that the HUD also controls.
 */
namespace Game.Screens;

/// <summary>The player's score beside the dish. The recipe's diagram shows for as long as it is held.</summary>
public sealed partial class KitchenScoreView : UiComponent
{
    private const float CountSeconds = 1.2f;
    private const float JumpHeight = 12f;

    private readonly RecipeVisualizerView _recipeVisualizerView;
    private EventDispatcher? _eventDispatcher;
    /// <summary>
    /// The value on screen, not the real score: ShowScore updates it at each step of the count.
    /// </summary>
    private int _currentScore;
    private int _desiredScore;
    private Tween? _feedback;
    private Tween? _counting;

    /// <summary>
    /// Call it once, as it adds a listener. Without it the dispatcher stays null, which OnDestroy
    /// allows for.
    /// </summary>
    public void Init(EventDispatcher recipeEventDispatcher, string recipeId, string finalIngredientId)
    {
        _eventDispatcher = recipeEventDispatcher;
        ShowScore(0);
        SetIngredient(recipeId, finalIngredientId);
        _eventDispatcher.AddListener<ScoreUpdatedEvent>(OnScoreUpdated);
    }

    public void SetIngredient(string recipeId, string finalIngredientId) =>
        _recipeIcon.ShowDishIfKnown(recipeId, finalIngredientId);

    /// <summary>Counts on from the value on screen.</summary>
    public void SetScore(int newScore)
    {
        _desiredScore = newScore;
        // Killed, not completed, so the number doesn't leap to the old target. If 100 is being
        // counted and 60 is showing when 150 arrives, the new count runs from 60 to 150.
        _counting?.Kill();
        _counting = Tween.Int(_currentScore, _desiredScore, CountSeconds, ShowScore).WithEase(Ease.OutQuart).LinkedTo(this);

        // Completed, not killed, so scale and positions are back at rest before they move again.
        // The scaling takes 0.15 + 0.3 = 0.45 s, and both jumps start with it and end no later.
        _feedback?.Complete();
        _feedback = new Sequence()
            .Append(_scoreText.Transform.TweenScale(1.3f, 0.15f))
            .Append(_scoreText.Transform.TweenScale(1f, 0.3f))
            .Insert(0f, _scoreBackgroundTransform.TweenJump(Vector2.Zero, JumpHeight, 1, 0.35f))
            .Insert(0f, _iconTransform.TweenJump(Vector2.Zero, JumpHeight, 1, 0.45f))
            .LinkedTo(this);
    }

    public void ShowRecipe()
    {
        ServicesManager.Require<AnalyticsServiceWrapper>().ButtonPressed("recipe", false, 0);
        _recipeVisualizerView.ShowRecipe();
        Sounds.PopupOpen.Play();
    }

    public void HideRecipe() => _recipeVisualizerView.HideRecipe();

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    /// <summary>
    /// The button stays disabled until OnStart has attached both callbacks, so a press can't come
    /// before its release is handled.
    /// </summary>
    protected override void OnCreate() => _recipeButton.Enabled = false;

    protected override void OnStart()
    {
        _recipeButton.PointerDownCallback += ShowRecipe;
        _recipeButton.PointerUpCallback += HideRecipe;
        _recipeButton.Enabled = true;
    }

    protected override void OnDestroy() => _eventDispatcher?.RemoveListener<ScoreUpdatedEvent>(OnScoreUpdated);

    private void OnScoreUpdated(ScoreUpdatedEvent ev) => SetScore(ev.score);

    private void ShowScore(int score)
    {
        _currentScore = score;
        // Formats into the stack, so a count that changes many times a second creates no strings.
        // An int takes at most 11 characters with its sign, and the "p" makes 12 of the 16.
        Span<char> text = stackalloc char[16];
        text.TryWrite($"{score}p", out int length);
        _scoreText.SetText(text[..length]);
    }
}
