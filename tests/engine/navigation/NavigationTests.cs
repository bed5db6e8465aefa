/*
 * Checks path finding and steering of NavAgent on a square floor around the origin. The
 * constructor spawns the floor, Block puts obstacles on whole-number tiles, and Agent spawns a
 * walker; tests then set destinations and step the host. The expected numbers follow from three
 * sizes: the floor ends at 4.5, an obstacle reaches 0.5 from its centre, and an agent keeps 0.25
 * from both.
 */
namespace Zestory.Engine.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly TestHost _host = new();
    /// <summary>
    /// Centres of the spawned obstacles, filled by Block and read by the crowd test.
    /// </summary>
    private readonly List<Vector3> _blocks = [];

    public NavigationTests() => new NavFloor { Size = new Vector2(9f, 9f), Clearance = 0.25f }.Spawn();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheWayRoundAWallIsTheShorterOne()
    {
        Block((-1, 0), (0, 0), (1, 0), (2, 0));
        NavAgent agent = Agent(0f, -2f);
        List<Vector3> path = [];

        agent.SetDestination(new Vector3(0f, 0f, 2f));
        agent.GetRemainingPath(path);

        // The wall spans X from -1.5 to 2.5. With the clearance its corners lie at -1.75 and 2.75,
        // so from X = 0 the left way is shorter.
        Assert.Equal([new(0f, 0f, -2f), new(-1.75f, 0f, -0.75f), new(-1.75f, 0f, 0.75f), new(0f, 0f, 2f)], path);
    }

    [Theory]
    [InlineData(3.2f, 2.1f, 3.2f, 1.25f)] // Inside an obstacle.
    [InlineData(4f, 4f, 4f, 1.25f)] // Shut in.
    [InlineData(-20f, 1f, -4.25f, 1f)] // Off the floor.
    public void AnUnreachablePointGivesWayToTheNearestReachable(float x, float z, float endX, float endZ)
    {
        // These tiles wall off the corner where X and Z are large. From (4, 4) the nearest open
        // point lies across the wall, at Z = 2 - 0.5 - 0.25 = 1.25; off the floor, X stops at -4.5
        // + 0.25 = -4.25.
        Block((1, 4), (1, 3), (1, 2), (2, 2), (3, 2), (4, 2));
        NavAgent agent = Agent(0f, 0f);

        agent.SetDestination(new Vector3(x, 0f, z));
        _host.Run(3f);

        Assert.False(agent.CanReach(new Vector3(x, 0f, z)));
        Assert.Equal(new Vector3(endX, 0f, endZ), agent.Position);
    }

    [Fact]
    public void AStoppedAgentKeepsItsPathForLater()
    {
        NavAgent agent = Agent(0f, 0f);
        agent.IsStopped = true;
        agent.SetDestination(Vector3.UnitX * 3f);
        _host.Run(1f);
        Assert.Equal(Vector3.Zero, agent.Position);

        agent.IsStopped = false;
        _host.Run(1f);
        Assert.Equal(Vector3.UnitX * 3f, agent.Position);
        // A turn of 90 degrees about Y faces along X, the way it walked.
        Assert.Equal(90f, agent.Transform.Euler.Y, 0.1f);
    }

    [Fact]
    public void AgentsThatMeetHeadOnPassSideBySide()
    {
        NavAgent left = Agent(-3f, 0f), right = Agent(3f, 0f);
        left.SetDestination(right.Position);
        right.SetDestination(left.Position);

        for (int frame = 0; frame < 150; frame++, _host.Step())
            Assert.True(Vector3.Distance(left.Position, right.Position) > 0.35f);
        Assert.Equal(3f, left.Position.X);
    }

    [Theory]
    [InlineData(0f, -3f)]
    [InlineData(3f, -0.77f)]
    [InlineData(-2f, -2f)]
    public void AnAgentAtACounterMakesRoomForOneThatWantsItsSpot(float fromX, float fromZ)
    {
        Block((-1, 0), (0, 0), (1, 0));
        // The counter's face is at Z = -0.5, so with the clearance -0.77 is just in front of it.
        // The standing agent has no destination, yet must step aside, since the other ends exactly
        // on its spot without coming within 0.4.
        NavAgent standing = Agent(0f, -0.77f), coming = Agent(fromX, fromZ);
        Vector3 spot = standing.Position;
        coming.SetDestination(spot);

        for (int frame = 0; frame < 90; frame++, _host.Step())
            Assert.True(Vector3.Distance(standing.Position, coming.Position) > 0.4f);
        Assert.Equal(spot, coming.Position);
    }

    [Fact]
    public void ACrowdAlwaysArrivesAndNeverEntersAnObstacle()
    {
        // The row at Z = 0 leaves two ways through: the tile at X = 0, where the clearance leaves
        // 0.5 units, and the one at X = -4.
        Block((-3, 0), (-2, 0), (-1, 0), (1, 0), (2, 0), (3, 0), (4, 0), (0, 2), (0, -2), (1, -2));
        NavAgent[] crowd = [Agent(-4f, -4f), Agent(4f, 4f), Agent(-4f, 4f), Agent(4f, -4f)];

        for (int round = 0; round < 60; round++)
        {
            // Every other round they all want the same spot.
            Vector3 shared = AnyPoint();
            Array.ForEach(crowd, agent => agent.SetDestination(round % 2 == 0 ? shared : AnyPoint()));
            // A random point may lie inside an obstacle, so arrival is measured against the
            // destination the agent reports, not the point it was given.
            var underway = crowd.ToDictionary(agent => agent, agent => agent.Destination);
            for (int frame = 0; frame < 360 && underway.Count > 0; frame++, _host.Step())
            {
                foreach (NavAgent agent in crowd)
                {
                    // An agent is inside an obstacle only if it is too near on all axes at once.
                    // The bound is 0.74 rather than 0.5 + 0.25 = 0.75, to allow for rounding.
                    Assert.DoesNotContain(_blocks, block => Vector3.LessThanAll(Vector3.Abs(agent.Position - block), new(0.74f)));
                    // An agent counts as arrived once it has touched its end. It may be pushed off
                    // later, which must be allowed when all four want one spot.
                    if (underway.TryGetValue(agent, out Vector3 end) && Vector3.Distance(agent.Position, end) < 0.001f)
                        underway.Remove(agent);
                }
            }
            Assert.Empty(underway);
        }
    }

    private static Vector3 AnyPoint() => new(Rng.Range(-4.5f, 4.5f), 0f, Rng.Range(-4.5f, 4.5f));

    private static NavAgent Agent(float x, float z) => new NavAgent { LocalPosition = new Vector3(x, 0f, z) }.Spawn();

    private void Block(params (int X, int Z)[] tiles) =>
        _blocks.AddRange(tiles
            .Select(tile => new NavObstacle { LocalPosition = new(tile.X, 0f, tile.Z) }.Spawn().Transform.Position));
}
