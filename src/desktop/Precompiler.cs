using System.Reflection;
using System.Runtime.CompilerServices;

namespace Skirmish.Desktop;

/// <summary>Compiles the game's code while the splash shows, so that the first shot does not wait for it.</summary>
static class Precompiler
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    static readonly string[] Assemblies =
        ["Skirmish.Content", "Skirmish.Engine", "Skirmish.Game", "Skirmish.Desktop", "Jitter2"];

    public static void Start()
    {
        foreach (string name in Assemblies)
            new Thread(() => Compile(Assembly.Load(name))) { IsBackground = true }.Start();
    }

    static void Compile(Assembly assembly)
    {
        var methods = assembly.GetTypes()
            .SelectMany(type => type.GetMembers(Declared).OfType<MethodBase>())
            .Where(method => !method.ContainsGenericParameters && !method.IsAbstract && !IsRecordChore(method))
            .Where(method => method.GetMethodBody() != null);
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    /// <summary>Every record has these, and hardly any is called.</summary>
    static bool IsRecordChore(MethodBase method) =>
        method.Name is "ToString" or "PrintMembers" or "GetHashCode" or "Equals" or "op_Equality" or "op_Inequality";
}
