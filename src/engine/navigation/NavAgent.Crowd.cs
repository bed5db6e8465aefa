namespace Zestory.Engine;

// Keeping out of one another. A sidestep is shorter than the stride it goes with, so it can delay an arrival but not prevent it.
public sealed partial class NavAgent
{
    private const float SidestepShare = 0.7f;
    private const float NoticeDistance = 1.2f;
    private const int ShuffleWays = 12;

    [PerHost] private static readonly List<NavAgent> _crowd = [];

    /// <summary>Two agents try to keep the sum of their radii apart.</summary>
    public float Radius { get; set; } = 0.3f;

    protected override void OnEnable() => _crowd.Add(this);

    protected override void OnDisable() => _crowd.Remove(this);

    private Vector2 Sidestep(Vector2 place, float stride)
    {
        if (_path.Count == 0 || Vector2.Distance(place, _path[0]) <= Radius)
            return place;

        Vector2 forward = Vector2.Normalize(_path[0] - place), right = new(forward.Y, -forward.X);
        float swerve = 0f;
        foreach (NavAgent other in _crowd)
        {
            Vector2 offset = other.Position.OnGround() - place;
            float room = Radius + other.Radius, ahead = Vector2.Dot(offset, forward), aside = Vector2.Dot(offset, right);

            // Met head on, both keep right.
            if (other != this && ahead > -Radius && ahead < 2f * room && MathF.Abs(aside) < room)
                swerve += (aside > 0.01f ? -2f : 2f) * (1f - MathF.Abs(aside) / room);
        }
        return swerve == 0f ? place : TryStep(place, right * (Math.Clamp(swerve, -1f, 1f) * SidestepShare * stride));
    }

    // Every way is tried, since the way straight back is often into a counter.
    private Vector2 MakeRoom(Vector2 place, float stride)
    {
        float least = Crowding(place);
        if (least <= 0.01f)
            return place;

        Vector2 best = place;
        float length = MathF.Min(least, SidestepShare * stride);
        for (int way = 0; way < ShuffleWays; way++)
        {
            (float sin, float cos) = float.SinCosPi(2f * way / ShuffleWays);
            Vector2 next = TryStep(place, new Vector2(cos, sin) * length);
            float crowding = Crowding(next);
            if (crowding < least)
                (best, least) = (next, crowding);
        }
        return best;
    }

    // How deep a place lies in the room of those who stand, and in the last steps of those about to arrive.
    private float Crowding(Vector2 place)
    {
        float depth = 0f;
        foreach (NavAgent other in _crowd)
        {
            Vector2 from = other.Position.OnGround();
            Vector2 left = other.IsWalking ? other.Destination.OnGround() - from : Vector2.Zero;
            if (other == this || left.Length() > NoticeDistance)
                continue;
            float share = left == Vector2.Zero ? 0f : Maths.Clamp01(Vector2.Dot(place - from, left) / left.LengthSquared());
            depth += MathF.Max(Radius + other.Radius - Vector2.Distance(place, from + left * share), 0f);
        }
        return depth;
    }

    private Vector2 TryStep(Vector2 place, Vector2 step)
    {
        Vector2 next = place + step;
        bool isFree = NavFloor.Area is not { } area
            || (area.Contains(next) && (_path.Count == 0 || area.IsClear(next, _path[0])));
        return isFree ? next : place;
    }
}
