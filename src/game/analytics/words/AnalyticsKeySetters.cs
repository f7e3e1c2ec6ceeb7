namespace Skirmish.Game;

/// <summary>Sets an analytics word when its button is clicked.</summary>
public sealed class ButtonSetAnalyticsKey : AbstractButtonView
{
    public required string key, value;

    protected override void OnButtonClicked() => AnalyticsDictionaryExtensions.SetAnalyticsWord(key, value);
}

/// <summary>Sets an analytics word when the banner's cross is clicked.</summary>
public sealed class CrossClickedAnalyticsKey : AbstractBottomCrossHandler
{
    public required string key, value;

    protected override void CrossButtonClicked() => AnalyticsDictionaryExtensions.SetAnalyticsWord(key, value);
}
