/*
 * Defines what EventManager, by way of NativeBridge, can ask of a back end, whether that forwards
 * to Java or only writes log lines. EventManager has already checked custom events and custom
 * data, while typed events and user properties arrive as the game gave them, possibly before
 * StartApp.
 */
namespace Skirmish.Game.Tallyweave;

/// <summary>A native back end of the analytics manager. Nothing comes back from it.</summary>
public interface INativeBridge
{
    /// <summary>While set, every operation writes a line after its work.</summary>
    bool DebugMode { get; set; }

    /// <summary>
    /// Also called at each resume, so an implementation must cope with being started repeatedly.
    /// </summary>
    void StartApp();
    void PauseApp();

    void StartScene(int sceneID, string sceneName);
    void ButtonClick(string buttonName);
    void GameOver(string mode);
    void LootAppend(string name, int volume);
    void LootConsume(string name, int volume, string target);
    void StartLevel(string name, string mode);
    void LevelWin(string name, string mode);
    void LevelLose(string name, string mode);
    void InappShopButtonClick();
    void InappItemButtonClick(string name, string inappItemID);
    void InappPurchaseCompleted(string inappItemID);
    void InappPurchaseFailed(string inappItemID);
    void InappPurchaseCancelled(string inappItemID);
    void InappPurchaseRefunded(string inappItemID);
    void InappPurchaseRestored(bool result);

    void LogEvent(string logEventName);
    /// <summary>
    /// EventManager passes no null map here, but it may be empty.
    /// </summary>
    void LogEvent(string logEventName, DataMap data);
    void LogTimedEvent(string timedEventName);
    /// <summary>
    /// The map has been trimmed to at most eight keys.
    /// </summary>
    void LogTimedEvent(string timedEventName, DataMap data);
    void EndTimedEvent(string timedEventName);
    /// <summary>
    /// The map has between one and eight keys.
    /// </summary>
    void SetCustomData(DataMap data);

    void ANlogRevenue(string productID, float price, int quantity);
    void ANlogRevenueWithData(string productID, float price, int quantity, string type, string receipt, string data);

    void SetProperty(string property, string value);
    void SetPropertyOnce(string property, string value);
    void UnsetProperty(string property);
    void AddValue(float value, string property);
    void AppendProperty(string property, string value);
    void PrependProperty(string property, string value);
    void SetUserProperties(string properties);
    void ClearUserProperties();
}
