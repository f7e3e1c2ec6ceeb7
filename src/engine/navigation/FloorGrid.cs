namespace Skirmish.Engine;

/// <summary>A place on the walkable floor: a point and the cell that it lies in.</summary>
readonly record struct Spot(int Cell, Vector3 Point);

/// <summary>The floor on which an agent has room, as square cells. A column has one cell for each storey.</summary>
sealed partial class FloorGrid
{
    public const int None = -1;
    public const float CellSize = 0.25f;

    /// <summary>The sides of a cell, as indices of its links.</summary>
    public const int East = 0, North = 1, West = 2, South = 3;

    /// <summary>Keeps a point off the border of its cell.</summary>
    const float Inset = 0.001f;

    readonly Vector3 origin;
    readonly int width, depth;

    /// <summary>The cells of column i are those from columnStarts[i] up to columnStarts[i + 1].</summary>
    readonly int[] columnStarts;
    readonly Cell[] cells;
    readonly int[] links;

    /// <summary>Cells are numbered from west to east, row after row from the south.</summary>
    public int Count => cells.Length;

    /// <summary>The cell that one can step to over that side, or <see cref="None"/>.</summary>
    public int Neighbour(int cell, int side) => links[cell * 4 + side];

    public Vector3 Middle(int cell) => Middle(cells[cell].X, cells[cell].Z) with { Y = cells[cell].Height };

    /// <summary>The cells of all storeys above and below a point.</summary>
    public (int First, int End) Column(Vector3 point)
    {
        var (x, z) = Coordinates(point);
        return Column(x, z);
    }

    /// <summary>The place on the cell's floor that is nearest to the point, seen from above.</summary>
    public Spot SpotIn(int cell, Vector3 point)
    {
        var (middle, half) = (Middle(cell), new Vector3(CellSize / 2 - Inset));
        var offset = Vector3.Clamp(point - middle, -half, half).Flat;
        return new(cell, middle + offset with { Y = Vector3.Dot(offset, cells[cell].Slope) });
    }

    /// <summary>Whether the straight line between two places stays on the floor.</summary>
    public bool IsStraight(Spot from, Spot to) => Trace(from, to.Point, slide: false) == to.Cell;

    /// <summary>Where a motion ends that slides along the edges of the floor.</summary>
    public Spot Slide(Spot from, Vector3 motion) =>
        SpotIn(Trace(from, from.Point + motion, slide: true), from.Point + motion);

    /// <summary>Follows a line to its last cell. An edge gives none or, in a slide, stops only that axis.</summary>
    int Trace(Spot from, Vector3 to, bool slide)
    {
        int cell = from.Cell;
        var (goalX, goalZ) = Coordinates(to);
        var (way, start) = (to - from.Point, from.Point - Middle(cell));
        var (leftX, leftZ) = (Math.Abs(goalX - cells[cell].X), Math.Abs(goalZ - cells[cell].Z));
        var (sideX, sideZ) = (way.X > 0 ? East : West, way.Z > 0 ? North : South);
        var (perX, perZ) = (1 / Math.Abs(way.X), 1 / Math.Abs(way.Z));
        float nextX = (CellSize / 2 - (way.X > 0 ? start.X : -start.X)) * perX;
        float nextZ = (CellSize / 2 - (way.Z > 0 ? start.Z : -start.Z)) * perZ;
        while (leftX + leftZ > 0)
        {
            bool alongX = leftZ == 0 || (leftX > 0 && nextX < nextZ);
            int next = Neighbour(cell, alongX ? sideX : sideZ);
            if (next == None && !slide)
                return None;
            if (alongX)
                (leftX, nextX) = (next == None ? 0 : leftX - 1, nextX + perX * CellSize);
            else
                (leftZ, nextZ) = (next == None ? 0 : leftZ - 1, nextZ + perZ * CellSize);
            cell = next == None ? cell : next;
        }
        return cell;
    }

    Vector3 Middle(int x, int z) => origin + new Vector3(x + 0.5f, 0, z + 0.5f) * CellSize;

    (int X, int Z) Coordinates(Vector3 point) =>
        ((int)MathF.Floor((point.X - origin.X) / CellSize), (int)MathF.Floor((point.Z - origin.Z) / CellSize));

    (int First, int End) Column(int x, int z) => (uint)x < width && (uint)z < depth
        ? (columnStarts[z * width + x], columnStarts[z * width + x + 1])
        : (0, 0);

    /// <summary>The height is that of its middle; the slope is the rise for each metre along x and z.</summary>
    readonly record struct Cell(int X, int Z, float Height, Vector3 Slope);
}
