namespace Game.Kitchen;

public sealed partial class IngredientTooltipView
{
    private readonly SpriteRenderer _icon;
    private readonly SceneObject _container;
    private readonly Animator? _animator;
    private readonly QZTutorialTag? _tutorialTag;

    /// <summary>The bubble of a storage.</summary>
    [Template(ViewCreatorService.TooltipAddress)]
    public static IngredientTooltipView Build() => new();

    /// <summary>Only the food's picture in a work station's bubble, which the station animates and takes the taps of.</summary>
    public IngredientTooltipView(Bubble bubble, SpriteRenderer icon)
    {
        _icon = icon;
        Children = [_container = new SceneObject("Container") { Children = [bubble] }];
    }

    private IngredientTooltipView()
    {
        var clickView = new IngredientTooltipClickView(this);
        _icon = Overlays.Picture(null, 0.76f, KitchenOrder.Bubble + 1);
        _tutorialTag = new QZTutorialTag();
        _tutorialTag.OnClick += () => clickView.OnClicked();
        var bubble = new Bubble(_icon) { With = [new SphereCollider { Radius = Bubble.Radius }, clickView, _tutorialTag] };
        _animator = new Animator()
            .State("Hidden", AnimationClip.Still(() => bubble.Size = 0f))
            .State("Shown", new AnimationClip(2f, t => Pose(KitchenColors.Plain, 1f + 0.02f * float.SinPi(t))) { Loops = true })
            .State("Selected", new AnimationClip(0.45f, t => Pose(KitchenColors.Invite, Squash(t))))
            .When(animator => animator.GetBool(SHOW), to: "Shown", from: "Hidden")
            .OnTrigger(SELECTED, to: "Selected")
            .After("Selected", to: "Shown");

        // A sprite is read from behind its object's forward, which is what gets turned to the camera.
        With = [_animator, new FaceCamera()];
        Children = [_container = new SceneObject("Container") { LocalEuler = new Vector3(0f, 180f, 0f), Children = [bubble] }];

        void Pose(Color color, float pulse) => (bubble.Color, bubble.Size, bubble.Pulse) = (color, 1f, pulse);

        static float Squash(float time) => Keys.Smooth(time, (0f, 1f), (0.08f, 0.8f), (0.3f, 1f));
    }
}
