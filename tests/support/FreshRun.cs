using System.Reflection;
using System.Runtime.Loader;

namespace Skirmish.Tests;

/// <summary>A private copy of the project's assemblies, with static state of its own.</summary>
/// <remarks>It is never unloaded: that costs memory, but code that can be unloaded is far slower to start.</remarks>
sealed class FreshRun : AssemblyLoadContext
{
    /// <summary>
    /// Calls a static method of the tests in another fresh run: a second launch of the game. Its arguments and its
    /// result are plain values.
    /// </summary>
    public static T Call<T>(Delegate method, params object?[] arguments)
    {
        var run = new FreshRun();
        var twin = run.Counterpart(method.Method.DeclaringType!).Module.ResolveMethod(method.Method.MetadataToken)!;
        return (T)twin.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [.. arguments.Select(run.Carry)], null)!;
    }

    public Type Counterpart(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!)!;

    public object? Carry(object? value) => value is Enum ? Enum.ToObject(Counterpart(value.GetType()), value) : value;

    protected override Assembly? Load(AssemblyName name) => name.Name!.StartsWith("Skirmish")
        ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
        : null;
}
