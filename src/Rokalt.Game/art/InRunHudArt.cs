using Rokalt.Engine;
using Rokalt.Game.Core;
using static Rokalt.Game.Art.ArtShapes;

namespace Rokalt.Game.Art;

/// <summary>
/// Pictures of the run's top bar and battle header: a heart, a pause glyph on a round plate, the bars' track and
/// fill and a rounded plate for counters. Icons are in the icon style (128 square); the bar pieces are nine-sliced.
/// Each is baked once per running engine on first use.
/// </summary>
internal static class InRunHudArt
{
    public const int barWidth = 96, barHeight = 40, plateSize = 96;

    static readonly RuntimeLocal<Dictionary<string, Sprite>> baked = new(() => new Dictionary<string, Sprite>());

    static Sprite get(string name, Func<string, SpriteRecipe> recipe)
    {
        var cache = baked.value;
        if (!cache.TryGetValue(name, out var sprite)) cache[name] = sprite = recipe(name).toSprite();
        return sprite;
    }

    public static Sprite heart => get("hud-heart", heartRecipe);

    public static Sprite pause => get("hud-pause", pauseRecipe);

    /// <summary>The status button: three rising bars on the round plate of pause.</summary>
    public static Sprite status => get("hud-status", statusRecipe);

    /// <summary>The bars' dark track, sliced at its rounded ends.</summary>
    public static Sprite barTrack => get("hud-bar-track", trackRecipe);

    /// <summary>
    /// A fill that reads the same at any width (light above, shaded below, no ends of its own), so a horizontal
    /// filled image can stretch and cut it anywhere.
    /// </summary>
    public static Sprite barFill => get("hud-bar-fill", fillRecipe);

    /// <summary>A dark rounded plate, sliced, behind counters and the round.</summary>
    public static Sprite plate => get("hud-plate", plateRecipe);

    internal static SpriteRecipe heartRecipe(string name)
    {
        var k = new ArtCanvas(name, IconArt.size, IconArt.size, line: 5f);
        var shape = heart(new Vector2(64, 62), 104);
        k.dropShadow(shape);
        k.body(shape, GamePalette.buttonRed, shade: true, gloss: true);
        k.fill(ellipse(new Vector2(42, 42), 10, 7), GamePalette.white.withAlpha(0.55f));
        return k.done();
    }

    internal static SpriteRecipe pauseRecipe(string name)
    {
        var k = new ArtCanvas(name, plateSize, plateSize, line: 4f);
        var disc = Shape.circle(new Vector2(48, 46), 40);
        k.dropShadow(disc);
        k.body(disc, GamePalette.panelDark, shade: true);
        k.edge(Shape.circle(new Vector2(48, 46), 36), 3, GamePalette.panelDarkEdge);
        k.flatBody(union(Shape.roundedRect(new Rect(33, 28, 11, 36), 4), Shape.roundedRect(new Rect(52, 28, 11, 36), 4)), GamePalette.white);
        return k.done();
    }

    internal static SpriteRecipe statusRecipe(string name)
    {
        var k = new ArtCanvas(name, plateSize, plateSize, line: 4f);
        var disc = Shape.circle(new Vector2(48, 46), 40);
        k.dropShadow(disc);
        k.body(disc, GamePalette.panelDark, shade: true);
        k.edge(Shape.circle(new Vector2(48, 46), 36), 3, GamePalette.panelDarkEdge);
        // y grows downwards: each bar stands on the same base line at y 66
        k.flatBody(union(Shape.roundedRect(new Rect(28, 48, 11, 18), 4),
            union(Shape.roundedRect(new Rect(43, 38, 11, 28), 4), Shape.roundedRect(new Rect(58, 26, 11, 40), 4))), GamePalette.accent);
        return k.done();
    }

    internal static SpriteRecipe trackRecipe(string name)
    {
        var k = new ArtCanvas(name, barWidth, barHeight, line: 3f).border(20, 0, 20, 0);
        k.flatBody(Shape.roundedRect(new Rect(3, 3, barWidth - 6, barHeight - 6), 16), GamePalette.outline);
        k.fill(Shape.roundedRect(new Rect(6, 6, barWidth - 12, barHeight - 12), 13), GamePalette.dark(GamePalette.barBack, 0.35f));
        return k.done();
    }

    internal static SpriteRecipe fillRecipe(string name)
    {
        var k = new ArtCanvas(name, 16, barHeight, line: 0f);
        k.fill(Shape.rect(new Rect(0, 0, 16, barHeight)), k.linear(new Vector2(0, 0), new Vector2(0, barHeight), GamePalette.white, GamePalette.light(GamePalette.stone, 0.2f)));
        k.fill(Shape.rect(new Rect(0, 5, 16, 6)), GamePalette.white.withAlpha(0.6f));
        return k.done();
    }

    internal static SpriteRecipe plateRecipe(string name)
    {
        var k = new ArtCanvas(name, plateSize, plateSize, line: 3f).border(32, 32, 32, 32);
        var outer = Shape.roundedRect(new Rect(4, 4, plateSize - 8, plateSize - 10), 28);
        k.dropShadow(outer, drop: 3, blur: 3);
        k.fill(outer, GamePalette.outline.withAlpha(0.9f));
        k.fill(Shape.roundedRect(new Rect(8, 8, plateSize - 16, plateSize - 18), 24), GamePalette.panelDark.withAlpha(0.92f));
        k.edge(Shape.roundedRect(new Rect(8, 8, plateSize - 16, plateSize - 18), 24), 2, GamePalette.panelDarkEdge);
        return k.done();
    }
}
