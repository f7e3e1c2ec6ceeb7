/*
 * Lays a navigation surface over a small world of blocks and sends agents across it. Setting a
 * destination plans the way at once, so RemainingDistance can be compared with a length worked out
 * by hand before the walk begins. The tests then run frames and check the way taken as well as its
 * end, for one agent, for several and among random clutter.
 */
namespace Skirmish.Tests;

public class NavigationTests : EngineTest
{
    /// <summary>
    /// An agent's own position is this far above its feet, so places on the floor are shifted by it
    /// before they are compared.
    /// </summary>
    const float RootHeight = 1.1f;

    readonly Blocks blocks = new();
    readonly NavigationSurface surface;

    public NavigationTests()
    {
        blocks.Box(new(-10, 1, 0), new(10, 2, 0.05f)); // a thin wall
        blocks.Box(new(-10, 1, 12), new(6, 2, 2), new(0, 30, 0));
        blocks.Box(new(0, 0.6f, -10), new(2, 1.2f, 2)); // a crate
        blocks.Box(new(10, 0.15f, -10), new(4, 0.3f, 4)); // a kerb
        blocks.Ramp(new(10, 0, 0), 30, height: 3);
        // At 30 degrees a height of 3 takes 3 / tan 30° = 5.196 along z. The deck begins there, at
        // 8.196 - 3, and its top is at 2.9 + 0.1 = 3, level with the ramp's.
        blocks.Box(new(10, 2.9f, 8.196f), new(8, 0.2f, 6)); // a deck at the ramp's top
        surface = blocks.Root.Add<NavigationSurface>();
    }

    /// <summary>
    /// The wall is 10 long round x = -10, so its nearer end is at -5. The way round it from x = -8
    /// is 2 × √(3² + 4²) = 10, and the room for the agent's width makes it about 11.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 0, 0 }, new[] { 3f, 0, 4 }, 5)]
    [InlineData(new[] { -8f, 0, -4 }, new[] { -8f, 0, 4 }, 11)] // round the nearer end of the wall
    [InlineData(new[] { -10f, 0, 8 }, new[] { -10f, 0, 16 }, 11.2f)]
    [InlineData(new[] { 10f, 0, -16 }, new[] { 10f, 0.3f, -10 }, 6)]
    [InlineData(new[] { 2f, 0, 9 }, new[] { 18f, 0, 9 }, 16)] // under the deck
    [InlineData(new[] { 10f, 0, 9 }, new[] { 10f, 3, 9 }, 18.7f)] // on to it
    public void An_agent_walks_the_short_way_along_the_floor_and_stands(float[] from, float[] to, float length)
    {
        var agent = Agent(new(from));
        agent.Destination = new Vector3(to) + Vector3.UnitY * RootHeight;
        Assert.Equal(length, agent.RemainingDistance, 0.6f);

        // The time at full speed and a second more, for speeding up and turning.
        for (int step = 0; step < (length / agent.Speed + 1) * FramesPerSecond; step++)
        {
            var before = agent.Owner.Position;
            RunFrames();
            // Checked after each frame, as an agent that cut through a wall or leapt ahead could
            // still arrive.
            Assert.True(surface.Contains(agent.Owner.Position));
            Assert.InRange(Vector3.Distance(before, agent.Owner.Position), 0, 0.15f);
        }

        Assert.Equal((0, Vector3.Zero), (agent.RemainingDistance, agent.Velocity));
        Assert.Equal(0, Vector3.Distance(agent.Destination, agent.Owner.Position), 0.2f);
    }

