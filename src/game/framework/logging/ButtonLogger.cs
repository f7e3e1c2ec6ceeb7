namespace Skirmish.Game.ZelLogging;

/// <summary>The hidden button: every sixth tap shows or hides the log console, or its password box.</summary>
public sealed class ButtonLogger : Component
{
    const int COUNT_TAPS_TO_UNLOCK = 5;

    /// <summary>Leaves the button's image visible.</summary>
    public bool enableImage;

    Button button = null!;
    int currentCountTaps;

    protected override void Awake()
    {
        button = Get<Button>();
        button.Clicked += CountTap;
        if (!enableImage)
            Get<Image>().Alpha = 0;
    }

    protected override void OnEnable() => currentCountTaps = 0;

    protected override void OnDestroy() => button.Clicked -= CountTap;

    void CountTap()
    {
        if (++currentCountTaps <= COUNT_TAPS_TO_UNLOCK)
            return;
        currentCountTaps = 0;
        ZelLoggerConsole.zelLoggerEnable = true;
    }
}
