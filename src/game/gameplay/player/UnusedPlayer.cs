/*
 * Steers a body and a camera by the shared controls, and switches between cameras.
 * CharacterControl yaws its object and moves the body, while CameraRotate only pitches its own
 * object, so the two split the look between them without calling each other. CameraController is
 * independent of both and acts only on its button.
 */
namespace Skirmish.Game;

/// <summary>A simpler mover than <see cref="Movement"/>, which turns and walks the body once a frame.</summary>
public sealed class CharacterControl : Component
{
    public float speed, rotationRateMouse, jumpHeight;
    public float gravity = 20, stepDelay = 0.3f, jumpLength = 0.5f;
    public bool isJumping;
    public float jumpStart;
    Vector3 moveDirection;

    protected override void Update()
    {
        var (controls, body) = (SpawnInputManager.Controls!, Get<CharacterBody>());
        Owner.Turn(new Vector3(0, rotationRateMouse * controls.Aim.X, 0));
        // In the air the last ground velocity carries on; on the ground the vertical part starts
        // again from 0, so falling speed does not pile up.
        if (body.IsGrounded)
            moveDirection = Owner.Rotation * new Vector3(controls.Move.X, 0, controls.Move.Y) * speed;
        // This can only end a jump: one with jumpStart at 10 s ends once the scene time reaches
        // 10.5 s.
        isJumping &= Time.SinceSceneLoad - jumpStart < jumpLength;
        // During a jump jumpHeight replaces gravity as an upward acceleration; it is not a
        // distance.
        moveDirection.Y += (isJumping ? jumpHeight : -gravity) * Time.Delta;
        body.Move(moveDirection * Time.Delta);
    }
}

/// <summary>Tilts the camera once a frame, to go with <see cref="CharacterControl"/>.</summary>
public sealed class CameraRotate : Component
{
    public float min, max, rotationRateMouse;
    float pitch;

    protected override void Update() => UpdateRotate();

    public void UpdateRotate()
    {
        float aim = SpawnInputManager.Controls!.Aim.Y;
        if (aim == 0)
            return;
        // The pitch is kept in a field so that the limits apply to the running total; aiming up
        // lowers it.
        pitch = Math.Clamp(pitch - aim * rotationRateMouse * Time.Delta, min, max);
        Owner.LocalAngles = new Vector3(pitch, 0, 0);
    }
}

/// <summary>A debug button that steps through a list of cameras.</summary>
public sealed class CameraController : Component
{
    public required IReadOnlyList<Camera> Cameras;
    int m_CurrentIndex;

    protected override void OnGUI()
    {
        if (!Gui.Button(new Rect(Screen.Width / 2.3f, Screen.Height / 1.15f, 150, 40), "NEXT"))
            return;
        // Wraps round, so of three cameras index 2 leads to 0; the list must not be empty.
        m_CurrentIndex = (m_CurrentIndex + 1) % Cameras.Count;
        for (int i = 0; i < Cameras.Count; i++)
            Cameras[i].Enabled = i == m_CurrentIndex;
    }
}
