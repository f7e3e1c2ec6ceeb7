using System.Runtime.InteropServices;

namespace Skirmish.Desktop;

/// <summary>How the C library gives memory to native code, above all to the software renderer's threads.</summary>
static partial class MallocArenas
{
    /// <summary><c>M_ARENA_MAX</c> of glibc's <c>mallopt</c>.</summary>
    const int MostArenas = -8;

    /// <summary>
    /// By default glibc gives nearly every thread an arena of its own, and the renderer's threads leave theirs half
    /// empty: two arenas keep about 10 MB less resident, at no measurable cost in speed.
    /// </summary>
    const int Arenas = 2;

    /// <summary>Holds for the threads that start later; elsewhere than on Linux it does nothing.</summary>
    public static void Share()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(MostArenas, Arenas);
        }
        catch (Exception unsupported) when (unsupported is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than glibc shares its memory in its own way.
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
