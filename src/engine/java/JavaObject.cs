namespace Skirmish.Engine;

/// <summary>A reference to an object on the Java side, which is held until it is disposed of.</summary>
public sealed class JavaObject : IDisposable
{
    object? value;

    internal JavaObject(object value)
    {
        this.value = value;
        Java.ObjectsHeld++;
    }

    internal object Value => value ?? throw new JavaException("The object has been released.");

    /// <summary>An empty <c>java.util.HashMap</c>.</summary>
    public static JavaObject NewMap() => new(new OrderedDictionary<string, string>());

    /// <summary>A <c>java.lang.String</c>.</summary>
    public static JavaObject NewString(string? text) => new(text ?? throw new JavaException("A string needs a text."));

    /// <summary>The method "put" of a map. The map keeps its entry after the two strings are released.</summary>
    public void Put(JavaObject key, JavaObject entry)
    {
        if ((Value, key.Value, entry.Value) is not (OrderedDictionary<string, string> map, string name, string text))
            throw new JavaException("Only a map has the method put, and it takes two strings.");
        map[name] = text;
    }

    public void Dispose()
    {
        if (value != null)
            Java.ObjectsHeld--;
        value = null;
    }
}
