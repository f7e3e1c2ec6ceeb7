/*
 * Runs the ZelEvents component in the game loop and checks what it turns into events, calls to
 * Java, and changes of time and sound. The constructor places the component and uses up its
 * opening Ready events, so each test starts with nothing heard. A test then sends messages, loads
 * scenes, changes the time scale or clicks, and compares heard, Sent or Logged. Replies can arrive
 * in a later frame, so the RunFrames calls between an action and its check are needed.
 */
namespace Skirmish.Tests;

public sealed class EventsTests : JavaTest
{
    /// <summary>
    /// These beginnings have no braces of their own; the table adds them as doubled braces. The
    /// first row becomes {'bannerType':'interstitial','event':'commercialReady'}, and its
    /// apostrophes turn into quotation marks when it is sent.
    /// </summary>
    const string FullScreen = "'bannerType':'interstitial','event':";
    const string Video = "'bannerType':'rewardedVideo','event':";

    /// <summary>
    /// An initializer runs before the constructor's body, so the listeners are in place when the
    /// component raises Ready. An entry is the event's name and then its argument, if any, as in
    /// "RewardedVideo.Success 2".
    /// </summary>
    readonly List<string> heard = Operations.Listen(
        typeof(Ad), typeof(Ad.Interstitial), typeof(Ad.RewardedVideo),
        typeof(Policy), typeof(Sharing), typeof(Internet));

    public EventsTests()
    {
        Place(new ZelEvents { AutoPause = true });
        RunFrames(5);
        Assert.Equal(["Interstitial.Ready", "RewardedVideo.Ready"], heard);
        heard.Clear();
        Forget();
    }

    /// <summary>
    /// A reward of 2.5 becomes 2 and the text '5' counts as 5, while 1e99 or missing data still
    /// raises Success, with 0 and a complaint. A policy event without a type passes quietly, but a
    /// type of null is logged. The word true must match exactly: "True" counts as no connection.
    /// </summary>
    [Fact]
    public void Each_message_raises_its_event_and_a_broken_one_is_logged()
    {
        (string Method, string? Text, string Event, bool Complains)[] table =
        [
            ("onAdEvent", $"{{{FullScreen}'commercialReady'}}", "Interstitial.CommercialReady", false),
            ("onAdEvent", $"{{{FullScreen}7}}", "Interstitial.Unknown", true),
            ("onAdEvent", "{'bannerType':'banner','event':'imp'}", "Ad.Unknown", false),
            ("onAdEvent", $"{{{Video}'success','data':{{'reward':2.5}}}}", "RewardedVideo.Success 2", false),
            ("onAdEvent", $"{{{Video}'success','data':{{'reward':'5'}}}}", "RewardedVideo.Success 5", false),
            ("onAdEvent", $"{{{Video}'success','data':{{'reward':1e99}}}}", "RewardedVideo.Success 0", true),
            ("onAdEvent", $"{{{Video}'success'}}", "RewardedVideo.Success 0", true),
            ("onAdEvent", "[1", "Ad.Unknown", true),
            ("onAdEvent", null, "Ad.Unknown", true),
            ("onPolicyHandler", "{'event':'accepted','type':'base'}", "Policy.Accepted base", false),
            ("onPolicyHandler", "{'event':'revoked'}", "Policy.Revoked none", false),
            ("onPolicyHandler", "{'event':'revoked','type':null}", "Policy.Revoked none", true),
            ("onPolicyHandler", "[]", "", true),
            ("onShareHandler", "{'result':'complete'}", "Sharing.Completed", false),
            ("onShareHandler", "{'result':'error','errorText':'no'}", "Sharing.Error \"no\"", false),
            ("onShareHandler", "{'result':'error'}", "Sharing.Error null", false),
            ("onShareHandler", "}", "", false),
            ("onInternetConnection", "true", "Internet.Succeeded", false),
            ("onInternetConnection", "True", "Internet.NotEstablished", false),
            ("AdDisabledMessageHandler", "SUCCESS", "Ad.FinishDisableAd True", false),
            ("AdEnabledMessageHandler", null, "Ad.FinishEnableAd False", false),
        ];
        Assert.All(table, row =>
        {
            heard.Clear();
            Forget();
            Messages.Send("ZelEvents", row.Method, row.Text?.Replace('\'', '"'));
            RunFrames();
            // An empty expected text means that no event was raised. Joining the entries also
            // catches a second event that should not be there.
            Assert.Equal(row.Event, string.Concat(heard));
            Assert.Equal(row.Complains, Logged.Any(line => line.Contains("Error Parse Event. json")));
        });
    }

