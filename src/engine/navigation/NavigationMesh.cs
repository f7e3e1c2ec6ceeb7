using static Skirmish.Engine.FloorGrid;

namespace Skirmish.Engine;

/// <summary>The cells of a floor grid merged into rectangular patches, with gates where two patches meet.</summary>
sealed partial class NavigationMesh
{
    /// <summary>In cells. Larger patches make searches quicker and their estimates worse.</summary>
    const int LongestSide = 20;

    /// <summary>A point up to this far above a floor stands on it.</summary>
    public const float BodyReach = 1.5f;

    readonly List<Patch> patches = [];
    readonly Patch[] patchOf;

    public NavigationMesh(Solid[] solids)
    {
        Floor = new(solids);
        patchOf = new Patch[Floor.Count];
        for (int cell = 0; cell < Floor.Count; cell++)
        {
            if (patchOf[cell] == null)
                GrowPatch(cell);
        }
        patches.ForEach(FindGates);
        patches.ForEach(MarkIsland);
    }

    public FloorGrid Floor { get; }

    /// <summary>The place that best stands for a point, among those reachable from another if one is given.</summary>
    public Spot? Nearest(Vector3 point, Spot? reachedFrom = null)
    {
        var island = reachedFrom is { } from ? patchOf[from.Cell].Island : null;
        var (best, least) = ((Spot?)null, float.MaxValue);
        Consider(point, only: null);
        if (least == 0)
            return best;
        foreach (var patch in patches)
        {
            var inside = Vector3.ClampNative(point.Flat, patch.Min, patch.Max);
            if ((island == null || patch.Island == island) && (inside - point.Flat).LengthSquared() < least)
                Consider(inside, patch);
        }
        return best;

        void Consider(Vector3 column, Patch? only)
        {
            for (var (cell, end) = Floor.Column(column); cell < end; cell++)
            {
                if ((only != null && patchOf[cell] != only) || (island != null && patchOf[cell].Island != island))
                    continue;
                var spot = Floor.SpotIn(cell, point);
                float above = point.Y - spot.Point.Y, aside = (point - spot.Point).Flat.Length();
                // A floor overhead is a much worse guess than one far below.
                float off = above < 0 ? -2 * above : Math.Max(0, above - BodyReach) / 2;
                float cost = (aside < 0.01f ? 0 : aside * aside) + (off < 0.1f ? 0 : off * off);
                if (cost < least)
                    (best, least) = (spot, cost);
            }
        }
    }

    /// <summary>Takes free cells to the east, then whole free rows to the north.</summary>
    void GrowPatch(int corner)
    {
        List<int> row = [corner];
        while (row.Count < LongestSide && Floor.Neighbour(row[^1], East) is var next && IsFree(next))
            row.Add(next);
        var patch = new Patch { Min = Floor.SpotIn(corner, Floor.Middle(corner) - Vector3.One).Point.Flat };
        patches.Add(patch);
        for (int rows = 0; rows < LongestSide && IsFreeRow(row); rows++)
        {
            patch.Max = Floor.SpotIn(row[^1], Floor.Middle(row[^1]) + Vector3.One).Point.Flat;
            patch.Edges[West].Add(row[0]);
            patch.Edges[East].Add(row[^1]);
            patch.Edges[North] = row;
            if (rows == 0)
                patch.Edges[South] = row;
            foreach (int cell in row)
                patchOf[cell] = patch;
            row = row.ConvertAll(cell => Floor.Neighbour(cell, North));
        }
    }

    bool IsFree(int cell) => cell != None && patchOf[cell] == null;

    bool IsFreeRow(List<int> row)
    {
        for (int i = 0; i < row.Count; i++)
        {
            if (!IsFree(row[i]) || (i > 0 && Floor.Neighbour(row[i - 1], East) != row[i]))
                return false;
        }
        return true;
    }

    void FindGates(Patch patch)
    {
        for (int side = East; side <= South; side++)
        {
            var edge = patch.Edges[side];
            for (int first = 0, last = 0; first < edge.Count; first = ++last)
            {
                if (Beyond(edge[first], side) is not { } other)
                    continue;
                while (last + 1 < edge.Count && Beyond(edge[last + 1], side) == other)
                    last++;
                var (a, b) = (PostAt(edge[first], side), PostAt(edge[last], side));
                patch.Gates.Add(side is North or West ? new(other, a, b) : new(other, b, a));
            }
        }
    }

    Patch? Beyond(int cell, int side) => Floor.Neighbour(cell, side) is var next and not None ? patchOf[next] : null;

    Post PostAt(int cell, int side)
    {
        int beyond = Floor.Neighbour(cell, side);
        return new((Floor.Middle(cell) + Floor.Middle(beyond)) / 2, cell, beyond);
    }

    static void MarkIsland(Patch seed)
    {
        Stack<Patch> open = new([seed]);
        while (open.TryPop(out var patch))
        {
            if (patch.Island != null)
                continue;
            patch.Island = seed;
            patch.Gates.ForEach(gate => open.Push(gate.To));
        }
    }

    /// <summary>The way into a neighbouring patch, with its ends as one who goes through it sees them.</summary>
    sealed record Gate(Patch To, Post Left, Post Right);

    /// <summary>An end of a gate, midway between the cells before and behind it.</summary>
    readonly record struct Post(Vector3 Point, int Before, int Behind);

    sealed class Patch
    {
        /// <summary>Its south-west and north-east corners, without height.</summary>
        public Vector3 Min, Max;

        /// <summary>The cells along each side, from west to east or from south to north.</summary>
        public readonly List<int>[] Edges = [[], [], [], []];
        public readonly List<Gate> Gates = [];

        /// <summary>The same patch for all that can be reached from one another.</summary>
        public Patch? Island;

        /// <summary>How the latest search that came here did so.</summary>
        public Visit Visit;
    }
}
