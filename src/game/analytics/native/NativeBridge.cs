/*
 * Passes static calls on to a single INativeBridge object, so that EventManager need not know
 * which back end is in use. Each method hands its arguments over unchanged, and all but ResumeApp
 * and SetDebugMode go to the member of the same name. Checks, holding, logging and notifications
 * belong to EventManager; a direct call here goes without them. A new operation needs a member in
 * INativeBridge, its implementation and a forwarding method here.
 */
namespace Skirmish.Game.Tallyweave;

/// <summary>Holds the run's one back end; the manager reaches Java only through here.</summary>
public static class NativeBridge
{
    /// <summary>
    /// Created once and never replaced, so a DebugMode set on it outlasts the manager that set it.
    /// This initializer is the one place that chooses the back end.
    /// </summary>
    static readonly INativeBridge nativeBridge = new AndroidBridge();

    /// <summary>
    /// LoadPlugin calls this after StartApp, and only to switch tracing on. The first start
    /// therefore runs before the flag is set, while later starts through ResumeApp run with it.
    /// </summary>
    public static void SetDebugMode(bool debugMode) => nativeBridge.DebugMode = debugMode;

    /// <summary>A back end has no resume of its own: it is started again.</summary>
    public static void ResumeApp() => nativeBridge.StartApp();

    /// <summary>
    /// Must come before events that are to reach Java: AndroidBridge creates its Java object here
    /// and drops calls while it has none. If a later start cannot create a new object, the earlier
    /// one stays in use.
    /// </summary>
    public static void StartApp() => nativeBridge.StartApp();
    /// <summary>
    /// Called when the application is paused; ResumeApp is its counterpart.
    /// </summary>
    public static void PauseApp() => nativeBridge.PauseApp();

    /// <summary>
    /// For scene changes the manager notices itself, sceneID is the active scene's index.
    /// </summary>
    public static void StartScene(int sceneID, string sceneName) => nativeBridge.StartScene(sceneID, sceneName);
    public static void ButtonClick(string buttonName) => nativeBridge.ButtonClick(buttonName);
    public static void GameOver(string mode) => nativeBridge.GameOver(mode);
    public static void LootAppend(string name, int volume) => nativeBridge.LootAppend(name, volume);
    public static void LootConsume(string name, int volume, string target) =>
        nativeBridge.LootConsume(name, volume, target);
    public static void StartLevel(string name, string mode) => nativeBridge.StartLevel(name, mode);
    public static void LevelWin(string name, string mode) => nativeBridge.LevelWin(name, mode);
    public static void LevelLose(string name, string mode) => nativeBridge.LevelLose(name, mode);
    public static void InappShopButtonClick() => nativeBridge.InappShopButtonClick();
    public static void InappItemButtonClick(string name, string inappItemID) =>
        nativeBridge.InappItemButtonClick(name, inappItemID);
    public static void InappPurchaseCompleted(string inappItemID) => nativeBridge.InappPurchaseCompleted(inappItemID);
    public static void InappPurchaseFailed(string inappItemID) => nativeBridge.InappPurchaseFailed(inappItemID);
    public static void InappPurchaseCancelled(string inappItemID) => nativeBridge.InappPurchaseCancelled(inappItemID);
    public static void InappPurchaseRefunded(string inappItemID) => nativeBridge.InappPurchaseRefunded(inappItemID);
    public static void InappPurchaseRestored(bool result) => nativeBridge.InappPurchaseRestored(result);

    public static void LogEvent(string logEventName) => nativeBridge.LogEvent(logEventName);
    /// <summary>
    /// The map is handed over by reference, without a copy. EventManager has refused null and
    /// reserved keys before it calls this.
    /// </summary>
    public static void LogEvent(string logEventName, DataMap data) => nativeBridge.LogEvent(logEventName, data);
    public static void LogTimedEvent(string timedEventName) => nativeBridge.LogTimedEvent(timedEventName);
    /// <summary>
    /// The eight-key limit is applied in EventManager, not here.
    /// </summary>
    public static void LogTimedEvent(string timedEventName, DataMap data) =>
        nativeBridge.LogTimedEvent(timedEventName, data);
    /// <summary>
    /// No list of running timed events is kept here, so the name must be the one the event was
    /// started with.
    /// </summary>
    public static void EndTimedEvent(string timedEventName) => nativeBridge.EndTimedEvent(timedEventName);
    public static void SetCustomData(DataMap data) => nativeBridge.SetCustomData(data);

    public static void ANlogRevenue(string productID, float price, int quantity) =>
        nativeBridge.ANlogRevenue(productID, price, quantity);
    /// <summary>
    /// Arguments are matched by position, and the last three are all strings: swapping type,
    /// receipt and data would still compile.
    /// </summary>
    public static void ANlogRevenueWithData(
        string productID, float price, int quantity, string type, string receipt, string data) =>
        nativeBridge.ANlogRevenueWithData(productID, price, quantity, type, receipt, data);

    public static void SetProperty(string property, string value) => nativeBridge.SetProperty(property, value);
    public static void SetPropertyOnce(string property, string value) => nativeBridge.SetPropertyOnce(property, value);
    public static void UnsetProperty(string property) => nativeBridge.UnsetProperty(property);
    /// <summary>
    /// Here too the value comes first, as in INativeBridge and EventManager.
    /// </summary>
    public static void AddValue(float value, string property) => nativeBridge.AddValue(value, property);
    public static void AppendProperty(string property, string value) => nativeBridge.AppendProperty(property, value);
    public static void PrependProperty(string property, string value) => nativeBridge.PrependProperty(property, value);
    public static void SetUserProperties(string properties) => nativeBridge.SetUserProperties(properties);
    public static void ClearUserProperties() => nativeBridge.ClearUserProperties();

    // The back end never fills these in.
    public static string GetAppID() => "";
    public static string GetURL() => "";
    public static string GetDeviceInfo() => "";
    public static string GetGeoInfo() => "";
    public static string GetAppInfo() => "";
}