    /// <summary>
    /// The words run in turn, starting from a scale of 0.5. In "imp imp close" the second
    /// impression finds 0, yet 0.5 must come back. In "imp run close" the 2 set during the ad
    /// stays. After "load run frame" time must be stopped again, and the close then gives the 2
    /// that was set meanwhile, even if AutoPause was turned off after the impression.
    /// </summary>
    [Theory]
    [InlineData("imp close", 0.5f, false)]
    [InlineData("imp imp close", 0.5f, false)]
    [InlineData("stop mute imp close", 0, true)]
    [InlineData("stop close", 0, false)]
    [InlineData("imp run close", 2, false)]
    [InlineData("stop imp load run frame stopped? close", 2, false)]
    [InlineData("imp off load run frame stopped? close", 2, false)]
    public void The_close_of_an_ad_restores_what_its_impression_found(string steps, float scale, bool silent)
    {
        Boot(new Scene("One", () => { }));
        Time.Scale = 0.5f;
        // The check is joined to the impression's delegate, so it runs straight after each "imp".
        Dictionary<string, Action> acts = new()
        {
            ["imp"] = Ad.Interstitial.OnImpressionEvent + (Action)(() => Assert.True(Time.Scale == 0 && Audio.Paused)),
            ["close"] = Ad.Interstitial.OnClosedEvent,
            ["stop"] = () => Time.Scale = 0,
            ["run"] = () => Time.Scale = 2,
            ["mute"] = () => Audio.Paused = true,
            ["load"] = () => Load("One"),
            ["frame"] = () => RunFrames(),
            ["stopped?"] = () => Assert.Equal(0, Time.Scale),
            ["off"] = () => ZelEvents.Instance!.AutoPause = false,
        };
        Array.ForEach(steps.Split(' '), step => acts[step]());
        Assert.Equal((scale, silent), (Time.Scale, Audio.Paused));
    }

    [Fact]
    public void Only_a_listed_scene_that_is_new_and_not_quiet_is_announced()
    {
        string[] names = ["SceneCustomCode", "One", "Two", "Quiet", "Skipped", "Unlisted"];
        Boot([.. names.Select(name => new Scene(name, () => _ = new SceneObject(RootOf(name))))]);
        ZelEvents.Instance!.autoInterstitialScenes =
            [.. names[..4].Select(name => new ZelEvents.AutoInterstitialScene { name = name })];
        ZelEvents.Instance.autoInterstitialScenes.Add(new() { name = "Skipped", skip = true });
        RunFrames(5);

        // A scene need not be unseen to count as new: the second Two in a row is silent, but One
        // is announced on its last visit. The first One, entered from SceneCustomCode, is not.
        string[] visits = ["One", "Two", "Two", "Quiet", "Skipped", "Unlisted", "One"];
        // IsAnnounced loads the scene, so the filter must run once for each visit and in order,
        // which ToList makes sure of.
        Assert.Equal(["Two", "One"], visits.Where(IsAnnounced).ToList());

        // Under another name the plug-in never hears the reply.
        ZelEvents.Instance.Owner.Name = "Deaf";
        Ad.Banner.DisableAd();
        // Two follows One here and would otherwise be new. It stays silent although the reply to
        // DisableAd was not heard, so the request alone is enough.
        Assert.False(IsAnnounced("Two"));

        // A root object with this name keeps a scene from being announced even though the scene is
        // listed.
        static string RootOf(string scene) => scene == "Quiet" ? "NoNewSceneInterstitial" : "Root";

        bool IsAnnounced(string scene)
        {
            Forget();
            Load(scene);
            return Sent.Contains("newScene()");
        }
    }

