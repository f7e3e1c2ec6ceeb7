namespace Skirmish.Engine;

public enum Align { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

public static class Alignments
{
    extension(Align align)
    {
        /// <summary>The place in a rectangle, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
        public Vector2 Point => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
    }
}
