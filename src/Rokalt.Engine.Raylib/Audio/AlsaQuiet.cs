using System.Runtime.InteropServices;

namespace Rokalt.Engine.Raylib;

/// <summary>
/// Mutes libasound's own error printing while the device opens: on a machine without a sound card it writes a
/// dozen lines to stderr, and a missing device should cost one line of our log, not a screenful.
/// </summary>
internal static unsafe partial class AlsaQuiet
{
    [LibraryImport("libasound.so.2")]
    private static partial int snd_lib_error_set_handler(nint handler);

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static void ignore(nint file, int line, nint function, int err, nint format) { }

    /// <summary>Runs <paramref name="action"/> with ALSA's messages muted; elsewhere (no ALSA) it just runs it.</summary>
    public static void run(Action action)
    {
        var muted = false;
        if (OperatingSystem.IsLinux())
        {
            try
            {
                snd_lib_error_set_handler((nint)(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>)&ignore);
                muted = true;
            }
            catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException) { }
        }
        try { action(); }
        finally
        {
            // null puts ALSA's default printer back, so later device trouble is still reported
            if (muted) snd_lib_error_set_handler(0);
        }
    }
}
