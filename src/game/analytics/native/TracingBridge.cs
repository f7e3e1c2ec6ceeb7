/*
 * Gives the analytics operations one shared body, so that a back end overrides only what differs.
 * An operation hands its Java method name, arguments and trace detail to Send, which calls the
 * CallJava hook and then Trace; operations that name no Java method go straight to Trace. Trace
 * passes a line to the Write hook only while DebugMode is on, whereas CallJava runs either way.
 * The operation's name comes from CallerMemberName, so renaming a public method also changes its
 * trace line.
 */
using System.Runtime.CompilerServices;

namespace Skirmish.Game.Tallyweave;

/// <summary>The body of every back end: each operation names its Java method and its trace line.</summary>
public abstract class TracingBridge(string prefix) : INativeBridge
{
    public bool DebugMode { get; set; }

    public virtual void StartApp() => Trace();
    public void PauseApp() => Trace();

    public void StartScene(int sceneID, string sceneName) =>
        Send("generateStartSceneEvent", [sceneID, sceneName], $" with ID: {sceneID} and name: {sceneName}");

    public void ButtonClick(string buttonName) =>
        Send("generateButtonClickEvent", [buttonName], $" with name: {buttonName}");

    public void GameOver(string mode) => Send("generateGameOverEvent", [mode], $" with mode: {mode}");

    public void LootAppend(string name, int volume) =>
        Send("generateLootAppendEvent", [name, volume], $". name: {name} volume: {volume}");

    /// <summary>
    /// The Java arguments put the target ahead of the volume, unlike this signature, so the array
    /// must keep its own order.
    /// </summary>
    public void LootConsume(string name, int volume, string target) =>
        Send("generateLootConsumeEvent", [name, target, volume], $". name: {name} volume: {volume}");

    public void StartLevel(string name, string mode) => SendLevel("generateStartLevelEvent", name, mode);
    public void LevelWin(string name, string mode) => SendLevel("generateWinLevelEvent", name, mode);
    public void LevelLose(string name, string mode) => SendLevel("generateLevelLoseEvent", name, mode);

    public void InappShopButtonClick() => Send("generateInAppShopButtonClickEvent", []);

    public void InappItemButtonClick(string name, string inappItemID) =>
        Send("generateInAppItemButtonClickEvent", [name, inappItemID], $". name: {name} inappItemID: {inappItemID}");

    public void InappPurchaseCompleted(string inappItemID) =>
        SendItem("generateInAppPurchaseCompletedEvent", inappItemID);
    public void InappPurchaseFailed(string inappItemID) => SendItem("generateInAppPurchaseFailedEvent", inappItemID);
    /// <summary>
    /// The Java name has one l in Canceled where the operation has two; the string is what CallJava
    /// receives and must not be aligned with the method name.
    /// </summary>
    public void InappPurchaseCancelled(string inappItemID) =>
        SendItem("generateInAppPurchaseCanceledEvent", inappItemID);
    public void InappPurchaseRefunded(string inappItemID) =>
        SendItem("generateInAppPurchaseRefundedEvent", inappItemID);

    public void InappPurchaseRestored(bool result) =>
        Send("generateInAppPurchaseRestoredEvent", [result], $". result: {result}");

    public virtual void LogEvent(string logEventName) =>
        Send("generateLogEvent", [logEventName], $". name: {logEventName}");

    /// <summary>
    /// The trace holds only the type name of the map, not its entries. The map itself goes to
    /// CallJava as the last argument, which is where GuardedJava.Send looks for one.
    /// </summary>
    public virtual void LogEvent(string logEventName, DataMap data) =>
        Send("generateLogEvent", [logEventName, data], $". name: {logEventName} data: {nameof(DataMap)}");

    public virtual void LogTimedEvent(string timedEventName) =>
        Send("generateLogTimedEvent", [timedEventName], $". name: {timedEventName}");

    public virtual void LogTimedEvent(string timedEventName, DataMap data) =>
        Send("generateLogTimedEvent", [timedEventName, data], $". name: {timedEventName} data: {nameof(DataMap)}");

    public virtual void EndTimedEvent(string timedEventName) =>
        Send("generateEndTimedEvent", [timedEventName], $". name: {timedEventName}");

    public virtual void SetCustomData(DataMap data) =>
        Send("generateSetCustomData", [data], $". data: {nameof(DataMap)}");

    /// <summary>
    /// Makes no Java call here. With the base RevenueDetail the line is the bare operation name,
    /// and an override decides what else it shows.
    /// </summary>
    public void ANlogRevenue(string productID, float price, int quantity) =>
        Trace(RevenueDetail(productID, price, quantity));

    /// <summary>
    /// Type and data are joined without a separator, so type "a" and data "b" reach RevenueDetail
    /// as " type:ab".
    /// </summary>
    public virtual void ANlogRevenueWithData(
        string productID, float price, int quantity, string type, string receipt, string data) =>
        Trace(RevenueDetail(productID, price, quantity, $" type:{type}{data}"));

    public void SetProperty(string property, string value) => Send("generateSetProperty", [property, value]);
    public void SetPropertyOnce(string property, string value) => Trace();
    public void UnsetProperty(string property) => Trace();
    public void AddValue(float value, string property) => Trace();
    public void AppendProperty(string property, string value) => Trace();
    public void PrependProperty(string property, string value) => Trace();
    public void SetUserProperties(string properties) => Send("generateSetUserProperties", [properties]);
    public void ClearUserProperties() => Trace();

    /// <summary>Only a back end that has a Java side does anything here.</summary>
    protected virtual void CallJava(string method, object?[] arguments) { }

    /// <summary>What follows the operation's name in a revenue line.</summary>
    protected virtual string RevenueDetail(string productID, float price, int quantity, string more = "") => "";

    protected virtual void Write(string operation, string line) => EventManager.zelLogger.Log(line);

    /// <summary>
    /// A direct caller leaves the operation out so that its own name is filled in, and a helper in
    /// between must pass on the name it received. With the prefix "P.", StartLevel("a", "b") gives
    /// "P.StartLevel. name: a mode: b".
    /// </summary>
    protected void Trace(string detail = "", [CallerMemberName] string operation = "")
    {
        if (DebugMode)
            Write(operation, prefix + operation + detail);
    }

    /// <summary>
    /// Captures the public method's name and passes it on explicitly; otherwise Send would record
    /// SendLevel as the operation.
    /// </summary>
    void SendLevel(string method, string name, string mode, [CallerMemberName] string operation = "") =>
        Send(method, [name, mode], $". name: {name} mode: {mode}", operation);

    void SendItem(string method, string id, [CallerMemberName] string operation = "") =>
        Send(method, [id], $". inappItemID: {id}", operation);

    void Send(string method, object?[] arguments, string detail = "", [CallerMemberName] string operation = "")
    {
        // Java goes first, so an exception that escapes a CallJava override leaves the operation
        // without a trace line.
        CallJava(method, arguments);
        Trace(detail, operation);
    }
}
