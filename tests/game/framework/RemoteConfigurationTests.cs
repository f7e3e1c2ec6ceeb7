/*
 * Follows the remote configuration from the request to the scene objects that use it. RUDConfigs
 * sends one request to the configured domain and keeps the answer in jsonNode; if that fails, it
 * turns to the cached text and then to the shipped file. The typed getters and the Ovi components
 * read from that document. Domain, answers and preferences therefore have to be set before
 * RUDConfigs runs or the first component is placed.
 */
using Skirmish.Game.GameDev.Extensions.OviInspectorParse;
using Skirmish.Game.Tallyweave;
using static Skirmish.Game.RUDconfigsHandler;

namespace Skirmish.Tests;

public class RemoteConfigurationTests : FrameworkTest
{
    const string Cached = """{"offers": {"version": "cached"}}""", Shipped = """{"offers": {"version": "shipped"}}""";
    const string ShippedFile = "default_storage_config.json";

    public RemoteConfigurationTests()
    {
        // Sends the request to the loopback server; a test that needs no domain takes this entry
        // out again.
        Data.Set("app_config.json/ovi/main_ovi_domain", $"'{Server.Address}'");
        Data.Set(ShippedFile, Shipped);
    }

    [Theory]
    [InlineData("release", "live")]
    [InlineData("screenshot", "test")]
    public void One_exact_request_is_sent_and_its_versions_are_reported_by_name(string buildType, string mode)
    {
        Data.Set("zel_builds.txt/build_params/0/build_type", $"'{buildType}'");
        Data.Set(
            "app_config.json/ovi/options",
            "[{'provider': 'offers', 'meta': 'Ж'}, {'provider': 'ads'}, {'provider': 'x'}]");
        Server.Answer(200, """{"ads": {"version": "a1"}, "offers": {"version": 2}}""");
        Place(new EventManager());
        RunFrames(2);

        RUDConfigs();
        // The repeated call must not send a second request, which Assert.Single checks below.
        RUDConfigs();

        var (head, body) = Assert.Single(Server.Requests);
        string id = Preferences.GetString("uniqueID");
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", id);
        Assert.Equal("POST /api/v1/get-config HTTP/1.1", head[0]);
        Assert.Contains("Content%20Type: application/json", head);
        // The body is compared character by character, spacing included; the Cyrillic letter in
        // meta goes out as a question mark.
        Assert.Equal(
            $"{{\"mode\": \"{mode}\",\"uid\": \"{id}\", \"configs\":"
            + """[{"provider":"offers","meta":"?"},{"provider":"ads"},{"provider":"x"}]}""",
            body);
        // Names follow the order of the options, not of the answer. The number 2 is reported as
        // text, and x, which the answer lacks, gets an empty version.
        Assert.EndsWith(
            """{"offers":"2","ads":"a1","x":""}""", Assert.Single(Logged, line => line.Contains("init balancer")));
    }

    /// <summary>
    /// The cache is used only if it was stored by the same app version and can be parsed; otherwise
    /// the shipped text is used.
    /// </summary>
    [Theory]
    [InlineData(Cached, "1.0.0", Cached)]
    [InlineData(Cached, "0.9.0", Shipped)] // written by an older app
    [InlineData("{\"offers\": ", "1.0.0", Shipped)]
    [InlineData(null, "1.0.0", Shipped)]
    public void A_failed_request_falls_back_to_a_sound_cache_and_then_to_the_shipped_file(
        string? cache, string version, string used)
    {
        // The status is fine but an array is not the expected document, so this counts as a failed
        // request.
        Server.Answer(200, "[]");
        Preferences.Set("vers_app", version);
        if (cache != null)
            Preferences.Set(CacheKey, cache);

        RUDConfigs();

        // Whichever text was used is also what the cache holds afterwards, and the stored version
        // moves up to the current one.
        Assert.Equal((used, Json.Parse(used).JsonText), (Preferences.GetString(CacheKey), jsonNode.JsonText));
        Assert.Equal(("error", "1.0.0"), (balancer_config, Preferences.GetString("vers_app")));
    }

    [Fact]
    public void Without_a_domain_or_a_shipped_file_the_document_is_absent_and_its_readers_say_so()
    {
        Data.Set("app_config.json/ovi", null);
        Data.Set(ShippedFile, null);
        var target = new SceneObject("Target");

        Place(new OviBoolEnable { obj = [target] });

        // With no document the component leaves its target active, and nothing is written to the
        // cache.
        Assert.Equal((null, false, true), (jsonNode, Preferences.Has(CacheKey), target.IsActive));
        Assert.Equal("", OviParseData.GetElement("Anything"));
        Assert.Contains("main_ovi_domain не найден", Errors);
        // The missing shipped file is reported once, although several readers ask for the
        // document.
        Assert.Single(Errors, line => line.StartsWith(ShippedFile));
    }

