namespace Skirmish.Game;

/// <summary>A button that shows the no-internet notification when the device reports no network.</summary>
public sealed class ButtonInternetCheck : AbstractButtonView
{
    protected override void OnButtonClicked()
    {
        if (!InternetChecker.IsInternetEnabled)
            Notification.ShowNotification(NotificationType.NoInternet);
    }
}
