using System.Runtime.InteropServices;

namespace Rokalt.Engine.Raylib;

/// <summary>
/// Hands the C heap's free pages back to the system. What the library and the GL driver free (a scene's textures, font
/// atlases, a load's buffers) stays in the heap between live blocks and counts as resident until it is trimmed; glibc
/// only gives back the top of the heap by itself.
/// </summary>
internal static partial class NativeHeap
{
    static bool unavailable = !OperatingSystem.IsLinux();

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int mallocTrim(nuint pad);

    /// <summary>A millisecond or two over the whole heap: for moments that let go of much, not for every frame.</summary>
    public static void trim()
    {
        if (unavailable) return;
        try { mallocTrim(0); }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            // another C library: it keeps its own ways
            unavailable = true;
        }
    }
}
