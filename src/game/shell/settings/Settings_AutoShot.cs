namespace Skirmish.Game;

/// <summary>The auto-shot switch, whose texts are dimmed while it is off.</summary>
public sealed class Settings_AutoShot() : ShotSwitch<Settings_AutoShot>("AutoShotMode", onByDefault: true)
{
    const float DimmedAlpha = 0.25f;

    public Label[] buttonText = [];

    public bool IsActive => IsOn;

    public void ActiveMode() => Switch(true);

    public void DeactiveMode() => Switch(false);

    protected override void Apply()
    {
        foreach (var text in buttonText)
            text.Alpha = IsActive ? 1 : DimmedAlpha;
    }
}
