namespace Skirmish.Game;

/// <summary>What the two kinds of controls share. Each sets the move and aim inputs every frame.</summary>
public abstract class InputController : Component, IControls
{
    const float DpiPerScreenHeight = 1.12f;

    /// <summary>What these controls put on the screen.</summary>
    public Template? controlsTemplate;
    SceneObject? transformControls;

    public Vector2 Aim { get; protected set; }
    public Vector2 Move { get; protected set; }
    public float DPI => Screen.Height * DpiPerScreenHeight;
    public bool EnableAim { get; set; }

    protected override void Start() => controlsTemplate?.Create(transformControls);

    public void SetInputRoot(SceneObject transformInputControls) => transformControls = transformInputControls;

    public abstract void SetSensitivity(float value);

    public void ResetInputs() => Move = Vector2.Zero;
}
