using Rokalt.Engine;

namespace Rokalt.Game.Art;

/// <summary>
/// The pieces of the loading screen, the lobby, dialogs and the windows over the run, drawn soft and flat on dark
/// screens: a white capsule (tinted by its image), the dark popup window, the green plus, the divider's gem and the
/// title die. <see cref="wash"/> draws the screens' backdrop and the glow behind titles.
/// </summary>
internal static class ScreenArt
{
    /// <summary>Half the height of the pill; its slices are one pixel less.</summary>
    public const float pillRadius = 32;

    /// <summary>Half the slice border of the window: the frame's corner radius plus its shadow margin.</summary>
    public const float windowBorder = 56;

    public static (int w, int h) size(string name) => name switch
    {
        "pill" or "plus" => (64, 64),
        "window" => (160, 160),
        "divider-gem" => (32, 32),
        _ => (256, 256),
    };

    public static SpriteRecipe make(string name, string path)
    {
        var (w, h) = size(name);
        var r = new SpriteRecipe(path, w, h);
        switch (name)
        {
            case "pill":
                r.border = new Vector4(pillRadius - 1, pillRadius - 1, pillRadius - 1, pillRadius - 1);
                r.fill(Shape.roundedRect(new Rect(0, 0, 64, 64), pillRadius), Color.white);
                break;
            case "window":
                window(r);
                break;
            case "plus":
                r.fill(Shape.circle(new Vector2(32, 32), 28), new Color(0.28f, 0.82f, 0.46f))
                    .outline(Shape.circle(new Vector2(32, 32), 28), 3, new Color(0.1f, 0.5f, 0.26f))
                    .fill(Shape.line(new Vector2(20, 32), new Vector2(44, 32), 8), Color.white)
                    .fill(Shape.line(new Vector2(32, 20), new Vector2(32, 44), 8), Color.white);
                break;
            case "divider-gem":
                r.fill(Shape.polygon(new(16, 2), new(30, 16), new(16, 30), new(2, 16)), Color.white);
                break;
            default:
                titleDice(r);
                break;
        }
        return r;
    }

    /// <summary>
    /// A popup's window: a rounded panel with a soft drop shadow, a lighter top and a thin bright rim, nine-sliced so
    /// it stretches to any size. The shadow needs 16 pixels around the panel, inside the sprite.
    /// </summary>
    static void window(SpriteRecipe r)
    {
        r.border = new Vector4(windowBorder, windowBorder, windowBorder, windowBorder);
        var panel = Shape.roundedRect(new Rect(16, 12, 128, 128), 36);
        r.shadow(Shape.roundedRect(new Rect(16, 16, 128, 128), 36), new Vector2(0, 6), 8, new Color(0, 0, 0, 0.55f))
            .fill(panel, Paint.linear(new Vector2(0, 12), new Vector2(0, 140), GamePalette.windowTop, GamePalette.windowBottom))
            .outline(panel, 3, GamePalette.windowRim);
    }

    /// <summary>The die of the title: a five with a red middle pip.</summary>
    static void titleDice(SpriteRecipe r)
    {
        r.shadow(Shape.roundedRect(new Rect(20, 20, 216, 216), 46), new Vector2(0, 10), 10, new Color(0, 0, 0, 0.45f))
            .fill(Shape.roundedRect(new Rect(20, 16, 216, 216), 46), Paint.linear(new Vector2(0, 16), new Vector2(0, 232), new Color(1, 1, 1), new Color(0.82f, 0.85f, 0.92f)))
            .outline(Shape.roundedRect(new Rect(20, 16, 216, 216), 46), 4, new Color(0.62f, 0.67f, 0.78f));
        var pip = new Color(0.13f, 0.15f, 0.24f);
        foreach (var (x, y) in new[] { (74, 70), (182, 70), (74, 178), (182, 178) })
            r.fill(Shape.circle(new Vector2(x, y), 20), pip);
        r.fill(Shape.circle(new Vector2(128, 124), 22), new Color(0.9f, 0.25f, 0.32f));
    }

    /// <summary>
    /// The soft washes, with no outline and no solid core: the screens' backdrop, a tall gradient stretched over the
    /// whole canvas, and a white glow fading to nothing at its rim, for behind titles.
    /// </summary>
    public static SpriteRecipe wash(string name, string path) => name switch
    {
        "backdrop" => new SpriteRecipe(path, 4, 256)
            .fill(Shape.rect(new Rect(0, 0, 4, 256)), Paint.linear(new Vector2(0, 0), new Vector2(0, 256), GamePalette.screenTop, GamePalette.screenBottom)),
        _ => new SpriteRecipe(path, 256, 256)
            .fill(Shape.circle(new Vector2(128, 128), 128), Paint.radial(new Vector2(128, 128), 128, new Color(1, 1, 1, 0.22f), new Color(1, 1, 1, 0))),
    };

    public static (int w, int h) washSize(string name) => name == "backdrop" ? (4, 256) : (256, 256);
}
