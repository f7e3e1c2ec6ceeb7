namespace Skirmish.Engine;

// Space: x right, y up, z forward; metres and degrees.
public sealed partial class SceneObject
{
    Vector3 localPosition, position, scale;
    Quaternion localRotation = Quaternion.Identity, rotation;
    bool isStale = true;
    int poseVersion;

    /// <summary>Raised at its first move, or that of an object above it, since its pose was last read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            NoteMotion(value, localRotation);
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            value = Quaternion.Normalize(value);
            NoteMotion(localPosition, value);
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    /// <summary>The local rotation as Euler angles, each from 0 to 360.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Position
    {
        get => Refreshed().position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed().rotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Scale => Refreshed().scale;
    public Vector3 Forward => Rotation * Vector3.UnitZ;
    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>Differs from its earlier values once the object, or one above it, has moved.</summary>
    public int PoseVersion => Refreshed().poseVersion;

    public Vector3 ToWorld(Vector3 localPoint) => Position + Rotation * (localPoint * Scale);

    public Vector3 ToLocal(Vector3 worldPoint) => Quaternion.Conjugate(Rotation) * (worldPoint - Position) / Scale;

    /// <summary>Turns it about its own axes by Euler angles.</summary>
    public void Turn(Vector3 angles) => LocalRotation *= Quaternion.FromAngles(angles);

    void MarkMoved()
    {
        if (isStale)
            return;
        isStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkMoved();
    }

    SceneObject Refreshed()
    {
        if (!isStale)
            return this;
        if (Parent?.Refreshed() is { } above)
        {
            position = above.position + above.rotation * (localPosition * above.scale);
            rotation = above.rotation * localRotation;
            scale = above.scale * LocalScale;
        }
        else
        {
            (position, rotation, scale) = (localPosition, localRotation, LocalScale);
        }
        isStale = false;
        poseVersion++;
        return this;
    }
}
