/*
 * Holds the fixed colours the board's recipes draw with, and the small helpers that derive further
 * shades from them. The helpers are pure functions that return a new colour and leave the palette
 * entry as it was. The two arrays are readonly only as references, so their elements are shared by
 * all callers and must not be written to.
 */
using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>The board's colours, in one place so the pieces read as one set.</summary>
public static class BoardPalette
{
    public static readonly Color background = new Color32(24, 44, 56);
    public static readonly Color felt = new Color32(62, 124, 104);
    public static readonly Color feltEdge = new Color32(40, 92, 78);
    public static readonly Color feltLine = new Color32(118, 176, 150);
    public static readonly Color ink = new Color32(38, 40, 58);
    public static readonly Color shadow = new(0f, 0f, 0f, 0.38f);
    public static readonly Color tileFace = new Color32(252, 246, 232);
    public static readonly Color tileFaceLow = new Color32(236, 226, 204);
    public static readonly Color white = new Color32(255, 255, 255);
    public static readonly Color good = new Color32(255, 214, 92);
    public static readonly Color bad = new Color32(240, 84, 84);
    public static readonly Color gold = new Color32(246, 196, 68);
    public static readonly Color goldDark = new Color32(186, 128, 30);
    public static readonly Color roof = new Color32(222, 86, 70);
    public static readonly Color bigRoof = new Color32(70, 118, 214);
    public static readonly Color wall = new Color32(255, 244, 222);
    public static readonly Color grass = new Color32(120, 184, 96);
    public static readonly Color grassDark = new Color32(84, 146, 70);
    public static readonly Color paving = new Color32(200, 170, 128);
    public static readonly Color pavingDark = new Color32(150, 118, 84);

    /// <summary>The base colour of each side of the ring: bottom, left, top, right.</summary>
    public static readonly Color[] sides =
    [
        new Color32(64, 170, 168),
        new Color32(236, 122, 98),
        new Color32(140, 118, 214),
        new Color32(236, 170, 64),
    ];

    /// <summary>Token colours, picked by hero id.</summary>
    public static readonly Color[] heroes =
    [
        new Color32(66, 135, 245), new Color32(232, 80, 96), new Color32(70, 190, 120), new Color32(250, 170, 50),
        new Color32(160, 100, 230), new Color32(40, 190, 200), new Color32(240, 120, 180), new Color32(140, 160, 60),
        new Color32(230, 110, 50), new Color32(90, 110, 200), new Color32(200, 70, 160), new Color32(60, 160, 90),
        new Color32(210, 150, 90), new Color32(110, 130, 150),
    ];

    /// <summary>
    /// Takes channels from 0 to 255 and returns an opaque colour; values outside that range are not
    /// clamped here.
    /// </summary>
    public static Color rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);

    /// <summary>
    /// Scales the three colour channels and keeps alpha, so a smaller k is darker and k 1 changes
    /// nothing.
    /// </summary>
    public static Color darker(Color c, float k = 0.72f) => new(c.r * k, c.g * k, c.b * k, c.a);

    /// <summary>
    /// Moves c towards white by the share k: 0 keeps c and 1 gives white.
    /// </summary>
    public static Color lighter(Color c, float k = 0.35f) => Color.lerp(c, white, k);

    /// <summary>
    /// Wraps any id into the array. C#'s remainder keeps the sign of the id, hence the added
    /// length: with 14 colours, id 14 gives index 0 and id -1 gives 13.
    /// </summary>
    public static Color hero(int id) => heroes[((id % heroes.Length) + heroes.Length) % heroes.Length];
}
