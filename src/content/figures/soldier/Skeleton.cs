namespace Skirmish.Content;

/// <summary>
/// A soldier's bones, standing on the origin with the rifle at the shoulder. Limbs hang along their own -y. Between the
/// bones lie empty pivots, so that the animator, the weapon's clips and the aim each have objects of their own to move.
/// </summary>
public sealed class Skeleton
{
    public const float UpperArm = 0.29f, Forearm = 0.31f, Thigh = 0.43f, Shin = 0.5f;

    static readonly Vector3 rifleAt = new(0.12f, 1.49f, 0.36f);

    public Skeleton()
    {
        var bounce = Model.AddChild("Bounce");
        Stance = bounce.AddChild("Stance");
        Hips = Stance.AddChild("Hips", new(0, 0.98f, 0));
        Waist = bounce.AddChild("Waist", new(0, 1.06f, 0));
        Chest = Waist.AddChild("Chest");
        Chest.LocalRotation = Quaternion.FromAngles(8, 0, 0) * Quaternion.FromAngles(0, 28, 0);
        Head = Chest.AddChild("Head", new(0, 0.46f, 0.015f));
        Head.Rotation = Quaternion.FromAngles(4, 0, -6);

        var carry = Chest.AddChild("Carry", new(0, 0.385f, 0));
        carry.Rotation = Quaternion.Identity;
        var arms = carry.AddChild("Arms");
        Rifle = arms.AddChild("WeaponRoot", arms.ToLocal(rifleAt));
        Arms = [Arm("Left", -1, Content.Rifle.Foregrip), Arm("Right", 1, Content.Rifle.Grip)];
        Legs = [Leg("Left", -1), Leg("Right", 1)];

        Limb Arm(string side, float sign, Vector3 hold)
        {
            var upper = arms.AddChild(side + "UpperArm", arms.ToLocal(Chest.ToWorld(new(sign * 0.21f, 0.385f, 0))));
            var arm = new Limb(upper, upper.AddChild(side + "Forearm", new(0, -UpperArm, 0)));
            Reach(arm, Rifle.ToWorld(hold), elbowTowards: new(sign * 0.6f, -1, 0));
            return arm;
        }

        Limb Leg(string side, float sign)
        {
            var thigh = Hips.AddChild(side + "Thigh", new(sign * 0.1f, -0.05f, 0));
            return new(thigh, thigh.AddChild(side + "Shin", new(0, -Thigh, 0)));
        }
    }

    public SceneObject Model { get; } = new("Model");

    /// <summary>Turns the hips and the legs.</summary>
    public SceneObject Stance { get; }

    /// <summary>Turns all above the hips; the rifle points along it.</summary>
    public SceneObject Waist { get; }

    public SceneObject Hips { get; }
    public SceneObject Chest { get; }
    public SceneObject Head { get; }
    public SceneObject Rifle { get; }
    public Limb[] Arms { get; }
    public Limb[] Legs { get; }

    /// <summary>Bends an arm about its x axis so that its hand lies on a point.</summary>
    static void Reach(Limb arm, Vector3 hand, Vector3 elbowTowards)
    {
        var span = hand - arm.Upper.Position;
        var hinge = Vector3.Cross(span, elbowTowards).Normalized;
        float atShoulder = Angle(UpperArm, span.Length(), opposite: Forearm);
        var up = -(Quaternion.About(hinge, atShoulder) * span.Normalized);
        arm.Upper.Rotation = Quaternion.CreateFromRotationMatrix(
            Matrix4x4.CreateWorld(Vector3.Zero, -Vector3.Cross(hinge, up), up));
        arm.Lower.LocalAngles = new(Angle(UpperArm, Forearm, opposite: span.Length()) - 180, 0, 0);

        static float Angle(float a, float b, float opposite) =>
            float.RadiansToDegrees(MathF.Acos((a * a + b * b - opposite * opposite) / (2 * a * b)));
    }
}

public sealed record Limb(SceneObject Upper, SceneObject Lower);
