using Rokalt.Engine;
using Rokalt.Game.Core;
using static Rokalt.Game.Art.ArtShapes;

namespace Rokalt.Game.Art;

/// <summary>
/// Pictures of the run's on-screen controls in the icon style (128 pixels square, one bold object on a soft
/// shadow), each baked once per running engine on first use.
/// </summary>
internal static class HudArt
{
    public const int size = IconArt.size;

    static readonly RuntimeLocal<Dictionary<string, Sprite>> baked = new(() => new Dictionary<string, Sprite>());

    static Sprite get(string name, Func<string, SpriteRecipe> recipe)
    {
        var cache = baked.value;
        if (!cache.TryGetValue(name, out var sprite)) cache[name] = sprite = recipe(name).toSprite();
        return sprite;
    }

    /// <summary>A round glass flask of red healing draught with a cork, for the potion button.</summary>
    public static Sprite potion => get("hud-potion", potionRecipe);

    internal static SpriteRecipe potionRecipe(string name)
    {
        var k = new ArtCanvas(name, size, size, line: 5f);
        var bowl = Shape.circle(new Vector2(64, 80), 38);
        var neck = Shape.roundedRect(new Rect(49, 26, 30, 34), 6);
        var lip = Shape.roundedRect(new Rect(43, 22, 42, 12), 6);
        var cork = Shape.roundedRect(new Rect(51, 6, 26, 20), 5);
        var glass = union(bowl, neck, lip);
        k.dropShadow(union(glass, cork));
        k.body(cork, GamePalette.wood, shade: true);
        k.body(glass, GamePalette.light(GamePalette.ice, 0.45f), shade: false);

        // the draught fills the bowl to a little above its middle, its surface a lighter band
        var inside = grow(bowl, -6);
        var draught = intersect(inside, Shape.rect(new Rect(0, 70, size, size)));
        var red = GamePalette.buttonRed;
        k.fill(draught, k.linear(new Vector2(0, 70), new Vector2(0, 118), GamePalette.light(red, 0.15f), GamePalette.dark(red, 0.2f)));
        k.fill(intersect(inside, ellipse(new Vector2(64, 71), 40, 5)), GamePalette.light(red, 0.45f));
        k.fill(Shape.circle(new Vector2(76, 94), 5), GamePalette.white.withAlpha(0.55f));
        k.fill(Shape.circle(new Vector2(86, 82), 3), GamePalette.white.withAlpha(0.5f));
        k.fill(Shape.circle(new Vector2(70, 106), 3), GamePalette.white.withAlpha(0.45f));

        k.edge(union(bowl, neck), 3, GamePalette.white.withAlpha(0.5f));
        k.fill(intersect(inside, ellipse(new Vector2(48, 62), 12, 16)), GamePalette.gloss);
        k.fill(Shape.roundedRect(new Rect(54, 30, 6, 22), 3), GamePalette.gloss);
        return k.done();
    }
}
