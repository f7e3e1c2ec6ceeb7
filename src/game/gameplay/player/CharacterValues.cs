namespace Skirmish.Game;

/// <summary>
/// A character's movement, look and aim in one place, copied every frame. Without its links, as on a bot, it stays
/// standing still.
/// </summary>
public sealed class CharacterValues : Component
{
    public MouseLook? mouseLook;
    public Movement? playerMovement;
    public Weapon? wep;

    public float mouseX, mouseY, hor, ver;

    /// <summary>A <see cref="Stance"/>.</summary>
    public int state;
    public bool running, grounded, aiming;

    /// <summary>The speed now, the full speed, and the first as a share of the second.</summary>
    public float velMag, speed, velPercent;

    protected override void Update()
    {
        if (mouseLook != null)
            (mouseX, mouseY) = (mouseLook.mouseX, mouseLook.mouseY);
        if (wep != null)
            aiming = wep.aiming;
        if (playerMovement is not { } movement)
            return;
        (hor, ver, state, running) = (movement.hor, movement.ver, movement.state, movement.running);
        grounded = movement.controller.IsGrounded;
        (velMag, speed) = (movement.controller.Velocity.Length(), movement.speed);
        velPercent = velMag / speed;
    }
}
