namespace Skirmish.Engine;

public static class Vectors
{
    extension(Vector3 vector)
    {
        /// <summary>Its direction with length 1, or zero when it has none.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>The vector, shortened if it is longer than that.</summary>
        public Vector3 Limited(float length) => vector.Length() > length ? vector.Normalized * length : vector;
    }
}
