/*
 * Builds the skin picker: a showcase with a large preview and a name, above a grid of skins.
 * SkinSelector gets the grid, the entry template and the preview, and its selection callback
 * updates the name. Entry makes one tile, whose SkinCaption names it when it starts.
 */
using static Skirmish.Content.Widgets;

namespace Skirmish.Content;

/// <summary>The skins to pick from, under a large picture of the one that is equipped.</summary>
static class SkinsScreen
{
    const int Columns = 4;

    static readonly Vector2 cell = new(192, 96);

    public static SceneObject Build(Action back)
    {
        var preview = Picture("SkinPreview", Armoury.Entries[0].Sprite).Filling(Theme.Small).Add<UISkinPreview>();
        var name = Heading(Armoury.NameOf(Armoury.Entries[0].Id)).At(Align.BottomLeft, Theme.Medium, Theme.Medium);
        var list = Grid(Columns, cell).Named("Skins");
        // The height fits whole rows with gaps only between them: ten entries would give ceil(10 /
        // 4) = 3 rows, so 3 × 96 plus two small gaps. The cast to float matters, as integer
        // division would drop a partly filled last row.
        list.High(MathF.Ceiling((float)Armoury.Entries.Count / Columns) * (cell.Y + Theme.Small) - Theme.Small)
            .Add(new SkinSelector
            {
                defaultSkin = Armoury.Entries[0],
                itemSkins = Armoury.Entries[1..],
                group = list.Add<ToggleGroup>(),
                entryTemplate = new Template("Skin", Entry),
                abstractProfileBase = Armoury.Profiles,
                skinPreview = preview,
                isEnablePreview = true,
                onSelectItem = item => name.Get<Label>().Text = Armoury.NameOf(item.id),
            });

        // Declared ahead of its value because close captures it; the return statement assigns it
        // before any click can run close.
        SceneObject screen = null!;
        // Hides this screen first and then calls back; the button and the escape key share it.
        Action close = (() => screen.SetActive(false)) + back;
        return screen = Dialog("SkinsMenu", "[skins]", Columns * (cell.X + Theme.Small) + Theme.Huge,
                Box("Showcase", preview.Owner, name).High(200).Backed(Theme.Card),
                list,
                Row(Button("BackButton", "[back]", close, Icons.Back), Spacer()))
            .Appearing().OnEscape(close.Invoke);
    }

    static SceneObject Entry()
    {
        // The picture spans all but 16% of the tile's height, and the name sits at the bottom
        // left.
        var entry = Choice(
            "Skin",
            Picture("Rifle", null).Spanning(new(0, 0.16f), Vector2.One, Theme.Small).Out(out Image rifle),
            Text("", Theme.CaptionSize).At(Align.BottomLeft, Theme.Small + Theme.Tiny, Theme.Small)
                .Out(out Label name));
        var view = new SkinView { itemToggle = entry.Get<Toggle>(), icon = rifle };
        return entry.With(view, new SkinCaption(view, name));
    }

    /// <summary>Names an entry after its skin and gives it its sound, once the list has set it up.</summary>
    sealed class SkinCaption(SkinView view, Label name) : Component
    {
        /// <summary>
        /// The caption waits for Start because Entry creates the view without its svd.
        /// </summary>
        protected override void Start()
        {
            (Owner.Name, name.Text) = ($"Skin_{view.svd.Id}", Armoury.NameOf(view.svd.Id));
            Owner.OnChosen();
        }
    }
}
