namespace Skirmish.Game;

/// <summary>The request to open or close the pause menu. It can be raised before anything listens.</summary>
public class PauseEventSender : Component
{
    public static event Action onPauseFired = () => { };

    public static Action onPauseFiredHandler => onPauseFired;
}

/// <summary>Asks for the pause menu whenever it is enabled.</summary>
public sealed class OnEnablePauseEventSender : PauseEventSender
{
    protected override void OnEnable() => onPauseFiredHandler();
}
