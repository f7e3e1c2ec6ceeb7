using Skirmish.Game.ZelLogging;

namespace Skirmish.Game;

/// <summary>How both plug-ins call Java: every failure is logged and goes no further.</summary>
static class GuardedJava
{
    /// <summary>Gives what the work gives, or the type's default when it fails.</summary>
    public static T? Guarded<T>(this ZelLogger logger, Func<T> work, string? failureLine = null)
    {
        try
        {
            return work();
        }
        catch (Exception failure)
        {
            logger.Log(failureLine);
            logger.LogException(failure);
            return default;
        }
    }

    /// <summary>Calls a method without a result. A map as the last argument goes as a Java map.</summary>
    public static void Send(this JavaClass target, ZelLogger logger, string method, params object?[] arguments) =>
        logger.Guarded(() =>
        {
            if (arguments is not [.. var leading, IReadOnlyDictionary<string, string> entries])
                return target.Call(typeof(void), method, arguments);
            using var map = JavaObject.NewMap();
            foreach (var entry in entries)
            {
                using var key = JavaObject.NewString(entry.Key);
                using var value = JavaObject.NewString(entry.Value);
                map.Put(key, value);
            }
            return target.Call(typeof(void), method, [.. leading, map]);
        });
}
