/*
 * Checks the calls that NativeBridge makes to a Java class, the answers that come back, and the
 * log lines of the bridges that call nothing. One table drives two tests: each row's operation is
 * run by name through Operations.Call, first with a Java class that takes the call and then with
 * one that cannot. The other tests cover the consent operations, real answers, and the macOS and
 * UWP bridges. The record of calls and log lines grows during a test, so a test either clears it
 * with Forget or compares the whole sequence.
 */
using static Skirmish.Game.ZelEvents;

namespace Skirmish.Tests;

public sealed class EventsProtocolTests : JavaTest
{
    const string Prefix = "ZelEvents: Call Android. ";

    /// <summary>An operation, the call that it makes, and its debug line when the call fails.</summary>
    static readonly (string Operation, string Call, string Line)[] table =
    [
        ("NewSceneEvent", "newScene() ()V", "NewScene. From: com.kvt.events.Event.newScene"),
        ("PauseSceneEvent", "pauseScene() ()V", "PauseSceneEvent"),
        ("ResumeSceneEvent", "resumeScene() ()V", "ResumeSceneEvent"),
        ("ApplicationInactiveEvent", "applicationInactive() ()V", "ApplicationInactiveEvent"),
        ("OrientationChangeEvent", "", $"OrientationChangeEvent. orientation: {Screen.Orientation}"),
        ("AddAdListener", "addAdListener(a, b) (SS)Z", "AddAdListener. objectName: a; bannerType: b"),
        ("RemoveAdListener", "removeAdListener(a, b) (SS)Z", "RemoveAdListener. objectName: a; bannerType: b"),
        ("IsAdDisabled", "isAdDisabled() ()Z", "IsAdDisabled: False"),
        ("EnableCross", "enableCross(a, onCrossClicked) (SS)V", "EnableCross. objectName: a"),
        ("DisableAd", "disableAd(a, AdDisabledMessageHandler) (SS)V", "DisableAd. objectName: a"),
        ("EnableAd", "enableAd(a, AdEnabledMessageHandler) (SS)V", "EnableAd. objectName: a"),
        ("SetBannerVisible", "setBannerVisible(true) (Z)V", "SetBannerVisible to True"),
        ("SetInterstitialListener", "setInterstitialListener(a) (S)Z", "SetInterstitialListener. objectName: a"),
        ("RemoveInterstitialListener", "removeInterstitialListener() ()V", "RemoveInterstitialListener"),
        ("IsInterstitialReady", "isInterstitialReady() ()Z", "IsInterstitialReady: False"),
        ("ShowInterstitial", "showInterstitial() ()V", "ShowInterstitial"),
        ("setInterstitialDelay", "setInterstitialDelay(7) (I)Z", "setInterstitialDelay: False"),
        ("getCurrentInterstitialDelay", "getCurrentInterstitialDelay() ()I", "getCurrentInterstitialDelay: 0"),
        ("TimeAfterInterstitial", "timeAfterInterstitial() ()I", "TimeAfterInterstitial: 0"),
        ("ShowRewardedVideo", "showRewardedVideo() ()V", "ShowRewardedVideo"),
        ("IsRewardedVideoReady", "isRewardedVideoReady() ()Z", "IsRewardedVideoReady: False"),
        ("IsCommercialReady", "isCommercialInterstitialReady() ()Z", "IS_COMMERCIAL_READY: False"),
        ("GetBannerWidth", "getBannerWidth() ()I", "GetBannerWidth"),
        ("GetBannerHeight", "getBannerHeight() ()I", "GetBannerHeight"),
        ("ShowPolicyContent", "showPolicyContent() ()V", "ShowPolicyContent"),
        ("ShowRegisterPolicyContent", "showRegisterPolicyContent() ()V", "ShowRegisterPolicyContent"),
        ("GetPrivacyUrl", "getPrivacyUrl() ()S", "GetPrivacyUrl"),
        ("GetEulaUrl", "getEulaUrl() ()S", "GetEulaUrl"),
        ("GetTosUrl", "getTosUrl() ()S", "GetTosUrl"),
        ("GetRegisterText", "getRegisterText() ()S", "GetRegisterText"),
        ("IsPolicyReady", "isPolicyReady() ()Z", "IsPolicyReady: False"),
        ("CheckInternetAccess", "checkInternetAccess(a) (S)V", "CheckInternetAccess"),
        ("StartInternetChecking", "startInternetChecking(a, 7) (SI)V", "StartInternetChecking"),
        ("StopInternetChecking", "stopInternetChecking() ()V", "StopInternetChecking"),
        ("GetSocialNetworks", "getSocialNetworks() ()S", "GetSocialNetworks"),
        ("Share", "share(a, {k=v}) (SM)V", "Share"),
    ];

