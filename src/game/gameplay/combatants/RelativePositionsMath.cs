namespace Skirmish.Game;

/// <summary>Where one object lies as seen from another, for the damage indicator.</summary>
public static class RelativePositionsMath
{
    public static Vector3 GetDirectionToTarget(SceneObject origin, SceneObject target) =>
        (target.Position - origin.Position).Normalized;

    public static Vector3 NullifyY(Vector3 v) => v.Flat;

    /// <summary>Degrees about the up axis: positive for a target on the right, +180 for one straight behind.</summary>
    public static float GetSignedAngle(SceneObject me, SceneObject target)
    {
        var forward = NullifyY(me.Forward);
        var direction = NullifyY(GetDirectionToTarget(me, target));
        float side = Vector3.Cross(forward, direction).Y;
        float size = float.RadiansToDegrees(MathF.Atan2(Math.Abs(side), Vector3.Dot(forward, direction)));
        return side >= 0 ? size : -size;
    }

    /// <summary>Degrees counter-clockwise on the screen: 90 for a target on the left, 270 on the right.</summary>
    public static float GetAngleInDegrees(SceneObject me, SceneObject target)
    {
        float angle = GetSignedAngle(me, target);
        return angle is > -180 and <= 0 ? Math.Abs(angle) : 360 - angle;
    }

    public static Quaternion GetRotationForward(SceneObject me, SceneObject target) =>
        Quaternion.FromAngles(0, 0, GetAngleInDegrees(me, target));
}
