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

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);

    const int trimThresholdOption = -1, mmapThresholdOption = -3;
    /// <summary>Free memory the heap keeps at its top, and the size from which a block is mapped on its own.</summary>
    public const int keptBytes = 32 << 20;

    /// <summary>
    /// The software GL driver takes a block of several megabytes and frees it again at every batch it draws (each
    /// scissor change ends one). With glibc's defaults the freed top of the heap goes back to the system each time
    /// and the next batch faults it in again page by page: most of a frame's time on a page of many clipped lists.
    /// The heap keeps up to <see cref="keptBytes"/> free instead; <see cref="trim"/> after loads still hands it back.
    /// </summary>
    public static void keepDriverBlocks()
    {
        if (unavailable) return;
        try
        {
            // a fixed mapping threshold also stops glibc from moving it, so such a block is never mapped on its own
            if (mallopt(trimThresholdOption, keptBytes) == 0 || mallopt(mmapThresholdOption, keptBytes) == 0)
                Log.warning("the C heap's thresholds could not be set: drawing may run slower");
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
        }
    }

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
