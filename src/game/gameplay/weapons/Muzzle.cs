namespace Skirmish.Game;

/// <summary>Makes a muzzle flash look different in every frame.</summary>
public sealed class Muzzle : Component
{
    /// <summary>The axis along which the flash is stretched.</summary>
    public Vector3 forward = Vector3.UnitX;

    /// <summary>The axis about which it is spun.</summary>
    public Vector3 turn = Vector3.UnitY;
    Vector3 baseRotation, baseScale;

    protected override void Start() => (baseRotation, baseScale) = (Owner.LocalAngles, Owner.LocalScale);

    protected override void Update()
    {
        Owner.LocalAngles = baseRotation + turn * Chance.Whole(-360, 359);
        Owner.LocalScale = baseScale * (Vector3.One * Chance.Real(0.9f, 1.1f) + forward * Chance.Real(0.9f, 1.1f));
    }
}
