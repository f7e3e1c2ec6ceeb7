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
