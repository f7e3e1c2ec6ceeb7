namespace Skirmish.Game;

/// <summary>A point of a screen at which an offer may open, if the configuration has switched its key on.</summary>
public class Mark : Component
{
    /// <summary>The one request that waits for the scheduler; a later mark replaces an earlier one.</summary>
    static Action? markAction;

    /// <summary>Which of the keys of <see cref="MarkData"/> it sends.</summary>
    public int index;

    /// <summary>Seconds of real time before it asks. The screen is blocked meanwhile.</summary>
    public float delay;

    public List<string> Keys => Marks.ConvertAll(mark => mark.key);
    public string? CurrentKey => Keys.ElementAtOrDefault(index);

    static List<InterstitialKey> Marks => Resources.Asset<MarkData>(MarkData.Path)?.InterstitialKeys ?? [];

    /// <summary>Whether the key is listed and switched on.</summary>
    public static bool ContainKey(string key) => Marks.Find(mark => mark.key == key) is { isShowing: true };

    public static void Send(string key)
    {
        if (ContainKey(key))
            InterstitialEventManager.ShowInterstitial();
    }

    public void SendMark()
    {
        bool wasEmpty = markAction == null;
        markAction = SendAction;
        if (wasEmpty)
            InterstitialManager.OnInitHandler(CallAction);
    }

    static void CallAction()
    {
        markAction?.Invoke();
        markAction = null;
    }

    static IEnumerable<Wait> SendInterstitialWithDelay(string key, float duration)
    {
        yield return Wait.RealSeconds(duration);
        Send(key);
    }

    void SendAction()
    {
        if (CurrentKey is not { } key)
            return;
        if (delay <= 0)
        {
            Send(key);
            return;
        }
        BlockManager.CallBlock();
        StartSequence(SendInterstitialWithDelay(key, delay));
    }
}

/// <summary>A mark that is sent whenever its screen appears.</summary>
public sealed class WindowMark : Mark
{
    public void Show() => SendMark();

    protected override void OnEnable() => SendMark();
}
