namespace Skirmish.Engine;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control
{
    public event Action<bool>? Changed;

    /// <summary>Switching it on switches the rest of its group off first.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                Group?.Choose(this);
            Mark?.SetActive(value);
            Changed?.Invoke(value);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            if (IsOn)
                value?.Choose(this);
        }
    }

    /// <summary>An object that is shown only while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set => (field = value)?.SetActive(IsOn);
    }

    /// <summary>Does what a player's click does. In a group, the toggle that is on stays on.</summary>
    public void Click() => IsOn = Group != null || !IsOn;

    internal override void OnClick() => Click();
}

/// <summary>Lets only one of its toggles be on.</summary>
public sealed class ToggleGroup : Component
{
    Toggle? chosen;

    internal void Choose(Toggle toggle)
    {
        var former = chosen;
        chosen = toggle;
        if (former.Exists && former != toggle && former.Group == this)
            former.IsOn = false;
    }
}
