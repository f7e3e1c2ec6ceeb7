/*
 * Carries out the bridge's operations by calling static methods of one Java class, bound when
 * first needed. Operations without an answer go through Tell, and those with one through Ask or
 * AskText, whose result Answered or AnsweredWith writes down and passes on. The call comes before
 * the debug line, which is written even when no class could be bound. A group of policy operations
 * and the orientation event do not reach Java at all.
 */
using System.Runtime.CompilerServices;

namespace Skirmish.Game;

public sealed partial class ZelEvents
{
    /// <summary>
    /// Turns each operation into a static call of the Java plug-in. A failed call gives false, 0 or "".
    /// </summary>
    public sealed class AndroidBridge : INativeBridge
    {
        public const string JavaClassName = "com.kvt.events.Event";

        const string Prefix = "Call Android. ";

        /// <summary>
        /// Null until an operation reads Bound. While it stays null, each later read tries to
        /// construct the class again.
        /// </summary>
        JavaClass? playerActivityContext;

        public bool DebugMode { get; set; }

        public void NewSceneEvent()
        {
            Tell($"NewScene. From: {JavaClassName}.newScene", "newScene");
            if (DebugMode)
                zelLogger.Log($"Type: {typeof(bool)}");
        }

        public void PauseSceneEvent() => Tell("PauseSceneEvent", "pauseScene");
        public void ResumeSceneEvent() => Tell("ResumeSceneEvent", "resumeScene");
        public void ApplicationInactiveEvent() => Tell("ApplicationInactiveEvent", "applicationInactive");
        /// <summary>
        /// Only writes a line: it neither calls Java nor binds the class.
        /// </summary>
        public void OrientationChangeEvent() => Trace($"OrientationChangeEvent. orientation: {Screen.Orientation}");

        public void AddAdListener(string objectName, string bannerType)
        {
            if (Bound is { } java)
            {
                // This line does not depend on DebugMode, unlike the Trace below, which in debug
                // mode is written even when the class could not be bound.
                zelLogger.Log("TRYING TO ADD LISTENER");
                zelLogger.Guarded(
                    () => java.Call(typeof(bool), "addAdListener", objectName, bannerType),
                    "EXCEPTION AT ADD LISTENER");
            }
            Trace($"AddAdListener. objectName: {objectName}; bannerType: {bannerType}");
        }

        public void RemoveAdListener(string objectName, string bannerType) => Answered(
            Ask<bool>("removeAdListener", objectName, bannerType),
            $"RemoveAdListener. objectName: {objectName}; bannerType: {bannerType}");

        /// <summary>
        /// Java receives the handler's name as text for its later message. The nameof ties that
        /// text to the C# method, so renaming onCrossClicked also changes what Java is given.
        /// </summary>
        public void EnableCross(string objectName) =>
            Tell($"EnableCross. objectName: {objectName}", "enableCross", objectName, nameof(onCrossClicked));

        public void DisableAd(string objectName) =>
            Tell($"DisableAd. objectName: {objectName}", "disableAd", objectName, nameof(AdDisabledMessageHandler));

        public void EnableAd(string objectName) =>
            Tell($"EnableAd. objectName: {objectName}", "enableAd", objectName, nameof(AdEnabledMessageHandler));

        public bool SetInterstitialListener(string objectName) => Answered(
            Ask<bool>("setInterstitialListener", objectName), $"SetInterstitialListener. objectName: {objectName}");

        public bool IsAdDisabled() => AnsweredWith(Ask<bool>("isAdDisabled"));
        public void SetBannerVisible(bool value) => Tell($"SetBannerVisible to {value}", "setBannerVisible", value);
        public void RemoveInterstitialListener() => Tell("RemoveInterstitialListener", "removeInterstitialListener");
        public bool IsInterstitialReady() => AnsweredWith(Ask<bool>("isInterstitialReady"));
        public void ShowInterstitial() => Tell("ShowInterstitial", "showInterstitial");
        public bool setInterstitialDelay(int seconds) => AnsweredWith(Ask<bool>("setInterstitialDelay", seconds));
        public int getCurrentInterstitialDelay() => AnsweredWith(Ask<int>("getCurrentInterstitialDelay"));
        public int TimeAfterInterstitial() => AnsweredWith(Ask<int>("timeAfterInterstitial"));
        public void ShowRewardedVideo() => Tell("ShowRewardedVideo", "showRewardedVideo");
        public bool IsRewardedVideoReady() => AnsweredWith(Ask<bool>("isRewardedVideoReady"));
        public bool IsCommercialReady() =>
            AnsweredWith(Ask<bool>("isCommercialInterstitialReady"), "IS_COMMERCIAL_READY");
        /// <summary>
        /// Answered without a line writes just the name GetBannerWidth, not the number. A 0 may
        /// come from a failed call as well as from Java.
        /// </summary>
        public int GetBannerWidth() => Answered(Ask<int>("getBannerWidth"));
        public int GetBannerHeight() => Answered(Ask<int>("getBannerHeight"));

