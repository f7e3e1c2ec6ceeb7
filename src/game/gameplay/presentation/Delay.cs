/*
 * Shifts the object opposite to the look input, easing from where it is towards its resting place
 * plus a limited offset.
 */
namespace Skirmish.Game;

/// <summary>Sways the weapon against the look movement.</summary>
public sealed class Delay : Component
{
    public required CharacterValues cv;
    public float amount = 0.02f, maxAmount = 0.03f, smooth = 3;
    Vector3 def;

    protected override void Start() => def = Owner.LocalPosition;

    protected override void Update()
    {
        // With the defaults, an input of 1 gives -0.02, while 2 gives -0.04, which is cut to
        // -0.03.
        float factorX = Math.Clamp(-cv.mouseX * amount, -maxAmount, maxAmount);
        float factorY = Math.Clamp(-cv.mouseY * amount, -maxAmount, maxAmount);
        Owner.LocalPosition =
            Blend.Linear(Owner.LocalPosition, def + new Vector3(factorX, factorY, 0), Time.Delta * smooth);
    }
}
