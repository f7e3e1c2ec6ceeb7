namespace Skirmish.Engine;

// How the cells are found: every upward face is sampled, and what is too near a wall, a roof or a ledge is dropped.
sealed partial class FloorGrid
{
    const float WallClearance = 0.45f, Headroom = 1.9f, StepHeight = 0.4f;

    /// <summary>There must be floor this many cells away on every side, no further down than a slope goes.</summary>
    const int LedgeClearance = 2;
    const float LedgeDrop = LedgeClearance * CellSize + 0.01f;

    /// <summary>Samples of one column that are nearer than this are the same floor.</summary>
    const float SameFloor = StepHeight + 0.05f;

    public FloorGrid(Solid[] solids)
    {
        var (min, max) = solids.Length == 0 ? default : (
            solids.Select(solid => solid.Center - solid.Extents).Aggregate(Vector3.Min),
            solids.Select(solid => solid.Center + solid.Extents).Aggregate(Vector3.Max));
        origin = min.Flat;
        (width, depth) = Coordinates(max + new Vector3(CellSize));
        columnStarts = new int[width * depth + 1];

        // Until the unfit ones are dropped, the grid holds every sample.
        cells = Arrange(Sample(solids));
        bool[] cramped = FindCramped(solids);
        cells = Arrange([.. cells.Where((cell, i) => !cramped[i] && !IsCovered(i) && !IsNearLedge(cell))]);

        links = new int[cells.Length * 4];
        for (int i = 0; i < cells.Length; i++)
        {
            var (x, z, height, _) = cells[i];
            links[i * 4 + East] = CellNear(x + 1, z, height, StepHeight);
            links[i * 4 + North] = CellNear(x, z + 1, height, StepHeight);
            links[i * 4 + West] = CellNear(x - 1, z, height, StepHeight);
            links[i * 4 + South] = CellNear(x, z - 1, height, StepHeight);
        }
    }

    List<Cell> Sample(Solid[] solids)
    {
        List<Cell> samples = new(width * depth * 2);
        foreach (var solid in solids)
        {
            float above = solid.Center.Y + solid.Extents.Y + 1;
            foreach (var (x, z) in ColumnsUnder(solid, margin: 0))
            {
                var from = new Probe(Middle(x, z) with { Y = above });
                if (solid.Sweep(from, -Vector3.UnitY, float.MaxValue, out float drop, out var normal)
                    && normal.Y >= CharacterBody.SteepestGround)
                {
                    samples.Add(new(x, z, above - drop, -normal.Flat / normal.Y));
                }
            }
        }
        return samples;
    }

    /// <summary>Sorts cells into their columns and notes where each column starts.</summary>
    Cell[] Arrange(List<Cell> unsorted)
    {
        Array.Clear(columnStarts);
        foreach (var cell in unsorted)
            columnStarts[cell.Z * width + cell.X]++;
        for (int column = 1; column < columnStarts.Length; column++)
            columnStarts[column] += columnStarts[column - 1];
        var sorted = new Cell[unsorted.Count];
        foreach (var cell in unsorted)
            sorted[--columnStarts[cell.Z * width + cell.X]] = cell;
        return sorted;
    }

    /// <summary>Marks the cells on which a body, from the height of a step up, would touch something.</summary>
    bool[] FindCramped(Solid[] solids)
    {
        const float HalfLength = (Headroom - StepHeight) / 2 - WallClearance;
        bool[] cramped = new bool[cells.Length];
        foreach (var solid in solids)
        {
            var (bottom, top) = (solid.Center.Y - solid.Extents.Y, solid.Center.Y + solid.Extents.Y);
            foreach (var (x, z) in ColumnsUnder(solid, WallClearance))
            {
                for (var (i, end) = Column(x, z); i < end; i++)
                {
                    if (cramped[i] || top <= cells[i].Height + StepHeight || bottom >= cells[i].Height + Headroom)
                        continue;
                    var waist = Middle(i) + Vector3.UnitY * (StepHeight + Headroom) / 2;
                    cramped[i] = solid.Gap(new(waist, HalfLength, WallClearance), out _) < 0;
                }
            }
        }
        return cramped;
    }

    /// <summary>Whether another sample lies just above it; of two at one height the first stays.</summary>
    bool IsCovered(int cell)
    {
        for (var (other, end) = Column(cells[cell].X, cells[cell].Z); other < end; other++)
        {
            float above = cells[other].Height - cells[cell].Height;
            if (above is > 0 and < SameFloor || (above == 0 && other < cell))
                return true;
        }
        return false;
    }

    bool IsNearLedge(Cell cell)
    {
        const int Far = LedgeClearance, Near = Far - 1;
        return Lacks(Far, 0) || Lacks(-Far, 0) || Lacks(0, Far) || Lacks(0, -Far)
            || Lacks(Near, Near) || Lacks(Near, -Near) || Lacks(-Near, Near) || Lacks(-Near, -Near);

        bool Lacks(int x, int z) => CellNear(cell.X + x, cell.Z + z, cell.Height, LedgeDrop) == None;
    }

    int CellNear(int x, int z, float height, float tolerance)
    {
        for (var (i, end) = Column(x, z); i < end; i++)
        {
            if (Math.Abs(cells[i].Height - height) <= tolerance)
                return i;
        }
        return None;
    }

    IEnumerable<(int X, int Z)> ColumnsUnder(Solid solid, float margin)
    {
        var extents = solid.Extents + new Vector3(margin);
        var (first, last) = (Coordinates(solid.Center - extents), Coordinates(solid.Center + extents));
        for (int z = Math.Max(first.Z, 0); z <= Math.Min(last.Z, depth - 1); z++)
        {
            for (int x = Math.Max(first.X, 0); x <= Math.Min(last.X, width - 1); x++)
                yield return (x, z);
        }
    }
}
