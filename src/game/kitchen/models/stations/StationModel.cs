namespace Game.Kitchen;

/// <summary>
/// The look of a kitchen tile, by its id; an unknown id is a bare worktop. It faces the camera and must not be turned. Its
/// animator follows the parameters "BEING_USED" (storages) and "COOKING" (the rest).
/// </summary>
public sealed partial class StationModel : Component
{
    public const float CounterHeight = CounterMeshes.Height;

    private readonly ParticleEmitter _smoke;

    public StationModel(string tileId)
    {
        Design design = tileId switch
        {
            "Fridge" => Fridge(),
            "Pantry" => new Design(StorageMeshes.Pantry, Food: new(0f, 0.9f, -0.5f)) { Height = StorageMeshes.Height },
            "CuttingBoard" => CuttingBoard(),
            "MixingTable" => MixingTable(),
            "Stove" => Hob(
                CookerMeshes.Stove, foodHeight: 0.3f, new ParticleEmitter(KitchenEffects.Crumbs) { Color = Paints.Gold.Color }),
            "Pot" => Hob(CookerMeshes.Pot, foodHeight: 0.5f, new ParticleEmitter(KitchenEffects.Steam)),
            "Oven" => Oven(),
            "PlatingTable" => PlatingTable(),
            "Corner" => new Design(CounterMeshes.Corner, OnCounter),
            _ => new Design(CounterMeshes.Worktop, OnCounter),
        };

        var food = new SceneObject("Food") { LocalPosition = design.Food };
        var tooltip = new SceneObject("Tooltip") { LocalPosition = new(0f, design.Height + 0.5f, 0f) };
        (FoodAnchor, TooltipAnchor) = (food.Transform, tooltip.Transform);
        Children =
        [
            Body = new MeshRenderer(design.Body) { IsStill = true },
            Warning = new ParticleEmitter(KitchenEffects.Warning) { LocalPosition = design.Food },
            Burning = new ParticleEmitter(KitchenEffects.Fire)
            {
                LocalPosition = design.Food - new Vector3(0f, 0.1f, 0f),
                SortingOrder = 1,
            },
            _smoke = new ParticleEmitter(KitchenEffects.Smoke) { LocalPosition = design.Food + new Vector3(0f, 0.4f, 0.1f) },
            food,
            tooltip,
            .. design.Parts,
        ];
        With =
        [
            Animator = new Animator()
                .State("Rest", design.Rest)
                .State("Work", design.Work)
                .When(a => a.GetBool(design.Parameter), to: "Work")
                .When(a => !a.GetBool(design.Parameter) && (!design.FinishesWork || a.NormalizedTime >= 1f), to: "Rest"),
        ];
    }

    /// <summary>Takes the kitchen's material. It is scenery: moving it costs a redrawing of the whole kitchen.</summary>
    public MeshRenderer Body { get; }

    public Animator Animator { get; }

    /// <summary>The middle of the picture of the food that lies here.</summary>
    public Transform FoodAnchor { get; }

    public Transform TooltipAnchor { get; }
    public ParticleEmitter Warning { get; }

    /// <summary>Smoke rises for as long as this plays.</summary>
    public ParticleEmitter Burning { get; }

    protected override void OnUpdate() => SetPlaying(_smoke, Burning.IsPlaying);

    private static void SetPlaying(ParticleEmitter emitter, bool isPlaying)
    {
        if (isPlaying)
            emitter.Play();
        else
            emitter.Stop();
    }

    private sealed record Design(Mesh Body, Vector3 Food)
    {
        public float Height { get; init; } = CounterHeight + 0.3f;
        public Node[] Parts { get; init; } = [];
        public string Parameter { get; init; } = "COOKING";
        public AnimationClip Rest { get; init; } = new(0f);
        public AnimationClip Work { get; init; } = new(0f);

        /// <summary>The work clip plays to its end however briefly the parameter was on.</summary>
        public bool FinishesWork { get; init; }
    }
}
