namespace Skirmish.Engine;

/// <summary>
/// The Java side of the bridge. There is no Java machine: objects written in C# stand behind the class names, and
/// answer through <see cref="Messages"/>.
/// </summary>
public static class Java
{
    /// <summary>The engine's own class. Its static field "currentActivity" holds the running activity.</summary>
    public const string PlayerClass = "skirmish.engine.Player";

    static readonly Dictionary<string, object> classes = new() { [PlayerClass] = new Player() };

    /// <summary>Raised before each static call on a class that exists.</summary>
    public static event Action<JavaCall>? Called;

    /// <summary>How many <see cref="JavaObject"/>s have been made and not yet released.</summary>
    public static int ObjectsHeld { get; internal set; }

    /// <summary>
    /// Makes the public methods and fields of <paramref name="body"/> the static members of a class. They take and
    /// give <c>int</c>, <c>bool</c> and <c>string</c>; a map arrives as an <c>OrderedDictionary</c> of texts.
    /// </summary>
    public static void Register(string className, object body) => classes[className] = body;

    public static void Unregister(string className) => classes.Remove(className);

    internal static object Find(string className) =>
        classes.GetValueOrDefault(className) ?? throw new JavaException($"There is no class {className}.");

    internal static void Announce(JavaCall call) => Called?.Invoke(call);

    sealed class Player
    {
        public readonly object currentActivity = new();
    }
}

/// <summary>A class, member or object that the bridge was asked for is not there.</summary>
public sealed class JavaException(string message) : Exception(message);
