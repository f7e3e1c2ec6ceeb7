namespace Skirmish.Game;

/// <summary>Switches a toggle on whenever it is enabled.</summary>
public sealed class EnableToggle : Component
{
    public required Toggle toggle;

    protected override void OnEnable() => toggle.IsOn = true;
}

/// <summary>Hides another object for as long as it is enabled.</summary>
public sealed class ObjectHider : Component
{
    public required SceneObject hiddenObject;

    protected override void OnEnable() => hiddenObject.SetActive(false);

    protected override void OnDisable() => hiddenObject.SetActive(true);
}

/// <summary>Keeps a parameter of its object's animator in step with its object's toggle.</summary>
public sealed class ToggleAnimation : Component
{
    public string animationBoolKey = "IsOn";

    Animator animator = null!;
    Toggle toggle = null!;

    protected override void Awake() => (animator, toggle) = (Get<Animator>(), Get<Toggle>());

    protected override void OnEnable()
    {
        Show(toggle.IsOn);
        toggle.Changed += Show;
    }

    protected override void OnDisable() => toggle.Changed -= Show;

    void Show(bool isOn) => animator.SetBool(animationBoolKey, isOn);
}

/// <summary>Gives its object's graphic another colour on request.</summary>
public sealed class Recoloring : Component
{
    Graphic? graphics;

    public void Recolor(Color color) => graphics?.Color = color;

    public void Recolor(string htmlCode)
    {
        if (Color.TryParse(htmlCode, out var color))
            Recolor(color);
    }

    protected override void Awake() => graphics = TryGet<Graphic>();
}

/// <summary>Takes an offer's object with it when it goes.</summary>
public sealed class MainMenuOfferController : Component
{
    public SceneObject? offerObject;

    protected override void OnDestroy() => offerObject?.Destroy();
}
