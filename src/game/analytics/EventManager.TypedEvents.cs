/*
 * Reports the game's predefined events: scenes, buttons, levels, loot, purchases and revenue. Each
 * method passes its arguments unchanged to the NativeBridge method of the same name, then calls
 * Report to write a log line and raise the matching notification. Notifications belong to the
 * manager object, so none is raised while Instance is null. After the manager has been destroyed,
 * calls still go to the back end and the log.
 */
namespace Skirmish.Game.Tallyweave;

// Typed events. They are neither checked nor held: before the start they are only logged.
public sealed partial class EventManager
{
    /// <summary>
    /// Raised after the back end has been called and the line logged. The handlers get no
    /// arguments, so they learn that an event was sent but not its values.
    /// </summary>
    public event EmptyEventHandler? StartSceneEvent, ButtonClickEvent, GameOverEvent, LootAppendEvent;
    public event EmptyEventHandler? LootConsumeEvent, StartLevelEvent, LevelWinEvent, LevelLoseEvent;
    public event EmptyEventHandler? InappShopButtonClickEvent, InappItemButtonClickEvent;
    public event EmptyEventHandler? InappPurchaseCompletedEvent, InappPurchaseFailedEvent;
    public event EmptyEventHandler? InappPurchaseCancelledEvent, InappPurchaseRefundedEvent;
    /// <summary>
    /// The two revenue notifications are named differently from their methods: RevenueLogEvent
    /// belongs to ANlogRevenue, RevenueLogWithDataEvent to ANlogRevenueWithData.
    /// </summary>
    public event EmptyEventHandler? InappPurchaseRestoredEvent, RevenueLogEvent, RevenueLogWithDataEvent;

    /// <summary>
    /// SetNewLevel calls this when the active scene's name changes, with the scene's index as
    /// sceneID, so game code need not report scene changes. NewSceneEvent follows StartSceneEvent
    /// there.
    /// </summary>
    public static void StartScene(int sceneID, string sceneName)
    {
        NativeBridge.StartScene(sceneID, sceneName);
        Report($"StartScene, sceneName={sceneName}, sceneID={sceneID}", Instance?.StartSceneEvent);
    }

    public static void ButtonClick(string nameButton)
    {
        NativeBridge.ButtonClick(nameButton);
        Report($"ButtonClick, nameButton={nameButton}", Instance?.ButtonClickEvent);
    }

    public static void GameOver(string mode)
    {
        NativeBridge.GameOver(mode);
        Report($"GameOver, mode={mode}", Instance?.GameOverEvent);
    }

    /// <summary>
    /// The volume goes through as given, also when it is zero or negative. LootAppend("TestLoot",
    /// 777) logs "LootAppend, name=TestLoot, volume=777".
    /// </summary>
    public static void LootAppend(string name, int volume)
    {
        NativeBridge.LootAppend(name, volume);
        Report($"LootAppend, name={name}, volume={volume}", Instance?.LootAppendEvent);
    }

    public static void LootConsume(string name, int volume, string target)
    {
        NativeBridge.LootConsume(name, volume, target);
        Report($"LootConsume, name={name}, volume={volume}, target={target}", Instance?.LootConsumeEvent);
    }

    /// <summary>
    /// The level is not remembered here. LevelWin and LevelLose need the name and mode again, and
    /// nothing checks that they match a level that was started.
    /// </summary>
    public static void StartLevel(string nameLevel, string mode)
    {
        NativeBridge.StartLevel(nameLevel, mode);
        Report($"StartLevel, nameLevel={nameLevel}, mode={mode}", Instance?.StartLevelEvent);
    }

    public static void LevelWin(string nameLevel, string mode)
    {
        NativeBridge.LevelWin(nameLevel, mode);
        Report($"LevelWin, nameLevel={nameLevel}, mode={mode}", Instance?.LevelWinEvent);
    }

    public static void LevelLose(string nameLevel, string mode)
    {
        NativeBridge.LevelLose(nameLevel, mode);
        Report($"LevelLose, nameLevel={nameLevel}, mode={mode}", Instance?.LevelLoseEvent);
    }

    public static void InappShopButtonClick()
    {
        NativeBridge.InappShopButtonClick();
        Report("InappShopButtonClick, ", Instance?.InappShopButtonClickEvent);
    }

    public static void InappItemButtonClick(string name, string inappItemID)
    {
        NativeBridge.InappItemButtonClick(name, inappItemID);
        Report($"InappItemButtonClick, name={name}, inappItemID={inappItemID}", Instance?.InappItemButtonClickEvent);
    }

    /// <summary>
    /// Like the failed, cancelled and refunded variants, this sends only the item's ID. It does not
    /// report revenue; that takes a separate call of ANlogRevenue or ANlogRevenueWithData.
    /// </summary>
    public static void InappPurchaseCompleted(string inappItemID)
    {
        NativeBridge.InappPurchaseCompleted(inappItemID);
        Report($"InappPurchaseCompleted, inappItemID={inappItemID}", Instance?.InappPurchaseCompletedEvent);
    }

    public static void InappPurchaseFailed(string inappItemID)
    {
        NativeBridge.InappPurchaseFailed(inappItemID);
        Report($"InappPurchaseFailed, inappItemID={inappItemID}", Instance?.InappPurchaseFailedEvent);
    }

    public static void InappPurchaseCancelled(string inappItemID)
    {
        NativeBridge.InappPurchaseCancelled(inappItemID);
        Report($"InappPurchaseCancelled, inappItemID={inappItemID}", Instance?.InappPurchaseCancelledEvent);
    }

    public static void InappPurchaseRefunded(string inappItemID)
    {
        NativeBridge.InappPurchaseRefunded(inappItemID);
        Report($"InappPurchaseRefunded, inappItemID={inappItemID}", Instance?.InappPurchaseRefundedEvent);
    }

    /// <summary>
    /// Reports one outcome for the whole restore, without item IDs; the log shows it as True or
    /// False.
    /// </summary>
    public static void InappPurchaseRestored(bool result)
    {
        NativeBridge.InappPurchaseRestored(result);
        Report($"InappPurchaseRestored, result={result}", Instance?.InappPurchaseRestoredEvent);
    }

    /// <summary>
    /// Price and quantity are passed on separately and not multiplied. In the log line the price is
    /// formatted by the current culture, so 1.5 may appear as 1,5; the back end gets the number
    /// itself.
    /// </summary>
    public static void ANlogRevenue(string productID, float price, int quantity)
    {
        NativeBridge.ANlogRevenue(productID, price, quantity);
        Report($"ANlogRevenue, productID={productID}, price={price}, quantity={quantity}", Instance?.RevenueLogEvent);
    }

    public static void ANlogRevenueWithData(
        string productID, float price, int quantity, string type, string receipt, string data)
    {
        NativeBridge.ANlogRevenueWithData(productID, price, quantity, type, receipt, data);
        // The receipt goes to the back end but is left out of this line. Only the notification for
        // revenue with data is raised, not RevenueLogEvent as well.
        Report(
            $"ANlogRevenueWithData, productID={productID}, price={price}, quantity={quantity}, "
            + $"type={type}, data={data}",
            Instance?.RevenueLogWithDataEvent);
    }
}
