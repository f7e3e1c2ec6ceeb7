namespace Skirmish.Game;

/// <summary>
/// Turns one part of a bot by the direction to its target's root. The part faces away from the target unless the
/// inverse flags say otherwise; a fixed axis is left out of the direction.
/// </summary>
public sealed class AI_AutoAim : Component
{
    public required AI_CheckEnemy checkEnemy;
    public SceneObject? target;
    public float turnSpeed = 10;
    public bool fixedX, fixedY, fixedZ;
    public bool inversX, inversY, inversZ;
    Sequence? manager;

    public void Run() => RestartSequence(ref manager, Repeat.EveryStep(Turn));

    public void Stop() => manager?.Stop();

    void Turn()
    {
        target = checkEnemy.enemy;
        if (!target.Exists)
            return;
        var axes = new Vector3(Factor(fixedX, inversX), Factor(fixedY, inversY), Factor(fixedZ, inversZ));
        var aim = (target.Position - Owner.Position) * axes;
        if (aim != Vector3.Zero)
            Owner.Rotation = Blend.Spherical(Owner.Rotation, Quaternion.Looking(-aim), Time.StepDelta * turnSpeed);
        Owner.LocalAngles = Owner.LocalAngles with { Z = 0 };
    }

    static float Factor(bool isFixed, bool isInverse) => isFixed ? 0 : isInverse ? -1 : 1;
}
