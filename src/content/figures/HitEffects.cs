/*
 * Defines the bursts of particles for hits as templates made to one recipe. Effect joins a slow,
 * growing Puff and fast, shrinking Bits with a Cleanup, so the effects differ just in their
 * colours and in whether the bits glow.
 */
namespace Skirmish.Content;

/// <summary>What flies up where a shot lands. An effect's forward axis is the surface's normal.</summary>
public static class HitEffects
{
    /// <summary>
    /// Must not fall below the longest emitter lifetime, now the puff's 0.6, or the cleanup would
    /// cut particles short.
    /// </summary>
    const float LongestLife = 0.8f;

    public static readonly Template Dust = Effect("Dust", () =>
        [Puff(Color.Hex(0xCFC6B4, 0.75f)), Bits(Color.Hex(0x55524E))]);

    public static readonly Template Snow = Effect("Snow", () =>
        [Puff(Color.Hex(0xF4F8FF, 0.85f)), Bits(Color.White)]);

    public static readonly Template Sparks = Effect("Sparks", () =>
        [Puff(Color.Hex(0x8C8C90, 0.35f)), Bits(Color.Hex(0xFFC260), glows: true)]);

    public static readonly Template Blood = Effect("Blood", () =>
        [Puff(Color.Hex(0xB01818, 0.8f)), Bits(Color.Hex(0x8A0F0F))]);

    /// <summary>
    /// Takes a function instead of an array, so that each run of the template's builder makes
    /// emitters of its own.
    /// </summary>
    static Template Effect(string name, Func<Component[]> emitters) =>
        new(name, () => new SceneObject(name).With(emitters()).With(new Cleanup { TimeBeforeCleanup = LongestLife }));

    static ParticleEmitter Puff(Color color) =>
        new() { Color = color, Count = 6, Lifetime = 0.6f, Speed = 2.2f, Drag = 5, StartSize = 0.14f, EndSize = 0.5f };

    static ParticleEmitter Bits(Color color, bool glows = false) => new()
    {
        Color = color,
        Glows = glows,
        Lifetime = 0.45f,
        Speed = 5,
        Spread = 55,
        Gravity = 1,
        StartSize = 0.08f,
        EndSize = 0.035f,
    };
}
