using System.Runtime.InteropServices;
using Raylib_cs;

namespace Rokalt.Engine.Raylib;

/// <summary>
/// Makes a one-channel texture read as white with that channel as its alpha (texture swizzle, OpenGL 3.3). The
/// library sets grey for one-channel textures and has no call for this, so it goes to the GL library itself.
/// </summary>
internal static partial class SwizzledAlpha
{
    const int texture2D = 0x0DE1;
    const int swizzleR = 0x8E42, swizzleG = 0x8E43, swizzleB = 0x8E44, swizzleA = 0x8E45;
    const int one = 1, red = 0x1903;
    static bool? available;

    [LibraryImport("libGL.so.1", EntryPoint = "glBindTexture")]
    private static partial void bindTexture(int target, uint texture);

    [LibraryImport("libGL.so.1", EntryPoint = "glTexParameteri")]
    private static partial void texParameter(int target, int name, int value);

    /// <summary>Whether the context has swizzles and the GL library is there (Linux); otherwise atlases keep two channels.</summary>
    public static bool supported()
    {
        if (available is { } known) return known;
        available = false;
        if (!OperatingSystem.IsLinux() || Rlgl.GetVersion() is not (GlVersion.OpenGl33 or GlVersion.OpenGl43)) return false;
        try
        {
            bindTexture(texture2D, 0);
            available = true;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.info($"font atlases keep two channels: {ex.Message}");
        }
        return available.Value;
    }

    public static void apply(uint textureId)
    {
        bindTexture(texture2D, textureId);
        texParameter(texture2D, swizzleR, one);
        texParameter(texture2D, swizzleG, one);
        texParameter(texture2D, swizzleB, one);
        texParameter(texture2D, swizzleA, red);
        bindTexture(texture2D, 0);
    }
}
