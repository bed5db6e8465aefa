/*
 * Turns the animator's parameters and triggers into the pose that a cook should strike. Triggers
 * start grabs, drops and work, while WantedState picks the other states from the parameters. The
 * clip that plays writes its pose to _wanted, and OnLateUpdate eases the shown figure towards it,
 * so clips need no blending of their own. Clips also raise DropFinished and Vibration at set
 * times.
 */
namespace Game.Kitchen;

public sealed partial class CookModel
{
    public const string CheerParameter = "CHEER";
    public const string SadParameter = "SAD";

    private const float HandlingSeconds = 0.36f;

    // A step type's name is both its parameter and its state.
    private static readonly (string StepType, float Seconds, Func<float, CookPose> Move)[] Work =
    [
        ("BAKING", 1.6f, CookMoves.Watch),
        ("BOILING", 1.1f, CookMoves.Stir),
        ("GRILLING", 1.2f, CookMoves.Toss),
        ("SEASONING", 0.8f, CookMoves.Sprinkle),
        ("PREPARING", 0.45f, CookMoves.Stir),
        ("RESTING", 2f, CookMoves.Watch),
        ("KNEADING", 0.7f, CookMoves.Knead),
        ("CUTTING", 0.3f, CookMoves.Chop),
        ("PLATING", 1f, CookMoves.Sprinkle),
    ];

    /// <summary>The hands have reached the counter in a grab or a drop.</summary>
    public event Action? DropFinished;

    /// <summary>The knife has met the board.</summary>
    public event Action? Vibration;

    public Animator Animator { get; }

    // The animator weighs a transition to each state in turn, and within a frame each would find the same state.
    private string WantedStateNow(Animator animator)
    {
        // The first query of a frame decides for all the rest, so a parameter set after it counts
        // from the next frame.
        if (_wantedStateFrame != Clock.FrameCount)
            (_wantedStateFrame, _wantedState) = (Clock.FrameCount, WantedState(animator));
        return _wantedState;
    }

    private static string WantedState(Animator animator)
    {
        string state = animator.StateName;
        bool walks = animator.GetBool("WALK"), carries = animator.GetBool("CARRYING_INGREDIENT");
        // Naming the current state holds it, since no condition leads to Grab or Drop. A walking
        // cook may break off at 0.6 of 0.36 s, about 0.22 s, which is after DropFinished at 0.18
        // s; below 0.5 the event could be lost.
        if (state is "Grab" or "Drop" && animator.NormalizedTime < (walks ? 0.6f : 1f))
            return state;
        // Cheering wins if both are set, and either one comes before walking and work.
        if (animator.GetBool(CheerParameter) || animator.GetBool(SadParameter))
            return animator.GetBool(CheerParameter) ? "Cheer" : "Sad";
        if (walks)
            return carries ? "CarryWalk" : "Walk";

        // Work of no named type goes on until the cook walks or grabs.
        foreach ((string stepType, _, _) in Work)
        {
            // The flags alone do not start work: the trigger must first have led to Work. From
            // there the first type in the table whose flag is set takes over, and it lasts while
            // COOK and that flag stay set.
            if ((state == "Work" || state == stepType) && animator.GetBool("COOK") && animator.GetBool(stepType))
                return stepType;
        }
        // A named step whose flags are cleared ends here, in Carry or Idle.
        return state == "Work" ? state : carries ? "Carry" : "Idle";
    }

    private Animator BuildAnimator()
    {
        Animator animator = new Animator()
            .OnTrigger("GRAB_INGREDIENT", to: "Grab")
            .OnTrigger("DROP_INGREDIENT", to: "Drop")
            .OnTrigger("PREPARE_COOKING", to: "Drop")
            .OnTrigger("PROCESS_COOKING", to: "Work", from: "Idle")
            .OnTrigger("PROCESS_COOKING", to: "Work", from: "Carry")
            .State("Idle", Loop(3.6f, CookMoves.Idle))
            .When(a => WantedStateNow(a) == "Idle", to: "Idle")
            .State("Grab", Handling(CookMoves.Grab))
            .State("Drop", Handling(CookMoves.Drop));

        (string, float, Func<float, CookPose>)[] loops =
        [
            ("Walk", 0.44f, CookMoves.Walk), ("Carry", 3.6f, CookMoves.Carry), ("CarryWalk", 0.44f, CookMoves.CarryWalk),
            ("Cheer", 0.7f, CookMoves.Cheer), ("Sad", 2f, CookMoves.Sulk), ("Work", 0.7f, CookMoves.Knead), .. Work,
        ];
        // Every state name here must be one that WantedState can return, or its condition is never
        // met.
        foreach ((string state, float seconds, Func<float, CookPose> move) in loops)
            animator.State(state, Loop(seconds, move, vibrates: state == "CUTTING"))
                .When(a => WantedStateNow(a) == state, to: state);
        return animator;
    }

    /// <summary>
    /// The clip runs in seconds but a move expects 0 to 1, hence the division. The event comes at
    /// the end of the cycle, when Chop has brought the arm back down.
    /// </summary>
    private AnimationClip Loop(float seconds, Func<float, CookPose> move, bool vibrates = false) =>
        new(seconds, time => _wanted = move(time / seconds))
        {
            Loops = true,
            Events = vibrates ? [(seconds, () => Vibration?.Invoke())] : [],
        };

    /// <summary>
    /// It does not loop; WantedState lets go of it once it has run. The event is halfway, where
    /// Grab and Drop reach farthest.
    /// </summary>
    private AnimationClip Handling(Func<float, CookPose> move) =>
        new(HandlingSeconds, time => _wanted = move(time / HandlingSeconds))
        {
            Events = [(HandlingSeconds / 2f, () => DropFinished?.Invoke())],
        };
}
