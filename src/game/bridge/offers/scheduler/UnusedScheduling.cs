namespace Skirmish.Game;

/// <summary>A mark that is sent by a click on its object's button.</summary>
public sealed class ButtonMark : Mark
{
    Button? currentButton;

    protected override void OnEnable() => (currentButton = TryGet<Button>())?.Clicked += SendMark;

    protected override void OnDisable() => currentButton?.Clicked -= SendMark;
}

/// <summary>A mark that is sent by whatever the scene binds it to.</summary>
public sealed class CustomMark : Mark
{
    public void SendCustomMark() => SendMark();
}

/// <summary>Takes the cycle of offers back to its first entry.</summary>
public sealed class ResetButton : AbstractButtonView
{
    protected override void OnButtonClicked() => InterstitialEventManager.ResetCycle();
}
