namespace Skirmish.Engine;

/// <summary>Something that a track can animate, as four numbers that blend linearly.</summary>
/// <param name="Bind">Makes the writer for an object, which takes the object's present pose as its rest.</param>
/// <param name="Rest">The value that leaves the object at rest.</param>
sealed record Property(Func<SceneObject, Action<Vector4>> Bind, Vector4 Rest)
{
    public static readonly Property Position = new(target =>
    {
        var rest = target.LocalPosition;
        return value => target.LocalPosition = rest + value.AsVector3();
    }, Vector4.Zero);

    public static readonly Property Rotation = new(target =>
    {
        var rest = target.LocalRotation;
        return value => target.LocalRotation = rest * value.AsQuaternion();
    }, Quaternion.Identity.AsVector4());

    public static readonly Property Scale = new(target =>
    {
        var rest = target.LocalScale;
        return value => target.LocalScale = rest * value.AsVector3();
    }, Vector4.One);

    public static Property Number<T>(Action<T, float> set, float rest) where T : class => new(target =>
    {
        var component = target.Get<T>();
        return value => set(component, value.X);
    }, new Vector4(rest));

    public Vector4 FromKey(Vector3 key) =>
        ReferenceEquals(this, Rotation) ? Quaternion.FromAngles(key).AsVector4() : new Vector4(key, 0);
}
