namespace Skirmish.Engine;

/// <summary>Rotations in the engine's terms: degrees, and Euler angles that turn about Z, then X, then Y.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion FromAngles(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

        /// <summary>The rotation without roll whose forward axis points along the direction.</summary>
        public static Quaternion Looking(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat.Length()), 0);

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Its Euler angles, each from 0 to 360.</summary>
        public Vector3 Angles
        {
            get
            {
                var (right, up, forward) =
                    (rotation * Vector3.UnitX, rotation * Vector3.UnitY, rotation * Vector3.UnitZ);
                float level = forward.Flat.Length();
                float pitch = MathF.Atan2(-forward.Y, level);
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                    : (MathF.Atan2(-right.Z, right.X), 0);
                return new(Degrees(pitch), Degrees(yaw), Degrees(roll));
            }
        }
    }

    static float Degrees(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
}