        public void ShowPolicyContent() => Tell("ShowPolicyContent", "showPolicyContent");
        public void ShowRegisterPolicyContent() => Tell("ShowRegisterPolicyContent", "showRegisterPolicyContent");
        public string GetPrivacyUrl() => Answered(AskText("getPrivacyUrl"));
        public string GetEulaUrl() => Answered(AskText("getEulaUrl"));
        public string GetTosUrl() => Answered(AskText("getTosUrl"));
        public string GetRegisterText() => Answered(AskText("getRegisterText"));
        public bool IsPolicyReady() => AnsweredWith(Ask<bool>("isPolicyReady"));

        /// <summary>
        /// These answers are fixed and Java is not asked, so false here says nothing about the
        /// player's policy state. StartGDPR discards the value, which is there to fit WithoutJava.
        /// </summary>
        public void StartGDPR() => WithoutJava(false);
        public bool IsPolicyShown() => WithoutJava(false);
        public bool IsBasePolicyRequired() => WithoutJava(false);
        public bool IsRegisterPolicyRequired() => WithoutJava(false);
        public bool IsBasePolicyAccepted() => WithoutJava(false);
        public bool IsRegisterPolicyAccepted() => WithoutJava(false);
        public bool IsRegisterPolicyRevoked() => WithoutJava(false);
        public string GetPolicyError() => WithoutJava("");

        public void CheckInternetAccess(string url) => Tell("CheckInternetAccess", "checkInternetAccess", url);

        public void StartInternetChecking(string url, int timeInterval) =>
            Tell("StartInternetChecking", "startInternetChecking", url, timeInterval);

        public void StopInternetChecking() => Tell("StopInternetChecking", "stopInternetChecking");

        public string GetSocialNetworks() => Answered(AskText("getSocialNetworks"));

        /// <summary>The one call that does not bind the class: before any other, it sends nothing.</summary>
        public void Share(string networkName, IReadOnlyDictionary<string, string> parameters)
        {
            // Reads the field and not Bound, so an earlier operation must have bound the class;
            // the debug line is written either way.
            playerActivityContext?.Send(zelLogger, "share", networkName, parameters);
            Trace("Share");
        }

        JavaClass? Bound => playerActivityContext ?? InitAndroidClass();

        JavaClass? InitAndroidClass() => playerActivityContext = zelLogger.Guarded(() => new JavaClass(JavaClassName));

        void Tell(string line, string method, params object?[] arguments)
        {
            Bound?.Send(zelLogger, method, arguments);
            Trace(line);
        }

        /// <summary>
        /// For an unconstrained T, T? is plain bool or int, so default is false or 0, and it is
        /// null for string. The cast sits inside the guarded call, so an answer of the wrong type
        /// fails there and not in the caller.
        /// </summary>
        T? Ask<T>(string method, params object?[] arguments) =>
            Bound is { } java ? zelLogger.Guarded(() => (T?)java.Call(typeof(T), method, arguments)) : default;

        /// <summary>
        /// Turns a null answer into "", so the operations that return text need no null check.
        /// </summary>
        string AskText(string method) => Ask<string>(method) ?? "";

        /// <summary>
        /// The compiler fills operation with the calling member's name: a false from IsAdDisabled
        /// gives "Call Android. IsAdDisabled: False". The line is passed on explicitly, as Answered
        /// would otherwise take AnsweredWith for its caller.
        /// </summary>
        T AnsweredWith<T>(T result, [CallerMemberName] string operation = "") =>
            Answered(result, $"{operation}: {result}");

        T Answered<T>(T result, [CallerMemberName] string line = "")
        {
            Trace(line);
            return result;
        }

        /// <summary>
        /// Writes through Log.Info, whereas Trace uses zelLogger.
        /// </summary>
        T WithoutJava<T>(T result, [CallerMemberName] string operation = "")
        {
            if (DebugMode)
                Log.Info(Prefix + operation);
            return result;
        }

        void Trace(string line)
        {
            if (DebugMode)
                zelLogger.Log(Prefix + line);
        }
    }
}
