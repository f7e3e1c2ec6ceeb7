/*
 * Plays the game with ads switched on and checks offers, pauses, analytics and calls to the Java
 * side against each other. A test first changes settings in its own copy of the data, then calls
 * Start, and from there works through the menu helpers of the base class. The evidence comes from
 * two places: the log lines gathered since construction, and the Java calls that State hands over.
 * State gives only the calls since it was last read, so some tests read it once just to empty it.
 */
using Skirmish.Playtest;

namespace Skirmish.Tests;

/// <summary>Offers, ads and analytics in the whole game.</summary>
public sealed class OffersAndAdsTests : MenuTest, IDisposable
{
    const string AnalyticsLine = "[<color=green>Analytics</color>]:";
    /// <summary>
    /// The file and the path of keys within it; tests append the rest before Start, so that the
    /// launch reads the changed value.
    /// </summary>
    const string Settings = "default_storage_config.json/offers/config/";

    readonly DataCopy data = new(Directory.CreateTempSubdirectory("skirmish-test").FullName);
    readonly List<string> lines = [];

    /// <summary>
    /// An exception is stored as one fixed word, so tests can look for it without knowing its
    /// message.
    /// </summary>
    public OffersAndAdsTests() => Log.Written += (message, _, level) =>
        lines.Add(level == LogLevel.Exception ? "exception" : message);

