namespace Skirmish.Game;

/// <summary>The action of its object's button. Overrides of the callbacks call the base first.</summary>
public abstract class AbstractButtonView : Component
{
    protected Button button = null!;

    protected override void Awake()
    {
        button = Get<Button>();
        button.Clicked += OnButtonClicked;
    }

    protected override void OnDestroy() => button.Clicked -= OnButtonClicked;

    protected abstract void OnButtonClicked();
}
