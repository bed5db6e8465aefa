/*
 * Builds a station's marker in the constructor, along one of two paths. A worktop gets an arrow
 * with three looks of its own, and its click trigger and ingredient tooltip stay null, which the
 * other methods allow for. Other stations get a tappable bubble with food, tool and badge
 * pictures, whose stages AddStates fills in once the pictures exist. Either way the object that
 * carries the animator and the tutorial tag starts switched off, and the clip of the Hidden stage
 * switches it off again.
 */
namespace Game.Kitchen;

// The animator's object is switched off while nothing shows, so the kitchen's idle stations cost no time.
public sealed partial class FurnitureInteractionTooltip
{
    /// <summary>
    /// This name and the next also serve to look up the clips' lengths, so the stages must be added
    /// under these constants.
    /// </summary>
    private const string DoneClip = "WorkStationToolReadyBlinking";
    private const string BurnedClip = "WorkStationToolReadyRedIdle";
    private const float VanishSeconds = 0.15f;

    private readonly Animator _animator = new();
    private readonly QZTutorialTag _furnitureTutorialTag = new();
    private readonly SphereCollider? _clickTrigger;
    private readonly IngredientTooltipView? _ingredientTooltip;
    private readonly SpriteRenderer _knife;
    private readonly SpriteRenderer _pot = ToolPicture(EStepType.BOILING);
    private readonly SpriteRenderer _pan = ToolPicture(EStepType.GRILLING);

    /// <summary>A station gets a bubble. A worktop, where food is only parked, gets a quiet hint.</summary>
    public FurnitureInteractionTooltip(EStepType stationType)
    {
        // The oven's picture stands in the knife's place, which baking switches on.
        _knife = ToolPicture(stationType == EStepType.BAKING ? EStepType.BAKING : EStepType.CUTTING);
        LocalEuler = MatchCamera.Tilt;
        if (stationType == EStepType.WORKTOP)
        {
            LocalPosition = Vector3.UnitY * (StationModel.CounterHeight + 0.08f);
            Children = [BuildHint()];
            // The three tool pictures exist by now but get no parent here, so SetTool changes
            // nothing that is seen at a worktop.
            return;
        }

        // It sits on the bubble's own object, while the spring scales the face below it, so the
        // tap area keeps its radius when the bubble is small. Appear and Hide switch it.
        _clickTrigger = new SphereCollider { Radius = Bubble.Radius, Enabled = false };
        SpriteRenderer food = Overlays.Picture(null, 0.74f, KitchenOrder.Bubble + 1);
        // One order above the food and the tools, so that the badge covers their corner.
        SpriteRenderer badge = Overlays.Picture(null, 0.4f, KitchenOrder.Bubble + 2);
        badge.Transform.LocalPosition = new Vector3(0.27f, 0.27f, 0f);
        var toolParent = new SceneObject("Tool") { Children = [_knife, _pot, _pan] };
        var bubble = new Bubble(food, toolParent, badge)
        {
            StartsActive = false,
            With = [_animator, _clickTrigger, _furnitureTutorialTag],
        };
        LocalPosition = new Vector3(0f, StationModel.CounterHeight + 1.5f, -0.1f);
        Children = [_ingredientTooltip = new IngredientTooltipView(bubble, food)];
        AddStates(new Looks(bubble, food, toolParent, badge));
    }

    private static SpriteRenderer ToolPicture(EStepType type)
    {
        // Tools share the food's order; Pose shows either the food or the tools' parent, not both.
        SpriteRenderer picture = Overlays.Picture(null, 0.72f, KitchenOrder.Bubble + 1);
        picture.Sprite = StepActionsSO.Instance.GetActionInfoByIType(type).icon;
        return picture;
    }

    private SceneObject BuildHint()
    {
        SpriteRenderer arrow = Overlays.Picture("KitchenHint", 0.4f, KitchenOrder.WorktopHint);
        arrow.Color = Palette.Faded;
        // The three conditions exclude one another and leave no gap, so one look holds at a time,
        // whatever the cooking flags say. Show bobs the arrow by up to 0.05 units, Selected grows
        // it to 1.5 times its size, and Hidden shrinks it to nothing.
        _animator
            .State("Show", new AnimationClip(1.4f, t => Pose(1f, Beat(t / 1.4f, 0.05f) - 1f)) { Loops = true })
            .State("Selected", new AnimationClip(0.2f, t => Pose(1f + 0.5f * Ease.OutBack.At(t / 0.2f), 0f)))
            .State("Hidden", Vanish(t => Pose(1f - t / VanishSeconds, 0f)))
            .When(animator => animator.GetBool(HIDE), to: "Hidden")
            .When(animator => !animator.GetBool(HIDE) && animator.GetBool(SELECT), to: "Selected")
            .When(animator => !animator.GetBool(HIDE) && !animator.GetBool(SELECT), to: "Show");
        return new SceneObject("Hint") { StartsActive = false, With = [_animator, _furnitureTutorialTag], Children = [arrow] };

        void Pose(float scale, float height) =>
            (arrow.Transform.LocalScale, arrow.Transform.LocalPosition) = (new Vector3(scale), Vector3.UnitY * height);
    }

    /// <summary>
    /// The event at the clip's end switches off the object that carries the animator, which leaves
    /// the pose 0.15 seconds to play. After that the animator rests until Appear switches the
    /// object on again.
    /// </summary>
    private AnimationClip Vanish(Action<float> pose) =>
        new(VanishSeconds, pose) { Events = [(VanishSeconds, () => _animator.SetActive(false))] };
}
