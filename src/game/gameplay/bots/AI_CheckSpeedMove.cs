namespace Skirmish.Game;

/// <summary>A bot's signed speeds along its own axes.</summary>
public sealed class AI_CheckSpeedMove : Component
{
    NavigationAgent? agent;

    Vector3 Velocity => (agent ??= Get<NavigationAgent>()).Velocity;

    public float GetForwardSpeedMove() => Vector3.Dot(Velocity, Owner.Forward);

    /// <summary>The speed to its right.</summary>
    public float GetAngleSpeedMove() => Vector3.Dot(Velocity, Owner.Right);
}
