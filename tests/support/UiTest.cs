namespace Skirmish.Tests;

/// <summary>An engine with an empty canvas on a 1280 by 720 screen, where a UI unit is a pixel.</summary>
public abstract class UiTest : EngineTest
{
    UiDrawList? drawList;

    protected SceneObject Root { get; } = new SceneObject("Canvas").With(new Canvas());

    /// <summary>Puts a component in a rectangle of the screen, over all that is there.</summary>
    protected T Put<T>(T component, Rect place, string? name = null) where T : Component
    {
        var rect = new UiRect { Position = place.Min, Size = place.Size };
        rect.AnchorAt(Align.BottomLeft);
        return new SceneObject(name ?? typeof(T).Name, Root).With(rect).Add(component);
    }

    protected void Mouse(bool down, float x, float y)
    {
        InputFeed.Mouse(new(x, y), default);
        InputFeed.Key(Key.MouseLeft, down);
        RunFrames();
    }

    protected void Finger(int id, bool down, float x, float y)
    {
        InputFeed.Finger(id, down, new(x, y));
        RunFrames();
    }

    protected void Click(float x, float y)
    {
        Mouse(true, x, y);
        Mouse(false, x, y);
    }

    protected void Click(string name)
    {
        var point = Assert.NotNull(Ui.PointToClick(name));
        Click(point.X, point.Y);
    }

    protected void Type(string text)
    {
        InputFeed.Text(text);
        RunFrames();
    }

    protected UiDrawList Drawn()
    {
        (drawList ??= new()).Build();
        return drawList;
    }

    protected Rect DrawnBounds()
    {
        var corners = Drawn().Vertices.ToArray().Select(vertex => vertex.Position).ToList();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
