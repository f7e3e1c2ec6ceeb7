/*
 * Blends four values per point, one from each corner of its grid cell, where a hash of the wrapped
 * corner picks one of sixteen unit gradients.
 */
namespace Skirmish.Engine;

public static class Noise
{
    static readonly Vector2[] gradients =
        [.. Enumerable.Range(0, 16).Select(i => new Vector2(MathF.Cos(i * MathF.PI / 8), MathF.Sin(i * MathF.PI / 8)))];

    /// <summary>Smooth noise from 0 to 1 that repeats after <paramref name="period"/> units on both axes.</summary>
    public static float Perlin(float x, float y, int period = 256)
    {
        var (cellX, cellY) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var within = new Vector2(x - cellX, y - cellY);
        float across = Fade(within.X);
        // With unit gradients the blend stays within about ±0.707, so the result runs from about
        // 0.005 to 0.995.
        return 0.5f + 0.7f * float.Lerp(
            float.Lerp(Corner(0, 0), Corner(1, 0), across),
            float.Lerp(Corner(0, 1), Corner(1, 1), across),
            Fade(within.Y));

        float Corner(int right, int up)
        {
            uint hash = Wrapped(cellX + right) * 0x9E3779B1 ^ Wrapped(cellY + up) * 0x85EBCA77;
            hash = (hash ^ hash >> 15) * 0xC2B2AE3D;
            return Vector2.Dot(gradients[hash >> 28], within - new Vector2(right, up));
        }

        // The remainder keeps the sign of a negative cell, hence the second step: -1 with period
        // 256 gives 255.
        uint Wrapped(int cell) => (uint)((cell % period + period) % period);
    }

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}
