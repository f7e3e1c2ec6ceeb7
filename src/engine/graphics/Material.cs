namespace Skirmish.Engine;

public enum Shading
{
    /// <summary>Opaque, lit by the sun and the sky.</summary>
    Lit,

    /// <summary>Opaque, in its own colour whatever the light.</summary>
    Unlit,

    /// <summary>Adds its colour, times its alpha, to what is behind it; seen from both sides.</summary>
    Glow,
}

/// <summary>How a surface looks: its colour times its texture, which repeats.</summary>
public sealed class Material
{
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; init; }
    public Shading Shading { get; init; }

    public Material Copy() => (Material)MemberwiseClone();
}
