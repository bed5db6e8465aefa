/*
 * Places the visible bubbles anew in screen space on each late update. The spots to keep clear are
 * entered first as taken circles; then each bubble, in the order of Bubble.Shown, gets the
 * cheapest free place near its home and is entered as taken itself. Earlier bubbles thus push
 * later ones aside, and the bubble glides to its place on its own.
 */
namespace Game.Kitchen;

/// <summary>Keeps every bubble whole in view: inside an area of the screen, and off the bubbles shown before it.</summary>
public sealed class BubbleLayout : Component
{
    private const float Gap = 4f;
    private const float StepLength = 12f;
    private const int StepCount = 40;

    // Where a bubble looks for room, with what a step that way costs: higher up, it would seem to be another station's.
    private static readonly (Vector2 Way, float Cost)[] Ways =
    [
        (new(1f, 0f), 1f), (new(-1f, 0f), 1f), (new(0.8f, -0.6f), 1.3f), (new(-0.8f, -0.6f), 1.3f),
        (new(0.8f, 0.6f), 2.5f), (new(-0.8f, 0.6f), 2.5f), (new(0f, 1f), 3f), (new(0f, -1f), 3f),
    ];

    private readonly List<(Vector2 Center, float Radius)> _taken = [];

    /// <summary>In screen units.</summary>
    public Rect Area { get; init; } = Screen.Bounds;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        _taken.Clear();
        foreach (KeepClear spot in KeepClear.Spots)
        {
            Vector3 seen = camera.WorldToScreen(spot.Transform.Position);
            // A world radius shrinks with depth: 0.5 at a focal length of 800 and a depth of 10
            // covers 40 screen units.
            _taken.Add((seen.AsVector2(), spot.Radius * camera.FocalLength / seen.Z));
        }
        foreach (Bubble bubble in Bubble.Shown)
        {
            // A bubble that is shrinking away takes no room and is not moved.
            if (bubble.Size <= 0f)
                continue;
            Vector3 home = camera.WorldToScreen(bubble.Home);
            float radius = Bubble.Radius * bubble.Size * camera.FocalLength / home.Z;
            Vector2 place = FindRoom(home.AsVector2(), radius);
            _taken.Add((place, radius));
            // Turned back into a world point at the home's depth, so that moving aside does not
            // change how large the bubble looks.
            bubble.MoveTo(camera.ScreenToWorld(place, home.Z), camera);
        }
    }

    private Vector2 FindRoom(Vector2 home, float radius)
    {
        // Shrunk by the radius, so that the whole disc stays inside and not just its centre.
        Rect inside = Area.Inflate(-radius);
        home = Vector2.Clamp(home, inside.Min, inside.Max);
        if (IsFree(home, radius))
            return home;

        // Remains the answer when no way has room; the bubble then overlaps others at its home.
        Vector2 best = home;
        float least = float.MaxValue;
        foreach ((Vector2 way, float cost) in Ways)
        {
            // Only steps cheaper than the best so far are tried. After a free place 4 steps
            // sideways, at cost 4, a way of cost 3 gets step 1 alone, since its second would cost
            // 6. At equal cost the earlier way wins.
            for (int step = 1; step <= StepCount && step * cost < least; step++)
            {
                Vector2 place = Vector2.Clamp(home + way * (step * StepLength), inside.Min, inside.Max);
                if (IsFree(place, radius))
                    (best, least) = (place, step * cost);
            }
        }
        return best;
    }

    private bool IsFree(Vector2 place, float radius)
    {
        foreach ((Vector2 center, float other) in _taken)
        {
            // Radii of 40 and 30 need at least 74 between the centres.
            if (Vector2.Distance(place, center) < radius + other + Gap)
                return false;
        }
        return true;
    }
}
