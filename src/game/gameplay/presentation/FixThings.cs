namespace Skirmish.Game;

/// <summary>Switches a freshly spawned player to the first-person view, once.</summary>
public sealed class FixThings : Component
{
    public required Camera cam;
    public required SoundListener listener;

    /// <summary>What only others would see of the player.</summary>
    public SceneObject? tp;

    protected override void Start()
    {
        cam.Enabled = listener.Enabled = true;
        tp?.SetActive(false);
        Enabled = false;
    }
}
