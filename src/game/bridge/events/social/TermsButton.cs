using Skirmish.Game.CustomCode;

namespace Skirmish.Game;

/// <summary>
/// Opens the legal page that the Java side names, or shows the no-connection alert without an address.
/// </summary>
public sealed class TermsButton : AbstractButtonView
{
    public enum Terms { PrivacyPolicy, TermsOfUse }

    public Terms term;

    string Address => term switch
    {
        Terms.PrivacyPolicy => Policy.GetPrivacyUrl(),
        Terms.TermsOfUse => Policy.GetTosUrl(),
        _ => "",
    };

    protected override void Awake()
    {
        base.Awake();
        if (TryGet<ButtonInternetCheck>() == null)
            Owner.Add<ButtonInternetCheck>();
    }

    protected override void OnButtonClicked()
    {
        string address = CustomResourcesManager.isInit ? Address : "";
        if (string.IsNullOrWhiteSpace(address))
            Notification.ShowNotification(NotificationType.NoInternet);
        else
            Device.OpenUrl(address);
    }
}
