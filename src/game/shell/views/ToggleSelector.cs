/*
 * Keeps a list of the active toggles and the index of the one that is on, rebuilt on waking and
 * when the children change. The toggles' Changed events keep the index right when one is switched
 * on from elsewhere.
 */
namespace Skirmish.Game;

/// <summary>Steps through the toggles on and below its object, round and round.</summary>
public sealed class ToggleSelector : Component
{
    public ToggleGroup? group;

    List<Toggle> toggles = [];
    int selectedToggle = -1;

    protected override void Awake() => CheckToggles();

    protected override void OnChildrenChanged() => CheckToggles();

    public void NextToggle() => SwitchOn(selectedToggle + 1 < toggles.Count ? selectedToggle + 1 : 0);

    public void PreviousToggle() => SwitchOn(selectedToggle > 0 ? selectedToggle - 1 : toggles.Count - 1);

    void SwitchOn(int index)
    {
        if (toggles.Count > 0)
            toggles[selectedToggle = index].IsOn = true;
    }

    void CheckToggles()
    {
        // Without this, a toggle that stays in the list would be subscribed twice.
        toggles.ForEach(toggle => toggle.Changed -= FindToggleIndex);
        toggles = Owner.GetAllBelow<Toggle>().FindAll(toggle => toggle.Owner.IsActive);
        toggles.ForEach(toggle => toggle.Changed += FindToggleIndex);
        FindToggleIndex(true);
    }

    void FindToggleIndex(bool value)
    {
        // With none on this is -1, from which the next step goes to the first toggle and the
        // previous one to the last.
        if (value)
            selectedToggle = toggles.FindLastIndex(toggle => toggle.IsOn);
    }
}
