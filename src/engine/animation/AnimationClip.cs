namespace Skirmish.Engine;

/// <summary>
/// Motion over time, such as <c>new AnimationClip("Nod", 1).Turn("Head", (0, 0, 0, 0), (1, 20, 0, 0))</c>. Any number
/// of players can share one. Times are in seconds; a target is the name of an object below the player's, or
/// <see cref="Self"/>. Moves, turns and scales are relative to the pose that the target had before it was animated.
/// </summary>
public sealed class AnimationClip(string name, float length)
{
    /// <summary>The target that stands for the player's own object.</summary>
    public const string Self = "";

    public string Name => name;
    public float Length => length;

    internal List<Track> Tracks { get; } = [];
    internal List<(float At, Action<SceneObject> Raise)> Events { get; } = [];

    public AnimationClip Move(string target, params (float At, float X, float Y, float Z)[] keys) =>
        Add(target, Property.Position, keys);

    /// <summary>The keys are Euler angles.</summary>
    public AnimationClip Turn(string target, params (float At, float X, float Y, float Z)[] keys) =>
        Add(target, Property.Rotation, keys);

    public AnimationClip Scale(string target, params (float At, float Factor)[] keys) =>
        Add(target, Property.Scale, keys.Select(key => (key.At, key.Factor, key.Factor, key.Factor)));

    /// <summary>Drives any number of a component. The first key counts as the value at rest.</summary>
    public AnimationClip Drive<T>(string target, Action<T, float> set, params (float At, float Value)[] keys)
        where T : class =>
        Add(target, Property.Number(set, keys[0].Value), keys.Select(key => (key.At, key.Value, 0f, 0f)));

    /// <summary>
    /// Calls a component of the player's object whenever playback meets that time, in either direction.
    /// </summary>
    public AnimationClip Raise<T>(float at, Action<T> call) where T : class
    {
        Events.Add((at, owner => call(owner.Get<T>())));
        Events.Sort((a, b) => a.At.CompareTo(b.At));
        return this;
    }

    AnimationClip Add(string target, Property property, IEnumerable<(float At, float X, float Y, float Z)> keys)
    {
        Tracks.Add(new Track(target, property, [.. keys.Select(key => (key.At, new Vector3(key.X, key.Y, key.Z)))]));
        return this;
    }
}
