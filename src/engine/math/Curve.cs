namespace Skirmish.Engine;

/// <summary>A value that follows straight lines between keys and holds beyond the first and the last.</summary>
public sealed class Curve(params (float At, float Value)[] keys)
{
    public float Evaluate(float at)
    {
        int next = 0;
        while (next < keys.Length && keys[next].At <= at)
            next++;
        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[Math.Min(next, keys.Length - 1)]);
        return from.At == to.At ? from.Value : float.Lerp(from.Value, to.Value, (at - from.At) / (to.At - from.At));
    }
}
