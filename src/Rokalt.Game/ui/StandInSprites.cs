using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>
/// The sprites of the loading screen, the UI root and the stand-in scenes, drawn from code until the game's sprite
/// catalogue takes over. Each is baked once per running engine, on first use; white ones are tinted by their image.
/// </summary>
internal static class StandInSprites
{
    /// <summary>Half the height of <see cref="pill"/>; its slices are one pixel less.</summary>
    public const float pillRadius = 32;

    static readonly RuntimeLocal<Dictionary<string, Sprite>> baked = new(() => new Dictionary<string, Sprite>());

    static Sprite get(string name, Func<SpriteRecipe> recipe)
    {
        var cache = baked.value;
        if (!cache.TryGetValue(name, out var sprite)) cache[name] = sprite = recipe().toSprite();
        return sprite;
    }

    /// <summary>A white capsule, nine-sliced: stretched to any width it keeps round ends.</summary>
    public static Sprite pill => get("standin-pill", () =>
        new SpriteRecipe("standin-pill", 64, 64) { border = new Vector4(31, 31, 31, 31) }
            .fill(Shape.roundedRect(new Rect(0, 0, 64, 64), pillRadius), Color.white));

    /// <summary>The screen's backdrop: a tall gradient stretched over the whole canvas.</summary>
    public static Sprite background => get("standin-background", () =>
        new SpriteRecipe("standin-background", 4, 256)
            .fill(Shape.rect(new Rect(0, 0, 4, 256)), Paint.linear(new Vector2(0, 0), new Vector2(0, 256), StandInPalette.backgroundTop, StandInPalette.backgroundBottom)));

    /// <summary>A soft white glow fading to nothing at its rim, for behind the title.</summary>
    public static Sprite glow => get("standin-glow", () =>
        new SpriteRecipe("standin-glow", 256, 256)
            .fill(Shape.circle(new Vector2(128, 128), 128), Paint.radial(new Vector2(128, 128), 128, new Color(1, 1, 1, 0.22f), new Color(1, 1, 1, 0))));

    public static Sprite dice => get("standin-dice", () =>
    {
        var r = new SpriteRecipe("standin-dice", 256, 256)
            .shadow(Shape.roundedRect(new Rect(20, 20, 216, 216), 46), new Vector2(0, 10), 10, new Color(0, 0, 0, 0.45f))
            .fill(Shape.roundedRect(new Rect(20, 16, 216, 216), 46), Paint.linear(new Vector2(0, 16), new Vector2(0, 232), new Color(1, 1, 1), new Color(0.82f, 0.85f, 0.92f)))
            .outline(Shape.roundedRect(new Rect(20, 16, 216, 216), 46), 4, new Color(0.62f, 0.67f, 0.78f));
        var pip = new Color(0.13f, 0.15f, 0.24f);
        foreach (var (x, y) in new[] { (74, 70), (182, 70), (74, 178), (182, 178) })
            r.fill(Shape.circle(new Vector2(x, y), 20), pip);
        return r.fill(Shape.circle(new Vector2(128, 124), 22), new Color(0.9f, 0.25f, 0.32f));
    });

    public static Sprite iconDiamond => get("standin-diamond", () =>
    {
        Vector2[] gem = [new(36, 26), new(92, 26), new(120, 54), new(64, 114), new(8, 54)];
        return new SpriteRecipe("standin-diamond", 128, 128)
            .shadow(Shape.polygon(gem), new Vector2(0, 6), 5, new Color(0, 0, 0, 0.4f))
            .fill(Shape.polygon(gem), Paint.linear(new Vector2(0, 26), new Vector2(0, 114), new Color(0.55f, 0.93f, 1f), new Color(0.1f, 0.5f, 0.92f)))
            .fill(Shape.polygon(new(36, 26), new(92, 26), new(120, 54), new(8, 54)), new Color(1, 1, 1, 0.35f))
            .fill(Shape.polygon(new(40, 54), new(88, 54), new(64, 114)), new Color(1, 1, 1, 0.18f))
            .outline(Shape.polygon(gem), 4, new Color(0.05f, 0.28f, 0.6f));
    });

