namespace Skirmish.Game;

/// <summary>Announces that the application has lost the focus or been paused; one suspension can be both.</summary>
public sealed class ApplicationPauseManager : Component
{
    public delegate void PauseActive();

    public static event PauseActive? pauseActive;

    public void Pause() => pauseActive?.Invoke();

    protected override void OnApplicationFocus(bool focused) => OnApplicationPause(paused: !focused);

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            Pause();
    }
}
