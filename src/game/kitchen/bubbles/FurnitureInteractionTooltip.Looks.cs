/*
 * Turns the animator's flags into a named stage, and each stage into the colour, size, pulse and
 * badge of the bubble. AddStates registers a clip per stage with a transition that is taken when
 * Stage equals its name, so setting flags is enough to change the look. The visible stages draw
 * through Pose, which also swaps the food for the tool and resets the animator's speed.
 */
namespace Game.Kitchen;

// How a station's bubble looks at each stage of a step. Large means "tap me".
public sealed partial class FurnitureInteractionTooltip
{
    private const float Small = 0.7f;

    /// <summary>
    /// The order decides, because flags stand together: with COOKING, READY and MEDIUM_COOKED set,
    /// the stage is Medium.
    /// </summary>
    private string Stage =>
        _animator.GetBool(HIDE) ? "Hidden"
        : _animator.GetBool(BURNED_COOKED) ? BurnedClip
        : _animator.GetBool(DONE_COOKED) ? DoneClip
        : _animator.GetBool(MEDIUM_COOKED) ? "Medium"
        : _animator.GetBool(COOKING_END) ? "Ready"
        : _animator.GetBool(COOKING) ? "Cooking"
        : _animator.GetBool(SELECT) ? "Selected"
        : "Invite";

    private bool HasTool => _knife.Enabled || _pot.Enabled || _pan.Enabled;

    private void AddStates(Looks looks)
    {
        Sprite? star = Sprites.Get("Star"), check = Sprites.Get("Check");
        Sprite? warning = Sprites.Get("Warning"), flame = Sprites.Get("Flame");
        Add("Invite", new(0.9f, t => Pose(KitchenColors.Invite, 1f, Beat(t / 0.9f, 0.06f))) { Loops = true });
        Add("Selected", new(0f, _ => Pose(KitchenColors.Invite, Small, 1f)));
        // A step without a tool picture, such as KNEADING, gets size 0, so its bubble shrinks away
        // and frees its room in the layout.
        Add("Cooking", new(0f, _ => Pose(KitchenColors.Busy, HasTool ? Small : 0f, 1f)));
        Add("Ready", new(0.5f, t => Call(KitchenColors.Perfect, Beat(t / 0.5f, 0.12f), star)) { Loops = true });
        Add("Medium", new(0.9f, t => Call(KitchenColors.Invite, Beat(t / 0.9f, 0.06f), check)) { Loops = true });

        // These two are stretched over their stage: the blinking quickens until the food burns, and then each tick is one throb.
        Add(DoneClip, new(0.5f, t =>
        {
            // Runs between 0 and 1. The turns are 3 at t = 0.25 and 8 at t = 0.5, so the first
            // half has three blinks and the second has five.
            float blink = Beat(8f * (t + 2f * t * t), 1f) - 1f;
            Call(Color.Lerp(KitchenColors.Overdue, KitchenColors.Alarm, blink), 1f + 0.1f * blink, warning);
            // Has to follow Call, because Pose sets the speed back to 1.
            _animator.Speed = _animator.GetFloat(BLINKING_SPEED_MULTIPLIER);
        }));
        Add(BurnedClip, new(0.5f, t =>
        {
            Call(KitchenColors.Alarm, Keys.Smooth(t, (0f, 1f), (0.06f, 1.2f), (0.3f, 1f)), flame);
            _animator.Speed = _animator.GetFloat(BLINKING_SPEED_MULTIPLIER);
        }));
        // Speed 1 keeps a stretched stage before it from slowing the vanishing.
        Add("Hidden", Vanish(_ => (looks.Bubble.Size, _animator.Speed) = (0f, 1f)));
        // Leads from the stage to itself, so that a tick starts the throb over.
        _animator.OnTrigger(BURN_TICK, to: BurnedClip, from: BurnedClip);

        void Add(string stage, AnimationClip clip) => _animator.State(stage, clip).When(_ => Stage == stage, to: stage);

        void Call(Color color, float pulse, Sprite? badge) => Pose(color, _animator.GetBool(SELECT) ? Small : 1f, pulse, badge);

        void Pose(Color color, float size, float pulse, Sprite? badge = null)
        {
            (looks.Bubble.Color, looks.Bubble.Size, looks.Bubble.Pulse, looks.Badge.Sprite) = (color, size, pulse, badge);
            looks.Food.Enabled = !_animator.GetBool(COOKING);
            looks.ToolParent.SetActive(!looks.Food.Enabled);
            _animator.Speed = 1f;
        }
    }

    /// <summary>
    /// Starts at 1, peaks at 1 + strength after half a turn and comes back: a strength of 0.12
    /// reaches 1.12.
    /// </summary>
    private static float Beat(float turns, float strength) => 1f + strength * (1f - float.CosPi(2f * turns)) / 2f;

    private sealed record Looks(Bubble Bubble, SpriteRenderer Food, SceneObject ToolParent, SpriteRenderer Badge);
}
