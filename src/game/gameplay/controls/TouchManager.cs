namespace Skirmish.Game;

/// <summary>Hands the fire button's press and release to the handler of the player's shot mode.</summary>
public sealed class TouchManager : Component
{
    public enum TypeShot { shotToPress, shotToClick }

    public required Press_ShotManager press_ShotManager;
    public required Click_ShotManager click_ShotManager;

    public TypeShot typeShot
    {
        get;
        set
        {
            // Fire that a tap started must not go on in hold mode, where no finger is down.
            if (field == TypeShot.shotToClick && value == TypeShot.shotToPress)
                press_ShotManager.PressUp();
            field = value;
        }
    }

    ShotHandler Handler => typeShot == TypeShot.shotToClick ? click_ShotManager : press_ShotManager;

    public void PressDown() => Handler.PressDown();

    public void PressUp() => Handler.PressUp();
}
