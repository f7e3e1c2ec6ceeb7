/*
 * Moves one character body through scenes of blocks and checks where its feet end and what it
 * reports about ground and velocity. Walk does most of the moving: each step asks for the wanted
 * velocity with a steady push downward, then runs the given check. A step lasts 0.02 s, so 50
 * steps at 6 m/s cover 6 m on a free way.
 */
namespace Skirmish.Tests;

public class CharacterTests : EngineTest
{
    readonly Blocks blocks = new();
    /// <summary>
    /// The centre is half the body's height of 1.8 above the owner, which puts the owner's position
    /// at the feet.
    /// </summary>
    readonly CharacterBody body = new SceneObject("Walker").Add(new CharacterBody { Center = new(0, 0.9f, 0) });

    public CharacterTests()
    {
        RunFrames();
        // Settles the body on the floor, so each test begins grounded.
        Walk(Vector3.Zero, 1);
    }

    Vector3 Feet => body.Owner.Position;

    [Fact]
    public void It_slides_along_a_wall_of_several_blocks_and_stops_in_the_corner()
    {
        for (int z = 0; z < 10; z += 2)
            blocks.Box(new(1, 1, z), new(0.1f, 2, 2));
        blocks.Box(new(0, 1, 8), new(4, 2, 0.1f));

        Walk(new(4, 0, 4), 20);
        // By now it is at the wall, and only the speed along z may remain. A seam between two
        // blocks that caught it would show as a drop in one of these steps.
        Walk(new(4, 0, 4), 60, () => Assert.Equal(0, Vector3.Distance(new(0, 0, 4), body.Velocity), 0.15f));
        Walk(new(4, 0, 4), 30);

        Assert.Equal(Vector3.Zero, body.Velocity);
        // The faces are at 1 - 0.05 = 0.95 and 8 - 0.05 = 7.95, and the body's radius of 0.4 keeps
        // it that far off.
        Assert.Equal(0, Vector3.Distance(new(0.55f, 0, 7.55f), Feet), 0.03f);
    }

    [Theory]
    [InlineData(0.05f, 6, true)]
    [InlineData(0.2f, 6, true)]
    [InlineData(0.39f, 6, true)]
    [InlineData(0.39f, 1, true)]
    [InlineData(0.45f, 6, false)]
    [InlineData(0.7f, 6, false)]
    public void It_climbs_no_more_than_a_step(float height, float speed, bool climbs)
    {
        blocks.Box(new(0, height / 2, 6), new(4, height, 10));

        // The number of steps makes each walk 3 m long: 25 at speed 6, 150 at speed 1. A block too
        // high stops it at 1 - 0.4 = 0.6.
        Walk(new(0, 0, speed), (int)(150 / speed), () => Assert.True(body.IsGrounded));

        Assert.Equal(climbs ? height : 0, Feet.Y, 0.02f);
        Assert.Equal(climbs ? 3 : 0.6f, Feet.Z, 0.15f);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(40)]
    public void On_a_ramp_it_keeps_its_pace_both_ways_and_stands_still(float degrees)
    {
        blocks.Ramp(new(0, 0, 1), degrees, height: 6);

        Walk(new(0, 0, 6), 50, KeepsPace);
        // Of the 6 m walked, 5 lie beyond the ramp's foot, so the height is 5 × tan of the slope.
        Assert.Equal(5 * MathF.Tan(float.DegreesToRadians(degrees)), Feet.Y, 0.15f);
        Walk(Vector3.Zero, 20, () => Assert.Equal((true, Vector3.Zero), (body.IsGrounded, body.Velocity)));
        // Going down 40 degrees at this pace takes a fall of 6 × tan 40° = 5 m/s, within the 12
        // that Walk presses with, so it stays on the ground.
        Walk(new(0, 0, -6), 50, KeepsPace);

        void KeepsPace()
        {
            Assert.True(body.IsGrounded);
            Assert.Equal(6, body.Velocity.Flat.Length(), 0.05f);
        }
    }

    [Fact]
    public void It_neither_climbs_nor_stays_on_a_steep_face()
    {
        blocks.Ramp(new(0, 0, 1), 60, height: 5);
        Walk(new(0, 0, 6), 50, () => Assert.InRange(Feet.Y, 0, 0.05f));

        // Above the face, which is 2 × tan 60° = 3.5 high at z = 3; it must slide all the way
        // down.
        body.Owner.Position = new(0, 5, 3);
        Walk(Vector3.Zero, 50);
        Assert.Equal(0, Feet.Y, 0.02f);
    }

    [Fact]
    public void A_jump_leaves_the_ground_and_ends_at_the_ceiling()
    {
        blocks.Box(new(0, 2.35f, 0), new(4, 0.1f, 4));

        body.Move(new(0, 30, 0));
        Assert.False(body.IsGrounded);
        // The ceiling's underside is at 2.3, which leaves 2.3 - 1.8 = 0.5 under the feet.
        Assert.Equal(0.5f, Feet.Y, 0.02f);

        body.Move(new(0, -30, 0));
        Assert.True(body.IsGrounded);
        Assert.Equal(0, Feet.Y, 0.02f);
    }

    [Fact]
    public void Its_own_colliders_triggers_and_fallen_bodies_are_not_in_its_way()
    {
        // The walk passes through the places of all three: a collider of its own, a trigger and a
        // body that is not kinematic.
        body.Owner.AddChild("Chest", new(0, 1, 0.5f)).With(new RigidBody { IsKinematic = true }, new BoxCollider());
        blocks.Box(new(0, 1, 2), Vector3.One).IsTrigger = true;
        blocks.Box(new(0, 0.5f, 4), Vector3.One).Owner.Add<RigidBody>();

        Walk(new(0, 0, 6), 50);

        Assert.Equal(0, Vector3.Distance(new(0, 0, 6), Feet), 0.02f);
    }

    [Fact]
    public void Another_walker_stops_it_and_nudges_it_but_never_through_a_wall()
    {
        blocks.Box(new(0, 1, -1), new(10, 2, 0.05f));
        var other = new SceneObject("Other") { Position = new(0, 1, 2), Layer = Layers.IgnoreRays };
        other.Add<CapsuleCollider>();
        Walk(new(0, 0, 6), 30);
        // The other's radius of 0.5 and its own 0.4 keep it 0.9 short of z = 2.
        Assert.Equal(1.1f, Feet.Z, 0.02f);

        Walk(Vector3.Zero, 60, () => other.Position -= new Vector3(0, 0, 0.04f));
        // The other comes 2.4 nearer, to z = -0.4, which alone would push it to -1.3. The wall's
        // face at -0.975 holds it a radius away.
        Assert.Equal(-0.57f, Feet.Z, 0.02f);

        Walk(new(6, 0, 0), 20);
        Assert.InRange(Feet.X, 2, 4);
    }

    /// <summary>Moves as the player does, pressed to the ground.</summary>
    void Walk(Vector3 velocity, int steps, Action? afterEach = null)
    {
        for (int i = 0; i < steps; i++)
        {
            // Move takes a distance, so the velocity is scaled to one step.
            body.Move((velocity - Vector3.UnitY * 12) * Time.StepDelta);
            afterEach?.Invoke();
        }
    }
}
