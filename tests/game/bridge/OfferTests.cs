/*
 * Checks how offers are chosen, shown, timed and closed, from the launch count and a JSON
 * configuration to the window on the screen. Schedule writes the configuration and places the
 * managers that read it, so saved values such as Session must be set before it. Ask then requests
 * an offer, notes which window is open and closes it. Windows appear as children of the windows
 * object, which is where the tests look for them. Other tests drive the marks, the countdown timer
 * and the rating date.
 */
namespace Skirmish.Tests;

public sealed class OfferTests : JavaTest
{
    /// <summary>
    /// The bare number 5 stands for the offer whose id is the text "5". "B" and "unknown" match no
    /// offer, as case counts, and the second session row points to a cycle that does not exist.
    /// </summary>
    const string Config = """
        {"Interstitial": {"a": {"interval": 30, "button_text": {"EN": "Go", "ZH": "去"}}, "b": {"interval": 0}},
         "InterstitialKeys": {"on": true, "off": false},
         "Cycles": [["a", "B", "b"], [5]], "StartInterstitial": ["b", "unknown", 5],
         "InterstitialOnSessions": [{"Cycles": 0, "StartInterstitial": 2}, {"Cycles": 7, "StartInterstitial": 1},
                                    {"Cycles": 1, "StartInterstitial": 0}]}
        """;

    readonly InterstitialData a = Offer("a"), b = Offer("b"), five = Offer("5");
    readonly SceneObject windows = Place(new InterstitialWindowController()).Owner;

    /// <summary>
    /// The names are joined, so two windows open at once would read as "ab" and fail the
    /// comparison.
    /// </summary>
    string Open => string.Concat(windows.Children.Where(window => window.IsActive).Select(window => window.Name));

    /// <summary>
    /// Each text is four requests in a row. With 0 launches the first session row holds: start
    /// entry 2 is 5, then cycle 0 gives a and b in turn with "B" passed over, so "5 a b a". With 1
    /// launch the second row names "unknown" and cycle 7, and nothing opens.
    /// </summary>
    [Theory]
    [InlineData(0, "5 a b a")]
    [InlineData(1, "- - - -")] // no start offer, and so a minute's cool-down
    [InlineData(2, "b a b a")]
    [InlineData(3, "5 5 5 5")]
    [InlineData(-1, "b 5 5 5")]
    [InlineData(int.MaxValue, "- - - -")]
    public void A_launch_follows_its_row_of_the_session_table(int launchesBefore, string offers)
    {
        Preferences.Set("Session", launchesBefore);
        Schedule(Config);
        Assert.Equal(offers, string.Join(' ', Enumerable.Range(0, 4).Select(_ => Ask())));
    }

    [Theory]
    [InlineData("7")]
    [InlineData("""{"Interstitial": [1], "InterstitialKeys": 2, "Cycles": {"a": 1}, "InterstitialOnSessions": "x"}""")]
    [InlineData("""
        {"Interstitial": {"a": {"interval": 1e99}}, "Cycles": [null, 3, [[], null]], "StartInterstitial": [{}],
         "InterstitialOnSessions": [null, {"Cycles": 2, "StartInterstitial": -1}]}
        """)]
    public void Nonsense_in_the_configuration_opens_nothing(string config)
    {
        Schedule(config);
        Assert.Equal("-", Ask());
        // This outlasts the minute's cool-down that follows a missing start offer, so the second
        // "-" means that there is nothing to open. An interval that is absent or as large as 1e99
        // comes out as 60.
        RunSeconds(61);
        Assert.Equal(("-", 60), (Ask(), a.Interval));
    }

    [Fact]
    public void A_cool_down_runs_in_real_time_and_an_interval_of_zero_leaves_it_alone()
    {
        Schedule(Config);
        Time.Scale = 0;
        a.AddTime();
        // The interval of b is 0, and this must not cut short the 30 seconds that a has begun. The
        // request refused at 29 seconds does not use up the start offer, so 5 still comes first at
        // 30.1.
        b.AddTime();
        RunSeconds(29);
        Assert.Equal("-", Ask());
        RunSeconds(1.1);
        Assert.Equal("5", Ask());
    }

    /// <summary>
    /// An open window is not replaced by another. Closing five, whose window was never made, leaves
    /// a open, while closing a, whose hidden window exists, also takes b away.
    /// </summary>
    [Fact]
    public void One_window_is_open_at_a_time_and_none_is_ever_made_twice()
    {
        (InterstitialData Offer, bool Open, string Shown)[] steps =
        [
            (a, true, "a"), (b, true, "a"), (five, false, "a"), (a, false, ""),
            (b, true, "b"), (a, false, ""), (b, true, "b"), (b, false, ""), (a, true, "a"),
        ];
        foreach (var (offer, open, shown) in steps)
        {
            offer.interstitialWindow!.ActivateInterstitialWindow(open);
            Assert.Equal(shown, Open);
        }
        // Both a and b were opened twice and five never, so two children show that windows are
        // hidden and used again.
        Assert.Equal(2, windows.Children.Count);
    }

