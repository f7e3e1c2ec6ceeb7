namespace Skirmish.Content;

/// <summary>What a shot or a foot meets.</summary>
enum Footing { Stone, Metal, Snow }

/// <summary>A material of the depot. Its texture is nearly white, so one material serves every colour.</summary>
sealed record Finish(string Name, Footing Footing, float TextureSize, Material Material)
{
    public static readonly Finish
        Paving = new("Paving", Footing.Stone, 7, Textured(512, PavingAt)),
        Concrete = new("Concrete", Footing.Stone, 3.5f, Textured(256, ConcreteAt)),
        Brick = new("Brick", Footing.Stone, 2, Textured(256, BrickAt)),
        Planks = new("Planks", Footing.Stone, 1.2f, Textured(256, PlanksAt)),
        Crate = new("Crate", Footing.Stone, 1, Textured(256, CrateAt)),
        Sheet = new("Sheet", Footing.Metal, 2.6f, Textured(256, SheetAt)),
        Plain = new("Plain", Footing.Metal, 1, new()),
        Snow = new("Snow", Footing.Snow, 5, Textured(256, SnowAt)),
        Lit = new("Lit", Footing.Metal, 1, new() { Shading = Shading.Unlit });

    static Material Textured(int size, Func<float, float, float> brightnessAt) =>
        new() { Texture = Texture.Compute(size, size, (u, v) => Color.White * brightnessAt(u, v)) };

    static float PavingAt(float u, float v) =>
        0.9f + 0.07f * Random((int)(u * 2), (int)(v * 2)) + 0.1f * Clouds(u, v, 5) + 0.06f * Clouds(u, v, 40)
        + 0.07f * Grain(u, v, 512) - 0.26f * Math.Max(Seam(u, 2, 0.009f), Seam(v, 2, 0.009f));

    static float ConcreteAt(float u, float v) =>
        0.93f + 0.1f * Clouds(u, v, 4) + 0.08f * Streaks(u, v) + 0.06f * Grain(u, v, 256) - 0.1f * Seam(v, 3, 0.015f);

    static float BrickAt(float u, float v)
    {
        int course = (int)(v * 12);
        float along = (u + course % 2 * 0.1f) % 1;
        float mortar = Math.Max(Seam(v, 12, 0.12f), Seam(along, 5, 0.05f));
        return float.Lerp(0.88f + 0.22f * Random((int)(along * 5), course) + 0.06f * Grain(u, v, 256), 0.6f, mortar);
    }

    static float PlanksAt(float u, float v) => 0.88f + 0.14f * Random((int)(u * 6), 3)
        + 0.14f * (Noise.Perlin(u * 64, v * 4, 4) - 0.5f) + 0.04f * Grain(u, v, 64) - 0.35f * Seam(u, 6, 0.07f);

    /// <summary>One side of a crate: planks behind a frame and a diagonal brace.</summary>
    static float CrateAt(float u, float v)
    {
        float fromFrame = 0.38f - Math.Max(Math.Abs(u - 0.5f), Math.Abs(v - 0.5f));
        float fromBatten = Math.Min(fromFrame, Math.Abs(u - v) * 0.7f - 0.055f);
        return fromBatten < 0
            ? 0.96f + 0.1f * Clouds(u, v, 12) - (Math.Abs(fromFrame) < 0.005f ? 0.25f : 0)
            : PlanksAt(u, v) * Blend.Linear(0.55f, 0.88f, fromBatten / 0.035f);
    }

    /// <summary>Corrugated steel, with the light and shade of its ribs painted in.</summary>
    static float SheetAt(float u, float v) => (u * 8 % 1) switch
    {
        < 0.375f => 0.93f,
        < 0.5f => 0.66f,
        < 0.875f => 0.84f,
        _ => 1,
    } + 0.08f * Streaks(u, v) + 0.07f * Clouds(u, v, 3);

    static float SnowAt(float u, float v) =>
        0.96f + 0.06f * Clouds(u, v, 6) + 0.04f * Clouds(u, v, 28) + 0.035f * Grain(u, v, 256);

    // The patterns below lie between -0.5 and 0.5, and repeat with the texture.
    static float Clouds(float u, float v, int count) => Noise.Perlin(u * count, v * count, count) - 0.5f;

    static float Streaks(float u, float v) => Noise.Perlin(u * 24, v * 2, 24) * float.SinPi(v) - 0.3f;

    static float Grain(float u, float v, int count) => Random((int)(u * count), (int)(v * count));

    static float Random(int x, int y)
    {
        uint hash = (uint)(x + 1) * 0x9E3779B1 ^ (uint)(y + 1) * 0x85EBCA77;
        return ((hash ^ hash >> 15) * 0x2C1B3C6D >> 16) / 65535f - 0.5f;
    }

    /// <summary>1 on the lines between <paramref name="count"/> equal bands, and 0 away from them.</summary>
    static float Seam(float at, int count, float width) =>
        Blend.Clamp01(1.5f - 1.5f * Blend.PingPong(at * count, 0.5f) / width);
}
