namespace Skirmish.Engine;

/// <summary>
/// The keys of one property of one object, joined by a smooth curve that never overshoots them. It eases out of the
/// first key and into the last, unless the two are equal: then it runs on through them, as a loop must.
/// </summary>
sealed class Track(string target, Property property, (float At, Vector3 Value)[] keys)
{
    readonly Vector3[] slopes = [.. Enumerable.Range(0, keys.Length).Select(index => SlopeAt(keys, index))];

    public string Target => target;
    public Property Property => property;

    public Vector3 Sample(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].At <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.At - from.At, t = (time - from.At) / span;
        return Vector3.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * (1 - t) * ((1 - t) * slopes[next - 1] - t * slopes[next]);
    }

    static Vector3 SlopeAt((float At, Vector3 Value)[] keys, int index)
    {
        int last = keys.Length - 1;
        if (last == 0 || (index % last == 0 && keys[0].Value != keys[last].Value))
            return Vector3.Zero;
        var (before, after) = (Secant((index + last - 1) % last), Secant(index % last));
        return new(Mean(before.X, after.X), Mean(before.Y, after.Y), Mean(before.Z, after.Z));

        Vector3 Secant(int from) => (keys[from + 1].Value - keys[from].Value) / (keys[from + 1].At - keys[from].At);
        static float Mean(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
    }
}
