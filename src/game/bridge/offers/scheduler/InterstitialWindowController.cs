namespace Skirmish.Game;

/// <summary>The parent of all offer windows. It keeps one open at a time, and makes each of them only once.</summary>
public sealed class InterstitialWindowController : Component
{
    /// <summary>Every instance made so far; all but the current one are free to be opened again.</summary>
    readonly List<WindowPool> interstitialWindowInPool = [];

    WindowPool? currentInterstitialWindow;

    protected override void OnEnable() => InterstitialEventManager.onActivateInterstitialWindow += Activate;

    protected override void OnDisable() => InterstitialEventManager.onActivateInterstitialWindow -= Activate;

    void Activate(InterstitialWindow? window, bool open)
    {
        bool isOneOpen = (currentInterstitialWindow?.interstitialWindow).Exists;
        if (open && !isOneOpen)
            Show(window);
        else if (!open && isOneOpen && InstanceOf(window) != null)
            CloseCurrent();
    }

    void Show(InterstitialWindow? window)
    {
        if (window == null)
        {
            Log.Error("Вызов пустого окна");
            return;
        }
        // A new window wakes only once it counts as the open one.
        Scenes.Build(() => currentInterstitialWindow = InstanceOf(window) ?? Create(window));
        currentInterstitialWindow?.interstitialWindow.SetActive(true);
    }

    void CloseCurrent()
    {
        currentInterstitialWindow?.interstitialWindow.SetActive(false);
        currentInterstitialWindow = null;
    }

    WindowPool? InstanceOf(InterstitialWindow? window) =>
        interstitialWindowInPool.Find(made => made.Id == window?.Id && made.interstitialWindow.Exists);

    WindowPool Create(InterstitialWindow window)
    {
        var made = new WindowPool(window.Id, window.IntestitialWindowPrefab.Create(Owner));
        made.interstitialWindow.Name = window.Id;
        interstitialWindowInPool.Add(made);
        return made;
    }

    sealed record WindowPool(string Id, SceneObject interstitialWindow);
}
