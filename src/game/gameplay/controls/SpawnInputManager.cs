namespace Skirmish.Game;

/// <summary>Creates the scene's controls and publishes them.</summary>
public sealed class SpawnInputManager : Component
{
    /// <summary>Null until the first game scene has started.</summary>
    public static IControls? Controls;

    /// <summary>The controls that are created, whichever kind the scene puts here.</summary>
    public required Template controlsMobile;
    public Template? controlsPC;
    public required SceneObject transformInputControls;

    protected override void Start()
    {
        Controls = controlsMobile.Create(Owner).Get<IControls>();
        Controls.SetInputRoot(transformInputControls);
    }
}
