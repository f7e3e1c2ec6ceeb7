/*
 * Exercises jointed and single rigid bodies by building a small figure or a box, letting it go or
 * pushing it, and checking where it ends up. Figure makes trunk, thigh and shin as kinematic
 * bodies and returns them in that order, so indices 0, 1 and 2 mean those limbs in the tests. A
 * test then moves or pushes limbs, calls LetGo to hand them to the simulation, and lets time pass
 * with RunFrames or RunSeconds before it reads positions. Heap turns a whole pile of figures into
 * one text, so that parallel runs can be compared exactly.
 */
namespace Skirmish.Tests;

public class RagdollTests : EngineTest
{
    const float LimbLength = 0.5f;

    [Theory]
    [InlineData(0, 0, 2000)]
    [InlineData(0, 2, 1e7f)]
    [InlineData(20, 1, 2000)]
    public void It_falls_on_a_thin_floor_in_one_piece_within_its_limits_and_lies_still(float drop, int hit, float force)
    {
        // The floor's top is at 2.975 + 0.025 = 3, which is where the feet are when drop is 0.
        new Blocks().Box(new(0, 2.975f, 0), new(30, 0.05f, 30));
        var limbs = Figure(new(0, 3 + drop, 0));
        var (trunk, thigh, shin) = (limbs[0].Owner, limbs[1].Owner, limbs[2].Owner);
        RunFrames();

        // The direction has length 1, so force is the full strength of the push. The limb is still
        // kinematic here; the push counts because LetGo follows before the next step.
        limbs[hit].Push(new Vector3(0.6f, 0, 0.8f) * force, limbs[hit].Owner.Position);
        LetGo(limbs);
        RunSeconds(6);
        var resting = shin.Position;
        RunSeconds(1);

        // There is no tolerance: after six seconds the shin must have stopped entirely, not merely
        // slowed down.
        Assert.Equal(resting, shin.Position);
        Assert.All(limbs, limb => Assert.InRange(limb.Owner.Position.Y, 3, 3.4f));
        Assert.InRange(trunk.Position.Flat.Length(), 0, 6);
        // Figure puts each child LimbLength below its parent's origin, so this sum is how far the
        // joint has been pulled apart.
        Assert.All([thigh, shin],
            limb => Assert.Equal(0, (limb.LocalPosition + Vector3.UnitY * LimbLength).Length(), 0.02f));
        // The joint allows a swing of 30 degrees and the check 35, so the dot product may fall to
        // cos 35, about 0.82. The upper bound passes 1 to leave room for rounding.
        Assert.InRange(Vector3.Dot(trunk.Up, thigh.Up), MathF.Cos(float.DegreesToRadians(35)), 1.01f);
        Assert.Equal(1, Vector3.Dot(thigh.Right, shin.Right), 0.01f);
    }

    [Theory]
    [InlineData(2000, 3, 90)]
    [InlineData(-2000, -3, 0)]
    public void A_knee_bends_one_way_only(float force, float least, float most)
    {
        var limbs = Figure(default);
        limbs.ForEach(limb => limb.UseGravity = false);
        LetGo(limbs);

        for (int step = 0; step < 10; step++)
        {
            // Forward is read again in each round, so the push stays square to the shin while the
            // shin turns.
            limbs[2].Push(limbs[2].Owner.Forward * -force / 20, limbs[2].Owner.ToWorld(new(0, -LimbLength, 0)));
            RunFrames();
        }

        // The remainder turns an angle such as 358 into -2, so a knee slightly past straight is
        // compared as a small negative number.
        Assert.InRange(float.Ieee754Remainder(limbs[2].Owner.LocalAngles.X, 360), least, most + 3);
    }

