/*
 * Ties one cook to its recipe, kitchen, view and state machine, and translates game events into
 * actions. Construction subscribes to the dispatchers, Initialize supplies the view, agent and
 * animator, and only then can the competition start, since walking and distance checks use all
 * three. From there the states call back into this class, which forces further states in turn.
 * Play ends through a finished recipe, a forced finish or the timer, and Dispose detaches the
 * listeners.
 */
namespace Game.Cooks;

/// <summary>
/// The model of one cook: which step it works on, where it goes for it, and what it carries. It plays by itself, except for
/// the player's cook in manual play, which acts on taps.
/// </summary>
public sealed partial class CharacterController : IDisposable
{
    public const int PlayerId = 0;

    /// <summary>
    /// Range in seconds from which the hesitation before a walk is drawn once OnHurry has run.
    /// </summary>
    private const float HurriedMinDelay = 0.2f;
    private const float HurriedMaxDelay = 0.5f;

    private readonly KitchenManager _kitchenManager;
    private readonly RecipeManager _recipeManager;
    private readonly EventDispatcher _globalEventDispatcher;
    private readonly EventDispatcher _localEventDispatcher;
    private readonly float _realPlayerFinishedCookingSpeedMultiplier;
    private CharacterView _characterView = null!;
    /// <summary>
    /// Taps on the floor are refused while this is false, as when CompleteStep sends a result that
    /// no open step takes to a worktop; the idle callbacks set it again.
    /// </summary>
    private bool _canInteract = true;

    public CharacterController(
        int cookId, KitchenManager kitchenManager, RecipeManager recipeManager, EventDispatcher globalEventDispatcher,
        float minActionDelay, float maxActionDelay, float realPlayerFinishedCookingSpeedMultiplier)
    {
        Id = cookId;
        _kitchenManager = kitchenManager;
        _recipeManager = recipeManager;
        _globalEventDispatcher = globalEventDispatcher;
        _localEventDispatcher = recipeManager.LocalEventDispatcher;
        _realPlayerFinishedCookingSpeedMultiplier = realPlayerFinishedCookingSpeedMultiplier;
        // Relies on Id being set above, and must itself precede Subscribe, which chooses listeners
        // by it. For a cook with id 3 the preference is not even read.
        ManualGameplay = IsRealPlayer && SavedPreferences.GetAutoModeState();
        StateMachine = new StateMachine(this, minActionDelay, maxActionDelay);
        Subscribe();
    }

    /// <summary>The change, whether it is the label of a perfect step, and where food burns when the change is a loss.</summary>
    public event Action<int, bool, Vector3>? OnScoreUpdate;

    /// <summary>The finishing position and its bonus.</summary>
    public event Action<int, int>? OnRecipeFinished;

    public int Id { get; }
    public bool IsRealPlayer => Id == PlayerId;
    public bool IsPlaying { get; private set; }
    public bool CanInteract => _canInteract && ManualGameplay;
    public float CookingSpeedMultiplier { get; private set; } = 1f;
    public StateMachine StateMachine { get; }
    public NavAgent NavigationAgent { get; private set; } = null!;
    public CharacterAnimator Animator { get; private set; } = null!;

    /// <summary>
    /// Usable only after Initialize; until then the view is null and reading this throws.
    /// </summary>
    private Vector3 Position => _characterView.Transform.Position;

    public void Initialize(CharacterView view, NavAgent navigationAgent, CharacterAnimator animator) =>
        (_characterView, NavigationAgent, Animator) = (view, navigationAgent, animator);

    public void InitCompetition()
    {
        StartRecipe();
        IsPlaying = true;
    }

    public void FinishCompetition()
    {
        StopPlaying();
        _recipeManager.SetAsFinished();
        _globalEventDispatcher.Raise(new RecipeFinishedEvent { isRealPlayer = IsRealPlayer });
    }

    public void RecipeFinished()
    {
        // Comes first so that the position and bonus below are read after SetAsFinished has run.
        FinishCompetition();
        OnRecipeFinished?.Invoke(_recipeManager.CurrentPos, _recipeManager.BonusScore);
    }

    /// <summary>
    /// Removes every listener that either play mode may have added, so RemoveListener has to accept
    /// a handler that was not registered.
    /// </summary>
    public void Dispose()
    {
        IsPlaying = false;
        _globalEventDispatcher.RemoveListener<ReadyToStartCompetitionEvent>(OnReadyToStart);
        _globalEventDispatcher.RemoveListener<ForceFinishCompetition>(OnForceFinish);
        _globalEventDispatcher.RemoveListener<KitchenTimerEndEvent>(OnTimeUp);
        _globalEventDispatcher.RemoveListener<ChangeCharacterPlayModeEvent>(OnPlayModeRequested);
        _globalEventDispatcher.RemoveListener<IncreaseEnemiesSpeedEvent>(OnHurry);
        _localEventDispatcher.RemoveListener<ScoreUpdatedEvent>(OnScoreUpdated);
        _localEventDispatcher.RemoveListener<StepUnlockedEvent>(StepUnlocked);
    }

    private void Subscribe()
    {
        _globalEventDispatcher.AddListener<ReadyToStartCompetitionEvent>(OnReadyToStart);
        _globalEventDispatcher.AddListener<ForceFinishCompetition>(OnForceFinish);
        _globalEventDispatcher.AddListener<KitchenTimerEndEvent>(OnTimeUp);
        _localEventDispatcher.AddListener<ScoreUpdatedEvent>(OnScoreUpdated);
        if (IsRealPlayer)
            _globalEventDispatcher.AddListener<ChangeCharacterPlayModeEvent>(OnPlayModeRequested);
        // StepUnlocked follows the play mode, and ChangePlayMode adds or removes it later. The
        // hurry listener is decided here once, by the mode at construction.
        if (ManualGameplay)
            _localEventDispatcher.AddListener<StepUnlockedEvent>(StepUnlocked);
        else
            _globalEventDispatcher.AddListener<IncreaseEnemiesSpeedEvent>(OnHurry);
    }

    /// <summary>
    /// Leaves the state machine in its current state; only the agent and the walking animation are
    /// halted.
    /// </summary>
    private void StopPlaying()
    {
        IsPlaying = false;
        Walk(false);
    }

    private void OnReadyToStart(ReadyToStartCompetitionEvent ev) => InitCompetition();

    private void OnForceFinish(ForceFinishCompetition ev) => StopPlaying();

    // A step started while the scene fades out would cook, and burn points away, behind the results.
    private void OnTimeUp(KitchenTimerEndEvent ev) => StopPlaying();

    private void OnHurry(IncreaseEnemiesSpeedEvent ev)
    {
        CookingSpeedMultiplier = _realPlayerFinishedCookingSpeedMultiplier;
        // A walking state draws its delay when it is initialized, so a walk under way keeps the
        // old one and the next gets 0.2 to 0.5 seconds.
        StateMachine.UpdateActionDelay(HurriedMinDelay, HurriedMaxDelay);
    }

    private void OnScoreUpdated(ScoreUpdatedEvent ev)
    {
        // A perfect step raises the event twice: a change of 50 gives (50, true) for the label and
        // then (50, false) for the score. A change of -10 raises it once, with the position of the
        // furniture.
        if (ev.perfect)
            OnScoreUpdate?.Invoke(ev.deltaScore, true, Vector3.Zero);
        Vector3 position = ev.deltaScore < 0 ? _kitchenManager.GetFurniturePosition(ev.furnitureId) : Vector3.Zero;
        OnScoreUpdate?.Invoke(ev.deltaScore, false, position);
    }
}
