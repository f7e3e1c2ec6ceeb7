/*
 * Checks ray casts against box, sphere and capsule colliders: where a surface is met, which
 * collider is chosen, and whether a moved object is found before another frame has run. At puts a
 * box on the z axis and the Cast helper shoots along that axis from the origin, so the expected
 * distances follow from z and the size of the shape.
 */
namespace Skirmish.Tests;

public class RayTests : EngineTest
{
    [Theory]
    [InlineData("box", 0, 9, 0)]
    [InlineData("turned box", 0.5f, 9.086f, 0.707f)]
    [InlineData("sphere", 0.6f, 9.2f, 0.6f)]
    [InlineData("capsule", 0.3f, 9.6f, 0.6f)]
    [InlineData("box", 1.01f, 0, 0)]
    [InlineData("sphere", 1.01f, 0, 0)]
    [InlineData("capsule", 0.51f, 0, 0)]
    public void A_ray_meets_each_shape_at_its_surface(string shape, float x, float distance, float normalX)
    {
        var center = new Vector3(0, 5, 0);
        // The owner's y of -5 and the collider's centre at 5 cancel out, so the shape is met
        // around (0, 0, 10) only if the offset is applied. At x = 0.6 the unit sphere's surface is
        // sqrt(1 - 0.36) = 0.8 before its middle, hence 9.2.
        new SceneObject(shape) { Position = new(0, -5, 10), LocalAngles = new(0, shape == "turned box" ? 45 : 0, 0) }
            .Add<Collider>(shape switch
            {
                "sphere" => new SphereCollider { Center = center, Radius = 1 },
                "capsule" => new CapsuleCollider { Center = center + Vector3.UnitY, Radius = 0.5f, Height = 4 },
                _ => new BoxCollider { Center = center, Size = new(2) },
            });

        // The direction is three long, yet the distance must come out in world units. Rows with
        // distance 0 are misses and pass through the same checks, so a miss has to leave these hit
        // values at zero.
        Assert.Equal(distance > 0, Physics.Cast(new(x, 0, 0), Vector3.UnitZ * 3, 100, out var hit));
        Assert.Equal(distance, hit.Distance, 0.002f);
        Assert.Equal(distance, hit.Point.Z, 0.002f);
        Assert.Equal(normalX, hit.Normal.X, 0.002f);
    }

    [Fact]
    public void A_ray_takes_the_nearest_of_what_it_may_meet()
    {
        var shooter = At(0).Owner;
        shooter.AddChild("Arm", new(0, 0, 1)).Add<SphereCollider>();
        At(2).Enabled = false;
        At(3).Owner.SetActive(false);
        var (walker, far, trigger) = (At(4), At(8), At(6));
        walker.Owner.Layer = Layers.IgnoreRays;
        trigger.IsTrigger = true;
        var body = trigger.Owner.Add(new RigidBody { IsKinematic = true });

        // The ray starts inside the shooter's own box, which must be passed over in favour of the
        // arm in front of it.
        Assert.Equal("Arm", Cast().Collider.Owner.Name);
        Assert.Equal((trigger, body), (Cast(ignoring: shooter).Collider, Cast(ignoring: shooter).Body));
        Assert.Same(walker, Cast(Layers.IgnoreRays).Collider);
        // The trigger's near face is at 6 - 0.5 = 5.5, just beyond this reach of 5.4.
        Assert.False(Physics.Cast(default, Vector3.UnitZ, 5.4f, out _, ignoring: shooter));
        trigger.Owner.Destroy();
        RunFrames();
        Assert.Same(far, Cast(ignoring: shooter).Collider);
    }

    [Fact]
    public void A_ray_sees_a_move_at_once_and_allocates_nothing()
    {
        var parent = new SceneObject("Parent");
        parent.AddChild("Child", new(30, 0, 5)).Add<BoxCollider>();
        At(20);
        Assert.Equal(19.5f, Cast().Distance, 0.001f);

        parent.Position = new(-30, 0, 0);
        // No frame has run since the move. The child is now at 30 - 30 = 0 on the x axis and its
        // face at 5 - 0.5 = 4.5, in front of the box at 20.
        Assert.Equal(4.5f, Cast().Distance, 0.001f);

        Assert.Equal(0, Allocation.Steady(() =>
        {
            parent.Position = new(-30, 0, 2);
            Cast();
        }));
        Assert.Equal(6.5f, Cast().Distance, 0.001f);
    }

    static BoxCollider At(float z) => new SceneObject("Box") { Position = new(0, 0, z) }.Add<BoxCollider>();

    static RayHit Cast(Layers layers = Layers.DefaultRays, SceneObject? ignoring = null)
    {
        Physics.Cast(Vector3.Zero, Vector3.UnitZ, 100, out var hit, layers, ignoring);
        return hit;
    }
}
