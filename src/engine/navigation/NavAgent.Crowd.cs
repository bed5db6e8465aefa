namespace Zestory.Engine;

// Keeping out of one another. A sidestep is shorter than the stride it goes with, so it can delay an arrival but not prevent it.
public sealed partial class NavAgent
{
    private const float SidestepShare = 0.7f;
    private const float ShuffleShare = 0.25f;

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

    private Vector2 MakeRoom(Vector2 place, float stride)
    {
        foreach (NavAgent other in _crowd)
        {
            Vector2 away = place - other.Position.OnGround();
            float overlap = Radius + other.Radius - away.Length();
            if (other == this || other.IsWalking || overlap <= 0.01f)
                continue;
            Vector2 direction = away.LengthSquared() > 1e-6f ? Vector2.Normalize(away) : Vector2.Normalize(Vector2.One);
            place = TryStep(place, direction * MathF.Min(overlap / 2f, ShuffleShare * stride));
        }
        return place;
    }

    private Vector2 TryStep(Vector2 place, Vector2 step)
    {
        Vector2 next = place + step;
        bool isFree = NavFloor.Area is not { } area
            || (area.Contains(next) && (_path.Count == 0 || area.IsClear(next, _path[0])));
        return isFree ? next : place;
    }
}
