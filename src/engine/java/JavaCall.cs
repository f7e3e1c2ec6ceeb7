/*
 * Turns a static call into text. JavaClass builds a signature from the arguments and one from each
 * candidate method through the same SignatureOf, and calls the first method whose name and
 * signature match.
 */
namespace Skirmish.Engine;

/// <summary>One static call as the Java side receives it; it prints as <c>method(arguments)</c>.</summary>
public sealed record JavaCall(string ClassName, string Method, string Signature, IReadOnlyList<object?> Arguments)
{
    public override string ToString() => $"{Method}({string.Join(", ", Arguments.Select(Describe))})";

    /// <summary>The signature in JNI notation, such as <c>(Ljava/lang/String;I)V</c>.</summary>
    internal static string SignatureOf(IEnumerable<Type> parameters, Type result) =>
        $"({string.Concat(parameters.Select(Code))}){Code(result)}";

    /// <summary>
    /// Types not listed share the Object code, so overloads that differ only in those, such as long
    /// and float, get equal signatures.
    /// </summary>
    static string Code(Type type) =>
        type == typeof(void) ? "V"
        : type == typeof(bool) ? "Z"
        : type == typeof(int) ? "I"
        : type == typeof(string) ? "Ljava/lang/String;"
        : type == typeof(OrderedDictionary<string, string>) ? "Ljava/util/HashMap;"
        : "Ljava/lang/Object;";

    /// <summary>
    /// Booleans are spelled out because C# would print True and False.
    /// </summary>
    static string? Describe(object? argument) => argument switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        OrderedDictionary<string, string> map => $"{{{string.Join(", ", map.Select(p => $"{p.Key}={p.Value}"))}}}",
        _ => argument.ToString(),
    };
}
