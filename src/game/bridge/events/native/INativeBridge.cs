/*
 * Sets the contract that NativeBridge forwards to and that AndroidBridge and LogOnlyBridge
 * implement. A new operation has to be added to both implementations, and to NativeBridge as well
 * if the game is to reach it. An objectName is the receiver that Java is given for its messages. A
 * failed or unsupported query gives false, 0 or "", so a caller cannot tell that from a real
 * answer of the same value.
 */
namespace Skirmish.Game;

public sealed partial class ZelEvents
{
    /// <summary>What the game can ask of the native events plug-in. Answers that take time come as messages.</summary>
    public interface INativeBridge
    {
        /// <summary>While set, every operation writes a line after its work.</summary>
        bool DebugMode { get; set; }

        void NewSceneEvent();
        void PauseSceneEvent();
        void ResumeSceneEvent();
        void ApplicationInactiveEvent();
        void OrientationChangeEvent();

        void AddAdListener(string objectName, string bannerType);
        void RemoveAdListener(string objectName, string bannerType);
        void EnableCross(string objectName);
        bool IsAdDisabled();
        void DisableAd(string objectName);
        void EnableAd(string objectName);
        void SetBannerVisible(bool value);
        bool SetInterstitialListener(string objectName);
        void RemoveInterstitialListener();
        bool IsInterstitialReady();
        void ShowInterstitial();
        /// <summary>
        /// The lower-case names are part of the contract: implementations must match them, and
        /// debug lines repeat them through CallerMemberName.
        /// </summary>
        bool setInterstitialDelay(int seconds);
        int getCurrentInterstitialDelay();
        int TimeAfterInterstitial();
        void ShowRewardedVideo();
        bool IsRewardedVideoReady();
        bool IsCommercialReady();
        int GetBannerWidth();
        int GetBannerHeight();

        void ShowPolicyContent();
        void ShowRegisterPolicyContent();
        string GetPrivacyUrl();
        string GetEulaUrl();
        string GetTosUrl();
        string GetRegisterText();
        bool IsPolicyReady();
        void StartGDPR();
        bool IsPolicyShown();
        bool IsBasePolicyRequired();
        bool IsRegisterPolicyRequired();
        bool IsBasePolicyAccepted();
        bool IsRegisterPolicyAccepted();
        bool IsRegisterPolicyRevoked();
        string GetPolicyError();

        void CheckInternetAccess(string url);
        void StartInternetChecking(string url, int timeInterval);
        void StopInternetChecking();

        /// <summary>
        /// NativeBridge parses this text as a JSON array.
        /// </summary>
        string GetSocialNetworks();
        void Share(string networkName, IReadOnlyDictionary<string, string> parameters);
    }
}
