namespace Skirmish.Engine;

/// <summary>
/// One line of text that the player edits after a click on it, until Enter, Escape or a click elsewhere.
/// </summary>
public sealed class TextField : Control
{
    public event Action<string>? Changed, EditEnded;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set
        {
            if (field == (value ??= ""))
                return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    } = "";

    /// <summary>The length at which typing stops.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>The label that shows the text.</summary>
    public Label? View { get; set; }

    /// <summary>An object that is shown only while the field is empty and not being edited.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>The field that is being edited, or null.</summary>
    internal static TextField? Focused { get; private set; }

    private protected override bool IsLit => Focused == this;

    protected override void OnEnable() => Show();

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    internal override void OnPress(Pointer pointer)
    {
        Focused = this;
        Show();
    }

    /// <summary>The Escape that ends the edit does nothing else.</summary>
    internal void ReadKeys()
    {
        Text = Typing.ApplyTo(Text, MaxLength);
        if (!Input.WasPressed(Key.Enter) && !Input.WasPressed(Key.Escape))
            return;
        Input.Consume(Key.Escape);
        EndEdit();
    }

    internal void EndEdit()
    {
        if (Focused != this)
            return;
        Focused = null;
        Show();
        EditEnded?.Invoke(Text);
    }

    void Show()
    {
        if (View != null)
            (View.Text, View.RichText, View.IsEdited) = (Text, false, Focused == this);
        Placeholder?.SetActive(Text == "" && Focused != this);
    }
}
