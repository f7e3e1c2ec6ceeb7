namespace Skirmish.Engine;

// A path is found as a chain of gates (A*), pulled taut through them, and then rid of the corners that it can cut.
sealed partial class NavigationMesh
{
    readonly PriorityQueue<Patch, float> open = new();
    readonly List<Gate> gates = [];
    int search;

    /// <summary>Fills in the corners after the start, the last being the goal, which must be reachable.</summary>
    public void FindPath(Spot start, Spot goal, List<Spot> corners)
    {
        corners.Clear();
        if (!Floor.IsStraight(start, goal))
        {
            FindGates(start, goal);
            PullTaut(start, goal, corners);
        }
        corners.Add(goal);
        for (int i = 0; i < corners.Count - 1;)
        {
            if (Floor.IsStraight(i == 0 ? start : corners[i - 1], corners[i + 1]) && !IsOnlyWayOn(corners, i))
                corners.RemoveAt(i);
            else
                i++;
        }
    }

    /// <summary>Whether the path goes on straight from this corner but not from the next, in a notch.</summary>
    bool IsOnlyWayOn(List<Spot> corners, int i) => i + 2 < corners.Count
        && !Floor.IsStraight(corners[i + 1], corners[i + 2]) && Floor.IsStraight(corners[i], corners[i + 2]);

    void FindGates(Spot start, Spot goal)
    {
        var (first, last) = (patchOf[start.Cell], patchOf[goal.Cell]);
        first.Visit = new(++search, null, null, start.Point, 0, 0);
        open.Clear();
        open.Enqueue(first, 0);
        while (open.TryDequeue(out var patch, out float estimate) && patch != last)
        {
            var visit = patch.Visit;
            if (estimate > visit.Estimate)
                continue;
            patch.Visit = visit with { Estimate = float.MinValue };
            foreach (var gate in patch.Gates)
            {
                var entry = Crossing(gate, visit.Entry, goal.Point);
                float walked = visit.Walked + Vector3.Distance(visit.Entry, entry);
                float whole = walked + Vector3.Distance(entry, goal.Point);
                if (gate.To.Visit.Search == search && gate.To.Visit.Estimate <= whole)
                    continue;
                gate.To.Visit = new(search, patch, gate, entry, walked, whole);
                open.Enqueue(gate.To, whole);
            }
        }
        gates.Clear();
        for (var patch = last; patch.Visit.Search == search && patch.Visit.From is { } before; patch = before)
            gates.Add(patch.Visit.Through!);
        gates.Reverse();
    }

    /// <summary>The point of a gate that makes the way from one point to another through it shortest.</summary>
    static Vector3 Crossing(Gate gate, Vector3 from, Vector3 to)
    {
        var (left, span) = (gate.Left.Point, gate.Right.Point - gate.Left.Point);
        float before = Math.Abs(Side(span, from - left)), after = Math.Abs(Side(span, to - left));
        if (before + after < 1e-6f)
            return left;
        var onLine = Vector3.Lerp(from, to, before / (before + after));
        return left + span * Blend.Clamp01(Vector3.Dot(onLine - left, span.Flat) / span.Flat.LengthSquared());
    }

    /// <summary>Narrows a funnel gate by gate; where its sides cross, the path has a corner.</summary>
    void PullTaut(Spot start, Spot goal, List<Spot> corners)
    {
        var (apex, end) = (new Post(start.Point, start.Cell, start.Cell), new Post(goal.Point, goal.Cell, goal.Cell));
        var (left, right, leftGate, rightGate) = (apex, apex, -1, -1);
        for (int i = 0; i <= gates.Count; i++)
        {
            var (newLeft, newRight) = i < gates.Count ? (gates[i].Left, gates[i].Right) : (end, end);
            bool roundsLeft = Turn(apex, left, newRight) < 0, roundsRight = Turn(apex, right, newLeft) > 0;
            if (roundsLeft || roundsRight)
            {
                (apex, i) = roundsLeft ? (left, leftGate) : (right, rightGate);
                (left, right, leftGate, rightGate) = (apex, apex, i, i);
                corners.Add(new(apex.Before, Floor.Middle(apex.Before)));
                corners.Add(new(apex.Behind, Floor.Middle(apex.Behind)));
                continue;
            }
            if (Turn(apex, left, newLeft) >= 0)
                (left, leftGate) = (newLeft, i);
            if (Turn(apex, right, newRight) <= 0)
                (right, rightGate) = (newRight, i);
        }
    }

    static float Turn(Post apex, Post side, Post other) => Side(side.Point - apex.Point, other.Point - apex.Point);

    /// <summary>Positive when the offset lies to the right of the direction, seen from above.</summary>
    static float Side(Vector3 direction, Vector3 offset) => direction.Z * offset.X - direction.X * offset.Z;

    /// <summary>The estimate is of the whole way through the patch; the lowest number marks it settled.</summary>
    readonly record struct Visit(int Search, Patch? From, Gate? Through, Vector3 Entry, float Walked, float Estimate);
}
