/*
 * Walks navigation agents over floors laid for the test and checks where they end up. Floor and
 * Agent put surfaces and walkers on the stage, HeadFor gives a destination, and the world is then
 * advanced by seconds, by frames or until a condition holds. xUnit makes a new instance of the
 * class for each case, so the world in the field serves one case and is disposed after it.
 */
namespace LastLift.Engine.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void An_agent_under_its_destination_takes_the_ramp_and_the_bridge_to_it()
    {
        Floor(new Vector3(0, 0, 0), 40, 60);
        // The ramp rises 10 over 30, hence a length of about 31.6 and a tilt of about 18.4
        // degrees. Positive pitch tips forward down, so the minus sign makes it climb towards +Z,
        // from height 0 at Z -20 to height 10 at Z 10, where the bridge begins.
        Floor(new Vector3(15, 5, -5), 8, MathF.Sqrt(30 * 30 + 10 * 10), pitch: -MathF.Atan2(10, 30) * Scalar.ToDegrees);
        Floor(new Vector3(0, 10, 14), 40, 8);
        var agent = Agent(new Vector3(-10, 0, 14));
        var goal = new Vector3(-10, 10, 14);

        agent.HeadFor(goal);
        var last = agent.Node.Position;
        _world.RunUntil(() =>
        {
            // The goal is straight above the start, so this limit catches an agent that jumps up
            // the 10 units instead of walking round.
            Assert.InRange(Vector3.Distance(last, agent.Node.Position), 0, 0.35f);
            last = agent.Node.Position;
            return !agent.HasPath;
        });

        Assert.True(Vector3.Distance(goal, last) < 0.5f, $"Stopped at {last}.");
    }

    [Fact]
    public void An_agent_waits_at_a_barrier_and_goes_on_when_it_is_removed()
    {
        Floor(Vector3.Zero, 10, 60);
        // At 12 wide the barrier overhangs the floor of 10, which leaves no way round it.
        var barrier = Stage.Scene.Child("Barrier").Add(new NavObstacle { Size = new Vector3(12, 4, 0.2f) });
        var agent = Agent(new Vector3(0, 0, -20));

        agent.HeadFor(new Vector3(0, 0, 20));
        _world.Run(5);
        Assert.False(agent.IsPathComplete);
        Assert.InRange(agent.Node.Position.Z, -3, -0.5f);

        barrier.Enabled = false;
        // No second HeadFor is given, so the agent must have kept its destination while it waited.
        _world.Run(5);
        Assert.Equal(20, agent.Node.Position.Z, 0.5f);
    }

    [Fact]
    public void A_crowd_gets_through_a_gap_and_comes_to_rest_apart()
    {
        Floor(new Vector3(0, 0, -20), 30, 30);
        // The only link between the two floors: it overlaps both by one unit in Z, and lies off
        // the straight line at X -5.
        Floor(new Vector3(8, 0, 0), 4, 12);
        Floor(new Vector3(0, 0, 20), 30, 30);
        var crowd = Enumerable.Range(0, 16).Select(_ => Agent(new Vector3(-5, 0, -20))).ToList();

        crowd.ForEach(agent => agent.HeadFor(new Vector3(-5, 0, 20)));
        _world.Run(15);
        var places = crowd.ConvertAll(agent => agent.Node.Position);
        _world.Run(0.5f);

        Assert.All(crowd, (agent, i) => Assert.InRange(Vector3.Distance(agent.Node.Position, places[i]), 0, 0.05f));
        Assert.All(places, place => Assert.InRange(Vector3.Distance(place, new Vector3(-5, 0, 20)), 0, 9));
        // A place is within 1.5 of itself, so a single match means that no other agent is that
        // close.
        Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < 1.5f));
    }

    [Fact]
    public void An_agent_keeps_to_its_lane_and_still_ends_at_the_destination()
    {
        Floor(Vector3.Zero, 20, 100);
        var agent = Agent(new Vector3(3, 0, -40));
        agent.Lane = 3;

        agent.HeadFor(new Vector3(0, 0, 40));
        _world.RunUntil(() => agent.Node.Position.Z > 25);
        // A straight walk from X 3 to X 0 would be near X 0.6 by now.
        Assert.Equal(3, agent.Node.Position.X, 0.2f);
        _world.RunUntil(() => !agent.HasPath);

        Assert.InRange(Vector3.Distance(agent.Node.Position, agent.Destination), 0, 0.5f);
    }

    [Fact]
    public void A_wave_that_sets_off_together_through_a_maze_waits_a_few_frames_at_most_and_all_arrive()
    {
        Floor(Vector3.Zero, 60, 100);
        // Walls across the floor, each open at the other end from the last, so that the way winds to and fro.
        for (var row = 0; row < 4; row++)
        {
            var wall = new NavObstacle { Size = new Vector3(48, 4, 1) };
            Stage.Scene.Child("Wall", new Vector3(row % 2 == 0 ? 6 : -6, 0, -30 + 20 * row)).Add(wall);
        }

        var wave = Enumerable.Range(0, 16).Select(i => Agent(new Vector3(-12 + 3 * (i % 8), 0, -45 + 3 * (i / 8))));
        var goal = new Vector3(0, 0, 45);
        // Runs the lazy query once. Enumerating it again would spawn another sixteen walkers.
        List<NavAgent> walkers = [.. wave];

        Assert.All(walkers, agent => Assert.True(agent.HeadFor(goal)));
        Assert.All(walkers, agent => Assert.True(agent.HasPath));
        _world.RunFrames();
        // A path counts as held from HeadFor on, but some agents may still stand for a few frames
        // before they move.
        Assert.Contains(walkers, agent => agent.Velocity == Vector3.Zero);
        _world.RunFrames(5);
        Assert.All(walkers, agent => Assert.NotEqual(Vector3.Zero, agent.Velocity));
        _world.Run(40);

        Assert.All(walkers, agent => Assert.InRange(Vector3.Distance(agent.Node.Position, goal), 0, 9));
    }

    /// <summary>
    /// The distance is speed times 2 seconds times time scale, so 8 at half scale covers 8. A
    /// negative speed or a halt covers nothing, and the agent then keeps facing +Z.
    /// </summary>
    [Theory]
    [InlineData(8, false, 1, 16)]
    [InlineData(8, false, 0.5f, 8)]
    [InlineData(-1, false, 1, 0)]
    [InlineData(8, true, 1, 0)]
    public void Pace_follows_speed_stop_and_game_time(float speed, bool stopped, float scale, float covered)
    {
        Floor(Vector3.Zero, 100, 10);
        var agent = Agent(Vector3.Zero);
        (agent.Speed, agent.IsHalted, Time.Scale) = (speed, stopped, scale);

        agent.HeadFor(new Vector3(40, 0, 0));
        _world.Run(2);

        Assert.Equal(covered, agent.Node.Position.X, 1f);
        Assert.Equal(covered > 0 ? 1 : 0, agent.Node.Forward.X, 0.01f);
        Assert.True(agent.HasPath);
    }

    [Fact]
    public void An_agent_far_from_any_floor_takes_no_destination_and_one_beside_a_floor_steps_onto_it()
    {
        Floor(Vector3.Zero, 10, 10);
        var (far, near) = (Agent(new Vector3(0, -20, 0)), Agent(new Vector3(7, -1, 0)));

        Assert.False(far.HeadFor(Vector3.Zero));
        Assert.True(near.HeadFor(Vector3.Zero));
        _world.RunFrames();
        // The floor ends at X 5 and the agent started at 7. Being beyond 6.5 after one frame shows
        // that it moves over gradually and is not snapped to the edge.
        Assert.True(near.Node.Position.X > 6.5f);
        _world.Run(3);

        Assert.Equal(new Vector3(0, -20, 0), far.Node.Position);
        Assert.InRange(near.Node.Position.Length(), 0, 0.5f);
    }

    private static void Floor(Vector3 centre, float width, float length, float pitch = 0) => Stage.Spawn(
        new Node("Floor").Add(new NavSurface { Size = new Vector2(width, length) }),
        centre,
        Quaternion.FromAngles(pitch, 0, 0));

    private static NavAgent Agent(Vector3 at) => Stage.Scene.Child("Walker", at).Add(new NavAgent { Speed = 9 });
}
