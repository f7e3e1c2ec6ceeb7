namespace Skirmish.Desktop;

/// <summary>What a camera sees. The one place where the engine's space becomes OpenGL's.</summary>
readonly struct View
{
    /// <summary>Stretches depth from 0..1 to OpenGL's -1..1.</summary>
    static readonly Matrix4x4 ToClipDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    static readonly Matrix4x4 ClipToPicture =
        Matrix4x4.Create(new(0.5f, 0, 0, 0), new(0, 0.5f, 0, 0), Vector4.Zero, new(0.5f, 0.5f, 1, 0));

    /// <summary>Its columns are the four sides of the view, facing in: it turns a point into four distances.</summary>
    readonly Matrix4x4 sides;

    public View(in Matrix4x4 pose, float fieldOfView, float near, float far)
    {
        (Eye, Forward, Up) = (pose.Translation, Axis(pose.Z), Axis(pose.Y));
        Right = Vector3.Cross(Up, Forward);
        float angle = float.DegreesToRadians(Math.Clamp(fieldOfView, 1, 179));
        float aspect = Screen.Size.X / Screen.Size.Y;
        Spread = new Vector2(aspect, 1) * MathF.Tan(angle / 2);
        ToClip = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, aspect, near, far) * ToClipDepth;
        Near = near;
        ToPicture = ToClip * ClipToPicture;
        var clip = Matrix4x4.Transpose(ToClip);
        sides = Matrix4x4.Transpose(Matrix4x4.Create(
            Side(clip.W + clip.X), Side(clip.W - clip.X), Side(clip.W + clip.Y), Side(clip.W - clip.Y)));

        static Vector4 Side(Vector4 plane) => plane / plane.AsVector3().Length();
        static Vector3 Axis(Vector4 row) => Vector3.Normalize(row.AsVector3());
    }

    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>Half the picture's width and height, one metre ahead.</summary>
    public Vector2 Spread { get; }

    public Matrix4x4 ToClip { get; }

    /// <summary>Gives the depth as z, and x and y that run from 0 to 1 over the picture once divided by it.</summary>
    public Matrix4x4 ToPicture { get; }

    public float Near { get; }

    public bool Sees(in Bounds box)
    {
        var half = box.Extent;
        var reach = Vector4.Abs(sides.X) * half.X + Vector4.Abs(sides.Y) * half.Y + Vector4.Abs(sides.Z) * half.Z;
        return Vector4.GreaterThanOrEqualAll(Vector4.Transform(box.Center, sides), -reach);
    }
}
