namespace Skirmish.Content;

/// <summary>The rifle as the player sees it, in both hands. Poses are measured from the eye.</summary>
public sealed class HeldRifle
{
    /// <summary>How far before the eye the dot is while aiming.</summary>
    public const float EyeRelief = 0.26f;

    public static readonly Vector3 HipPose = new(0.17f, -0.165f, 0.37f), CrouchPose = new(0.14f, -0.155f, 0.35f);
    public static readonly Vector3 AimPose = Vector3.UnitZ * EyeRelief - Rifle.Sight;

    static readonly Material painted = new(), light = new() { Shading = Shading.Unlit };
    static readonly Mesh dot = new MeshBuilder().Paint(0xFF2A1A).Sphere(Rifle.Sight, 0.0007f).Build();

    /// <summary>Builds the rifle below the object that the poses are given to.</summary>
    public HeldRifle(SceneObject holder)
    {
        var rifle = holder.AddChild("Rifle");
        rifle.Layer = Layers.FirstPerson;
        Shell = Part("Shell", Rifle.Shell, RifleSkins.All[0].Material);
        Part("Fittings", Rifle.Fittings, painted);
        Part("Magazine", Rifle.Magazine, painted);
        Part("Dot", dot, light);
        Part("LeftHand", Hands.Left, painted, Rifle.Foregrip);
        Part("RightHand", Hands.Right, painted, Rifle.Grip);
        Flash = MuzzleFlash.AddTo(rifle, size: 1);

        MeshRenderer Part(string name, Mesh mesh, Material material, Vector3 at = default) =>
            rifle.AddChild(name, at).Add(new MeshRenderer(mesh, material) { CastsShadow = false });
    }

    /// <summary>The renderer that wears the skin.</summary>
    public MeshRenderer Shell { get; }

    public SceneObject Flash { get; }
}
