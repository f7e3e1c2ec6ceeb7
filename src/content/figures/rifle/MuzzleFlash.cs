/*
 * Makes the flash at the muzzle from one shared mesh and one shared glowing material. Star
 * computes the texture, BuildBlades the crossed pictures that show it, and AddTo hangs them on a
 * rifle, scaled by size, and returns the object for the caller to add to.
 */
namespace Skirmish.Content;

/// <summary>A star seen from the front and a tongue of flame seen from the side, pointing along z.</summary>
static class MuzzleFlash
{
    const float Width = 0.2f, Length = 0.17f;

    static readonly Material fire = new() { Shading = Shading.Glow, Texture = Texture.Compute(128, 128, Star) };

    static readonly Mesh blades = BuildBlades();

    public static SceneObject AddTo(SceneObject rifle, float size)
    {
        var flash = rifle.AddChild("MuzzleFlash", Rifle.Muzzle);
        flash.LocalScale = new(size);
        return flash.With(new MeshRenderer(blades, fire) { CastsShadow = false });
    }

    static Mesh BuildBlades()
    {
        var builder = new MeshBuilder().Picture(new(0, 0, 0.01f), new(Width));
        // Rolls of 0, 60 and 120 suffice, as 180 would repeat the first plane. The inner turn lays
        // the picture's x axis along the bore.
        for (int roll = 0; roll < 180; roll += 60)
        {
            builder.Push(Vector3.Zero, new(0, 0, roll)).Push(Vector3.Zero, new(0, -90, 0))
                .Picture(new(Length / 2, 0, 0), new(Length, Width * 0.6f), new Rect(0.4f, 0, 0.6f, 1)).Pop().Pop();
        }
        return builder.Build();
    }

    static Color Star(float u, float v)
    {
        var from = new Vector2(u, v) * 2 - Vector2.One;
        // Gives five spikes, one of them at angle zero, where the blades take their tongue of
        // flame. Heat reaches zero at radius 1 on a spike and at 0.45 between two, so no square
        // edge shows.
        float spike = Blend.PingPong(MathF.Atan2(from.Y, from.X) / MathF.PI * 5 + 1, 1);
        float heat = Blend.Clamp01(1 - from.Length() / (0.45f + 0.55f * spike * spike));
        return Color.Lerp(Color.Hex(0xFF7A14), Color.Hex(0xFFF6D0), heat * 1.5f) with { A = heat * 2.2f };
    }
}
