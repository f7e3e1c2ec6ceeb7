/*
 * Gives the game static access to one shared bridge, an AndroidBridge. The members pass arguments
 * and answers straight through, so the rules about failure and logging are those of the bridge;
 * only GetSocialNetworks reshapes its answer, into a list. The state is the bridge itself, with
 * its debug flag and bound Java class, which last for the whole run. LoadPlugin sets the debug
 * flag before it registers its listeners, so those calls are already traced.
 */
namespace Skirmish.Game;

public sealed partial class ZelEvents
{
    /// <summary>Holds the run's one bridge; the rest of the package reaches Java only through here.</summary>
    public static class NativeBridge
    {
        /// <summary>
        /// Created before its first use and never replaced. Construction does not touch Java:
        /// AndroidBridge binds its class at the first operation that needs it.
        /// </summary>
        static readonly INativeBridge nativeBridge = new AndroidBridge();

        public static bool GetDebugMode() => nativeBridge.DebugMode;
        /// <summary>
        /// LoadPlugin passes the DebugMode setting; Update passes true on each run while
        /// customCodeEnable and ccDebugMode are both set.
        /// </summary>
        public static void SetDebugMode(bool debugMode) => nativeBridge.DebugMode = debugMode;

        public static void NewSceneEvent() => nativeBridge.NewSceneEvent();
        public static void PauseSceneEvent() => nativeBridge.PauseSceneEvent();
        public static void ResumeSceneEvent() => nativeBridge.ResumeSceneEvent();
        public static void ApplicationInactiveEvent() => nativeBridge.ApplicationInactiveEvent();
        public static void OrientationChangeEvent() => nativeBridge.OrientationChangeEvent();

        /// <summary>
        /// LoadPlugin calls this once for each listener kind, with currentObjectName as the
        /// receiver. The first of these calls also binds the Java class if nothing has done so
        /// before.
        /// </summary>
        public static void AddAdListener(string objectName, string bannerType) =>
            nativeBridge.AddAdListener(objectName, bannerType);
        public static void RemoveAdListener(string objectName, string bannerType) =>
            nativeBridge.RemoveAdListener(objectName, bannerType);
        /// <summary>
        /// Needs the receiver's name, which is empty until the plug-in has started; Ad.EnableCross
        /// therefore only notes an earlier request, and LoadPlugin then makes the call.
        /// </summary>
        public static void EnableCross(string objectName) => nativeBridge.EnableCross(objectName);
        public static bool IsAdDisabled() => nativeBridge.IsAdDisabled();
        /// <summary>
        /// Returns no outcome. Ad.Banner.DisableAd sets disablingAdsIsInProgress before this call,
        /// and the flag stays up until Ad.OnFinishDisableAd runs.
        /// </summary>
        public static void DisableAd(string objectName) => nativeBridge.DisableAd(objectName);
        public static void EnableAd(string objectName) => nativeBridge.EnableAd(objectName);
        public static void SetBannerVisible(bool value) => nativeBridge.SetBannerVisible(value);
        public static bool SetInterstitialListener(string objectName) =>
            nativeBridge.SetInterstitialListener(objectName);
        public static void RemoveInterstitialListener() => nativeBridge.RemoveInterstitialListener();
        public static bool IsInterstitialReady() => nativeBridge.IsInterstitialReady();
        public static void ShowInterstitial() => nativeBridge.ShowInterstitial();
        public static bool setInterstitialDelay(int seconds) => nativeBridge.setInterstitialDelay(seconds);
        public static int getCurrentInterstitialDelay() => nativeBridge.getCurrentInterstitialDelay();
        public static int TimeAfterInterstitial() => nativeBridge.TimeAfterInterstitial();
        public static void ShowRewardedVideo() => nativeBridge.ShowRewardedVideo();
        public static bool IsRewardedVideoReady() => nativeBridge.IsRewardedVideoReady();
        public static bool IsCommercialReady() => nativeBridge.IsCommercialReady();
        /// <summary>
        /// A failed call gives 0 too, and on 0 Ad.Banner asks a second time before it settles for
        /// the answer.
        /// </summary>
        public static int GetBannerWidth() => nativeBridge.GetBannerWidth();
        public static int GetBannerHeight() => nativeBridge.GetBannerHeight();

        public static void ShowPolicyContent() => nativeBridge.ShowPolicyContent();
        public static void ShowRegisterPolicyContent() => nativeBridge.ShowRegisterPolicyContent();
        public static string GetPrivacyUrl() => nativeBridge.GetPrivacyUrl();
        public static string GetEulaUrl() => nativeBridge.GetEulaUrl();
        public static string GetTosUrl() => nativeBridge.GetTosUrl();
        public static string GetRegisterText() => nativeBridge.GetRegisterText();
        public static bool IsPolicyReady() => nativeBridge.IsPolicyReady();
        public static void StartGDPR() => nativeBridge.StartGDPR();
        public static bool IsPolicyShown() => nativeBridge.IsPolicyShown();
        public static bool IsBasePolicyRequired() => nativeBridge.IsBasePolicyRequired();
        public static bool IsRegisterPolicyRequired() => nativeBridge.IsRegisterPolicyRequired();
        public static bool IsBasePolicyAccepted() => nativeBridge.IsBasePolicyAccepted();
        public static bool IsRegisterPolicyAccepted() => nativeBridge.IsRegisterPolicyAccepted();
        public static bool IsRegisterPolicyRevoked() => nativeBridge.IsRegisterPolicyRevoked();
        public static string GetPolicyError() => nativeBridge.GetPolicyError();

        public static void CheckInternetAccess(string url) => nativeBridge.CheckInternetAccess(url);
        public static void StartInternetChecking(string url, int timeInterval) =>
            nativeBridge.StartInternetChecking(url, timeInterval);
        public static void StopInternetChecking() => nativeBridge.StopInternetChecking();

        /// <summary>Empty unless the Java side answers with a JSON array.</summary>
        public static List<string> GetSocialNetworks() =>
            [.. Json.Parse(nativeBridge.GetSocialNetworks()).Items.Select(network => network.Text)];

        /// <summary>
        /// AndroidBridge sends this only if an earlier operation has bound the Java class, which
        /// the listener calls in LoadPlugin attempt at the start.
        /// </summary>
        public static void Share(string networkName, IReadOnlyDictionary<string, string> parameters) =>
            nativeBridge.Share(networkName, parameters);
    }
}
