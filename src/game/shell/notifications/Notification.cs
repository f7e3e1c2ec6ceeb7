namespace Skirmish.Game;

/// <summary>The things that the player can be told about.</summary>
public enum NotificationType { NoInternet }

/// <summary>A view that any code can show or hide by its type. It listens while it is disabled too.</summary>
public abstract class Notification : Component
{
    public static Action<NotificationType> ShowNotification = _ => { }, HideNotification = _ => { };

    public NotificationType type;

    protected override void Awake()
    {
        ShowNotification += OnShowNotification;
        HideNotification += OnHideNotification;
    }

    protected override void OnDestroy()
    {
        ShowNotification = (ShowNotification - OnShowNotification)!;
        HideNotification = (HideNotification - OnHideNotification)!;
    }

    protected abstract void Show();

    protected abstract void Hide();

    void OnShowNotification(NotificationType raised)
    {
        if (raised == type)
            Show();
    }

    void OnHideNotification(NotificationType raised)
    {
        if (raised == type)
            Hide();
    }
}
