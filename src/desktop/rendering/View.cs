namespace Skirmish.Desktop;

/// <summary>What a camera sees. The one place where the engine's space becomes OpenGL's.</summary>
readonly struct View
{
    /// <summary>Stretches depth from 0..1 to OpenGL's -1..1.</summary>
    static readonly Matrix4x4 ToClipDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    readonly Matrix4x4 planes;

    public View(in Matrix4x4 pose, float fieldOfView, float near, float far)
    {
        (Eye, Forward, Up) = (pose.Translation, Axis(pose.Z), Axis(pose.Y));
        Right = Vector3.Cross(Up, Forward);
        float angle = float.DegreesToRadians(Math.Clamp(fieldOfView, 1, 179));
        float aspect = Screen.Size.X / Screen.Size.Y;
        Spread = new Vector2(aspect, 1) * MathF.Tan(angle / 2);
        ToClip = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, aspect, near, far) * ToClipDepth;
        planes = Matrix4x4.Transpose(ToClip);

        static Vector3 Axis(Vector4 row) => Vector3.Normalize(row.AsVector3());
    }

    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>Half the picture's width and height, one metre ahead.</summary>
    public Vector2 Spread { get; }

    public Matrix4x4 ToClip { get; }

    public bool Sees(in Bounds box)
    {
        var (center, extent) = (new Vector4(box.Center, 1), new Vector4(box.Extent, 0));
        return Inside(planes.W + planes.X) && Inside(planes.W - planes.X)
            && Inside(planes.W + planes.Y) && Inside(planes.W - planes.Y) && Inside(planes.W + planes.Z);

        bool Inside(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extent) >= 0;
    }
}
