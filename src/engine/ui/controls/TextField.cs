namespace Skirmish.Engine;

/// <summary>One line of text that the player edits after a click on it, until Enter, Escape or a click elsewhere.</summary>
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
            Changed?.Invoke(value);
        }
    } = "";

    /// <summary>The length at which typing stops.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>The label that shows the text.</summary>
    public Label? View { get; set; }

    /// <summary>An object that is shown only while the field is empty and not being edited.</summary>
    public SceneObject? Placeholder { get; set; }

    internal void EndEdit() => EditEnded?.Invoke(Text);
}
