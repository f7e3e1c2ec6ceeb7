namespace Skirmish.Engine;

/// <summary>A soft round dot that faces the camera, in world space.</summary>
public readonly record struct Particle(Vector3 Position, float Size, Color Color);

/// <summary>
/// Throws a burst of particles along its object's forward axis whenever it is enabled. Where they are follows from
/// the game time since then, so a burst costs nothing unless it is drawn.
/// </summary>
public sealed class ParticleEmitter : Listed<ParticleEmitter>
{
    const float FallAcceleration = 9.81f;

    static uint bursts;

    uint seed;
    double began;

    public int Count { get; init; } = 8;
    public Color Color { get; init; } = Color.White;

    /// <summary>Glowing particles add their light to the picture; others cover it.</summary>
    public bool Glows { get; init; }

    /// <summary>In seconds, for the longest-lived particle. Each fades out over its life.</summary>
    public float Lifetime { get; init; } = 0.5f;

    /// <summary>In metres a second, for the fastest particle.</summary>
    public float Speed { get; init; } = 2;

    /// <summary>The widest angle from the forward axis, in degrees.</summary>
    public float Spread { get; init; } = 35;

    /// <summary>A particle's diameter in metres at its birth.</summary>
    public float StartSize { get; init; } = 0.05f;

    public float EndSize { get; init; } = 0.2f;

    /// <summary>1 falls like a stone, 0 floats.</summary>
    public float Gravity { get; init; }

    /// <summary>How soon the air stops a particle: it comes to rest after its speed over this, in metres.</summary>
    public float Drag { get; init; } = 3;

    public bool IsOver => Time.GameClock - began >= Lifetime;

    /// <summary>One of the <see cref="Count"/> particles as it is now; its alpha is 0 once it has died.</summary>
    public Particle this[int index]
    {
        get
        {
            float age = (float)(Time.GameClock - began);
            float spent = Blend.Clamp01(age / (Lifetime * float.Lerp(0.55f, 1, Trait(index, 0))));
            var (outward, ahead) = MathF.SinCos(float.DegreesToRadians(Spread) * MathF.Sqrt(Trait(index, 1)));
            var (y, x) = MathF.SinCos(MathF.Tau * Trait(index, 2));
            var velocity = Owner.Rotation * new Vector3(x * outward, y * outward, ahead)
                * Speed * float.Lerp(0.25f, 1, Trait(index, 3));
            float coasted = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
            var fallen = Vector3.UnitY * (Gravity * FallAcceleration * age * age / 2);
            return new(
                Owner.DrawnPose.Translation + velocity * coasted - fallen,
                float.Lerp(StartSize, EndSize, spent * (2 - spent)) * float.Lerp(0.7f, 1.2f, Trait(index, 4)),
                Color with { A = Color.A * (1 - spent * spent) });
        }
    }

    /// <summary>Starts a new burst in place of the last.</summary>
    public void Burst() => (seed, began) = (++bursts, Time.GameClock);

    protected override void OnEnable()
    {
        base.OnEnable();
        Burst();
    }

    /// <summary>A number from 0 to 1 that stays the same for one particle of one burst.</summary>
    float Trait(int index, uint trait)
    {
        uint bits = seed * 0x9E3779B9 + (uint)index * 0x85EBCA6B + trait * 0xC2B2AE35;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return (bits >> 8) / (float)(1 << 24);
    }
}
