namespace Skirmish.Game;

/// <summary>Sets the frame rate to aim for, and can show the one reached.</summary>
public sealed class FpsManager : Component
{
    /// <summary>0 leaves the pace to the display.</summary>
    public int targetFrameRate = 60;

    public bool isShow;
    public Label? fpsText;
    public float fps;

    protected override void Start() => App.TargetFrameRate = targetFrameRate;

    protected override void Update()
    {
        if (!isShow || Time.Delta == 0)
            return;
        fps = 1 / Time.Delta;
        fpsText?.Text = $"{(int)fps}";
    }
}