    [Fact]
    public void Two_matches_with_an_offer_and_an_ad_report_everything_once()
    {
        data.Set(Settings + "Interstitial/skins/interval", "1");
        Start();
        EnterMatch();
        // The offer stays open here, because the next click equips the skin from within it.
        FinishMatch(0, closeOffer: false);
        Click("OfferEquipButton", "NextButton");
        Assert.Equal(Armoury.Entries[1], Armoury.Equipped);
        EnterMatch();
        FinishMatch(0);
        Assert.Equal(["AdCloseButton"], Buttons);
        Assert.Empty(Ui.TextProblems());
        Click("AdCloseButton");
        // Closing the ad brings back the sound but not the time, which the results still hold at
        // 0.
        Assert.Equal((0, false), (Time.Scale, Audio.Paused));
        Click("NextButton", "QuitButton");
        var java = Game.State().Java;
        App.End();

        // The whole list is compared, order included: two matches may not report the game scene
        // twice.
        Assert.Equal(
            [
                "generateStartSceneEvent(0, SceneCustomCode)", "generateLogEvent(init balancer, {offers=1})",
                "generateSetCustomData({offers=1})", "generateStartSceneEvent(1, InitScene)",
                "generateStartSceneEvent(2, Game)",
            ],
            java.Where(call => call.StartsWith("generate")));
        Assert.All(["newScene()", "showInterstitial()"], call => Assert.Single(java, call));
        Assert.All(
            [
                "InitBalance", "StartSession", "ads_show_fs", "ads_close_fs", "EndSession",
                "eventName : show_offer;\ndata : name - skins\nplace - results\n;",
                "eventName : close_offer;\ndata : name - ads\nplace - results\n;",
            ],
            line => Assert.Single(lines, AnalyticsLine + line));
        Assert.DoesNotContain("exception", lines);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ad_stops_the_match_takes_all_input_and_leaves_the_pause_that_it_found(bool paused)
    {
        Start();
        EnterMatch();
        if (paused)
            Escape();
        // Empties the list of Java calls, so that the comparison at the end sees only those of the
        // ad.
        Game.State();

        Ad.Interstitial.Show();
        // Escape must do nothing under the ad; had it reached the game, it would have toggled the
        // pause that is checked after the ad closes.
        Escape();
        Assert.Equal((0, true, false), (Time.Scale, Audio.Paused, Input.CursorLocked));
        Assert.Equal(["AdCloseButton"], Buttons);

        Click("AdCloseButton");
        // From a running match this expects (1, false, true), from a paused one (0, false, false):
        // the sound returns in both, time and cursor only where they were in use before.
        Assert.Equal((paused ? 0 : 1, false, !paused), (Time.Scale, Audio.Paused, Input.CursorLocked));
        Assert.Equal(paused, Buttons.Contains("ResumeButton"));
        // The scene is reported as paused and resumed only when the ad itself stopped it.
        Assert.Equal(
            paused ? ["showInterstitial()"] : ["showInterstitial()", "pauseScene()", "resumeScene()"],
            Game.State().Java);
    }

    [Fact]
    public void A_pause_begun_during_an_ad_outlasts_the_ad()
    {
        Start();
        EnterMatch();
        Game.Message("onAdEvent", """{"bannerType":"interstitial","event":"imp"}""");
        // The pause begins between the ad's two messages, so an ad that simply put back the time
        // scale it had found would wrongly set the match going.
        Escape();
        Game.Message("onAdEvent", """{"bannerType":"interstitial","event":"closed"}""");
        // Leaves time for a late resume to show itself.
        Game.Wait(0.5);
        Assert.Equal(0, Time.Scale);

        Click("ResumeButton");
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_banner_and_its_cross_serve_every_menu_and_never_the_running_match()
    {
        Start();
        UseCross();
        Click("PlayButton", "JoinButton");
        UseCross();
        Click("SpawnButton");
        AssertNoBanner();
        Escape();
        UseCross();
        Click("ResumeButton");
        AssertNoBanner();
        FinishMatch(0);
        UseCross();
        Click("NextButton");
        UseCross();
        Click("OfferButton");
        // Five crosses are used: in the main menu, before the spawn, in the pause, over the
        // results and back in the main menu. The last offer comes from the menu's own button. The
        // place is cut out of the log text, between "place - " and the line's end.
        Assert.Equal(
            [.. Enumerable.Repeat("banner_cross", 5), "main_menu"],
            lines.Where(line => line.Contains("show_offer")).Select(line => line.Split("place - ")[1].Split('\n')[0]));

        void UseCross()
        {
            // Escape closes the offer that the cross opened, so the next step finds the bare menu.
            Click("BannerCrossButton");
            Escape();
        }

        void AssertNoBanner()
        {
            // With no cross to click, its message is sent directly; during a match even that may
            // not open an offer.
            Game.Message("onCrossClicked", "");
            Game.Wait(0.5);
            Assert.Empty(Buttons);
        }
    }

    [Fact]
    public void Launches_on_one_profile_follow_the_shipped_session_table_and_cool_downs_hold()
    {
        var launches =
            Enumerable.Range(0, 4).Select(_ => FreshRun.Call<string>(OffersOfALaunch, data.PathOf("profile")));
        // One string per launch and one word per request. The dash is the request that came 50
        // seconds after the first, within the cool-down. The first offer differs between launches
        // because they share a profile, which must carry the session count on.
        Assert.Equal(
            ["skins - ads ads ads ads", "ads - ads ads ads ads", "ads - ads ads ads skins", "skins - ads ads ads ads"],
            launches);
    }

    [Fact]
    public void The_skin_offer_leaves_by_Escape_or_by_its_countdown_and_equips_at_once()
    {
        Start();
        Assert.Empty(Buttons.Intersect(["RateButton", "PrivacyButton", "TermsButton", "OfferCloseButton"]));
        Click("BannerCrossButton");
        Game.Wait(10);
        Assert.Contains("00:20", Texts);
        Escape();

        Click("OfferButton");
        // The text 00:20 after ten seconds shows a countdown from 30. So 29 seconds leave 00:01,
        // and 1.5 more pass the end, after which the menu's button can be clicked again.
        Game.Wait(29);
        Assert.Contains("00:01", Texts);
        Game.Wait(1.5);

        Click("OfferButton", "OfferEquipButton");
        Assert.Contains("Woodland", Texts);
        Assert.Contains("PlayButton", Buttons);
    }

    [Fact]
    public void Switched_on_the_rate_button_asks_once_and_a_link_without_an_address_says_so()
    {
        data.Set(Settings + "ShowRateButton", "true");
        data.Set(Settings + "ShowTermsButtons", "true");
        Start();
        Click("RateButton", "TermsButton");
        Assert.Contains(Localizator.GetString("no_connection"), Texts);
        Assert.DoesNotContain("RateButton", Buttons);

        Click("PlayButton", "JoinButton", "BackButton", "PrivacyButton");
        // Asked again after a trip through the other menus, in case rebuilding the main menu
        // brings the button back.
        Assert.DoesNotContain("RateButton", Buttons);
    }

    [Fact]
    public void Debug_mode_traces_both_plug_ins()
    {
        data.Set("zel_project.txt/debug_mode_for_plugins", "['ZelEvents', 'Tallyweave']");
        Start();
        Assert.Contains("ZelEvents: Call Android. SetBannerVisible to True", lines);
        Assert.Contains("Tallyweave: Call Android. StartScene with ID: 2 and name: Game", lines);
    }

    [Fact]
    public void The_debug_menus_show_an_ad_and_run_the_generator_by_mouse()
    {
        data.Set("zel_project.txt/custom_code_debug", "true");
        Start();
        Click("ZelEvents", "AD API", "Interstitial", "Show", "AdCloseButton", "Exit", "Tallyweave", "Generate Events");
        Click("Generate Events\nStart", "Generate Events\nStart");
        // Drops the calls made by the clicks so far, so the range counts five seconds of the
        // generator alone.
        Game.State();
        Game.Wait(5);
        Assert.InRange(Game.State().Java.Count, 51, 100);

        Click("Generate Events\nStop", "Exit", "Tallyweave");
        Game.State();
        Click("Inner Events", "Loot Events", "Loot Consume");
        // An exact match also shows that Stop worked: a generator still running would have added
        // calls of its own.
        Assert.Equal(["generateLootConsumeEvent(TestLoot, waste_of_money, 666)"], Game.State().Java);
    }

    [Fact]
    public void Without_the_Java_classes_the_game_is_played_all_the_same()
    {
        // The first scene is loaded after the stand-ins are in place, and before a plug-in has asked for one.
        Scenes.Loaded += _ =>
            Array.ForEach(["com.kvt.events.Event", "com.kvt.analytics.EventGenerator"], Java.Unregister);
        Start();
        EnterMatch();
        FinishMatch(0);
        Click("NextButton", "PlayButton");
        Assert.Empty(Game.State().Java);
        // The missing classes do raise exceptions, but these only reach the log; the match was
        // still finished and the menu used after it.
        Assert.Contains("exception", lines);
    }

    /// <summary>
    /// Implements the interface anew, so a call through IDisposable comes here instead of to the
    /// base class. The base ends the game first, and only then is the folder that it used deleted.
    /// </summary>
    void IDisposable.Dispose()
    {
        Dispose();
        Directory.Delete(data.Folder, recursive: true);
    }

    /// <summary>What six requests open: the second comes within the cool-down, the later ones after it.</summary>
    static string OffersOfALaunch(string profile)
    {
        // Ten frames a second keep the run short, as the pauses add up to 774 seconds of game
        // time.
        using var game = new Driver(new() { Fps = 10, Device = new() { Ads = true, ProfileFolder = profile } });
        game.WaitFor("PlayButton");
        List<string> offers = [];
        foreach (int pause in (int[])[0, 50, 181, 181, 181, 181])
        {
            game.Wait(pause);
            Mark.Send("results");
            game.Wait(0.3);
            string? close = Array.Find(["AdCloseButton", "OfferCloseButton"], game.CanClick);
            // The id is read while the offer is still open. No close button means that the request
            // opened nothing, which is written as a dash.
            offers.Add(close == null ? "-" : InterstitialManager.CurrentInterstitialData!.Id);
            if (close != null)
                game.Click(close);
        }
        Assert.Empty(game.Faults);
        return string.Join(' ', offers);
    }

    void Start() => Launch(new() { Ads = true, DataFolder = data.Folder });
}
