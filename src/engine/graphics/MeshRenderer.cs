namespace Skirmish.Engine;

/// <summary>Draws a mesh at its object's place.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Listed<MeshRenderer>
{
    public Mesh Mesh => mesh;
    public Material Material { get; set; } = material;

    /// <summary>A promise that it never moves or changes, which lets the renderer prepare it once.</summary>
    public bool IsStatic { get; init; }

    /// <summary>What glows never does.</summary>
    public bool CastsShadow { get => field && Material.Shading != Shading.Glow; init; } = true;
}
