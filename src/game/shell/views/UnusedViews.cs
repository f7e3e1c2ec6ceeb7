/*
 * These small components hook into their objects' lifecycle callbacks and do nothing until the
 * engine or a button calls them. InverseToggleEvent and ToggleSelector both listen to
 * Toggle.Changed, the first to pass the value on, the second to keep its index in step with the
 * toggles. FirstTimeDisable shares one counter among its instances, while ButtonSceneLoader only
 * reacts to its click.
 */
namespace Skirmish.Game;

/// <summary>Passes on the opposite of its object's toggle.</summary>
public sealed class InverseToggleEvent : Component
{
    public delegate void BoolValueEvent(bool value);

    public BoolValueEvent? onValueChanged;

    Toggle toggle = null!;

    protected override void Awake() => toggle = Get<Toggle>();

    protected override void OnEnable() => toggle.Changed += OnChangeValue;

    protected override void OnDisable() => toggle.Changed -= OnChangeValue;

    void OnChangeValue(bool value) => onValueChanged?.Invoke(!value);
}

/// <summary>Keeps objects hidden until components of its kind have been enabled often enough in this run.</summary>
public sealed class FirstTimeDisable : Component
{
    /// <summary>
    /// Static, so enabling any instance counts for all of them. With countToShow at 2, the first
    /// enabling gives 1 &gt;= 2 and hides the objects, and the second shows them.
    /// </summary>
    static int countShow;

    public int countToShow = 2;
    public SceneObject[] disabledObjects = [];

    protected override void OnEnable() => EnableObjects(++countShow >= countToShow);

    public void EnableObjects(bool enable) => disabledObjects.SetActive(enable);
}

/// <summary>A button that leads to another scene.</summary>
public sealed class ButtonSceneLoader : AbstractButtonView
{
    public required string sceneName;

    protected override void OnButtonClicked() => Scenes.LoadInBackground(sceneName);
}

/// <summary>Steps through the toggles on and below its object, round and round.</summary>
public sealed class ToggleSelector : Component
{
    public ToggleGroup? group;

    List<Toggle> toggles = [];
    int selectedToggle = -1;

    protected override void Awake() => CheckToggles();

    protected override void OnChildrenChanged() => CheckToggles();

    public void NextToggle() => SwitchOn(selectedToggle + 1 < toggles.Count ? selectedToggle + 1 : 0);

    /// <summary>
    /// Both 0 and -1, which means that no toggle is on, wrap to the last toggle.
    /// </summary>
    public void PreviousToggle() => SwitchOn(selectedToggle > 0 ? selectedToggle - 1 : toggles.Count - 1);

    void SwitchOn(int index)
    {
        if (toggles.Count > 0)
            toggles[selectedToggle = index].IsOn = true;
    }

    void CheckToggles()
    {
        // The old list must be unsubscribed before it is replaced, or toggles that stay would call
        // the handler twice.
        toggles.ForEach(toggle => toggle.Changed -= FindToggleIndex);
        toggles = Owner.GetAllBelow<Toggle>().FindAll(toggle => toggle.Owner.IsActive);
        toggles.ForEach(toggle => toggle.Changed += FindToggleIndex);
        FindToggleIndex(true);
    }

    void FindToggleIndex(bool value)
    {
        // Toggles that go off are ignored, so the index moves only when one comes on.
        if (value)
            selectedToggle = toggles.FindLastIndex(toggle => toggle.IsOn);
    }
}
