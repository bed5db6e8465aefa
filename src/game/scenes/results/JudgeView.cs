/*
 * Draws a judge as a flat picture that animator clips swap, stretch and tilt through Pose.
 * Initialize stores the judge's id and subscribes to ShowJudgeReactionEvent on the global bus. An
 * event with that id runs ShowFeedback, which opens the bubble, triggers the reaction clip and
 * starts the routine that returns the judge to idle.
 */
namespace Game.SceneLogic;

/// <summary>A judge behind the jury's table, who reacts when the scores call on them.</summary>
public sealed class JudgeView : Component
{
    private const float _animationsDuration = 2f;
    private static readonly Vector2 FigureSize = new(1.7f, 2.04f);

    private readonly EventDispatcher _eventDispatcher = ServicesManager.Require<EventDispatcherService>().GlobalEventDispatcher;
    /// <summary>
    /// Raised by half its height, so the origin of _figure lies at the judge's foot and Pose
    /// stretches and tilts about that point.
    /// </summary>
    private readonly SpriteRenderer _picture = new() { Size = FigureSize, LocalPosition = new(0f, FigureSize.Y / 2f, 0f) };
    private readonly JudgeFeedbackView _feedbackView = new() { LocalPosition = new(0f, FigureSize.Y - 0.02f, 0f) };
    private readonly SceneObject _figure;
    private readonly Animator _anim;
    private string _judgeId = "";
    private Routine? _animationRoutine;

    public JudgeView(string visualId)
    {
        // The figure leans back to meet the camera, which looks down on it.
        _figure = new SceneObject("Figure") { Children = [_picture] };
        Children = [new SceneObject("Seat") { LocalEuler = new(20f, 0f, 0f), Children = [_figure, _feedbackView] }];
        // A random phase keeps the judges from breathing in step.
        float phase = Rng.Range(0f, MathF.Tau);
        Sprite? idle = Sprites.Get(visualId + "Idle"), like = Sprites.Get(visualId + "Like");
        Sprite? love = Sprites.Get(visualId + "Love"), dislike = Sprites.Get(visualId + "Dislike");
        _anim = new Animator()
            .State("Idle", new(3f, t => Pose(idle, 0.015f * MathF.Sin(t / 3f * MathF.Tau + phase), 0f)) { Loops = true })
            .State("Like", new(0.8f, t => Pose(like, Nod(t), 0f)))
            .State("Love", new(0.6f, t => Pose(love, Bounce(t), Sway(t, 0.6f))) { Loops = true })
            .State("Hate", new(0.9f, t => Pose(dislike, -0.03f, Sway(t, 0.3f) * (1f - t / 0.9f))))
            .OnTrigger("IDLE", to: "Idle")
            .OnTrigger("LIKE", to: "Like")
            .OnTrigger("LOVE", to: "Love")
            .OnTrigger("HATE", to: "Hate");
        With = [_anim];
    }

    public void Initialize(string judgeId)
    {
        _judgeId = judgeId;
        _eventDispatcher.AddListener<ShowJudgeReactionEvent>(OnShowJudgeReaction);
    }

    public void ShowFeedback(string ingredient, ELikeType likeType)
    {
        _feedbackView.Show(ingredient, likeType);
        // The enum name doubles as the trigger name, so LIKE, LOVE and HATE must match the
        // triggers set up in the constructor.
        _anim.SetTrigger(likeType.ToString());
        // Without the stop, a reaction 1.5 seconds after another would be cut off by the older
        // routine after 0.5 seconds instead of lasting its full 2.
        _animationRoutine?.Stop();
        _animationRoutine = StartRoutine(ReturnToIdle());
    }

    protected override void OnDestroy() => _eventDispatcher.RemoveListener<ShowJudgeReactionEvent>(OnShowJudgeReaction);

    private static float Nod(float time) => Keys.Smooth(time, (0f, -0.08f), (0.15f, 0.08f), (0.35f, -0.03f), (0.6f, 0f));

    /// <summary>
    /// Swings between 0.01 and 0.13 every 0.3 seconds, so the 0.6 second Love clip holds two whole
    /// bounces and loops without a jump.
    /// </summary>
    private static float Bounce(float time) => 0.07f - 0.06f * MathF.Cos(time / 0.3f * MathF.Tau);

    private static float Sway(float time, float period) => 3.5f * MathF.Sin(time / period * MathF.Tau);

    private void OnShowJudgeReaction(ShowJudgeReactionEvent ev)
    {
        if (ev.judgeScore.judgeId == _judgeId)
            ShowFeedback(ev.judgeScore.ingredientId, ev.judgeScore.likeType);
    }

    private IEnumerator<Wait> ReturnToIdle()
    {
        yield return Wait.Seconds(_animationsDuration);
        _anim.SetTrigger("IDLE");
    }

    private void Pose(Sprite? face, float stretch, float tilt)
    {
        _picture.Sprite = face;
        // Width gives way as height grows: a stretch of 0.12 makes the figure 1.12 tall and 0.96
        // wide.
        _figure.Transform.LocalScale = new Vector3(1f - stretch / 3f, 1f + stretch, 1f);
        _figure.Transform.LocalEuler = new Vector3(0f, 0f, tilt);
    }
}
