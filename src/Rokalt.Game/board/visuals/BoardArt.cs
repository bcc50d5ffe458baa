using System.Collections.Concurrent;
using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>
/// The one place the board asks for its pictures: tiles, glows, markers, plots, houses, the lock, chains and the
/// felt, each baked once from a recipe and shared. Point these at the game's sprite catalogue to reskin the board.
/// </summary>
public static partial class BoardArt
{
    static readonly ConcurrentDictionary<string, Lazy<Sprite>> baked = new();

    static Sprite get(string key, Func<SpriteRecipe> recipe) =>
        baked.GetOrAdd(key, _ => new Lazy<Sprite>(() => recipe().toSprite())).Value;

    /// <summary>A tile of ring side <paramref name="side"/> (0 bottom, 1 left, 2 top, 3 right); corners are bigger.</summary>
    public static Sprite tileSprite(int side, bool isCorner) =>
        get($"tile/{side}/{isCorner}", () => BoardRecipes.tile($"tile {side}{(isCorner ? " corner" : "")}", BoardPalette.sides[side & 3], isCorner, isCorner ? StageMapTemplate.cornerSize : StageMapTemplate.tileSize));

    /// <summary>The glow behind a tile: good events glow yellow, bad ones red.</summary>
    public static Sprite glowSprite(bool isGood) => get($"glow/{isGood}", () => BoardRecipes.glow(isGood ? "glow good" : "glow bad", isGood ? BoardPalette.good : BoardPalette.bad));

    public static Sprite jumpFlashSprite() => get("jump", BoardRecipes.jumpFlash);

    public static Sprite numberBadgeSprite() => get("badge", BoardRecipes.numberBadge);

    public static Sprite framePreviewSprite() => get("frame", BoardRecipes.framePreview);

    /// <summary>The marker of an event; None has none.</summary>
    public static Sprite? markerSprite(TileEvent tileEvent) =>
        tileEvent == TileEvent.None ? null : get($"marker/{tileEvent}", () => BoardMarkers.recipe(tileEvent));

    /// <summary>Entry 0 is the built plot, entries 1 and up the bare plots new plots draw from.</summary>
    public static List<Sprite> plotSprites() =>
        [get("plot/built", BoardRecipes.builtPlot), get("plot/1", () => BoardRecipes.barePlot(1)), get("plot/2", () => BoardRecipes.barePlot(2)), get("plot/3", () => BoardRecipes.barePlot(3))];

    public static Sprite smallHouseSprite() => get("house/small", BoardRecipes.smallHouse);

    public static Sprite bigHouseSprite() => get("house/big", BoardRecipes.bigHouse);

    public static Sprite lockSprite() => get("lock", BoardRecipes.padlock);

    public static Sprite chainSprite() => get("chain", BoardRecipes.chain);

    /// <summary>The felt inside the ring (sliced: drawn at any size).</summary>
    public static Sprite feltSprite() => get("felt", BoardRecipes.felt);

    /// <summary>The soft shadow under a token or a figure.</summary>
    public static Sprite groundShadowSprite() => get("groundshadow", BoardRecipes.groundShadow);

    /// <summary>The ring under the user's token.</summary>
    public static Sprite mainRingSprite() => get("mainring", BoardRecipes.mainRing);

    /// <summary>The tag over the user's token, in the colour of its hero.</summary>
    public static Sprite youTagSprite(int heroId) => get($"youtag/{heroId}", () => BoardRecipes.youTag(BoardPalette.hero(heroId)));

    /// <summary>The rounded pill behind world labels (sliced).</summary>
    public static Sprite labelSprite() => get("label", BoardRecipes.labelPill);

    public static FigureData heroFigure(int heroId) => BoardFigures.hero(heroId);

    public static FigureData bossFigure(int enemyId) => BoardFigures.boss(enemyId);
}