    [Fact]
    public void Two_installs_with_one_seed_have_different_ids()
    {
        string first = RUDStaticData.GetUniqueID();
        Preferences.Delete("uniqueID");

        Boot();

        // An id drawn from the engine's seeded random numbers would come out the same after the
        // second boot.
        Assert.NotEqual(first, RUDStaticData.GetUniqueID());
    }

    [Fact]
    public void Typed_getters_give_the_value_or_log_its_absence()
    {
        Offers("{'n': '3', 'f': 0.5, 'b': true, 'list': [1]}");
        RUDConfigs();

        Assert.Equal(
            (3, 0.5f, true), (GetParamToInt("offers", "n"), GetParamFloat("offers", "f"), GetParamBool("offers", "b")));
        // The string getter returns JSON text, so a string keeps its quotes and an absent value
        // reads null. Only the absent array is logged as an error.
        Assert.Equal(("\"3\"", "null"), (GetParamToString("offers", "n"), GetParamToString("ads", "n")));
        Assert.Single(GetParamJSONArray("offers", "list"));
        Assert.Empty(GetParamJSONArray("offers", "none"));
        Assert.Equal(["Не Найден \"none\" параметр"], Errors);
    }

    /// <summary>
    /// Nothing here calls RUDConfigs, so the components themselves have to bring the document in.
    /// Objects begin in the state opposite to the expected one wherever a change is to be seen;
    /// late begins hidden and has to stay so until its delay is over.
    /// </summary>
    [Fact]
    public void Scene_components_fetch_the_document_and_apply_their_settings()
    {
        Offers("{'ShowObject': true, 'Window': {'Kind': 'CROSS', 'Delay': 3}}");
        SceneObject shown = Off(), cross = Off(), late = Off(), unlisted = new("On"), text = new("On");
        List<string> handed = [];

        // The null entry must be skipped without keeping the object after it from being shown.
        Place(new OviBoolEnable { obj = [null, shown] });
        // The path goes on below a plain string, so it finds nothing and the object is switched
        // off.
        Place(new OviBoolEnable { obj = [unlisted], oviDataKey = "Window/Kind/Deeper" });
        // Names are matched without regard to case: Cross fits CROSS and is shown, while text does
        // not and is hidden.
        Place(
            new OviEnableObject { objectKeys = [new(cross, "Cross"), new(text, "text")], oviDataKey = "Window/Kind" });
        Place(new OviCustomDataSet { OnSetStringEvent = handed.Add, oviDataKey = "Missing" });
        Place(new OviCustomDataSet { OnSetStringEvent = handed.Add, ActivateOnEnable = false });
        Place(new OviTimer { obj = [late], oviDataKey = "Window/Delay" });
        RunSeconds(2.9);

        Assert.Equal(
            [true, true, false, false, false], new[] { shown, cross, unlisted, text, late }.Select(o => o.IsActive));
        // A missing key is handed over as the text null, and the component with ActivateOnEnable
        // off hands over nothing.
        Assert.Equal(["null"], handed);
        // The total of 2.9 + 0.2 = 3.1 seconds passes the delay of 3.
        RunSeconds(0.2);
        Assert.True(late.IsActive);

        static SceneObject Off() => new SceneObject("Off").Hidden();
    }

    /// <summary>
    /// Traditional Chinese uses the ZH text and Greek falls back to EN, while French ends up with
    /// an empty label. A key that is missing altogether leaves the label as it was.
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.ChineseTraditional, "Title", "你好")]
    [InlineData(DeviceLanguage.Greek, "Title", "Hello")]
    [InlineData(DeviceLanguage.French, "Title", "")]
    [InlineData(DeviceLanguage.English, "Missing", "as built")]
    public void A_remote_text_is_shown_in_the_device_language(DeviceLanguage language, string key, string shown)
    {
        Offers("{'Title': {'EN': 'Hello', 'ZH': '你好'}}");
        Device.Host = Device.Host with { Language = language };
        var label = Place(new Label { Text = "as built" });

        label.Owner.Add(new OviTextChanger { oviDataKey = key });

        Assert.Equal(shown, label.Text);
    }

    /// <summary>
    /// Wraps the settings as the config of the offers provider. Each single quote becomes a double
    /// quote, which keeps the tests readable but means that no value may contain an apostrophe.
    /// </summary>
    void Offers(string config) => Server.Answer(200, $"{{'offers': {{'config': {config}}}}}".Replace('\'', '"'));
}
