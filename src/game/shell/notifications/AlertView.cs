/*
 * Shows the no-connection window on request and hides it after timeClose seconds. Requests travel
 * through the static delegates of Notification, which reach this view by its type, so callers need
 * no reference to it.
 */
namespace Skirmish.Game;

/// <summary>The no-connection alert. It outlives scene loads and closes by itself, in real time.</summary>
public sealed class AlertView : Notification
{
    public static readonly Action callAlertView = () => ShowNotification(NotificationType.NoInternet);

    static AlertView? instance;

    public float timeClose = 2;
    public required SceneObject WindowNoConnection;

    Sequence? closing;

    protected override void Awake()
    {
        base.Awake();
        KeepAsOnly(ref instance);
    }

    protected override void Show() => OpenAlert();

    protected override void Hide() => CloseAlert();

    public void OpenAlert() => RestartSequence(ref closing, ShowForAWhile());

    public void CloseAlert() => WindowNoConnection.SetActive(false);

    IEnumerable<Wait> ShowForAWhile()
    {
        WindowNoConnection.SetActive(true);
        // Real seconds pass even while a pause holds Time.Scale at 0, so the alert still closes
        // then.
        yield return Wait.RealSeconds(timeClose);
        CloseAlert();
    }
}
