/*
 * Accepts the analytics calls through empty methods, and StandIns registers one instance of it
 * under the analytics bridge's Java class name.
 */
using HashMap = System.Collections.Generic.OrderedDictionary<string, string>;

namespace Skirmish.Content;

/// <summary>Stands in for the Java analytics plug-in: it takes every call, keeps nothing and sends nothing.</summary>
public sealed class AnalyticsStandIn
{
    /// <summary>
    /// With no state behind these methods, calls may come in any order and number: an end without a
    /// start does no harm, and one instance serves the whole run.
    /// </summary>
    public void generateStartSceneEvent(int sceneID, string sceneName) { }
    public void generateButtonClickEvent(string buttonName) { }
    public void generateGameOverEvent(string mode) { }
    public void generateLootAppendEvent(string name, int volume) { }
    public void generateLootConsumeEvent(string name, string target, int volume) { }
    public void generateStartLevelEvent(string name, string mode) { }
    public void generateWinLevelEvent(string name, string mode) { }
    public void generateLevelLoseEvent(string name, string mode) { }
    public void generateInAppShopButtonClickEvent() { }
    public void generateInAppItemButtonClickEvent(string name, string inappItemID) { }
    public void generateInAppPurchaseCompletedEvent(string inappItemID) { }
    public void generateInAppPurchaseFailedEvent(string inappItemID) { }
    public void generateInAppPurchaseCanceledEvent(string inappItemID) { }
    public void generateInAppPurchaseRefundedEvent(string inappItemID) { }
    public void generateInAppPurchaseRestoredEvent(bool result) { }
    public void generateLogEvent(string name) { }
    /// <summary>
    /// The alias makes this parameter an ordered dictionary of strings, so event data has to come
    /// as that type. The overload without data is separate, not a default value.
    /// </summary>
    public void generateLogEvent(string name, HashMap data) { }
    public void generateLogTimedEvent(string name) { }
    public void generateLogTimedEvent(string name, HashMap data) { }
    public void generateEndTimedEvent(string name) { }
    public void generateSetCustomData(HashMap data) { }
    public void generateSetProperty(string property, string value) { }
    public void generateSetUserProperties(string properties) { }
}
