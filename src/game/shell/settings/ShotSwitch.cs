namespace Skirmish.Game;

/// <summary>A stored two-way switch that ignores taps for a moment after each change.</summary>
public abstract class ShotSwitch<T>(string preferenceKey, bool onByDefault) : SceneSingleton<T> where T : ShotSwitch<T>
{
    const float BlockSeconds = 0.1f;

    bool isBlock;
    Sequence? unblocking;

    protected bool IsOn { get; private set; }

    protected override void Awake() => Init();

    public void Init() => Switch(Preferences.GetInt(preferenceKey, onByDefault ? 1 : 0) == 1);

    public void SelectMode()
    {
        if (!isBlock)
            Switch(!IsOn);
    }

    protected void Switch(bool on)
    {
        // A tween also ends while the object is hidden, so closing the menu cannot leave the switch blocked.
        isBlock = true;
        unblocking?.Stop();
        unblocking = new Tween(BlockSeconds, RealTime: true).Play(this, progress => isBlock = progress < 1);
        IsOn = on;
        Preferences.Set(preferenceKey, on ? 1 : 0);
        Apply();
    }

    protected abstract void Apply();
}
