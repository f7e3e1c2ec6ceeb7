/*
 * Pins down the conventions for space: x is right, y up and z ahead, with angles in degrees. It
 * also checks how a child's world pose follows from its parent's.
 */
namespace Skirmish.Tests;

public class SpaceTests : EngineTest
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)] // yaw turns to the right
    [InlineData(90, 0, 0, 0, -1, 0)] // pitch turns down
    [InlineData(45, 90, 30, 0.7071f, -0.7071f, 0)] // roll comes first, so it never moves the forward axis
    public void Euler_angles_turn_about_z_then_x_then_y(float x, float y, float z, float right, float up, float ahead)
    {
        var rotation = Quaternion.FromAngles(x, y, z);

        Assert.True(Vector3.Distance(new(right, up, ahead), rotation * Vector3.UnitZ) < 0.001f);
        Assert.True(Vector3.Distance(new(x, y, z), rotation.Angles) < 0.1f);
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_leave_it_without_moving()
    {
        var parent = new SceneObject("parent");
        var child = parent.AddChild("child", Vector3.UnitZ);
        Assert.Equal(Vector3.UnitZ, child.Position);

        (parent.LocalAngles, parent.LocalScale) = (new(0, 90, 0), new(2));
        // The parent's scale makes the offset (0, 0, 2) and its yaw of 90 turns that to (2, 0, 0);
        // on leaving, the child takes over the scale of 2.
        child.SetParent(null, keepWorldPose: true);

        Assert.True(Vector3.Distance(new(2, 0, 0), child.Position) < 0.001f);
        Assert.Equal(new Vector3(2), child.LocalScale);
    }
}
