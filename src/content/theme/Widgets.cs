namespace Skirmish.Content;

/// <summary>
/// What screens are made of; see also <see cref="Placing"/>. A widget is as large as its content until it is sized.
/// Captions with [keys] are translated.
/// </summary>
public static partial class Widgets
{
    public static SceneObject Canvas(string name, int sortOrder, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).With(new Canvas { SortOrder = sortOrder }).Holding(children);

    /// <summary>An empty rectangle, for children that are placed by hand.</summary>
    public static SceneObject Box(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).With(new UiRect()).Holding(children);

    /// <summary>A box that covers its parent.</summary>
    public static SceneObject Page(string name, params IEnumerable<SceneObject> children) =>
        Box(name, children).Filling();

    /// <summary>A page that dims what is behind it and keeps the pointer from it.</summary>
    public static SceneObject Overlay(string name, params IEnumerable<SceneObject> children) =>
        Page(name, children).With(new Image { Color = Theme.Scrim, BlocksPointer = true });

    public static SceneObject Row(params IEnumerable<SceneObject> children) =>
        Box("Row", children).With(new RowLayout { Spacing = Theme.Medium });

    public static SceneObject Column(params IEnumerable<SceneObject> children) =>
        Box("Column", children).With(new ColumnLayout { Spacing = Theme.Small, Alignment = Align.Top });

    public static SceneObject Grid(int columns, Vector2 cell, params IEnumerable<SceneObject> children) =>
        Box("Grid", children).With(new GridLayout { Columns = columns, CellSize = cell, Spacing = Theme.Small });

    /// <summary>Takes up the room that is left in a row or column.</summary>
    public static SceneObject Spacer() => Box("Spacer").Growing();

    public static SceneObject Gap(float size) => Box("Gap").Sized(size, size);

    /// <summary>A thin line across a column.</summary>
    public static SceneObject Divider() => Box("Divider").High(1).With(new Image { Color = Theme.Hairline });

    /// <summary>A column on a dark plate.</summary>
    public static SceneObject Panel(string name, params IEnumerable<SceneObject> children) =>
        Column(children).Named(name).Padded(Theme.Large, Theme.Large).Spaced(Theme.Medium)
            .With(new Image { Sprite = Plates.Panel, BlocksPointer = true });

    /// <summary>A row on a faint plate: one line of a list.</summary>
    public static SceneObject Card(string name, params IEnumerable<SceneObject> children) =>
        Row(children).Named(name).Padded(Theme.Medium, Theme.Small).Backed(Theme.Card);

    public static SceneObject Dialog(string name, string title, params IEnumerable<SceneObject> children) =>
        Dialog(name, title, Theme.DialogWidth, children);

    /// <summary>An overlay with a titled panel, named "Panel", in its middle.</summary>
    public static SceneObject Dialog(
        string name, string title, float width, params IEnumerable<SceneObject> children) =>
        Overlay(name, Panel("Panel", [Header(title), .. children]).Wide(width));

    /// <summary>A title over a rule; anything else stands at the title's right.</summary>
    public static SceneObject Header(string title, params IEnumerable<SceneObject> atRight) => Column(
        Row([Title(title).Aligned(Align.Left).Growing(), .. atRight]),
        Divider().Holding(
            Box("Accent").Sized(Theme.Huge + Theme.Large, 3).At(Align.Left).With(new Image { Color = Theme.Accent })),
        Gap(0)).Named("Header");

    /// <summary>A sprite at its own size; when sized, it keeps its shape.</summary>
    public static SceneObject Picture(string name, Sprite? sprite) =>
        Box(name).With(new Image { Sprite = sprite, KeepAspect = true });

    public static SceneObject Icon(Sprite sprite, float size = Theme.IconSize, Color? color = null) =>
        Picture("Icon", sprite).Sized(size, size).Tinted(color ?? Theme.Ink);

    /// <summary>A hollow with a child, named "Fill", whose fill amount shows a share.</summary>
    public static SceneObject Bar(string name, out Image fill, Color? color = null) =>
        Box(name, Page("Fill").Backed(color ?? Theme.Accent, Plates.Rounded).Out(out fill))
            .High(10).Backed(Theme.Well, Plates.Rounded);
}
