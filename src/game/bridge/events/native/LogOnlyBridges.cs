/*
 * Answers bridge operations with fixed values and, in debug mode, writes a log line for each.
 * LogOnlyBridge holds the operations, which go to Note directly or through Answer; Note joins the
 * operation's name and its detail. The result passes through the platform's Wording and gets the
 * platform's prefix before it is logged. MacBridge and UWPBridge supply just those two things, so
 * an answer changed in the base changes for both. StartGDPR alone logs without Wording.
 */
using System.Runtime.CompilerServices;

namespace Skirmish.Game;

public sealed partial class ZelEvents
{
    /// <summary>The log-only bridge of desktop builds.</summary>
    public sealed class MacBridge() : LogOnlyBridge("Call macOS. ")
    {
        /// <summary>
        /// Matches the whole line, name and detail together. IsPolicyShown passes no detail, so its
        /// bare name becomes "IsPolicyShown: False"; IsRewardedVideoReady already carries its value
        /// and becomes "Bridge IsRewardedVideoReady: False". The values are fixed text, so they
        /// must change along with the answers in LogOnlyBridge.
        /// </summary>
        protected override string Wording(string line) => line switch
        {
            "IsRewardedVideoReady: False" or "IsCommercialReady: False" => "Bridge " + line,
            nameof(IsPolicyShown) or nameof(IsBasePolicyRequired) or nameof(IsRegisterPolicyRequired)
                or nameof(IsBasePolicyAccepted) or nameof(IsRegisterPolicyAccepted)
                or nameof(IsRegisterPolicyRevoked) => line + ": False",
            nameof(GetPolicyError) or nameof(GetPrivacyUrl) or nameof(GetEulaUrl) or nameof(GetTosUrl)
                or nameof(GetRegisterText) => line + ": ",
            _ => line,
        };
    }

    /// <summary>The log-only bridge of Windows-store builds.</summary>
    public sealed class UWPBridge() : LogOnlyBridge("Call UWP. ")
    {
        /// <summary>
        /// Equality with the bare name works because GetPrivacyUrl passes no detail; adding one
        /// there would stop this match.
        /// </summary>
        protected override string Wording(string line) => line == nameof(GetPrivacyUrl) ? "GetPrivacyURL" : line;
    }

    /// <summary>A bridge for a platform without the plug-in: it calls nothing and gives false, 0 or "".</summary>
    public abstract class LogOnlyBridge(string prefix) : INativeBridge
    {
        public bool DebugMode { get; set; }

        public void NewSceneEvent() => Note();
        public void PauseSceneEvent() => Note();
        public void ResumeSceneEvent() => Note();
        public void ApplicationInactiveEvent() => Note();
        /// <summary>
        /// A detail follows the name directly, so it brings its own separator.
        /// </summary>
        public void OrientationChangeEvent() => Note($". orientation: {Screen.Orientation}");

        public void AddAdListener(string objectName, string bannerType) => Note(Listener(objectName, bannerType));
        public void RemoveAdListener(string objectName, string bannerType) => Note(Listener(objectName, bannerType));
        public void EnableCross(string objectName) => Note(Receiver(objectName));
        /// <summary>
        /// The logged False is text written beside the answer, not derived from it, so the two have
        /// to be changed together.
        /// </summary>
        public bool IsAdDisabled() => Answer(false, ": False");
        public void DisableAd(string objectName) => Note(Receiver(objectName));
        public void EnableAd(string objectName) => Note(Receiver(objectName));
        public void SetBannerVisible(bool value) => Note($" to {value}");
        public bool SetInterstitialListener(string objectName) => Answer(false, Receiver(objectName));
        public void RemoveInterstitialListener() => Note();
        public bool IsInterstitialReady() => Answer(false, ": False");
        public void ShowInterstitial() => Note();
        public bool setInterstitialDelay(int seconds) => Answer(false, ": False");
        public int getCurrentInterstitialDelay() => Answer(0, ": 0");
        public int TimeAfterInterstitial() => Answer(0, ": 0");
        public void ShowRewardedVideo() => Note();
        public bool IsRewardedVideoReady() => Answer(false, ": False");
        public bool IsCommercialReady() => Answer(false, ": False");
        public int GetBannerWidth() => Answer(0);
        public int GetBannerHeight() => Answer(0);

        public void ShowPolicyContent() => Note();
        public void ShowRegisterPolicyContent() => Note();
        public string GetPrivacyUrl() => Answer("");
        public string GetEulaUrl() => Answer("");
        public string GetTosUrl() => Answer("");
        public string GetRegisterText() => Answer("");
        public bool IsPolicyReady() => Answer(false, ": False");

        public void StartGDPR()
        {
            // Writes through Log.Info and not zelLogger, as AndroidBridge does for this operation.
            if (DebugMode)
                Log.Info(prefix + nameof(StartGDPR));
        }

        public bool IsPolicyShown() => Answer(false);
        public bool IsBasePolicyRequired() => Answer(false);
        public bool IsRegisterPolicyRequired() => Answer(false);
        public bool IsBasePolicyAccepted() => Answer(false);
        public bool IsRegisterPolicyAccepted() => Answer(false);
        public bool IsRegisterPolicyRevoked() => Answer(false);
        public string GetPolicyError() => Answer("");

        public void CheckInternetAccess(string url) => Note();
        public void StartInternetChecking(string url, int timeInterval) => Note();
        public void StopInternetChecking() => Note();

        public string GetSocialNetworks() => Answer("");
        public void Share(string networkName, IReadOnlyDictionary<string, string> parameters) => Note();

        /// <summary>The platform's own form of a line.</summary>
        protected abstract string Wording(string line);

        static string Receiver(string objectName) => $". objectName: {objectName}";

        /// <summary>
        /// For ZelEvents and banner this gives ". objectName: ZelEvents; bannerType: banner", ready
        /// to follow the operation's name.
        /// </summary>
        static string Listener(string objectName, string bannerType) =>
            $"{Receiver(objectName)}; bannerType: {bannerType}";

        /// <summary>
        /// Passes operation on explicitly: left out, CallerMemberName in Note would give Answer in
        /// place of, say, IsAdDisabled.
        /// </summary>
        T Answer<T>(T result, string detail = "", [CallerMemberName] string operation = "")
        {
            Note(detail, operation);
            return result;
        }

        /// <summary>
        /// The compiler fills operation at the call, so renaming a method changes its line, which
        /// may then miss the literal cases in MacBridge's Wording.
        /// </summary>
        void Note(string detail = "", [CallerMemberName] string operation = "")
        {
            if (DebugMode)
                zelLogger.Log(prefix + Wording(operation + detail));
        }
    }
}
