/*
 * Builds the tree of buttons from which analytics events are sent by hand. MainItems lays out the
 * folders; its items call EventManager's static operations directly, or reach the running manager
 * through Instance to start and stop the generator. The items for built-in events take their
 * action from TestEvent, looked up by method name, so their sample values are kept there.
 */
using static Skirmish.Game.Tallyweave.EventManager;

namespace Skirmish.Game.Tallyweave;

/// <summary>The debug menu of the analytics plug-in.</summary>
public abstract class UI : DebugMenus
{
    /// <summary>Sends test events by hand, and starts and stops the generator.</summary>
    public sealed class Menu() : FolderStack("Tallyweave")
    {
        /// <summary>
        /// The lambdas run at the click, not while the menu is built, so each click passes a new
        /// map; EventManager may hold and trim the one it is given. Both timed items use the same
        /// name, so that the end belongs to the start. The generator items do nothing while
        /// Instance is null.
        /// </summary>
        protected override MenuFolder[] MainItems() =>
        [
            Item("Set Custom\nData", () => SetCustomData(
                new() { ["player_name"] = "username", ["player_level"] = "11", ["own_gold"] = "1000" })),
            Folder("Generate Events",
                Item("Generate Events\nStart", () => Instance?.GenerateEventsStart()),
                Item("Generate Events\nStop", () => Instance?.GenerateEventsStop())),
            Folder("Custom Events",
                Item("Log Event", () => LogEvent("LogEvent", TestData)),
                Item("Log Timed Event", () => LogTimedEvent("TestTimedEvent", TestData)),
                Item("End Timed Event", () => EndTimedEvent("TestTimedEvent"))),
            Folder("Inner Events",
                Folder("Regular Events",
                    Test("Start Scene", nameof(StartScene)),
                    Test("Button Click", nameof(ButtonClick)),
                    Test("Game Over", nameof(GameOver))),
                Folder("Level Events",
                    Test("Start Level", nameof(StartLevel)),
                    Test("Level Win", nameof(LevelWin)),
                    Test("Level Lose", nameof(LevelLose))),
                Folder("Loot Events",
                    Test("Loot Consume", nameof(LootConsume)),
                    Test("Loot Append", nameof(LootAppend))),
                Folder("InApp Events",
                    Test("InApp Shop\nBtn Click", nameof(InappShopButtonClick)),
                    Test("InApp Shop\nItem Click", nameof(InappItemButtonClick)),
                    Test("InApp Purchase\nCompleted", nameof(InappPurchaseCompleted)),
                    Test("InApp Purchase\nFailed", nameof(InappPurchaseFailed)),
                    Test("InApp Purchase\nCancelled", nameof(InappPurchaseCancelled)),
                    Test("InApp Purchase\nRefunded", nameof(InappPurchaseRefunded)),
                    Test("InApp Purchase\nRestored", nameof(InappPurchaseRestored)))),
        ];

        /// <summary>
        /// The action is looked up while the menu is built. TestEvent gives null for a name without
        /// an arm in its switch, so a new item needs an arm there too.
        /// </summary>
        MenuFolder Test(string text, string eventName) => Item(text, TestEvent(eventName));
    }
}
