/*
 * Produces sample analytics events for trying out the plug-in. TestEvent maps a name to an action
 * with fixed arguments; the debug menu uses it directly, and GenerateEvent runs its result at
 * once. GenerateEventsStart sets up a repeating call of RandomGenerate, which picks a name from
 * listGenerateEvents and hands it to GenerateEvent. The running sequences are kept in generators
 * until GenerateEventsStop ends them.
 */
namespace Skirmish.Game.Tallyweave;

// Test events with fixed values, for the debug menu: by name, or at random ten times a second.
public sealed partial class EventManager
{
    /// <summary>
    /// The first event comes after the delay, the following ones at the interval. Two starts
    /// without a stop give about twenty picks a second.
    /// </summary>
    const float GeneratorDelay = 0.3f, GeneratorInterval = 0.1f;

    /// <summary>The last seven names have no test event.</summary>
    static readonly string[] listGenerateEvents =
    [
        "StartScene", "ButtonClick", "LootAppend", "LootConsume", "StartLevel", "LevelWin", "LevelLose", "GameOver",
        "InappShopButtonClick", "InappItemButtonClick", "InappPurchaseCompleted", "InappPurchaseFailed",
        "InappPurchaseCancelled", "InappPurchaseRefunded", "InappPurchaseRestored", "LogEvent", "ANlogRevenue",
        "ANlogRevenueWithData", "SetProperty", "SetPropertyOnce", "UnsetProperty", "AddValue", "AppendProperty",
        "PrependProperty", "SetUserProperties", "ClearUserProperties",
    ];

    readonly List<Sequence> generators = [];

    public bool isGenerateEvent => generators.Count > 0;

    /// <summary>
    /// Builds a new map at each access, because EventManager keeps and trims the map it receives; a
    /// shared one would carry changes from one test to the next.
    /// </summary>
    internal static DataMap TestData => new() { ["key1"] = "value1", ["key2"] = "value2" };

    /// <summary>Each start adds one more generator.</summary>
    public void GenerateEventsStart() =>
        generators.Add(this.CallEvery(GeneratorDelay, GeneratorInterval, RandomGenerate));

    /// <summary>
    /// Stops all generators, however many starts there were. The list is cleared last, since it
    /// holds the references needed to stop them.
    /// </summary>
    public void GenerateEventsStop()
    {
        generators.ForEach(generator => generator.Stop());
        generators.Clear();
    }

    /// <summary>
    /// Of the 26 names, 19 have a test event; picking one of the others sends nothing.
    /// </summary>
    public void RandomGenerate() => GenerateEvent(Chance.Pick(listGenerateEvents));

    public void GenerateEvent(string name) => TestEvent(name)?.Invoke();

    /// <summary>
    /// Returns the action without running it, or null for an unknown name. The debug menu passes
    /// names made with nameof, so an arm's text must equal the method's name exactly.
    /// </summary>
    internal static Action? TestEvent(string name) => name switch
    {
        "StartScene" => () => StartScene(404, "TestScene"),
        "ButtonClick" => () => ButtonClick("TestClick"),
        "LootAppend" => () => LootAppend("TestLoot", 777),
        "LootConsume" => () => LootConsume("TestLoot", 666, "waste_of_money"),
        "StartLevel" => () => StartLevel("TestLevel", "TestMode"),
        "LevelWin" => () => LevelWin("TestLevel", "TestMode"),
        "LevelLose" => () => LevelLose("TestLevel", "TestMode"),
        "GameOver" => () => GameOver("TestMode"),
        "InappShopButtonClick" => InappShopButtonClick,
        "InappItemButtonClick" => () => InappItemButtonClick("TestNameInApp", "TestInappID"),
        "InappPurchaseCompleted" => () => InappPurchaseCompleted("TestInappID"),
        "InappPurchaseFailed" => () => InappPurchaseFailed("TestInappID"),
        "InappPurchaseCancelled" => () => InappPurchaseCancelled("TestInappID"),
        "InappPurchaseRefunded" => () => InappPurchaseRefunded("TestInappID"),
        "InappPurchaseRestored" => () => InappPurchaseRestored(true),
        "LogEvent" => () => LogEvent("LogEventName", TestData),
        "ANlogRevenue" => () => ANlogRevenue("TestProductID", 1, 1),
        "ANlogRevenueWithData" =>
            () => ANlogRevenueWithData("TestProductID", 1, 1, "TestType", "TestReceipt", "TestData"),
        "SetProperty" => () => SetProperty("TestProperty", "TestValue"),
        _ => null,
    };
}
