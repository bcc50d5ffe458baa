using System.Runtime.InteropServices;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Rokalt.Engine.Raylib;

/// <summary>
/// Clears the colour buffer alone. The library's clear takes the depth buffer too, which nothing drawn in 2D reads,
/// and the software driver clears it as a masked write over every tile (its stencil bits kept): 5 to 9 % of the
/// driver's work in a lobby frame. Where the GL library cannot be called directly, the library's clear is used.
/// </summary>
internal static partial class ColourClear
{
    const uint colourBufferBit = 0x4000;
    static bool unavailable = !OperatingSystem.IsLinux();

    [LibraryImport("libGL.so.1", EntryPoint = "glClear")]
    private static partial void glClear(uint mask);

    /// <summary>Clears what the scissor lets through to <paramref name="c"/>; the library's batch must hold nothing drawn yet.</summary>
    public static void clear(RColor c)
    {
        if (!unavailable)
        {
            try
            {
                Rlgl.ClearColor(c.R, c.G, c.B, c.A);
                glClear(colourBufferBit);
                return;
            }
            catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
            {
                unavailable = true;
            }
        }
        Raylib_cs.Raylib.ClearBackground(c);
    }
}
