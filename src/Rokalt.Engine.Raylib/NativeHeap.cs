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
    /// <summary>What the heap keeps free for each pixel of the window, and at least.</summary>
    public const int keptBytesPerPixel = 64, leastKeptBytes = 32 << 20;
    /// <summary>glibc takes no mapping threshold above this: a larger block is always mapped on its own.</summary>
    const int mostMappingThreshold = 32 << 20;
    static long kept;

    /// <summary>
    /// The software GL driver takes a block of about 16 to 32 bytes a window pixel and frees it again at every batch
    /// it draws. With glibc's defaults the freed top of the heap goes back to the system each time and the next batch
    /// faults it in again page by page: half of a frame's time at the default window size. The heap keeps that much
    /// free instead (the block is resident while a frame draws anyway), and a block up to 32 MB is never mapped on its
    /// own (a window of more than about a million pixels still has its block mapped each time); <see cref="trim"/>
    /// after loads still hands free pages back. Called every frame: it follows the window's size.
    /// </summary>
    public static void keepDriverBlocks(int windowWidth, int windowHeight)
    {
        var bytes = Math.Clamp((long)windowWidth * windowHeight * keptBytesPerPixel, leastKeptBytes, int.MaxValue / 2);
        if (unavailable || bytes == kept) return;
        kept = bytes;
        try
        {
            // a fixed mapping threshold also stops glibc from moving it
            if (mallopt(trimThresholdOption, (int)bytes) == 0 || mallopt(mmapThresholdOption, (int)Math.Min(bytes, mostMappingThreshold)) == 0)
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