    [Fact]
    public void Of_early_marks_the_last_counts_and_a_delayed_one_blocks_the_screen()
    {
        List<string> events = [];
        InterstitialEventManager.onShowInterstitial += () => events.Add($"ask at {Time.RealNow:F0}");
        BlockManager.OnActivateBlock += on => events.Add($"block {on} at {Time.RealNow:F0}");
        Time.Scale = 0;
        Place(new BlockManager());
        Place(new WindowMark());
        Place(new WindowMark { delay = 2 });
        Schedule(Config);
        // Index 1 is the key "off", which the configuration turns off although it starts as shown,
        // and index 2 lies past the two keys. Neither may add a request to the one at 2 seconds.
        Place(new WindowMark { index = 1 });
        Place(new WindowMark { index = 2 });
        RunSeconds(6);
        Assert.Equal(["block True at 0", "ask at 2", "block False at 5"], events);
    }

    [Fact]
    public void Without_an_ad_its_window_closes_while_time_is_stopped_and_starts_no_cool_down()
    {
        Ad.Banner.DisableAd();
        Time.Scale = 0;
        Offers.Ads.interstitialWindow!.ActivateInterstitialWindow(true);
        // The window is still there after 0.4 real seconds, without any text, and must be gone by
        // 0.6.
        RunSeconds(0.4);
        Assert.Equal("ads", Open);
        Assert.Empty(Ui.VisibleTexts());
        RunSeconds(0.2);
        Assert.Equal(("", true), (Open, InterstitialTimerManager.TimeIsOver));
    }

    [Theory]
    [InlineData(DeviceLanguage.ChineseTraditional, "去")]
    [InlineData(DeviceLanguage.Russian, "Go")]
    public void A_button_text_falls_back_to_English(DeviceLanguage language, string text)
    {
        Schedule(Config);
        Assert.Equal(text, OfferButtonTextParser.CurrentButtonText(a, language));
        // Offer b has no texts at all, so there is no English to fall back on and the result is
        // empty.
        Assert.Equal("", OfferButtonTextParser.CurrentButtonText(b, language));
    }

    [Fact]
    public void A_timer_rests_while_it_is_off_and_counts_down_only_once()
    {
        List<string> events = [];
        var timer = new Game.OfferTemplates.Timer { startValue = 7, OnFiveSecondsLeft = () => events.Add("!") };
        timer.OnTick += left => events.Add($"{left.Seconds}");
        Place(timer);
        foreach (double seconds in (double[])[1.5, 9, 9])
        {
            RunSeconds(seconds);
            timer.Owner.SetActive(false);
            events.Add(".");
            RunSeconds(3);
            timer.Owner.SetActive(true);
        }
        // The first 1.5 seconds give 6 and 5, and the 3 seconds switched off give nothing. Then
        // "!" comes before 4 and the count runs to 0; the last 9 seconds add only their dot.
        Assert.Equal("65.!43210..", string.Concat(events));
    }

    /// <summary>
    /// Counted from January, the date moves on by 4, 2 and 0 months. That is 12 divided by the
    /// frequency, with halves rounded to even: 1.5 becomes 2 and 0.5 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(3, 5)]
    [InlineData(8, 3)]
    [InlineData(24, 1)]
    public void Asking_for_a_rating_moves_the_date_on(int frequency, int month)
    {
        // There is no month 40, so the refresh must cope with a stored date that makes no sense.
        Preferences.Set("NextDate.month", 40);
        var manager = new ConditionManager { сonditions = [Place(new DateCondition { frequencyInYear = frequency })] };
        manager.RefreshCondition();
        Assert.Equal(new DateTime(2026, month, 15, 12, 0, 0), DateTimePrefs.GetDateTime("NextDate", default));
    }

    /// <summary>
    /// The offer and its window share one id, so the name of the open window tells which offer was
    /// chosen.
    /// </summary>
    static InterstitialData Offer(string id) =>
        new() { id = id, interstitialWindow = new() { id = id, intestitialWindowPrefab = new("", () => new("")) } };

    /// <summary>
    /// The file, the data folder and the marks must be ready before the managers are placed,
    /// because the frame at the end sets them to work.
    /// </summary>
    void Schedule(string config)
    {
        string file = WriteFile("data/default_storage_config.json", $$$"""{"offers": {"config": {{{config}}} }}""");
        Device.Host = Device.Host with { DataFolder = Path.GetDirectoryName(file)! };
        Resources.Register(MarkData.Path,
            new MarkData { InterstitialKeys = [new() { key = "on" }, new() { key = "off", isShowing = true }] });
        new SceneObject("Scheduler")
            .With(new InterstitialManager(), new OviInfoManager { local = true, interstitialData = [a, b, five] });
        RunFrames();
    }

    /// <summary>Asks for an offer, closes it and gives its id.</summary>
    string Ask()
    {
        InterstitialEventManager.ShowInterstitial();
        string opened = Open;
        // Left open, this window would block the next request. There may be no current offer,
        // hence the null check.
        InterstitialManager.CurrentInterstitialData?.interstitialWindow!.ActivateInterstitialWindow(false);
        return opened == "" ? "-" : opened;
    }
}
