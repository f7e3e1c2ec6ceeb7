/*
 * Moves, fades, resets or preserves scene objects through small components that do not call one
 * another. Some work out their state in every Update, while others launch a sequence of timed
 * tweens from Start. The only state shared between instances is the static name table of
 * UndestroyableLight.
 */
namespace Skirmish.Game;

/// <summary>Slides a label to and fro by a third of its width.</summary>
public sealed class UITweenPosition : Component
{
    /// <summary>
    /// Chooses the direction: at a width of 300 the label slides between 0 and 100 when set, and
    /// between 0 and -100 when not.
    /// </summary>
    public bool left;
    /// <summary>
    /// Start overwrites both, and width too, so values set beforehand have no effect.
    /// </summary>
    public Vector2 from, to;
    public float width;

    /// <summary>Where along the way the label was last put, from 0 to 1.</summary>
    public float t;

    UiRect rtform = null!;

    protected override void Start()
    {
        rtform = Get<UiRect>();
        width = rtform.Width;
        (from, to) = (Vector2.Zero, new(width / (left ? 3 : -3), 0));
    }

    protected override void Update()
    {
        // Rises to 1 in one second and falls back in the next: 1.25 s after the scene load gives
        // 0.75.
        t = Blend.PingPong(Time.SinceSceneLoad, 1);
        rtform.Position = Vector2.Lerp(from, to, t);
    }
}

/// <summary>Lets two objects hop in turn.</summary>
public sealed class AnimManager : Component
{
    const float HopHeight = 50, HopSeconds = 0.5f, RestSeconds = 2;

    public required SceneObject elem_0, elem_1;

    protected override void Start() => StartSequence(Hops());

    IEnumerable<Wait> Hops()
    {
        for (var hopper = elem_0; ; hopper = hopper == elem_0 ? elem_1 : elem_0)
        {
            // Read afresh at each hop, so the fall must have ended before the object's next turn,
            // or its ground would creep upwards.
            float ground = hopper.LocalPosition.Y;
            Lift(hopper, ground + HopHeight, Ease.QuadraticOut);
            yield return Wait.Seconds(HopSeconds);
            Lift(hopper, ground, Ease.QuadraticIn);
            // Counts from the start of the fall, so it holds 0.5 s of falling and 1.5 s of
            // stillness. With the rise, a hop takes 2.5 s.
            yield return Wait.Seconds(RestSeconds);
        }
    }

    /// <summary>
    /// Writes Y alone into the current position, so movement on the other axes is kept.
    /// </summary>
    void Lift(SceneObject hopper, float height, Ease ease) => new Tween(HopSeconds, ease)
        .Play(this, hopper.LocalPosition.Y, height, y => hopper.LocalPosition = hopper.LocalPosition with { Y = y });
}

/// <summary>An intro: a car drives past one roller and back past another, turning each.</summary>
public sealed class StartAnimManager : Component
{
    public required SceneObject car, roll_0, roll_1;

    protected override void Start() => StartSequence(Intro());

    IEnumerable<Wait> Intro()
    {
        yield return Wait.Seconds(1);
        (Vector3, Vector3, SceneObject)[] passes =
        [
            (new(2, 5.6f, -1.15f), new(-5.5f, 5.6f, 6.5f), roll_0),
            (new(-5.5f, 2.8f, 6.5f), new(2, 2.8f, -1.15f), roll_1),
        ];
        // A pass lasts 3.5 s: the car drives for the first 2.5 s, and the roller turns from 0.5 s
        // to 0.75 s.
        foreach (var (from, to, roller) in passes)
        {
            car.Position = from;
            new Tween(2.5f).Play(this, car.LocalPosition, to, place => car.LocalPosition = place);
            yield return Wait.Seconds(0.5f);
            // The target is a fixed local rotation, not an offset from rest, so a roller ends at
            // the same angles however it stood before.
            var (rest, turned) = (roller.LocalRotation, Quaternion.FromAngles(0, -90, 0));
            new Tween(0.25f).Play(this, t => roller.LocalRotation = Blend.Spherical(rest, turned, t));
            yield return Wait.Seconds(3);
        }
    }
}

