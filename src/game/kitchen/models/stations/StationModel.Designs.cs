/*
 * Builds the Design of the stations with moving parts, for the constructor to mount the parts as
 * children and hand the Rest and Work clips to its animator. The hobs and the oven go through
 * Heated, which adds a flickering fire and passes on to Busy; the cutting board, mixing table and
 * plating table call Busy directly. The fridge makes its own Design, because its move plays once
 * instead of looping. The clips pose nodes that they capture, so a call makes new nodes and two
 * stations do not move each other's tools.
 */
namespace Game.Kitchen;

// The stations that have moving parts.
public sealed partial class StationModel
{
    // Far enough to clear the cook who stands before it.
    private const float DoorSwing = 95f;

    /// <summary>
    /// Where food lies on a plain counter, 0.26 above its top and a little to the front. Place adds
    /// CounterMeshes.Top itself, so tool positions are offsets from the top and not from here.
    /// </summary>
    private static readonly Vector3 OnCounter = CounterMeshes.Top + new Vector3(0f, 0.26f, -0.08f);

    private static Design Fridge()
    {
        var door = new MeshRenderer(StorageMeshes.FridgeDoor) { LocalPosition = StorageMeshes.FridgeHinge };
        void Open(float share) => door.Transform.LocalEuler = new Vector3(0f, DoorSwing * share, 0f);
        // The key times are seconds and the last must match the clip's length: open by 0.18,
        // nearly still until 0.5, shut at 0.75. Ending shut lets Rest take over without a jump.
        return new Design(StorageMeshes.Fridge, Food: new(0f, 0.8f, -0.55f))
        {
            Height = StorageMeshes.Height,
            Parts = [door],
            Parameter = "BEING_USED",
            Rest = AnimationClip.Still(() => Open(0f)),
            Work = new AnimationClip(0.75f, t => Open(Keys.Smooth(t, (0f, 0f), (0.18f, 1f), (0.5f, 0.97f), (0.75f, 0f)))),
            FinishesWork = true,
        };
    }

    private static Design CuttingBoard()
    {
        var knife = new MeshRenderer(ToolModels.Knife);
        var crumbs = new ParticleEmitter(KitchenEffects.Crumbs) { Color = Paints.Go.Color };
        // The first and last keys are both -5 degrees, so the loop has no jump. The swing to 60
        // takes 65% of the 0.3 seconds, and the way back is quicker.
        return Busy(CounterMeshes.CuttingBoard, OnCounter, crumbs, [knife], seconds: 0.3f,
            rest: () => Place(knife, new(0.28f, 0.1f, -0.22f), new(80f, 205f, 0f)),
            work: t =>
                Place(knife, new(0.36f, 0.22f, -0.3f), new(-30f, 180f, Keys.Smooth(t, (0f, -5f), (0.65f, 60f), (1f, -5f)))));
    }

    private static Design MixingTable()
    {
        var whisk = new MeshRenderer(ToolModels.Whisk);
        var flour = new ParticleEmitter(KitchenEffects.Crumbs) { Color = Paints.Cream.Darker(0.08f).Color };
        // One whole turn in each loop: 360 degrees at the end is the same pose as 0 at the start.
        return Busy(CounterMeshes.MixingTable, OnCounter + new Vector3(0f, 0.2f, 0.05f), flour, [whisk], seconds: 0.45f,
            rest: () => Place(whisk, new(0f, 0.17f, 0.06f), new(35f, 60f, 0f)),
            work: t => Place(whisk, new(0f, 0.18f, 0.05f), new(42f, 360f * t, 0f)));
    }

    private static Design PlatingTable() =>
        Busy(CounterMeshes.PlatingTable, OnCounter, new ParticleEmitter(KitchenEffects.Twinkle), [], seconds: 1f, () => { },
            _ => { });

    private static Design Hob(Mesh body, float foodHeight, ParticleEmitter effect) => Heated(
        body, CookerMeshes.Burner + new Vector3(0f, foodHeight, -0.1f), effect,
        new MeshRenderer(CookerMeshes.Flames) { LocalPosition = CookerMeshes.Burner }, flicker: 0.35f);

    private static Design Oven()
    {
        // The with expression makes a changed copy, so the pot's steam keeps its own Area.
        var steam = new ParticleEmitter(KitchenEffects.Steam with { Area = default });
        var fire = new MeshRenderer(CookerMeshes.OvenFire) { LocalPosition = CookerMeshes.OvenMouth };
        Design oven = Heated(CookerMeshes.Oven, CounterMeshes.Top + new Vector3(0f, 0.24f, -0.36f), steam, fire, flicker: 0.07f);
        // Must follow Heated, because Busy puts the effect at the food and would overwrite an
        // earlier position.
        steam.Transform.LocalPosition = CookerMeshes.Chimney;
        return oven;
    }

    private static Design Heated(Mesh body, Vector3 food, ParticleEmitter effect, MeshRenderer fire, float flicker)
    {
        // The height follows one full sine wave in each loop and is 1 at both ends. With a flicker
        // of 0.35 it peaks at 1.35 when t is 0.25 and dips to 0.65 at 0.75. A flicker of 1 or more
        // would flatten or invert the flames.
        void Burn(float t)
        {
            // Rest hides the fire, so the work pose has to show it again.
            fire.Enabled = true;
            fire.Transform.LocalScale = new Vector3(1f, 1f + flicker * float.SinPi(2f * t), 1f);
        }
        return Busy(body, food, effect, [fire], seconds: 0.25f, rest: () => fire.Enabled = false, work: Burn);
    }

    /// <summary>
    /// A station that, while it cooks, plays an effect at its food and repeats a move that is posed from 0 to 1.
    /// </summary>
    private static Design Busy(
        Mesh body, Vector3 food, ParticleEmitter effect, Node[] parts, float seconds, Action rest, Action<float> work)
    {
        effect.Transform.LocalPosition = food;
        // Clips run in seconds, so the time is divided by the length, which must not be zero.
        // Parameter and FinishesWork keep their defaults: the station follows "COOKING" and may
        // rest in the middle of a move.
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
