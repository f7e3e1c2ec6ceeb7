using System.Reflection;

namespace Skirmish.Engine;

/// <summary>A handle to a Java class. Making one fails when no class has that name.</summary>
public sealed class JavaClass(string name)
{
    readonly object body = Java.Find(name);

    /// <summary>
    /// Calls the static method whose signature fits the arguments and the result type exactly. A missing argument
    /// counts as a text. What the method throws reaches the caller.
    /// </summary>
    public object? Call(Type result, string method, params object?[] arguments)
    {
        object?[] values = [.. arguments.Select(argument => argument is JavaObject held ? held.Value : argument)];
        string signature = JavaCall.SignatureOf(values.Select(value => value?.GetType() ?? typeof(string)), result);
        Java.Announce(new JavaCall(name, method, signature, values));
        var target = body.GetType().GetMethods().FirstOrDefault(m => m.Name == method && SignatureOf(m) == signature)
            ?? throw new JavaException($"{name} has no static method {method}{signature}.");
        return target.Invoke(body, BindingFlags.DoNotWrapExceptions, null, values, null);
    }

    /// <summary>Reads a static field. The caller releases the object.</summary>
    public JavaObject Get(string field) => new(
        body.GetType().GetField(field)?.GetValue(body) ?? throw new JavaException($"{name} has no field {field}."));

    static string SignatureOf(MethodInfo method) =>
        JavaCall.SignatureOf(method.GetParameters().Select(parameter => parameter.ParameterType), method.ReturnType);
}