/// <summary>Lays static over the picture while a watched object moves.</summary>
public sealed class Noiser : Component
{
    const float NoisyAlpha = 0.3f, FadeSeconds = 0.1f;

    public required Image ripple, noise;
    public required SceneObject refTransform;
    public float deltaNoising = 0.1f;

    Vector3 lastPos;
    Vector2 rippleOffset;
    float lastTimeNoising;
    bool noising;
    Sequence? fade;

    protected override void Update()
    {
        // The stored position starts at zero, so an object that stands elsewhere sets off the
        // static in the first update.
        if (refTransform.Position != lastPos)
        {
            (lastPos, lastTimeNoising) = (refTransform.Position, Time.SinceSceneLoad);
            SetNoising(true);
        }
        if (!noising)
            return;
        noise.TextureOffset = new(Chance.Value(), Chance.Value());
        ripple.TextureOffset = rippleOffset += new Vector2(Noise.Perlin(0, Time.Delta), Noise.Perlin(Time.Delta, 0));
        // The static outlasts the movement by deltaNoising: after a last move at 5.0 s it is still
        // on at 5.08 s and off at 5.12 s.
        SetNoising(Time.SinceSceneLoad - lastTimeNoising <= deltaNoising);
    }

    void SetNoising(bool now)
    {
        // Only a change starts a fade; Update calls this in every noisy frame and would otherwise
        // keep restarting it.
        if (now != noising)
            FadeTo(now ? NoisyAlpha : 0);
        noising = now;
    }

    void FadeTo(float target)
    {
        // Two fades must not write the alpha at once. The new one starts from the alpha that the
        // old one had reached.
        fade?.Stop();
        fade = new Tween(FadeSeconds, RealTime: true)
            .Play(this, noise.Alpha, target, alpha => noise.Alpha = ripple.Alpha = alpha);
    }
}

/// <summary>Lets its object drift a little on each axis.</summary>
public sealed class RandomPosition : Component
{
    /// <summary>
    /// Each value serves twice, as the strength of the drift on its axis and as the upper bound of
    /// the random phase drawn in Start, which keeps equal objects out of step.
    /// </summary>
    public float x = 1, y = 2, z = 3;

    float rangeX, rangeY, rangeZ;

    // Not used.
    public int fps = 30;

    protected override void Start() =>
        (rangeX, rangeY, rangeZ) = (Chance.Real(0, x), Chance.Real(0, y), Chance.Real(0, z));

    protected override void Update() => Owner.Position += Time.Delta * Time.Delta * new Vector3(x, y, z)
        * Vector3.Sin(new Vector3(Time.Now) + new Vector3(rangeX, rangeY, rangeZ));
}

/// <summary>Puts its object back where it started, at intervals.</summary>
public sealed class PositionResetter : Component
{
    public float resetTime;

    float lastResetTiem;
    Vector3 startPos;

    protected override void Start() => startPos = Owner.Position;

    protected override void Update()
    {
        // The last reset counts as time 0 at first, so with a resetTime of 5 an object that starts
        // at time 12 is reset in its first update.
        if (Time.Now > lastResetTiem + resetTime)
            (lastResetTiem, Owner.Position) = (Time.Now, startPos);
    }
}

/// <summary>Keeps the first object of each name across scene loads and destroys later ones.</summary>
public sealed class UndestroyableLight : Component
{
    /// <summary>
    /// Static, so it outlives scene loads. Entries are not removed, and a name stays taken for the
    /// rest of the run.
    /// </summary>
    static readonly Dictionary<string, UndestroyableLight> Undestoyable = [];

    protected override void Awake()
    {
        // Fails without replacing the entry if the name is present, so two objects of one name in
        // the same scene also count as duplicates.
        if (Undestoyable.TryAdd(Owner.Name, this))
            Owner.KeepAcrossLoads();
        else
            Owner.Destroy();
    }
}

/// <summary>Does nothing.</summary>
public sealed class NewBehaviourScript : Component;

/// <summary>Does nothing.</summary>
public sealed class RemoveEnemyButton : Component;