    [Fact]
    public void Each_operation_makes_its_call_and_the_stand_in_takes_it()
    {
        Assert.All(table, row =>
        {
            // Protocol and Logged are compared whole, so what the row before left behind would
            // make this one fail.
            Forget();
            Operations.Call(typeof(NativeBridge), row.Operation);
            Assert.Equal(row.Call, Protocol);
            // The full list is compared, so an unexpected line fails the row too. The debug lines
            // of the table do not appear because this test does not turn debug mode on.
            Assert.Equal(row.Operation == "AddAdListener" ? ["ZelEvents: TRYING TO ADD LISTENER"] : [], Logged);
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_missing_class_or_method_is_logged_and_gives_a_neutral_result(bool classExists)
    {
        // A bare object has none of the methods in the table, so the class is found but the method
        // is not. The second case then takes the class away as well.
        Java.Register(AndroidBridge.JavaClassName, new object());
        if (!classExists)
            Java.Unregister(AndroidBridge.JavaClassName);
        NativeBridge.SetDebugMode(true);
        Assert.All(table, row =>
        {
            Forget();
            object? result = Operations.Call(typeof(NativeBridge), row.Operation);
            // Each kind of result has its own neutral value, such as an empty list for
            // GetSocialNetworks; null also covers operations that return nothing.
            Assert.True(result is null or false or 0 or "" or List<string> { Count: 0 });
            // OrientationChangeEvent, the row with the empty call, has no Java call that could
            // fail. Share logs no exception when the class is missing, but does when just the
            // method is. The other rows log exactly one in both cases.
            Assert.Equal(row.Call == "" || (row.Operation == "Share" && !classExists) ? 0 : 1, ExceptionLines);
            Assert.Contains(Prefix + row.Line, Logged);
        });
    }

    [Fact]
    public void The_consent_state_is_neutral_and_never_asked_of_Java()
    {
        string[] operations =
        [
            "StartGDPR", "IsPolicyShown", "IsBasePolicyRequired", "IsRegisterPolicyRequired", "IsBasePolicyAccepted",
            "IsRegisterPolicyAccepted", "IsRegisterPolicyRevoked", "GetPolicyError",
        ];
        NativeBridge.SetDebugMode(true);
        Assert.All(operations, name => Assert.True(Operations.Call(typeof(Policy), name) is null or false or ""));
        // Nothing is cleared between the operations, so there must be one line for each name, in
        // the order of the array.
        Assert.Equal(operations.Select(name => $"Call Android. {name}"), Logged);
        Assert.Empty(Calls);
    }

    [Fact]
    public void Answers_come_back_and_a_map_that_fails_half_way_is_not_sent()
    {
        Java.Register(AndroidBridge.JavaClassName, new Answering());
        Assert.Equal(["one", "two"], Sharing.GetSocialNetworks());
        Assert.Equal((0, 50), (Ad.Banner.GetBannerWidth(), Ad.Banner.GetBannerHeight()));

        Forget();
        // The first pair is good and the second has a null value; null! only quiets the compiler.
        // Protocol must stay empty, so no half-filled map goes out, and the failure is logged
        // once.
        Sharing.Share("one", new Dictionary<string, string> { ["a"] = "b", ["c"] = null! });
        Assert.Equal(("", 1), (Protocol, ExceptionLines));
    }

    /// <summary>
    /// Two texts are needed because the bridges word the same operation differently: macOS puts
    /// "Bridge" before IsCommercialReady, and UWP writes GetPrivacyURL and leaves out the value.
    /// </summary>
    [Theory]
    [InlineData("IsAdDisabled", "IsAdDisabled: False", "IsAdDisabled: False")]
    [InlineData("IsCommercialReady", "Bridge IsCommercialReady: False", "IsCommercialReady: False")]
    [InlineData("IsPolicyShown", "IsPolicyShown: False", "IsPolicyShown")]
    [InlineData("GetPrivacyUrl", "GetPrivacyUrl: ", "GetPrivacyURL")]
    public void The_log_only_bridges_write_their_own_lines_in_debug_mode(string operation, string mac, string uwp)
    {
        // The first bridge has debug mode off and must stay silent: three bridges run, but two
        // lines are expected, macOS before UWP.
        INativeBridge[] bridges =
            [new MacBridge(), new MacBridge { DebugMode = true }, new UWPBridge { DebugMode = true }];
        Assert.All(bridges, bridge => Assert.True(Operations.Call(bridge, operation) is false or ""));
        Assert.Equal([$"ZelEvents: Call macOS. {mac}", $"ZelEvents: Call UWP. {uwp}"], Logged);
        Assert.Empty(Calls);
    }

    /// <summary>
    /// Its methods are matched by the Java names used in the table, such as getBannerHeight, so
    /// renaming one here loses its answer.
    /// </summary>
    sealed class Answering
    {
        /// <summary>
        /// Java hands over one string of JSON; the list of two names is made from it on the way
        /// back.
        /// </summary>
        public string getSocialNetworks() => """["one", "two"]""";
        public int getBannerWidth() => 0;
        public int getBannerHeight() => 50;
    }
}
