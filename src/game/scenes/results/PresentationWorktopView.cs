/*
 * Sets out one cook's table for the jury: the dish, the cook, and two pop-ups for the recipe and
 * for points. Initialize must come first, since RevealRecipeInfo and the score handler read the
 * RecipeManager and the cook that it stores. After that, RevealRecipeInfo shows the dish's name,
 * while AppliedJudgeScoreEvent from the global bus shows points and may start a cheer. OnDestroy
 * takes the listener off the bus again.
 */
namespace Game.SceneLogic;

/// <summary>A cook's plate before the jury, with the cook behind it.</summary>
public sealed class PresentationWorktopView : Component
{
    private const float CheerSeconds = 0.7f;

    private readonly GamedataConfigDTO _gameConfig = ServicesManager.Require<GameConfigService>().GameConfig.Gamedata;
    private readonly EventDispatcher _eventDispatcher = ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher;
    private readonly StationModel _worktop = new("PlatingTable");
    private readonly SceneObject _plaitPos = new("Plate") { LocalPosition = new(0f, StationModel.CounterHeight + 0.14f, -0.05f) };
    private readonly SceneObject _cookPos = new("Cook") { LocalPosition = new(0f, 0.12f, 0.8f), LocalEuler = new(0f, 180f, 0f) };
    private readonly ResultRecipeView _resultRecipeFeedback = new() { LocalPosition = new(0f, -0.1f, -0.6f) };
    private readonly ResultIngredientFeedbackView _ingredientFeedback = new() { LocalPosition = new(0f, 0.22f, -0.55f) };
    private RecipeManager _recipeManager = null!;
    private CookModel _cook = null!;
    private Tween? _cheer;

    public PresentationWorktopView() => Children = [_worktop, _plaitPos, _cookPos, _resultRecipeFeedback, _ingredientFeedback];

    public void Initialize(RecipeManager recipeManager)
    {
        _recipeManager = recipeManager;
        _eventDispatcher.AddListener<AppliedJudgeScoreEvent>(OnAppliedJudgeScore);
        // A cook without a recorded progression counts as being at the first level.
        int level = recipeManager.RecipeProgPhotograph?.lvl ?? RecipeProgression.FirstLevel;
        _resultRecipeFeedback.Initialize(recipeManager.RecipeConfig, level);
        // Reads _recipeManager, so the assignment at the top has to come before it.
        InstantiateRecipeIngredient(recipeManager.RecipeConfig.GetResult());
        _cook = new CookModel(recipeManager.PlayerId) { Lean = 10f }.Spawn(_cookPos.Transform);
        _cook.Animator.SetBool(CookModel.SadParameter, !recipeManager.HasFinished);
    }

    public void RevealRecipeInfo(float delay)
    {
        _resultRecipeFeedback.Show(delay);
        // The cheer starts now, not after the delay: a delay of 0.5 gives 1.2 seconds of cheering,
        // which lasts 0.7 beyond the moment the label pops up.
        if (_recipeManager.HasFinished)
            Cheer(delay + CheerSeconds);
    }

    /// <summary>Where the dish sits.</summary>
    public Transform GetPlait() => _plaitPos.Transform;

    public void SetStyle(Material material) => _worktop.Body.Material = material;

    /// <summary>The plate of a cook who did not finish stays empty.</summary>
    public void InstantiateRecipeIngredient(string ingredient)
    {
        if (!_recipeManager.HasFinished)
            return;
        var dish = new ResultIngredientView().Spawn(GetPlait());
        dish.SetIngredientIcon(_gameConfig.GetIngredientSpriteRefById(ingredient));
        dish.ShowBurnt(_recipeManager.IsBurnt(ingredient));
    }

    protected override void OnDestroy() => _eventDispatcher.RemoveListener<AppliedJudgeScoreEvent>(OnAppliedJudgeScore);

    private void OnAppliedJudgeScore(AppliedJudgeScoreEvent ev)
    {
        string ingredient = ev.judgeScore.ingredientId;
        // The plates share one bus, so a plate skips scores meant for another cook, and also
        // ingredients that are not among its own recipe's labels.
        if (ev.playerId != _recipeManager.PlayerId || !_recipeManager.RecipeConfig.Labels.Contains(ingredient))
            return;
        int level = _recipeManager.GetPlayerIngredientLvlById(ingredient);
        _ingredientFeedback.Show(_gameConfig.GetIngredientSpriteRefById(ingredient), level, ev.amount, delay: 0f);
        if (ev.judgeScore.likeType != ELikeType.HATE)
            Cheer(CheerSeconds);
    }

    private void Cheer(float seconds)
    {
        // The pending end of an earlier cheer would otherwise cut this one short: with two cheers
        // of 0.7 seconds started 0.5 apart, the second would stop after 0.2.
        _cheer?.Kill();
        _cook.Animator.SetBool(CookModel.CheerParameter, true);
        _cheer = Tween.After(seconds, () => _cook.Animator.SetBool(CookModel.CheerParameter, false)).LinkedTo(this);
    }
}
