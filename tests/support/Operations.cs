using System.Reflection;

namespace Skirmish.Tests;

/// <summary>Calls the operation that a row of a table names, with sample arguments.</summary>
static class Operations
{
    /// <summary>
    /// Texts are "a", "b" and so on, numbers 7, flags true and maps {k=v}. A name that ends in "+" picks the longest
    /// overload. A type as the target stands for its static methods.
    /// </summary>
    public static object? Call(object target, string name)
    {
        var overloads = (target as Type ?? target.GetType()).GetMethods()
            .Where(method => method.Name == name.TrimEnd('+')).OrderBy(method => method.GetParameters().Length);
        var chosen = name.EndsWith('+') ? overloads.Last() : overloads.First();
        char letter = 'a';
        object[] arguments = [.. chosen.GetParameters().Select(parameter => Sample(parameter.ParameterType))];
        return chosen.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);

        object Sample(Type type) =>
            type == typeof(string) ? $"{letter++}"
            : type.IsPrimitive ? Convert.ChangeType(7, type)
            : new OrderedDictionary<string, string> { ["k"] = "v" };
    }

    /// <summary>Notes each raising of the types' static events, as "Type.Event" and its argument.</summary>
    public static List<string> Listen(params Type[] types)
    {
        List<string> heard = [];
        foreach (var source in types.SelectMany(type => type.GetEvents()))
        {
            void Note(object? argument) => heard.Add($"{source.DeclaringType!.Name}.{source.Name} {argument}".Trim());
            Delegate[] handlers = [() => Note(""), (int x) => Note(x), (bool x) => Note(x), (string x) => Note(x)];
            source.AddEventHandler(null, handlers.Single(handler => handler.GetType() == source.EventHandlerType));
        }
        return heard;
    }
}
