namespace Skirmish.Game;

/// <summary>Walks, jumps and drops the player's body, once in every physics step.</summary>
public sealed class Movement : Component
{
    /// <summary>The downward share of a step on the ground, which keeps the body on slopes.</summary>
    const float GroundPush = 2;
    const float EyeSpeed = 10;
    const float LongestMidAirTime = 1;

    public float speed = 6, jumpSpeed = 8, gravity = 20;

    /// <summary>The velocity. In the air it keeps the direction of the last step on the ground.</summary>
    public Vector3 moveDirection;
    public required CharacterBody controller;
    public float hor, ver;

    /// <summary>A <see cref="Stance"/>.</summary>
    public int state;
    public bool running;

    /// <summary>Running, standing and crouching, in that order.</summary>
    public required state[] states;
    public state curState = new();

    /// <summary>The camera's holder.</summary>
    public required SceneObject adjTrans;

    /// <summary>From the seconds spent falling to a factor on gravity.</summary>
    public required Curve gravityCurve;
    public float midAirTime;

    /// <summary>A factor on the move input.</summary>
    public float adjvar = 1;
    bool isJump;
    Sequence? manager;

    bool IsFalling => controller.Velocity.Y < 0;

    protected override void OnEnable() => RestartSequence(ref manager, Steps());

    protected override void Start() => isJump = false;

    public void RunJump() => isJump |= controller.IsGrounded;

    IEnumerable<Wait> Steps()
    {
        while (true)
        {
            ApplyStance();
            if (controller.IsGrounded)
                Walk();
            moveDirection.Y -= gravity * (IsFalling ? gravityCurve.Evaluate(midAirTime) : 1) * Time.StepDelta;
            controller.Move(moveDirection * Time.StepDelta);

            yield return Wait.Step;
            if (IsFalling && midAirTime < LongestMidAirTime)
                midAirTime += Time.StepDelta;
        }
    }

    void ApplyStance()
    {
        curState = Stance.Choose(states, running, state, curState);
        controller.Center = curState.center;
        adjTrans.LocalPosition = Blend.Linear(adjTrans.LocalPosition, curState.camPos, Time.StepDelta * EyeSpeed);
    }

    void Walk()
    {
        var move = SpawnInputManager.Controls!.Move;
        (hor, ver) = (move.X, move.Y);
        moveDirection = Owner.Rotation * new Vector3(hor * adjvar, -GroundPush, ver * adjvar) * speed;
        if (!isJump && !Input.WasPressedForStep(Key.Space))
            return;
        if (state == Stance.Standing)
            moveDirection.Y = jumpSpeed;
        else
            state--;
        (isJump, midAirTime) = (false, 0);
    }
}
