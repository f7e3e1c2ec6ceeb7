namespace Skirmish.Engine;

/// <summary>Blends whose factor is limited to the range from 0 to 1, so that a long frame never overshoots.</summary>
public static class Blend
{
    public static float Linear(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static Vector3 Linear(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static Quaternion Linear(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    public static Quaternion Spherical(Quaternion from, Quaternion to, float t) =>
        Quaternion.Slerp(from, to, Clamp01(t));

    public static float Clamp01(float value) => value > 0 ? Math.Min(value, 1) : 0;

    /// <summary>Folds a growing value back and forth between 0 and <paramref name="length"/>.</summary>
    public static float PingPong(float value, float length) =>
        length - Math.Abs(Math.Abs(value) % (2 * length) - length);
}
