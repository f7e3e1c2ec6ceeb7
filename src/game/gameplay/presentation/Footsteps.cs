namespace Skirmish.Game;

/// <summary>Sounds the player's steps by surface, pace and stance, and the landing after every fall.</summary>
public sealed class Footsteps : Component
{
    const float GroundReach = 2;

    public required CharacterValues cv;
    public required IReadOnlyList<Sound> concrete, snow, jumpEnd;
    public float runLength = 0.25f, walkLength = 0.4f, crouchLength = 0.65f;
    public required SoundSource theSource;

    /// <summary>At full speed a step's length runs out this many times faster than time.</summary>
    public float speedStep = 2;
    float timer;

    /// <summary>The tag of the ground last seen below.</summary>
    string curMat = "";
    bool isJump;
    Sequence? manager;

    protected override void OnEnable() => RestartSequence(ref manager, Repeat.EveryStep(Listen));

    void Listen()
    {
        if (Physics.Cast(Owner.Position, -Vector3.UnitY, GroundReach, out var ground, ignoring: Owner.Root))
            curMat = ground.Collider.Owner.Tag;
        if (cv.grounded && isJump)
            Sound_GameplayManager.Instance.Play(Chance.Pick(jumpEnd));
        isJump = !cv.grounded;
        if (cv.grounded && cv.velMag > 1 && timer <= 0)
        {
            if (cv.running)
                TakeStep(runLength, volume: 1);
            else if (cv.state == Stance.Crouching)
                TakeStep(crouchLength, volume: 0.3f);
            else if (cv.state == Stance.Standing)
                TakeStep(walkLength, volume: 0.6f);
        }
        if (timer > 0)
            timer -= Time.StepDelta * cv.velPercent * speedStep;
    }

    void TakeStep(float length, float volume)
    {
        theSource.PlayOnce(Chance.Pick(curMat == Tags.Snow ? snow : concrete), volume);
        timer = length;
    }
}
