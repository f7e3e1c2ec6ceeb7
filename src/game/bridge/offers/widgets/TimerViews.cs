namespace Skirmish.Game.OfferTemplates;

/// <summary>Follows a countdown while it is enabled.</summary>
public abstract class AbstractTimerView : Component
{
    public required Timer timer;

    public abstract void View(TimeSpan timeSpan);

    protected override void OnEnable() => timer.OnTick += View;

    protected override void OnDisable() => timer.OnTick -= View;
}

/// <summary>Shows a countdown's minutes and seconds.</summary>
public sealed class TimerView : AbstractTimerView
{
    const string TIMER = "{0}:{1}";

    public Label? view;

    public override void View(TimeSpan timeSpan) =>
        view?.Text = string.Format(TIMER, $"{timeSpan.Minutes:D2}", $"{timeSpan.Seconds:D2}");
}

/// <summary>Shows a countdown in a time-span format of its own, such as <c>h\:mm\:ss</c>.</summary>
public sealed class FormatedTimerView : AbstractTimerView
{
    public Label? view;
    public string format = "";

    public override void View(TimeSpan timeSpan) => view?.Text = timeSpan.ToString(format);
}
