/*
 * Fixed colours shared by visuals built in code; StandInSprites paints the background and popup
 * ones into the sprites it bakes and caches.
 */
using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>The colours of the loading screen, the UI root and the stand-in scenes, until the game's palette takes over.</summary>
internal static class StandInPalette
{
    /// <summary>
    /// Painted at y 0 of the 256-pixel backdrop gradient, which runs to backgroundBottom at y 256.
    /// </summary>
    public static readonly Color32 backgroundTop = new(32, 38, 58);
    public static readonly Color32 backgroundBottom = new(11, 13, 21);
    /// <summary>
    /// Alpha 190 of 255 lets about a quarter of what lies behind show through.
    /// </summary>
    public static readonly Color32 panel = new(8, 10, 18, 190);
    public static readonly Color32 barBack = new(36, 42, 62);
    public static readonly Color32 barFill = new(255, 176, 46);
    public static readonly Color32 text = new(244, 246, 252);
    public static readonly Color32 textMuted = new(140, 150, 178);
    public static readonly Color32 accent = new(255, 196, 64);
    public static readonly Color32 play = new(64, 200, 120);
    public static readonly Color32 playBase = new(30, 120, 72);
    public static readonly Color32 back = new(84, 104, 168);
    public static readonly Color32 backBase = new(44, 56, 104);
    public static readonly Color32 overlay = new(4, 5, 9);
    public static readonly Color32 popupTop = new(52, 60, 92);
    public static readonly Color32 popupBottom = new(30, 35, 56);
    public static readonly Color32 popupRim = new(118, 132, 186);
    /// <summary>
    /// Repeats popupRim's red, green and blue at alpha 150, about 59% opaque, so a new rim hue must
    /// be copied here.
    /// </summary>
    public static readonly Color32 divider = new(118, 132, 186, 150);
}
