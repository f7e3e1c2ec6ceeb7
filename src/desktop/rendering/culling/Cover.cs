namespace Skirmish.Desktop;

/// <summary>
/// A coarse picture of how near the walls in view are. A wall counts only in the cells that it fills, and at its
/// farthest in each, so nothing that shows is ever taken for hidden.
/// </summary>
sealed class Cover
{
    const int Columns = 160, Rows = 90;

    /// <summary>Keeps rounding from letting a wall hide itself, or what is painted on it.</summary>
    const float Leeway = 0.995f;

    static readonly Vector2 Cells = new(Columns, Rows);

    /// <summary>One over the depth, which changes evenly across a flat face; 0 where there is no wall.</summary>
    readonly float[] nearness = new float[Columns * Rows];

    public void Draw(ReadOnlySpan<Wall> walls, in View view)
    {
        Array.Clear(nearness);
        var toCells = view.ToPicture * Matrix4x4.CreateScale(Columns, Rows, 1);
        foreach (ref readonly var wall in walls)
        {
            if (Vector3.Dot(wall.Normal, view.Eye - wall.A) > view.Near * 2)
                Fill(Cell(wall.A), Cell(wall.B), Cell(wall.C), Cell(wall.D));
        }

        Vector3 Cell(Vector3 corner) => Vector3.Transform(corner, toCells);
    }

    /// <summary>Whether a part of the picture, given in fractions of it, is all covered in front of a depth.</summary>
    public bool Hides(Vector2 min, Vector2 max, float depth)
    {
        var (from, to) = (Vector2.MaxNative(min * Cells, default), Vector2.MinNative(max * Cells, Cells - Vector2.One));
        var (left, width, top, limit) = ((int)from.X, (int)to.X - (int)from.X + 1, (int)to.Y, 1 / depth);
        for (int row = top; row >= (int)from.Y; row--)
        {
            for (int cell = row * Columns + left, end = cell + width; cell < end; cell++)
            {
                if (nearness[cell] <= limit)
                    return false;
            }
        }
        return true;
    }

    public bool Hides(in Bounds box, in View view)
    {
        var seen = Bounds.Empty;
        for (int i = 0; i < 8; i++)
        {
            var corner = Vector3.Lerp(box.Min, box.Max, new Vector3(i & 1, i >> 1 & 1, i >> 2));
            corner = Vector3.Transform(corner, view.ToPicture);
            if (corner.Z <= 0)
                return false;
            seen = seen.With((corner / corner.Z) with { Z = corner.Z });
        }
        return Hides(seen.Min.AsVector2(), seen.Max.AsVector2(), seen.Min.Z);
    }

    /// <summary>The corners are not yet divided by their depth, so those behind the eye need no clipping.</summary>
    void Fill(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var depths = new Vector4(a.Z, b.Z, c.Z, d.Z);
        var (across, up) = (new Vector4(a.X, b.X, c.X, d.X), new Vector4(a.Y, b.Y, c.Y, d.Y));
        if (Vector4.LessThanAll(across, default) || Vector4.GreaterThanAll(across, depths * Columns))
            return;
        var (bottom, top) = (0f, (float)Rows);
        if (Vector4.GreaterThanAll(depths, default))
        {
            up /= depths;
            bottom = Math.Max(bottom, Math.Min(Math.Min(up.X, up.Y), Math.Min(up.Z, up.W)));
            top = Math.Min(top, Math.Max(Math.Max(up.X, up.Y), Math.Max(up.Z, up.W)));
        }
        if (top - bottom < 1)
            return;

        var normal = Vector3.Cross(b - a, c - a);
        float volume = Vector3.Dot(normal, a);
        var plane = Least(normal) * Leeway;
        ReadOnlySpan<Vector3> edges = [Edge(a, b), Edge(b, c), Edge(c, d), Edge(d, a)];
        for (int row = (int)bottom; row < (int)top; row++)
        {
            var (left, right) = (0f, Columns - 1f);
            foreach (var edge in edges)
            {
                float crossing = -(edge.Y * row + edge.Z) / edge.X;
                if (float.IsNegative(edge.X))
                    right = Math.Min(right, crossing);
                else
                    left = Math.Max(left, crossing);
            }
            if (!(left <= right))
                continue;
            var cells = nearness.AsSpan(row * Columns, (int)right + 1);
            float atEdge = plane.Y * row + plane.Z;
            for (int column = (int)MathF.Ceiling(left); column < cells.Length; column++)
                cells[column] = float.MaxNative(cells[column], plane.X * column + atEdge);
        }

        Vector3 Edge(Vector3 from, Vector3 to) => Least(Vector3.Cross(from, to));

        // Shifts a slope over the picture so that at a cell's first corner it gives its least value in that cell.
        Vector3 Least(Vector3 slope)
        {
            slope /= volume;
            return slope with { Z = slope.Z + Math.Min(slope.X, 0) + Math.Min(slope.Y, 0) };
        }
    }
}