    /// <summary>
    /// The last value of the switch decides, so true and then false sends nothing. With it on, the
    /// scales 0.5, 0, 0, 1 give one pauseScene at the first 0 and one resumeScene at 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { false, true, true }, "pauseScene() resumeScene() applicationInactive()")]
    [InlineData(new[] { true, false }, "")]
    public void Notices_reach_Java_once_each_and_only_while_the_bootstrap_wants_them(bool[] switches, string sent)
    {
        ZelEvents.customCodeEnable = true;
        foreach (bool on in switches)
        {
            ZelEvents.ccAutoInterstitial = on;
            RunFrames();
        }
        foreach (float scale in (float[])[0.5f, 0, 0, 1])
        {
            Time.Scale = scale;
            RunFrames();
        }
        ZelEvents.OnApplicationInactive();
        Assert.Equal(sent, string.Join(' ', Sent));
    }

    /// <summary>
    /// The lock lets the first click through and swallows the second. Disabling and enabling ads
    /// releases it, so the third click is heard again.
    /// </summary>
    [Fact]
    public void A_locked_cross_passes_one_click_until_ads_have_been_disabled()
    {
        Ad.Banner.SetBannerVisible(true);
        Ad.EnableCross(lockRequired: true);
        Click("BannerCrossButton");
        Click("BannerCrossButton");
        Ad.Banner.DisableAd();
        RunFrames();
        // Assert.False over an "or" demands both: no interstitial is ready and the cross cannot be
        // reached.
        Assert.False(Ad.Interstitial.IsReady() || Ui.ReachableControls().Contains("BannerCrossButton"));

        Ad.Banner.EnableAd();
        Click("BannerCrossButton");
        RunFrames();
        Assert.Equal(
            ["Ad.CrossClicked", "Ad.FinishDisableAd True", "Ad.FinishEnableAd True", "Ad.CrossClicked"], heard);
    }

    [Fact]
    public void The_stand_in_answers_later_and_reports_no_success_that_did_not_happen()
    {
        Internet.CheckInternetAccess("http://127.0.0.1:9");
        Policy.ShowPolicyContent();
        Sharing.Share("any", new Dictionary<string, string>());
        // The three requests have been made but no frame has run, so no answer may be here yet.
        Assert.Empty(heard);
        // Closed after 1 second, the video gives no Success; after 6 seconds it gives Success 1
        // before Closed.
        foreach (int seconds in (int[])[1, 6])
        {
            Ad.RewardedVideo.Show();
            RunSeconds(seconds);
            Click("AdCloseButton");
            RunFrames();
        }
        Assert.Equal(
            [
                "Internet.NotEstablished", "Policy.Error base", "Sharing.Error \"Nothing to share to.\"",
                "RewardedVideo.Impression", "RewardedVideo.Closed",
                "RewardedVideo.Impression", "RewardedVideo.Success 1", "RewardedVideo.Closed",
            ],
            heard);
    }

    /// <summary>
    /// Text with slashes is read month first and text with dots day first; both come out as
    /// year:month:day. An unreadable year becomes 0000 and leaves the age empty, while month 13 or
    /// a dotted text without a year empties the birthday too. Ages are whole years, so 25 and 35
    /// are both right only while the clock stands between 2 October 2025 and 19 February 2026.
    /// </summary>
    [Theory]
    [InlineData("10/02/2000", "2000:10:02", "25")]
    [InlineData("10/02/soon", "0000:10:02", "")]
    [InlineData("13/40/2000", "", "")]
    [InlineData("20.02.1990", "1990:02:20", "35")]
    [InlineData("20.02", "", "")]
    public void A_profile_has_its_birthday_in_one_form(string text, string birthday, string age)
    {
        ZelSocialAPI profile = text.Contains('/') ? new FB().SetBirthday(text) : new VK().SetBirthday(text);
        profile.ConfigureFinished();
        string json = $$"""{"gender":null,"birthday":"{{birthday}}","marital_status":null,"age":"{{age}}"}""";
        Assert.Equal([$"ZelEvents: json social: {json}"], Logged);
        Assert.True(ZelEvents.NativeBridge.GetDebugMode());
    }

    /// <summary>
    /// The extra frames let the load finish and the component notice the new scene before the
    /// caller checks.
    /// </summary>
    void Load(string scene)
    {
        Scenes.Load(scene);
        RunFrames(5);
    }
}