    public static Sprite iconCoin => get("standin-coin", () =>
        new SpriteRecipe("standin-coin", 128, 128)
            .shadow(Shape.circle(new Vector2(64, 64), 54), new Vector2(0, 6), 5, new Color(0, 0, 0, 0.4f))
            .fill(Shape.circle(new Vector2(64, 62), 54), Paint.radial(new Vector2(50, 44), 80, new Color(1f, 0.9f, 0.55f), new Color(0.95f, 0.62f, 0.1f)))
            .outline(Shape.circle(new Vector2(64, 62), 54), 6, new Color(0.72f, 0.42f, 0.02f))
            .outline(Shape.circle(new Vector2(64, 62), 38), 4, new Color(0.8f, 0.5f, 0.05f, 0.7f))
            .fill(Shape.star(new Vector2(64, 63), 5, 22, 10), new Color(1f, 0.96f, 0.78f)));

    public static Sprite iconStamina => get("standin-stamina", () =>
    {
        Vector2[] bolt = [new(76, 16), new(34, 72), new(60, 72), new(50, 114), new(96, 52), new(69, 52), new(84, 16)];
        return new SpriteRecipe("standin-stamina", 128, 128)
            .shadow(Shape.circle(new Vector2(64, 64), 54), new Vector2(0, 6), 5, new Color(0, 0, 0, 0.4f))
            .fill(Shape.circle(new Vector2(64, 62), 54), Paint.linear(new Vector2(0, 8), new Vector2(0, 116), new Color(0.45f, 0.95f, 0.65f), new Color(0f, 0.6f, 0.38f)))
            .outline(Shape.circle(new Vector2(64, 62), 54), 6, new Color(0f, 0.42f, 0.26f))
            .fill(Shape.polygon(bolt), new Color(1f, 0.97f, 0.6f))
            .outline(Shape.polygon(bolt), 3, new Color(0.85f, 0.6f, 0.05f));
    });

    /// <summary>The green plus on counters that open a way to get more.</summary>
    public static Sprite plusBadge => get("standin-plus", () =>
        new SpriteRecipe("standin-plus", 64, 64)
            .fill(Shape.circle(new Vector2(32, 32), 28), new Color(0.28f, 0.82f, 0.46f))
            .outline(Shape.circle(new Vector2(32, 32), 28), 3, new Color(0.1f, 0.5f, 0.26f))
            .fill(Shape.line(new Vector2(20, 32), new Vector2(44, 32), 8), Color.white)
            .fill(Shape.line(new Vector2(32, 20), new Vector2(32, 44), 8), Color.white));

    /// <summary>Half the slice border of <see cref="popupFrame"/>: the frame's corner radius plus its shadow margin.</summary>
    public const float popupFrameBorder = 56;

    /// <summary>
    /// A popup's window: a rounded panel with a soft drop shadow, a lighter top and a thin bright rim, nine-sliced so
    /// it stretches to any size. The shadow needs 16 pixels around the panel, inside the sprite.
    /// </summary>
    public static Sprite popupFrame => get("standin-popup-frame", () =>
    {
        var panel = Shape.roundedRect(new Rect(16, 12, 128, 128), 36);
        return new SpriteRecipe("standin-popup-frame", 160, 160) { border = new Vector4(popupFrameBorder, popupFrameBorder, popupFrameBorder, popupFrameBorder) }
            .shadow(Shape.roundedRect(new Rect(16, 16, 128, 128), 36), new Vector2(0, 6), 8, new Color(0, 0, 0, 0.55f))
            .fill(panel, Paint.linear(new Vector2(0, 12), new Vector2(0, 140), StandInPalette.popupTop, StandInPalette.popupBottom))
            .outline(panel, 3, (Color)StandInPalette.popupRim);
    });

    /// <summary>A small white diamond that sits on a popup's divider line.</summary>
    public static Sprite dividerGem => get("standin-divider-gem", () =>
        new SpriteRecipe("standin-divider-gem", 32, 32)
            .fill(Shape.polygon(new(16, 2), new(30, 16), new(16, 30), new(2, 16)), Color.white));

    /// <summary>A generic reward token for kinds without an icon of their own: a white star in a ring.</summary>
    public static Sprite iconReward => get("standin-reward", () =>
        new SpriteRecipe("standin-reward", 128, 128)
            .shadow(Shape.circle(new Vector2(64, 64), 54), new Vector2(0, 6), 5, new Color(0, 0, 0, 0.4f))
            .fill(Shape.circle(new Vector2(64, 62), 54), Paint.radial(new Vector2(50, 44), 80, new Color(0.85f, 0.7f, 1f), new Color(0.45f, 0.25f, 0.8f)))
            .outline(Shape.circle(new Vector2(64, 62), 54), 6, new Color(0.3f, 0.15f, 0.55f))
            .fill(Shape.star(new Vector2(64, 63), 5, 26, 12), new Color(1f, 0.97f, 0.85f)));
}
