namespace Skirmish.Engine;

/// <summary>A view along its object's forward axis. The camera that was enabled last is the one shown.</summary>
public sealed class Camera : Listed<Camera>
{
    /// <summary>The vertical angle at which <see cref="Layers.FirstPerson"/> is drawn, whatever the camera's.</summary>
    public const float FirstPersonFieldOfView = 55;

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
}

/// <summary>Blurs the picture of the world, not the UI, while it is enabled.</summary>
public sealed class CameraBlur : Listed<CameraBlur>;
