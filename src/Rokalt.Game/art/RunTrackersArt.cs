using Rokalt.Engine;
using Rokalt.Game.Core;
using static Rokalt.Game.Art.ArtShapes;

namespace Rokalt.Game.Art;

/// <summary>
/// Pictures of the run's speed button and turn notice, in the top bar's style: the speed button is a round plate
/// like the pause button with a fast-forward glyph (dark while the run goes at normal speed, gold while faster),
/// and the notice is a nine-sliced ribbon. Each is baked once per running engine on first use.
/// </summary>
internal static class RunTrackersArt
{
    public const int buttonSize = 96, bannerWidth = 160, bannerHeight = 104;

    static readonly RuntimeLocal<Dictionary<string, Sprite>> baked = new(() => new Dictionary<string, Sprite>());

    static Sprite get(string name, Func<string, SpriteRecipe> recipe)
    {
        var cache = baked.value;
        if (!cache.TryGetValue(name, out var sprite)) cache[name] = sprite = recipe(name).toSprite();
        return sprite;
    }

    /// <summary>The speed button at normal speed: white glyph on the dark plate.</summary>
    public static Sprite speedNormal => get("hud-speed", name => speedRecipe(name, fast: false));

    /// <summary>The speed button while the run goes faster: dark glyph on a gold plate.</summary>
    public static Sprite speedFast => get("hud-speed-fast", name => speedRecipe(name, fast: true));

    /// <summary>The turn notice's ribbon, sliced at its rounded ends.</summary>
    public static Sprite banner => get("hud-turn-banner", bannerRecipe);

    internal static SpriteRecipe speedRecipe(string name, bool fast)
    {
        var k = new ArtCanvas(name, buttonSize, buttonSize, line: 4f);
        var disc = Shape.circle(new Vector2(48, 46), 40);
        k.dropShadow(disc);
        k.body(disc, fast ? GamePalette.gold : GamePalette.panelDark, shade: true, gloss: fast);
        k.edge(Shape.circle(new Vector2(48, 46), 36), 3, fast ? GamePalette.goldDeep : GamePalette.panelDarkEdge);
        // two arrow heads pointing right, the second overlapping the first's tip
        var glyph = union(poly(24, 28, 50, 46, 24, 64), poly(46, 28, 72, 46, 46, 64));
        k.flatBody(glyph, fast ? GamePalette.outline : GamePalette.white);
        return k.done();
    }

    internal static SpriteRecipe bannerRecipe(string name)
    {
        var k = new ArtCanvas(name, bannerWidth, bannerHeight, line: 4f).border(48, 0, 48, 0);
        var outer = Shape.roundedRect(new Rect(6, 6, bannerWidth - 12, bannerHeight - 16), 40);
        k.dropShadow(outer, drop: 5, blur: 5);
        k.body(outer, GamePalette.popupHeader, shade: true);
        k.edge(Shape.roundedRect(new Rect(12, 12, bannerWidth - 24, bannerHeight - 28), 34), 3, GamePalette.light(GamePalette.popupHeader, 0.35f));
        k.fill(Shape.roundedRect(new Rect(24, 16, bannerWidth - 48, 10), 5), GamePalette.white.withAlpha(0.35f));
        return k.done();
    }
}
