namespace Skirmish.Engine;

/// <summary>A rectangle by its corner with the least coordinates and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => Min + Size;
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public readonly bool Contains(Vector2 point) =>
        point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>What the two have in common; it has no area when they do not meet.</summary>
    public readonly Rect Within(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The largest rectangle of that shape in its middle, in whole numbers.</summary>
    public readonly Rect Fitting(Vector2 shape)
    {
        var size = Vector2.Round(shape * Math.Min(Width / shape.X, Height / shape.Y));
        var min = Vector2.Round(Center - size / 2);
        return Between(min, min + size);
    }
}
