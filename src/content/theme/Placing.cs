namespace Skirmish.Content;

/// <summary>Sizes, places and adjusts a widget, and returns it, so that a screen is one expression.</summary>
public static class Placing
{
    extension(SceneObject widget)
    {
        public SceneObject Named(string name)
        {
            widget.Name = name;
            return widget;
        }

        /// <summary>0 leaves that side to the content or to the layout group around it.</summary>
        public SceneObject Sized(float width, float height) =>
            widget.Set<UiRect>(rect => rect.Size = new(width, height));

        public SceneObject Wide(float width) => widget.Set<UiRect>(rect => rect.Size = rect.Size with { X = width });

        public SceneObject High(float height) => widget.Set<UiRect>(rect => rect.Size = rect.Size with { Y = height });

        /// <summary>In a row or column, takes a share of the room that the others leave.</summary>
        public SceneObject Growing(float share = 1) => widget.Set<UiRect>(rect => rect.Grow = share);

        /// <summary>
        /// Pins it to a place of its parent, outside any layout. The offsets lead inwards from an edge, and to the
        /// right and up from the middle.
        /// </summary>
        public SceneObject At(Align place, float x = 0, float y = 0) => widget.Set<UiRect>(rect =>
        {
            rect.AnchorAt(place);
            rect.Position = new(place.Point.X == 1 ? -x : x, place.Point.Y == 1 ? -y : y);
            rect.Floats = true;
        });

        /// <summary>Covers its parent but for a margin, outside any layout.</summary>
        public SceneObject Filling(float margin = 0) => widget.Spanning(Vector2.Zero, Vector2.One, margin);

        /// <summary>Covers the part of its parent between two fractions of it, counted from the bottom left.</summary>
        public SceneObject Spanning(Vector2 from, Vector2 to, float margin = 0) => widget.Set<UiRect>(rect =>
            (rect.AnchorMin, rect.AnchorMax, rect.Size, rect.Floats) = (from, to, new(-2 * margin), true));

        public SceneObject Spaced(float spacing) => widget.Set<LayoutGroup>(group => group.Spacing = spacing);

        public SceneObject Padded(float x, float y) => widget.Set<LayoutGroup>(group => group.Padding = new(x, y));

        /// <summary>Aligns a group's children or a label's text.</summary>
        public SceneObject Aligned(Align alignment)
        {
            widget.TryGet<LayoutGroup>()?.Alignment = alignment;
            widget.TryGet<Label>()?.Alignment = alignment;
            return widget;
        }

        public SceneObject Tinted(Color color) => widget.Set<Graphic>(graphic => graphic.Color = color);

        /// <summary>Puts a plate behind a row or column.</summary>
        public SceneObject Backed(Color color, Sprite? plate = null) =>
            widget.With(new Image { Sprite = plate ?? Plates.Cut, Color = color });

        /// <summary>Gives a label or an icon a dark edge, for where no panel is behind it.</summary>
        public SceneObject Outlined() => widget.With(new Outline { Color = Theme.Shadow });

        /// <summary>Changes the first component of that type on it or below it.</summary>
        public SceneObject Set<T>(Action<T> change) where T : class
        {
            widget.Out(out T component);
            change(component);
            return widget;
        }

        /// <summary>Hands out the first component of that type on it or below it.</summary>
        public SceneObject Out<T>(out T component) where T : class
        {
            component = widget.TryGet<T>() ?? widget.GetAllBelow<T>().FirstOrDefault() ?? widget.Get<T>();
            return widget;
        }
    }
}
