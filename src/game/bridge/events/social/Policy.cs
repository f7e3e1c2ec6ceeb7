/*
 * Passes consent requests and queries straight to the native bridge and turns the bridge's news
 * into C# events. The queries return the bridge's answer at the moment of the call, since nothing
 * is cached here. News takes the other path: a call to one of the On...Event methods raises the
 * matching event. The class is static, so its handlers outlive a scene unless they are removed.
 */
using static Skirmish.Game.ZelEvents;

namespace Skirmish.Game;

/// <summary>The Java side's consent pages and the addresses of the legal texts.</summary>
public static class Policy
{
    public static event Action? Ready, Shown, Unknown;

    /// <summary>Raised with the type of consent that the Java side names.</summary>
    public static event Action<string>? Error, Accepted, Revoked;

    public static void ShowPolicyContent() => NativeBridge.ShowPolicyContent();
    public static void ShowRegisterPolicyContent() => NativeBridge.ShowRegisterPolicyContent();
    public static bool IsReady() => NativeBridge.IsPolicyReady();
    public static string GetPrivacyUrl() => NativeBridge.GetPrivacyUrl();
    public static string GetEulaUrl() => NativeBridge.GetEulaUrl();
    public static string GetTosUrl() => NativeBridge.GetTosUrl();
    public static string GetRegisterText() => NativeBridge.GetRegisterText();

    public static void StartGDPR() => NativeBridge.StartGDPR();
    public static bool IsPolicyShown() => NativeBridge.IsPolicyShown();
    public static bool IsBasePolicyRequired() => NativeBridge.IsBasePolicyRequired();
    public static bool IsRegisterPolicyRequired() => NativeBridge.IsRegisterPolicyRequired();
    public static bool IsBasePolicyAccepted() => NativeBridge.IsBasePolicyAccepted();
    public static bool IsRegisterPolicyAccepted() => NativeBridge.IsRegisterPolicyAccepted();
    public static bool IsRegisterPolicyRevoked() => NativeBridge.IsRegisterPolicyRevoked();
    public static string GetPolicyError() => NativeBridge.GetPolicyError();

    /// <summary>
    /// An event raised while nobody listens is lost, not replayed. Code that subscribes late has to
    /// ask for the present state, for example through IsReady.
    /// </summary>
    public static void OnReadyEvent() => Ready?.Invoke();
    public static void OnShownEvent() => Shown?.Invoke();
    public static void OnErrorEvent(string type) => Error?.Invoke(type);
    public static void OnAcceptedEvent(string type) => Accepted?.Invoke(type);
    public static void OnRevokedEvent(string type) => Revoked?.Invoke(type);
    public static void OnUnknownEvent() => Unknown?.Invoke();
}
