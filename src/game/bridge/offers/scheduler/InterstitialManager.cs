namespace Skirmish.Game;

/// <summary>
/// The offer scheduler. It counts launches, and answers a run's first request with that launch's start offer and
/// every later one with the next entry of its cycle.
/// </summary>
public sealed class InterstitialManager : Component
{
    const string sessionKey = "Session";
    const int CoolDownWithoutStartOffer = 60;

    static bool isInitedObject, isInited;

    List<StartInterstitialData> startInterstitialData = [];
    List<InterstitialCyclesData> interstitialCyclesData = [];
    int currentInterstitialDatas;
    bool firstShowInterstitial = true;

    public static event Action? onInit;

    /// <summary>The offer that the scheduler opened last.</summary>
    public static InterstitialData? CurrentInterstitialData { get; private set; }

    /// <summary>The number of this launch, from 1.</summary>
    public int Session { get => Preferences.GetInt(sessionKey); set => Preferences.Set(sessionKey, value); }

    public int InterstitialCycleConfigVersion => TurnAmong(interstitialCyclesData.Count);
    public int StartInterstitialConfigVersion => TurnAmong(startInterstitialData.Count);

    public List<InterstitialData?> InterstitialCycle =>
        interstitialCyclesData.ElementAtOrDefault(InterstitialCycleConfigVersion)?.interstitialData ?? [];

    public InterstitialData? StartInterstitial =>
        startInterstitialData.ElementAtOrDefault(StartInterstitialConfigVersion)?.interstitialData;

    /// <summary>Runs the action at once when the scheduler has its lists, and otherwise when it gets them.</summary>
    public static void OnInitHandler(Action? action)
    {
        if (isInited)
            action?.Invoke();
        else
            onInit += action;
    }

    /// <summary>Opens an offer. That alone starts no cool-down.</summary>
    public static void ShowInterstitial(InterstitialData? data)
    {
        if (data?.interstitialWindow == null)
            return;
        CurrentInterstitialData = data;
        data.interstitialWindow.ActivateInterstitialWindow(true);
    }

    protected override void Awake() => InitObject();

    protected override void Start() => Init(true);

    protected override void OnDestroy()
    {
        InterstitialEventManager.onShowInterstitial -= ShowInterstitial;
        InterstitialEventManager.onTestShowInterstitial -= TestShowInterstitial;
        InterstitialEventManager.onResetCycle -= ResetCycle;
    }

    void InitObject()
    {
        if (isInitedObject)
        {
            Owner.Destroy();
            return;
        }
        isInitedObject = true;
        Session++;
        Owner.KeepAcrossLoads();
    }

    void Init(bool wanted)
    {
        if (!wanted || isInited)
            return;
        InterstitialEventManager.onShowInterstitial += ShowInterstitial;
        InterstitialEventManager.onTestShowInterstitial += TestShowInterstitial;
        InterstitialEventManager.onResetCycle += ResetCycle;
        var source = TryGet<AbstractInterstitialCyclesManager>();
        interstitialCyclesData = source?.GetInterstitialCycles() ?? [];
        startInterstitialData = source?.GetStartInterstitialDatas() ?? [];
        onInit?.Invoke();
        onInit = null;
        isInited = true;
    }

    /// <summary>This launch's position in a list, which lies inside it whatever number is stored.</summary>
    int TurnAmong(int count) => count == 0 ? 0 : ((Session - 1) % count + count) % count;

    void ShowInterstitial()
    {
        if (InterstitialTimerManager.TimeIsOver)
            TestShowInterstitial();
    }

    void TestShowInterstitial()
    {
        if (!firstShowInterstitial)
            ShowNextOfCycle();
        else if (StartInterstitial is { } offer)
            ShowInterstitial(offer);
        else
            InterstitialTimerManager.AddTime(CoolDownWithoutStartOffer);
        firstShowInterstitial = false;
    }

    void ShowNextOfCycle()
    {
        var cycle = InterstitialCycle;
        if (cycle.Count == 0)
            return;
        if (currentInterstitialDatas >= cycle.Count)
            ResetCycle();
        int position = currentInterstitialDatas;
        if (cycle[position]?.interstitialWindow == null)
        {
            Log.Error("Нет окна на элементе цикла");
            return;
        }
        ShowInterstitial(cycle[position]);
        currentInterstitialDatas = position + 1;
    }

    void ResetCycle() => currentInterstitialDatas = 0;
}
