using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skirmish.Engine;

/// <summary>
/// One texture that holds glyphs and drawings, each painted at the size in pixels at which it is shown.
/// </summary>
sealed class Atlas
{
    const int FirstSide = 1024, LargestSide = 4096, Gap = 1;

    readonly Dictionary<Picture, Rect> pictures = [];
    readonly List<(int Top, int Height, int Used)> shelves = [];

    public Texture Texture { get; private set; } = Blank(FirstSide);

    /// <summary>Something found no room and is missing from what was drawn.</summary>
    public bool IsFull { get; private set; }

    /// <summary>Forgets all pictures, to make room for those still in use. False when it can grow no more.</summary>
    public bool StartOver(bool grow)
    {
        if (grow && Texture.Width == LargestSide)
            return false;
        if (grow)
            Texture = Blank(2 * Texture.Width);
        pictures.Clear();
        shelves.Clear();
        IsFull = false;
        return true;
    }

    /// <summary>The picture's texture coordinates; it is painted on first use.</summary>
    public Rect Find(Picture picture)
    {
        if (pictures.TryGetValue(picture, out var uv))
            return uv;
        if (Allot(picture.Width + 2 * Gap, picture.Height + 2 * Gap) is not var (left, top))
        {
            IsFull = true;
            return default;
        }
        Paint(picture, left, top);
        float side = Texture.Width;
        return pictures[picture] =
            new((left + Gap) / side, (top + Gap) / side, picture.Width / side, picture.Height / side);
    }

    static Texture Blank(int side) => new(side, side, () => new uint[side * side]);

    (int Left, int Top)? Allot(int width, int height)
    {
        int bottom = 0;
        foreach (ref var shelf in CollectionsMarshal.AsSpan(shelves))
        {
            bottom = shelf.Top + shelf.Height;
            if (height <= shelf.Height && height * 3 > shelf.Height * 2 && shelf.Used + width <= Texture.Width)
                return ((shelf.Used += width) - width, shelf.Top);
        }
        if (bottom + height > Texture.Height || width > Texture.Width)
            return null;
        shelves.Add((bottom, height, width));
        return (0, bottom);
    }

    /// <summary>
    /// The gap repeats the picture's edge, and clear pixels take a neighbour's colour, so that filtering draws
    /// neither seams nor dark fringes.
    /// </summary>
    void Paint(Picture picture, int left, int top)
    {
        var (width, height) = (picture.Width, picture.Height);
        uint[] painted = Texture.Paint(width, height, canvas => Guard.Run(canvas, picture.Paint)).Pixels;
        for (int y = -Gap; y < height + Gap; y++)
        {
            var row = Texture.Pixels.AsSpan((top + Gap + y) * Texture.Width + left);
            for (int x = -Gap; x < width + Gap; x++)
                row[Gap + x] = At(x, y) is > 0xFFFFFF and var pixel ? pixel : MostOpaqueBeside(x, y) & 0xFFFFFF;
        }
        Texture.Change(top, height + 2 * Gap);

        uint At(int x, int y) => painted[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];

        uint MostOpaqueBeside(int x, int y) =>
            Math.Max(Math.Max(At(x - 1, y), At(x + 1, y)), Math.Max(At(x, y - 1), At(x, y + 1)));
    }
}

/// <summary>A sprite, or a glyph with its size, edge and origin, on so many pixels.</summary>
readonly record struct Picture(
    object Source, int Width, int Height, float Em = 0, float Edge = 0, Vector2 Origin = default)
{
    public void Paint(SKCanvas canvas)
    {
        if (Source is Sprite sprite)
        {
            canvas.Scale(Width / sprite.Size.X, Height / sprite.Size.Y);
            sprite.Paint!(canvas);
        }
        else
        {
            canvas.Translate(Origin.X, Origin.Y);
            ((Glyph)Source).Paint(canvas, Em, Edge);
        }
    }
}
