/*
 * Checks what analytics operations send to the Java side and what they log, before and after an
 * EventManager has started. StartManager places the manager and runs some frames; operations
 * called earlier are queued, dropped or rejected, depending on their kind. Sent and Protocol show
 * the calls made as text, Protocol with their signatures, while Logged and Lines hold the log. The
 * last tests cover a sender component and the back ends that only write lines.
 */
using Skirmish.Game.Tallyweave;
using DataMap = System.Collections.Generic.OrderedDictionary<string, string>;

namespace Skirmish.Tests;

public sealed class AnalyticsTests : JavaTest
{
    /// <summary>
    /// An operation, the call that it makes after "generate", and what follows its name in the trace.
    /// </summary>
    static readonly (string Operation, string Call, string Trace)[] table =
    [
        ("StartScene", "StartSceneEvent(7, a) (IS)V", " with ID: 7 and name: a"),
        ("ButtonClick", "ButtonClickEvent(a) (S)V", " with name: a"),
        ("GameOver", "GameOverEvent(a) (S)V", " with mode: a"),
        ("LootAppend", "LootAppendEvent(a, 7) (SI)V", ". name: a volume: 7"),
        ("LootConsume", "LootConsumeEvent(a, b, 7) (SSI)V", ". name: a volume: 7"),
        ("StartLevel", "StartLevelEvent(a, b) (SS)V", ". name: a mode: b"),
        ("LevelWin", "WinLevelEvent(a, b) (SS)V", ". name: a mode: b"),
        ("LevelLose", "LevelLoseEvent(a, b) (SS)V", ". name: a mode: b"),
        ("InappShopButtonClick", "InAppShopButtonClickEvent() ()V", ""),
        ("InappItemButtonClick", "InAppItemButtonClickEvent(a, b) (SS)V", ". name: a inappItemID: b"),
        ("InappPurchaseCompleted", "InAppPurchaseCompletedEvent(a) (S)V", ". inappItemID: a"),
        ("InappPurchaseFailed", "InAppPurchaseFailedEvent(a) (S)V", ". inappItemID: a"),
        ("InappPurchaseCancelled", "InAppPurchaseCanceledEvent(a) (S)V", ". inappItemID: a"),
        ("InappPurchaseRefunded", "InAppPurchaseRefundedEvent(a) (S)V", ". inappItemID: a"),
        ("InappPurchaseRestored", "InAppPurchaseRestoredEvent(true) (Z)V", ". result: True"),
        ("LogEvent", "LogEvent(a) (S)V", ". name: a"),
        ("LogEvent+", "LogEvent(a, {k=v}) (SM)V", ". name: a data: DataMap"),
        ("LogTimedEvent", "LogTimedEvent(a) (S)V", ". name: a"),
        ("LogTimedEvent+", "LogTimedEvent(a, {k=v}) (SM)V", ". name: a data: DataMap"),
        ("EndTimedEvent", "EndTimedEvent(a) (S)V", ". name: a"),
        ("SetCustomData", "SetCustomData({k=v}) (M)V", ". data: DataMap"),
        ("SetProperty", "SetProperty(a, b) (SS)V", ""),
        ("SetUserProperties", "SetUserProperties(a) (S)V", ""),
        ("ANlogRevenue", "", ""), ("ANlogRevenueWithData", "", ""), ("SetPropertyOnce", "", ""),
        ("UnsetProperty", "", ""), ("AddValue", "", ""), ("AppendProperty", "", ""), ("PrependProperty", "", ""),
        ("ClearUserProperties", "", ""),
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_operation_makes_its_call_and_goes_on_when_that_fails(bool fails)
    {
        // A plain object stands under the bridge's class name, so the calls find no method there
        // and fail.
        if (fails)
            Java.Register(AndroidBridge.JavaClassName, new object());
        StartManager(debug: true);
        App.ReportPause(true);
        App.ReportPause(false);
        // Starting, pausing and resuming must raise nothing, even with the failing object in
        // place.
        Assert.Equal(0, ExceptionLines);

        Assert.All(table, row =>
        {
            // Each row needs a clean record, because the checks below compare the whole protocol
            // and count exceptions.
            Forget();
            Operations.Call(typeof(EventManager), row.Operation);
            // A plus sign marks the overload that takes a data map. It is part of the row's key
            // but not of the name in the log.
            string name = row.Operation.TrimEnd('+');
            Assert.Equal(row.Call == "" ? "" : $"generate{row.Call}", Protocol);
            // Each failing call logs one exception and no more, and rows without a call log none.
            Assert.Equal(fails ? Calls.Count : 0, ExceptionLines);
            // The trace is the last line but one and the manager's own line follows it, even when
            // the call has failed, which shows that the operation went on.
            Assert.Equal($"Tallyweave: Call Android. {name}{row.Trace}", Lines[^2].Message);
            Assert.StartsWith($"Tallyweave: {name}", Lines[^1].Message);
        });
    }

    [Fact]
    public void Custom_events_wait_for_the_start_and_typed_ones_are_only_logged()
    {
        EventManager.SetCustomData(Map("old"));
        EventManager.LogEvent("a");
        EventManager.LogTimedEvent("b", Map("m"));
        EventManager.GameOver("early");
        EventManager.SetCustomData(Map("new"));
        EventManager.EndTimedEvent("b");
        // GameOver is a typed event: before the start it leaves its log line but isn't queued, so
        // it is missing from the calls below.
        Assert.Equal(["Tallyweave: GameOver, mode=early"], Logged);
        Assert.Empty(Calls);

        StartManager();
        // The events go out in the order they were made, then the custom data. Only the newest map
        // is sent; "old" was replaced before the start.
        Assert.Equal(
            [
                "generateLogEvent(a)", "generateLogTimedEvent(b, {m=m})", "generateEndTimedEvent(b)",
                "generateSetCustomData({new=new})",
            ],
            Sent);
    }

    [Fact]
    public void Bad_calls_have_no_effect_before_or_after_the_start()
    {
        // Run before the start as well, because a bad call that slipped into the queue would show
        // up in Calls once the manager runs.
        Attempt();
        StartManager();
        Attempt();
        Assert.Empty(Calls);

        void Attempt()
        {
            // Drops the lines of the start and of the first attempt, so that both attempts can
            // expect the same list.
            Lines.Clear();
            EventManager.LogEvent("");
            EventManager.LogTimedEvent("a", null);
            // Null custom data is ignored silently, so no line for it appears in the list below.
            EventManager.SetCustomData(null);
            // Both keys are refused, and the message must name custom_event_name even though it
            // comes second in the map.
            var both = Map("end_timed_event", "custom_event_name");
            var failure = Assert.Throws<ArgumentException>(() => EventManager.LogEvent("a", both));
            Assert.Contains("custom_event_name", failure.Message);
            Assert.Throws<ArgumentException>(() => EventManager.SetCustomData(Map("end_timed_event")));
            Assert.Equal(
                ["Tallyweave: ERROR Empty logEventName; LogEvent", "Tallyweave: ERROR Data is null at LogTimedEvent"],
                Logged);
        }
    }

    [Fact]
    public void Only_timed_events_lose_their_oldest_keys_and_the_rest_keep_their_order()
    {
        StartManager();
        var data = Map("9", "8", "7", "6", "5", "4", "3", "2", "1", "0");
        EventManager.LogEvent("whole", data);
        Assert.Equal(10, data.Count);

        // Ten keys are cut to eight by removing the first two, 9 and 8, and this happens in the
        // caller's own map.
        EventManager.LogTimedEvent("trimmed", data);
        // A plain Dictionary could put a new key in a slot freed by the removal. The ordered one
        // appends it, so z must come last.
        data["z"] = "z";
        Assert.Equal("76543210z", string.Concat(data.Keys));
        Assert.Equal(["Был удален эвент: 9", "Был удален эвент: 8"], Logged.Where(line => line.StartsWith("Был")));
    }

    [Theory]
    [InlineData(0, "name - before\n")]
    [InlineData(0.15f, "")]
    public void A_sender_reads_its_words_as_it_sends(float delay, string nameLine)
    {
        // Switching the object off triggers the sending. With no delay the name is still "before".
        // With 0.15 the words are read after afterSendParameters has blanked the name, so its line
        // is left out. The key "unknown" has no words and gives no line, while "place" gets
        // start_offer without a pair here.
        Place(new CustomDisableAnalyticsSender
        {
            eventName = "gone",
            paramKeys = ["name", "unknown", "place"],
            delay = delay,
            parameters = new() { pairs = [new("name", "before")] },
            afterSendParameters = new() { pairs = [new("name", " ")] },
        }).Owner.SetActive(false);
        RunSeconds(0.2);
        Assert.Equal(
            [$"[<color=green>Analytics</color>]:eventName : gone;\ndata : {nameLine}place - start_offer\n;"], Logged);
    }

    [Fact]
    public void The_log_only_back_ends_differ_in_their_lines_and_call_nothing()
    {
        foreach (var bridge in (INativeBridge[])[new MacBridge(), new UWPBridge(), new tvOSBridge()])
        {
            // DebugMode is still off here, so none of the three may log this call.
            bridge.GameOver("unheard");
            bridge.DebugMode = true;
            bridge.EndTimedEvent("a");
            bridge.ANlogRevenue("p", 2, 3);
            bridge.ANlogRevenueWithData("p", 2, 3, "t", "receipt", "d");
        }
        // The lines differ on purpose of the check: the first back end has no prefix and no line
        // for EndTimedEvent, the second reports both revenue calls under one name, and the third
        // runs the type "t" and the data "d" together as "td". The receipt appears in none.
        Assert.Equal(
            [
                "Call macOS. ANlogRevenue. ", "Call macOS. ANlogRevenueWithData. ",
                "Tallyweave: Call UWP. EndTimedEvent. name: a", "Tallyweave: Call UWP. ANlogRevenue.",
                "Tallyweave: Call UWP. ANlogRevenue.",
                "Tallyweave: Call tvOS. ANlogRevenue. ProductID:p price:2 quantity:3",
                "Tallyweave: Call tvOS. ANlogRevenueWithData. ProductID:p price:2 quantity:3 type:td",
            ],
            Logged);
        Assert.Empty(Calls);
    }

    /// <summary>
    /// Each key is also its own value, and the map keeps the order in which the keys are given.
    /// </summary>
    static DataMap Map(params string[] keys) => new(keys.Select(key => KeyValuePair.Create(key, key)));

    void StartManager(bool debug = false)
    {
        Place(new EventManager { DebugMode = debug });
        RunFrames(5);
    }
}
