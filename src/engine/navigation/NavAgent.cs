namespace Zestory.Engine;

/// <summary>Walks its object over the <see cref="NavFloor"/>. Agents ease past one another and always arrive.</summary>
public sealed partial class NavAgent : Component
{
    // The last one is the destination; it stays on the list until it is reached.
    private readonly List<Vector2> _path = [];
    private readonly List<Vector2> _trialPath = [];

    /// <summary>World units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second at which it turns to face the way it walks.</summary>
    public float TurnSpeed { get; set; } = 900f;

    /// <summary>A stopped agent keeps its path.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Position => Transform.Position;

    /// <summary>The point asked for, or the nearest that can be reached; its own position once the walk is over.</summary>
    public Vector3 Destination => _path.Count > 0 ? _path[^1].AtHeight(Position.Y) : Position;

    private bool IsWalking => !IsStopped && _path.Count > 0;

    public void SetDestination(Vector3 point) => FindPath(point, _path);

    /// <summary>Whether a path leads all the way to the point.</summary>
    public bool CanReach(Vector3 point) => FindPath(point, _trialPath);

    /// <summary>The corners of the path to the point; null when none leads all the way.</summary>
    public List<Vector3>? PathTo(Vector3 point) =>
        CanReach(point) ? _trialPath.ConvertAll(corner => corner.AtHeight(Position.Y)) : null;

    /// <summary>Replaces the list's content with the agent's position and the corners still ahead of it.</summary>
    public void GetRemainingPath(List<Vector3> corners)
    {
        corners.Clear();
        corners.Add(Position);
        foreach (Vector2 corner in _path)
            corners.Add(corner.AtHeight(Position.Y));
    }

    protected override void OnAnimate()
    {
        float stride = Speed * Clock.DeltaTime;
        Vector2 place = Position.OnGround();
        place = IsWalking ? Sidestep(Advance(place, stride), stride) : MakeRoom(place, stride);
        Transform.Position = place.AtHeight(Position.Y);
    }

    private bool FindPath(Vector3 goal, List<Vector2> path)
    {
        if (NavFloor.Area is { } area)
            return area.FindPath(Position.OnGround(), goal.OnGround(), path);
        path.Clear();
        path.Add(goal.OnGround());
        return true;
    }

    private Vector2 Advance(Vector2 place, float stride)
    {
        while (_path.Count > 0)
        {
            Vector2 ahead = _path[0] - place;
            float distance = ahead.Length();
            if (distance > stride)
            {
                Quaternion facing = Rotations.Facing(ahead.AtHeight(0f));
                Transform.Rotation = Rotations.Towards(Transform.Rotation, facing, TurnSpeed * Clock.DeltaTime);
                return place + ahead * (stride / distance);
            }
            place = _path[0];
            stride -= distance;
            _path.RemoveAt(0);
        }
        return place;
    }
}
