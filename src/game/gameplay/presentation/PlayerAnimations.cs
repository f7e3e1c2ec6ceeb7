namespace Skirmish.Game;

/// <summary>Animates a third-person body for the player, turned into the direction of a diagonal walk.</summary>
public sealed class PlayerAnimations : Component
{
    const float DeadZone = 0.1f;
    const float TurnSpeed = 5;
    const float DiagonalYaw = 45;

    /// <summary>By the way ahead and the way aside, each from back or left (0) to forward or right (2).</summary>
    static readonly string[,] Labels =
    {
        { "Backward Left ", "Backward ", "Backward Right " },
        { "Left ", "", "Right " },
        { "Forward Left ", "Forward ", "Forward Right " },
    };

    public required CharacterValues cv;
    public required ClipPlayer anim;
    public required AnimationClip fire, aim, reload, idleStand, run, walkFw, walkBw, walkLeft, walkRight;
    public required SceneObject muzzle;

    /// <summary>The model's yaw against the body, in degrees.</summary>
    public float delta;

    /// <summary>Which way the body walks, such as "Forward Left ", or empty when it stands.</summary>
    public string dir = "";

    // Not used.
    public AnimationClip? noAim;
    public float range = 2000;

    protected override void Start()
    {
        anim.DefaultWrap = Wrap.Loop;
        (anim[fire.Name].Layer, anim[fire.Name].Speed, anim[fire.Name].Wrap) = (2, 0.5f, Wrap.Once);
        anim[aim.Name].Layer = 1;
        (anim[reload.Name].Layer, anim[reload.Name].Wrap) = (2, Wrap.Once);
        muzzle.SetActive(false);
    }

    protected override void Update()
    {
        Owner.LocalRotation =
            Blend.Linear(Owner.LocalRotation, Quaternion.FromAngles(0, delta, 0), Time.Delta * TurnSpeed);
        anim.CrossFade(aim.Name);
        var (ahead, aside) = cv.velMag > DeadZone ? (Direction(cv.ver), Direction(cv.hor)) : (0, 0);
        dir = Labels[ahead + 1, aside + 1];
        if (cv.aiming || ChooseClip(ahead, aside) is not { } clip)
            return;
        anim.CrossFade(clip.Name);
        if (clip != idleStand)
            anim[clip.Name].Speed = cv.velPercent;
        delta = ahead * aside * DiagonalYaw;
    }

    AnimationClip? ChooseClip(int ahead, int aside) => (cv.running, cv.state, ahead, aside) switch
    {
        (true, _, > 0, _) => run,
        (true, _, _, _) or (_, not Stance.Standing, _, _) => null,
        (_, _, > 0, _) => walkFw,
        (_, _, < 0, _) => walkBw,
        (_, _, _, > 0) => walkRight,
        (_, _, _, < 0) => walkLeft,
        _ => idleStand,
    };

    static int Direction(float input) => Math.Abs(input) > DeadZone ? Math.Sign(input) : 0;
}
