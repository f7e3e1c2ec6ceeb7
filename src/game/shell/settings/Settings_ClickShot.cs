namespace Skirmish.Game;

/// <summary>The switch between firing on a tap and firing while the on-screen button is held.</summary>
public sealed class Settings_ClickShot() : ShotSwitch<Settings_ClickShot>("ClickShotMode", onByDefault: false)
{
    public const float KnobTravel = 45;

    const float KnobSeconds = 0.025f;

    public TouchManager? touchManager;
    public required SceneObject activeImage, deactiveImage, sliderImage;

    public TouchManager.TypeShot typeShot =>
        IsOn ? TouchManager.TypeShot.shotToClick : TouchManager.TypeShot.shotToPress;

    public void ActiveClickMode() => Switch(true);

    public void ActivePressMode() => Switch(false);

    protected override void Apply()
    {
        touchManager?.typeShot = typeShot;
        activeImage.SetActive(!IsOn);
        deactiveImage.SetActive(IsOn);

        // In real time, because the settings also open from the pause menu.
        var knob = sliderImage.Get<UiRect>();
        new Tween(KnobSeconds, RealTime: true).Play(
            this, knob.Position.X, IsOn ? -KnobTravel : KnobTravel, x => knob.Position = knob.Position with { X = x });
    }
}
