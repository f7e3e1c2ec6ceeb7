namespace Skirmish.Engine;

/// <summary>A control that is clicked by a press and a release on it.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    public void Click() => Clicked?.Invoke();

    internal override void OnClick() => Click();
}
