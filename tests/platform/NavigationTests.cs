/*
 * Checks route finding and the agents that follow routes, inside the house that the constructor
 * builds afresh for each test. Agents are given a destination and advanced with Step, while the
 * map tests ask NavMap directly and read the corners from the shared route object, which each
 * search fills anew. Blocks and obstacles added during a test count in the next query, with no
 * rebuilding call in between.
 */
namespace Hexbury.Tests.Platform;

public class NavigationTests : SceneTest
{
    readonly NavRoute route = new();

    public NavigationTests() => Blocks.House();

    [Theory]
    [InlineData(-3, 8, -9, 3, 8)]
    [InlineData(3, 8, 9, 3, 8)]
    [InlineData(-1, -8, 1, 0, -8)]
    public void An_agent_arrives_smoothly_and_clear_of_walls(float fromX, float fromZ, float x, float y, float z)
    {
        var agent = Spawn(new NavAgent { Speed = 2, StoppingDistance = 0.2f });
        Assert.True(agent.Warp(new(fromX, 0.3f, fromZ)));
        // Start and goal are given above the ground, 0.3 and 1 m up, yet the agent has to stop 0.2
        // from the ground point itself.
        agent.Destination = new(x, y + 1, z);
        Assert.Equal(RouteStatus.Complete, agent.Status);
        var near = new List<Collider>();
        // Allows the walking time at 2 m/s plus 40 steps. A way of 10 m gives 10 / 2 * 60 + 40 =
        // 340 steps.
        for (var steps = agent.RemainingDistance / 2 * 60 + 40; steps > 0; steps--)
        {
            var before = agent.Owner.Position;
            Step();
            // A step at 2 m/s covers 0.033 m, so 0.06 leaves some play but exposes a jump.
            Assert.InRange(agent.Owner.Position.DistanceTo(before), 0, 0.06f);
            Overlaps.InSphere(agent.Owner.Position + Space.Up, 0.33f, near);
            Assert.True(near.Count == 0, $"Brushes something at {agent.Owner.Position}");
        }
        Assert.Equal(0.2f, agent.Owner.Position.DistanceTo(new(x, y, z)), 0.02f);
        Assert.False(agent.HasRoute);
    }

    [Fact]
    public void An_agent_halts_follows_a_moving_target_and_goes_on_from_where_it_is_put()
    {
        var agent = Spawn(new NavAgent { IsStopped = true });
        agent.Destination = new(5, 0, -5);
        Pass(1);
        Assert.Equal(default, agent.Owner.Position);

        (agent.IsStopped, agent.Owner.Position) = (false, new(-5, 0, -5));
        for (var i = 0; i <= 480; i++)
        {
            // The goal slides 3 m along Z during the first three seconds and then rests, so the
            // agent has to keep renewing its route.
            agent.Destination = new(5, 0, -5 - MathF.Min(3, i / 60f));
            Step();
        }
        Assert.InRange(agent.Owner.Position.DistanceTo(new(5, 0, -8)), 0, 0.02f);

        agent.Owner.Position = new(50, 0, 0);
        // Off the map there is no way to the goal, which reads as infinite; a disabled agent reads
        // 0 instead.
        Assert.Equal(float.PositiveInfinity, agent.RemainingDistance);
        agent.Enabled = false;
        Assert.Equal(0, agent.RemainingDistance);
    }

    [Fact]
    public void Obstacles_and_new_walls_reroute_but_doors_do_not()
    {
        var (from, to) = (new Vector3(-2, 0, 0), new Vector3(2, 0, 0));
        Blocks.Box(new(-0.05f, 0, -0.5f), new(0.05f, 2, 0.5f), NavRole.Movable);
        NavMap.FindRoute(from, to, route);
        // The straight line is 4 m long, so the route runs through the movable door as if it were
        // open.
        Assert.Equal(4, route.Length, 0.2f);

        var obstacle = Spawn(new NavObstacle());
        Assert.Equal(RouteStatus.Complete, NavMap.FindRoute(from, to, route));
        // With the doorway blocked, the way round leads over the upper floor.
        Assert.Contains(route.Corners, corner => corner.Y > 2.5f);

        Blocks.Box(new(-0.05f, 3, 3), new(0.05f, 6, 10));
        Assert.Equal(RouteStatus.Partial, NavMap.FindRoute(from, to, route));
        // A partial route ends on the near side of the wall, as close as the agent can get.
        Assert.InRange(route.Corners[^1].X, -1, 0);
        for (var i = 0; i < 100; i++) Assert.True(NavMap.RandomPoint(from, 30, out var point) && point.X < 0);

        obstacle.Enabled = false;
        Assert.True(NavMap.CanReach(from, to));
    }

    [Fact]
    public void Tables_and_pools_are_not_ground_and_a_high_shelf_belongs_to_its_own_floor()
    {
        Blocks.Box(new(3, 0, -8), new(7, 0.3f, -4));
        Blocks.Box(new(-7, -1, -8), new(-3, 0, -4), NavRole.NoGo).IsTrigger = true;
        // Every edge of the table is 2 m from this point, so a search of 1 m could only find the
        // table top.
        Assert.False(NavMap.Nearest(new(5, 0.3f, -6), 1, out _));
        Assert.False(NavMap.CanReach(default, new(-5, 0, -6)));
        // The height of 2.2 is closer to the upper floor at 3 than to the ground at 0, but lies
        // beneath that floor, so the route must stay below.
        NavMap.FindRoute(default, new(3, 2.2f, 8), route);
        Assert.Equal(0, route.Corners[^1].Y, 0.01f);
    }
}