    [Fact]
    public void A_push_counts_in_the_step_of_the_switch_and_wakes_the_fallen_but_is_not_saved_up()
    {
        var box = new Blocks().Box(new(0, 0.5f, 0), Vector3.One).Owner;
        var body = box.Add(new RigidBody { Mass = 10, IsKinematic = true });
        // A frame passes while the body is still kinematic, so this push must be lost: X is
        // checked to be near 0 later.
        body.Push(new(2000, 0, 0), box.Position);
        RunFrames();

        body.Push(new(0, 0, 2000), box.Position);
        body.IsKinematic = false;
        RunSeconds(3);
        Assert.Equal(0, box.Position.X, 0.05f);
        Assert.InRange(box.Position.Z, 0.3f, 2);

        body.Push(new(-2000, 0, 0), box.Position);
        RunSeconds(1);
        Assert.InRange(box.Position.X, -2, -0.3f);
    }

    [Theory]
    [InlineData(5, 0.5f, 1)]
    [InlineData(500, 0, 0)] // put there, not running
    public void It_keeps_some_of_the_pace_at_which_it_was_carried(float speed, float least, float most)
    {
        var limbs = Figure(default);
        var (model, carrier) = (limbs[0].Owner.Root, new SceneObject("Carrier"));
        model.SetParent(carrier);
        // This is one step's travel at the given speed. At 5, keeping the full pace for the 0.2
        // seconds after the release gives 1 unit and keeping half gives 0.5; at 500 the move must
        // count as a jump and leave no speed.
        carrier.Position += Vector3.UnitX * speed * Time.StepDelta;
        RunFrames();

        LetGo(limbs);
        model.SetParent(null, keepWorldPose: true);
        RunSeconds(0.2);

        Assert.InRange(limbs[0].Owner.Position.X - carrier.Position.X, least - 0.01f, most + 0.01f);
    }

    [Fact]
    public async Task Runs_side_by_side_in_one_process_fall_alike()
    {
        var runs = Enumerable.Range(0, 4).Select(_ => Task.Run(() => FreshRun.Call<string>(Heap)));

        Assert.Single((await Task.WhenAll(runs)).Distinct());
    }

    static string Heap()
    {
        using var run = new RagdollTests();
        new Blocks().Ramp(new(0, 0, -2), 20, height: 2);
        List<RigidBody> all = [];
        for (int i = 0; i < 20; i++)
        {
            var limbs = Figure(new(i * 0.1f - 1, 2, 0));
            limbs[i % 3].Push(new(2000, 0, i * 50), limbs[0].Owner.Position);
            LetGo(limbs);
            all.AddRange(limbs);
            run.RunSeconds(0.5);
        }
        return string.Join(' ', all.Select(limb => limb.Owner.Position));
    }

    /// <summary>A trunk on one leg. The bodies wake from the shin up, against the order of their objects.</summary>
    static List<RigidBody> Figure(Vector3 feet)
    {
        var trunk = new SceneObject("Model") { Position = feet }.AddChild("Trunk", new(0, 3 * LimbLength, 0));
        var thigh = trunk.AddChild("Thigh", new(0, -LimbLength, 0));
        var shin = thigh.AddChild("Shin", new(0, -LimbLength, 0));
        // The bodies are added from the shin up. Reverse then gives trunk, thigh, shin, the order
        // on which the joints below and the callers' indices rely.
        List<RigidBody> limbs = [Limb(shin, 4), Limb(thigh, 8), Limb(trunk, 30)];
        limbs.Reverse();
        thigh.Add(new RagdollJoint { ConnectedTo = limbs[0], Swing = 30 });
        shin.Add(new RagdollJoint { ConnectedTo = limbs[1], HingeAxis = Vector3.UnitX, MaxBend = 90 });
        return limbs;

        static RigidBody Limb(SceneObject bone, float mass) => bone
            .With(new CapsuleCollider { Center = new(0, -LimbLength / 2, 0), Height = LimbLength, Radius = 0.08f })
            .Add(new RigidBody { Mass = mass, IsKinematic = true });
    }

    static void LetGo(List<RigidBody> limbs) => limbs.ForEach(limb => limb.IsKinematic = false);
}