    /// <summary>
    /// The reached places keep about 0.5 from an edge: the crate's side is at x = 1, the deck's rim
    /// at 14 and the floor's end at 20, giving 1.5, 13.5 and 19.5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.8f, 2.3f, -10 }, new[] { 1.5f, 0, -10 })] // on the crate
    [InlineData(new[] { 3f, 9, 3 }, new[] { 3f, 0, 3 })] // in the air
    [InlineData(new[] { 13.9f, 4.1f, 9 }, new[] { 13.5f, 3, 9 })] // on the deck's very edge
    [InlineData(new[] { -10f, 1.1f, 0.3f }, new[] { -10f, 0, 0.5f })] // against the far side of the wall
    [InlineData(new[] { 50f, 0, -3 }, new[] { 19.5f, 0, -3 })]
    public void For_a_place_out_of_reach_it_goes_to_the_nearest_one(float[] wanted, float[] reached)
    {
        var agent = Agent(new(0, 0, -3));
        agent.Destination = new(wanted);
        RunSeconds(8);

        // The surface itself gives no path to such a place; turning to the nearest one is the
        // agent's doing.
        Assert.Null(surface.FindPath(new(0, 0, -3), new(wanted)));
        Assert.Equal(0, Vector3.Distance(new(reached), agent.Owner.Position - Vector3.UnitY * RootHeight), 0.3f);
    }

    [Fact]
    public void It_turns_only_as_it_walks_and_waits_at_speed_zero()
    {
        var agent = Agent(default);
        agent.Destination = new(0, 0, -8);
        RunFrames(2);
        // The goal is behind it, and after two frames it has at most 1 of its speed of 5.
        Assert.InRange(agent.Velocity.Length(), 0.1f, 1);
        RunSeconds(0.6);
        Assert.Equal(-1, agent.Owner.Forward.Z, 0.001f);

        agent.Speed = 0;
        agent.Owner.LocalAngles = new(0, 90, 0);
        RunSeconds(0.5);

        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.Equal(1, agent.Owner.Forward.X, 0.001f);
        // The goal is at z = -8, so at z = -2 there are 6 left: stopping keeps the path.
        Assert.Equal(8 + agent.Owner.Position.Z, agent.RemainingDistance, 0.01f);
    }

    [Fact]
    public void Agents_that_start_in_one_place_part_and_those_that_meet_pass()
    {
        var (first, twin) = (Agent(default), Agent(default));
        var (east, west) = (Agent(new(-5, 0, -5)), Agent(new(5, 0, -5)));
        (east.Destination, west.Destination) = (west.Owner.Position, east.Owner.Position);

        for (int step = 0; step < 150; step++)
        {
            RunFrames();
            Assert.InRange(Vector3.Distance(east.Owner.Position, west.Owner.Position), 0.7f, 11);
            // The twins are pushed apart, but a push is not walking and must not show as velocity.
            Assert.Equal(Vector3.Zero, twin.Velocity);
        }

        Assert.Equal(0, east.RemainingDistance + west.RemainingDistance);
        // They stop parting once they no longer overlap, two radii from centre to centre.
        Assert.Equal(2 * first.Radius, Vector3.Distance(first.Owner.Position, twin.Owner.Position), 0.05f);
    }

    [Fact]
    public void Among_blocks_at_all_angles_it_never_gets_caught()
    {
        var (dice, clutter) = (new Random(5), new Blocks());
        for (int i = 0; i < 40; i++)
            clutter.Box(Anywhere(), new(3, 3, 0.6f), new(0, dice.Next(180), 0));
        clutter.Root.Add<NavigationSurface>();
        var agent = Agent(default);

        for (int trip = 0; trip < 200; trip++)
        {
            agent.Destination = Anywhere();
            // RemainingDistance already belongs to the new path here, so each trip gets time to
            // suit its length.
            RunSeconds(agent.RemainingDistance / agent.Speed + 2);
            // A goal inside a block counts as reached at the nearest place, so each trip must end
            // with nothing left.
            Assert.True(agent.RemainingDistance == 0, $"Caught at {agent.Owner.Position}");
        }

        Vector3 Anywhere() => new(dice.NextSingle() * 36 - 18, 0, dice.NextSingle() * 36 - 18);
    }

    [Fact]
    public void A_later_surface_with_other_colliders_has_a_floor_of_its_own()
    {
        // This spot is inside the thin wall of the first scenery but on open floor in the second,
        // so a shared floor would fail one of the checks.
        Assert.False(surface.Contains(new(-10, 0, 0)));
        Assert.True(new Blocks().Root.Add<NavigationSurface>().Contains(new(-10, 0, 0)));
    }

    static NavigationAgent Agent(Vector3 feet) =>
        new SceneObject("Agent") { Position = feet }.Add(new NavigationAgent { Speed = 5, HeightOffset = RootHeight });
}
