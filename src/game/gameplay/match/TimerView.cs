/*
 * Mirrors the countdown's ticks into a label and an animator while enabled; a tick missed while
 * disabled is not replayed.
 */
namespace Skirmish.Game;

/// <summary>Shows the match's seconds left, and has its animator mark the last of them.</summary>
public sealed class TimerView : Component
{
    public const string Trigger = "Activate";
    public const string SecondsParameter = "Timer";
    public const int LastSeconds = 5;

    Label timerText = null!;
    Animator timerAnimator = null!;

    protected override void Awake() => (timerText, timerAnimator) = (Get<Label>(), Get<Animator>());

    protected override void OnEnable() => TimerGameManager.onChangeTime += ChangeTime;

    /// <summary>
    /// The event is static, so without this it would go on calling a disabled view.
    /// </summary>
    protected override void OnDisable() => TimerGameManager.onChangeTime -= ChangeTime;

    public void ChangeTime(int value)
    {
        timerText.Text = value.ToString();
        // Holds for 5 down to 0, so a longer countdown sets the trigger six times.
        if (value <= LastSeconds)
            timerAnimator.SetTrigger(Trigger);
        timerAnimator.SetInt(SecondsParameter, value);
    }
}
