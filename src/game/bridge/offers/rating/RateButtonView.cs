namespace Skirmish.Game;

/// <summary>Hides the rate button unless its conditions hold.</summary>
public sealed class RateButtonView : Component
{
    public required ConditionManager conditionManager;

    public void SetRateButtonVisibility() => Owner.SetActive(conditionManager.IsCompleted);

    protected override void OnEnable() => SetRateButtonVisibility();
}

/// <summary>The place for a store's own rating dialog. There is none to show.</summary>
public sealed class NativeRateUs : Component
{
    public void ShowRateUs() { }
}
