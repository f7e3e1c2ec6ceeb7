/*
 * Defines the rifle's finishes as procedural textures. Each entry of All gives a function from
 * texture coordinates to a colour; Skin has it computed into a texture, and the RifleSkin made
 * from that paints its own picture as it is constructed. The patterns are built to repeat with the
 * texture, so keep noise cells, stripes and strands at whole counts.
 */
namespace Skirmish.Content;

/// <summary>A finish for the rifle. Profiles store its id.</summary>
public sealed record RifleSkin(string Id, Material Material)
{
    /// <summary>The rifle from its side in this skin, on a clear ground.</summary>
    public Texture Picture { get; } = RiflePicture.Of(Material);
}

/// <summary>Every finish of the rifle; the first is the one that it comes in.</summary>
public static class RifleSkins
{
    const int TextureSize = 256;

    /// <summary>
    /// In the tiger pattern 14 * u and 2 * v count half turns, which makes 7 and 1 full waves
    /// across the texture, so the stripes meet at its edges.
    /// </summary>
    public static IReadOnlyList<RifleSkin> All { get; } =
    [
        Skin("sand", (u, v) => Color.Hex(0xB39B6E) * (0.94f + 0.12f * Cloud(u, v, 6, 0))),
        Skin("woodland", (u, v) => Blotches(u, v, 0x66753F, 0x39492B, 0x8F7D52, 0x22261D)),
        Skin("arctic", (u, v) => Blotches(Snap(u), Snap(v), 0xE4EAEF, 0x9FB0BF, 0x66778A, 0x394552)),
        Skin("tiger", (u, v) =>
            Color.Hex(float.SinPi(14 * u + 2 * v + 5 * Cloud(u, v, 4, 0)) > 0.35f ? 0x1E1A18u : 0xE8862Au)),
        Skin("crimson", (u, v) => Blotches(Snap(u + v, 16), Snap(u - v, 16), 0xB3202A, 0x6E141C, 0xE0483C, 0x231A1D)),
        Skin("carbon", Weave),
        Skin("ocean", (u, v) => Blotches(u, v, 0x2477B5, 0x174A80, 0x62C3DD, 0x102846)),
        Skin("gold", (u, v) =>
            Color.Lerp(Color.Hex(0xC8901E), Color.Hex(0xFFE08A), Blend.PingPong(9 * Cloud(u, v, 3, 0), 1))),
    ];

    static RifleSkin Skin(string id, Func<float, float, Color> pattern) =>
        new(id, new Material { Texture = Texture.Compute(TextureSize, TextureSize, pattern) });

    /// <summary>
    /// The first threshold passed wins, so specks lie over light, light over dark and dark over the
    /// ground. The differing cells and shifts keep the layers from coinciding.
    /// </summary>
    static Color Blotches(float u, float v, uint ground, uint dark, uint light, uint specks) => Color.Hex(
        Cloud(u, v, 7, 0.3f) > 0.66f ? specks
        : Cloud(u, v, 5, 0.55f) > 0.58f ? light
        : Cloud(u, v, 4, 0) > 0.52f ? dark : ground);

    static Color Weave(float u, float v)
    {
        const int Strands = 32;
        // Neighbouring squares alternate in direction. Strands must be even, or two like squares
        // would meet where the texture repeats.
        bool runsAcross = ((int)(u * Strands) + (int)(v * Strands)) % 2 == 0;
        // Each strand is brightest along its middle: 0.7 at the edges, 1.1 at the centre.
        return Color.Hex(runsAcross ? 0x565B66u : 0x33363Du)
            * (0.7f + 0.4f * float.SinPi((runsAcross ? v : u) * Strands % 1));
    }

    /// <summary>Noise with ragged edges that repeats with the texture.</summary>
    static float Cloud(float u, float v, int cells, float shift) =>
        0.78f * Noise.Perlin((u + shift) * cells, (v + shift) * cells, cells)
        + 0.22f * Noise.Perlin(u * cells * 3, (v + shift) * cells * 3, cells * 3);

    /// <summary>
    /// Rounds down to a grid, which turns smooth noise into square pixels: 0.43 becomes 17 / 40 =
    /// 0.425. Floor also keeps the cells even below zero, which u - v reaches.
    /// </summary>
    static float Snap(float value, int steps = 40) => MathF.Floor(value * steps) / steps;
}
