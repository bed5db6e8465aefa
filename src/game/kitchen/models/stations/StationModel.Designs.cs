namespace Game.Kitchen;

// The stations that have moving parts.
public sealed partial class StationModel
{
    private const float DoorSwing = 75f;

    private static readonly Vector3 OnCounter = CounterMeshes.Top + new Vector3(0f, 0.26f, -0.08f);

    private static Design Fridge()
    {
        var door = new MeshRenderer(StorageMeshes.FridgeDoor) { LocalPosition = StorageMeshes.FridgeHinge };
        void Open(float share) => door.Transform.LocalEuler = new Vector3(0f, DoorSwing * share, 0f);
        return new Design(StorageMeshes.Fridge, Food: new(0f, 0.8f, -0.55f))
        {
            Height = StorageMeshes.Height,
            Parts = [door],
            Parameter = "BEING_USED",
            Rest = AnimationClip.Still(() => Open(0f)),
            Work = new AnimationClip(0.75f, t => Open(Keys.Smooth(t, (0f, 0f), (0.18f, 1f), (0.5f, 0.9f), (0.75f, 0f)))),
            FinishesWork = true,
        };
    }

    private static Design CuttingBoard()
    {
        var knife = new MeshRenderer(ToolModels.Knife);
        var crumbs = new ParticleEmitter(KitchenEffects.Crumbs) { Color = Paints.Go.Color };
        return Busy(CounterMeshes.CuttingBoard, OnCounter, crumbs, [knife], seconds: 0.3f,
            rest: () => Place(knife, new(0.28f, 0.1f, -0.22f), new(80f, 205f, 0f)),
            work: t => Place(knife, new(0.36f, 0.22f, -0.3f), new(-30f, 180f, Keys.Smooth(t, (0f, -5f), (0.65f, 60f), (1f, -5f)))));
    }

    private static Design MixingTable()
    {
        var whisk = new MeshRenderer(ToolModels.Whisk);
        var flour = new ParticleEmitter(KitchenEffects.Crumbs) { Color = Paints.Cream.Darker(0.08f).Color };
        return Busy(CounterMeshes.MixingTable, OnCounter + new Vector3(0f, 0.2f, 0.05f), flour, [whisk], seconds: 0.45f,
            rest: () => Place(whisk, new(0.02f, 0.14f, 0.08f), new(35f, 60f, 0f)),
            work: t => Place(whisk, new(0f, 0.18f, 0.05f), new(42f, 360f * t, 0f)));
    }

    private static Design PlatingTable() =>
        Busy(CounterMeshes.PlatingTable, OnCounter, new ParticleEmitter(KitchenEffects.Twinkle), [], seconds: 1f, () => { }, _ => { });

    private static Design Hob(Mesh vessel, float foodHeight, ParticleEmitter effect)
    {
        var flames = new MeshRenderer(CookerMeshes.Flames) { LocalPosition = CookerMeshes.Burner };
        var pan = new MeshRenderer(vessel) { LocalPosition = CookerMeshes.Burner };
        void Heat(float heat, float t)
        {
            flames.Enabled = heat > 0f;
            flames.Transform.LocalScale = new Vector3(1f, 1f + 0.35f * float.SinPi(6f * t), 1f);
            pan.Transform.LocalEuler = new Vector3(float.SinPi(2f * t), 0f, float.SinPi(4f * t)) * 3f * heat;
        }
        Vector3 food = CookerMeshes.Burner + new Vector3(0f, foodHeight, -0.1f);
        return Busy(CookerMeshes.Hob, food, effect, [flames, pan], seconds: 0.6f, () => Heat(0f, 0f), t => Heat(1f, t));
    }

    private static Design Oven()
    {
        var fire = new MeshRenderer(CookerMeshes.OvenFire) { LocalPosition = CookerMeshes.OvenMouth };
        void Glow(bool isLit, float t)
        {
            fire.Enabled = isLit;
            fire.Transform.LocalScale = new Vector3(1f, 0.92f + 0.08f * float.SinPi(2f * t), 1f);
        }
        var steam = new ParticleEmitter(KitchenEffects.Steam with { Area = default });
        Vector3 food = CounterMeshes.Top + new Vector3(0f, 0.24f, -0.36f);
        Design oven = Busy(CookerMeshes.Oven, food, steam, [fire], seconds: 0.35f, () => Glow(false, 0f), t => Glow(true, t));
        steam.Transform.LocalPosition = CookerMeshes.Chimney;
        return oven;
    }

    /// <summary>A station that, while it cooks, plays an effect at its food and repeats a move that is posed from 0 to 1.</summary>
    private static Design Busy(Mesh body, Vector3 food, ParticleEmitter effect, Node[] parts, float seconds, Action rest, Action<float> work)
    {
        effect.Transform.LocalPosition = food;
        return new Design(body, food)
        {
            Parts = [effect, .. parts],
            Rest = new AnimationClip(0f, _ => rest()) { Events = [(0f, effect.Stop)] },
            Work = new AnimationClip(seconds, time => work(time / seconds)) { Loops = true, Events = [(0f, effect.Play)] },
        };
    }

    private static void Place(MeshRenderer tool, Vector3 onCounter, Vector3 euler)
    {
        tool.Transform.LocalPosition = CounterMeshes.Top + onCounter;
        tool.Transform.LocalEuler = euler;
    }
}
