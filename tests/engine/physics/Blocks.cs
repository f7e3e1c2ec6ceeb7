namespace Skirmish.Tests;

/// <summary>Scenery for tests, built on a floor 40 m square whose top is at height 0.</summary>
sealed class Blocks
{
    public Blocks() => Box(new(0, -0.5f, 0), new(40, 1, 40));

    public SceneObject Root { get; } = new("Scenery");

    public BoxCollider Box(Vector3 center, Vector3 size, Vector3 angles = default)
    {
        var block = Root.AddChild("Block", center);
        block.LocalAngles = angles;
        return block.Add(new BoxCollider { Size = size });
    }

    /// <summary>A slab 3 m wide whose top rises along z from the foot.</summary>
    public void Ramp(Vector3 foot, float degrees, float height)
    {
        float length = height / MathF.Sin(float.DegreesToRadians(degrees));
        var angles = new Vector3(-degrees, 0, 0);
        Box(foot + Quaternion.FromAngles(angles) * new Vector3(0, -0.1f, length / 2), new(3, 0.2f, length), angles);
    }
}
