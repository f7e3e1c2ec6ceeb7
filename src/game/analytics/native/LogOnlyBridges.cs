namespace Skirmish.Game.Tallyweave;

/// <summary>A log-only back end that knows one kind of custom event, the kind with data.</summary>
public abstract class SingleCustomEventBridge(string prefix) : TracingBridge(prefix)
{
    public override void LogEvent(string logEventName, DataMap data) =>
        Trace($". name: {logEventName} data: {Json.Write(data)}", "_ANcustom");

    public override void LogEvent(string logEventName) { }
    public override void LogTimedEvent(string timedEventName) { }
    public override void LogTimedEvent(string timedEventName, DataMap data) { }
    public override void EndTimedEvent(string timedEventName) { }
    public override void SetCustomData(DataMap data) { }
}

/// <summary>The log-only back end of desktop builds. Only its user-property lines carry the logger's prefix.</summary>
public sealed class MacBridge() : SingleCustomEventBridge("Call macOS. ")
{
    protected override string RevenueDetail(string productID, float price, int quantity, string more = "") => ". ";

    protected override void Write(string operation, string line)
    {
        if (operation.Contains("Propert") || operation == nameof(AddValue))
            base.Write(operation, line);
        else
            Log.Info(line);
    }
}

/// <summary>The log-only back end of television builds.</summary>
public sealed class tvOSBridge() : SingleCustomEventBridge("Call tvOS. ")
{
    protected override string RevenueDetail(string productID, float price, int quantity, string more = "") =>
        $". ProductID:{productID} price:{price} quantity:{quantity}{more}";
}

/// <summary>The log-only back end of Windows-store builds.</summary>
public sealed class UWPBridge() : TracingBridge("Call UWP. ")
{
    public override void ANlogRevenueWithData(
        string productID, float price, int quantity, string type, string receipt, string data) =>
        ANlogRevenue(productID, price, quantity);

    protected override string RevenueDetail(string productID, float price, int quantity, string more = "") => ".";
}

/// <summary>The log-only back end of iOS builds.</summary>
public sealed class iOSBridge() : TracingBridge("Call iOS. ");

/// <summary>A log-only back end for no platform at all.</summary>
public sealed class MockBridge() : TracingBridge("Call Mock. ");
