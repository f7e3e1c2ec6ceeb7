namespace Skirmish.Game;

/// <summary>Writes a source's text into its object's label whenever it is enabled.</summary>
public sealed class ComponentIngoingText : Component
{
    public required AbstractIngoingText ingoingText;

    Label text = null!;

    protected override void Awake() => text = Get<Label>();

    protected override void OnEnable() => text.Text = ingoingText;
}
