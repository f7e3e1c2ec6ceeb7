namespace Skirmish.Engine;

/// <summary>What a player sees and can reach on all canvases and in the debug GUI.</summary>
public static class Ui
{
    /// <summary>Where a control is tried, in fractions of its width and of its height.</summary>
    static readonly float[] spots = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    /// <summary>True while a text field takes what is typed.</summary>
    public static bool IsEditingText => TextField.Focused != null || GuiItems.All.Exists(item => item.Font.IsEdited);

    /// <summary>Every text that shows, without its colour tags, back to front.</summary>
    public static List<string> VisibleTexts() =>
    [
        .. Labels().Select(shown => shown.Label.PlainText),
        .. GuiItems.All.Where(item => item.Text != "").Select(item => item.PlainText),
    ];

    /// <summary>The controls that a click would reach now: object names, and the debug GUI's captions.</summary>
    public static List<string> ReachableControls() => [.. Reachable().Select(control => control.Name)];

    /// <summary>A screen point at which a click reaches the control, or null when it is missing or covered.</summary>
    public static Vector2? PointToClick(string name) =>
        Reachable().Where(control => control.Name == name).Select(control => (Vector2?)control.Point).FirstOrDefault();

    /// <summary>Describes each visible label that is cut short, leaves the screen or lacks a glyph.</summary>
    public static List<string> TextProblems()
    {
        List<string> problems = [];
        var screen = Rect.Between(-Vector2.One, Screen.Size + Vector2.One);
        foreach (var (label, placement) in Labels())
        {
            var layout = label.Layout.Fit(placement.Size);
            string subject = $"{label.Owner.Parent}/{label.Owner} \"{label.PlainText}\"";
            if (layout.IsCut && label.RichText)
                problems.Add($"{subject} does not fit its box");
            if (!screen.Contains(placement.ScreenRect.Min) || !screen.Contains(placement.ScreenRect.Max))
                problems.Add($"{subject} leaves the screen");
            if (layout.MissingCharacters is not "" and var missing)
                problems.Add($"{subject} has no glyph for {missing}");
        }
        return problems;
    }

    static IEnumerable<(Label Label, Placement Placement)> Labels() =>
        from shown in new UiTree().Collect().Nodes
        from label in shown.Node.Components.OfType<Label>()
        where label is { Enabled: true, Alpha: > 0, Text: not "" }
        select (label, shown.Placement);

    static IEnumerable<(string Name, Vector2 Point)> Reachable()
    {
        var tree = new UiTree().Collect();
        foreach (var (node, placement, _) in tree.Nodes)
        {
            bool Reaches(Vector2 spot) => GuiItems.At(spot) == null && tree.At(spot) == node;
            if (node.Components.Any(component => component is Control { Enabled: true })
                && FirstSpot(placement.ScreenRect, Reaches) is { } point)
                yield return (node.Name, point);
        }
        foreach (var item in GuiItems.All)
        {
            if (item.Role == GuiRole.Button
                && FirstSpot(item.ScreenRect, spot => GuiItems.At(spot) == item) is { } point)
                yield return (item.PlainText.Trim(), point);
        }
    }

    static Vector2? FirstSpot(Rect bounds, Func<Vector2, bool> reaches) => spots
        .SelectMany(y => spots.Select(x => bounds.Min + bounds.Size * new Vector2(x, y)))
        .Where(spot => Rect.Between(Vector2.Zero, Screen.Size).Contains(spot) && reaches(spot))
        .Select(spot => (Vector2?)spot).FirstOrDefault();
}
