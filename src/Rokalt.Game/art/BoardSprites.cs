/*
 * Builds the board's sprites as SpriteRecipes in pixel coordinates with y running down. The public
 * recipe methods each make an ArtCanvas, have shapes laid on it from back to front, and close it
 * with done(). For tiles the sprite's name steers everything: tileSize turns it into a canvas size
 * and tile turns it into a painter, so both must know a new name. The painters share the canvas
 * they are handed, including its current line width in k.line, so the order of their calls decides
 * what covers what.
 */
using Rokalt.Engine;
using static Rokalt.Game.Art.ArtShapes;

namespace Rokalt.Game.Art;

/// <summary>
/// The board: tiles with a little thickness, their base (a corner's face) in the colour of their side of the ring,
/// the start tile, house plots, glows, the jump number's badge, houses, the chain and the felt inside the ring.
/// </summary>
internal static class BoardSprites
{
    /// <summary>
    /// The house painters use fixed coordinates, such as a ground line at y = 66 here and y = 128
    /// for the big house, so changing a size means moving the drawing and its pivot too.
    /// </summary>
    public const int smallHouseWidth = 64, smallHouseHeight = 72;
    public const int bigHouseWidth = 128, bigHouseHeight = 136;

    /// <summary>The clear margin around a slab tile's body, in pixels: the body is what lines up with its neighbours.</summary>
    public const float slabMargin = 7f;

    /// <summary>
    /// Indexed by house number less one, wrapping round after the last colour, so reordering this
    /// list recolours the small houses.
    /// </summary>
    static readonly Color[] roofs = [GamePalette.roof, GamePalette.buttonBlue, GamePalette.buttonGreen, GamePalette.fire];

    /// <summary>The tile of ring side <paramref name="side"/> (0 bottom, 1 left, 2 top, 3 right).</summary>
    public static string sideTile(int side) => "side-" + (side & 3).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The mask keeps the low two bits, so a side outside 0 to 3 wraps round the ring: 4 gives
    /// corner-0 and -1 gives corner-3.
    /// </summary>
    public static string cornerTile(int side) => "corner-" + (side & 3).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The position in these two arrays is the side number. tile() finds a name by its index and
    /// uses that index on the palette's ring colours, so the order must stay 0 to 3.
    /// </summary>
    static readonly string[] sideTiles = [.. Enumerable.Range(0, 4).Select(sideTile)];
    static readonly string[] cornerTiles = [.. Enumerable.Range(0, 4).Select(cornerTile)];

    /// <summary>The tiles of the ring: one side tile and one corner per side.</summary>
    public static IEnumerable<string> ringTiles => sideTiles.Concat(cornerTiles);

    /// <summary>
    /// Side tiles have no arm of their own and take the 128 square at the end, as does a name that
    /// is not listed. The painters with fixed coordinates rely on the sizes given here.
    /// </summary>
    public static (int w, int h) tileSize(string name) => name switch
    {
        "start" => (192, 192),
        _ when name.StartsWith("corner-", StringComparison.Ordinal) => (192, 192),
        "plot-built" or "plot-1" or "plot-2" or "plot-3" => (80, 72),
        "glow-good" or "glow-bad" => (160, 160),
        "preview-frame" => (144, 144),
        "jump-glow" => (96, 96),
        "chain" => (96, 32),
        "number-badge" => (72, 72),
        "felt" => (120, 120),
        _ => (128, 128),
    };

    /// <summary>
    /// The name alone chooses the size and the drawing; the path is only handed to the canvas as
    /// the recipe's name.
    /// </summary>
    public static SpriteRecipe tile(string name, string path)
    {
        var (w, h) = tileSize(name);
        var k = new ArtCanvas(path, w, h, line: 4f);
        // a side tile's base and a corner's face take the colour of their side of the ring
        if (Array.IndexOf(sideTiles, name) is var side and >= 0)
        {
            slab(k, w, h, GamePalette.tileTop, ornate: false, GamePalette.dark(GamePalette.ringSides[side], 0.1f));
            return k.done();
        }
        if (Array.IndexOf(cornerTiles, name) is var corner and >= 0)
        {
            var col = GamePalette.ringSides[corner];
            // The corner's top is a lightened ring colour and its front a darkened one, so the
            // slab's thickness stays readable within a single hue.
            slab(k, w, h, GamePalette.light(col, 0.15f), ornate: true, GamePalette.dark(col, 0.25f));
            return k.done();
        }
        // Only names that are neither side nor corner tiles get here, and one without a case is
        // drawn as felt.
        switch (name)
        {
            case "start": start(k, w, h); break;
            case "plot-built": plot(k, w, h, built: true, 0); break;
            case "plot-1": plot(k, w, h, built: false, 1); break;
            case "plot-2": plot(k, w, h, built: false, 2); break;
            case "plot-3": plot(k, w, h, built: false, 3); break;
            case "glow-good": glow(k, w, GamePalette.glowGood); break;
            case "glow-bad": glow(k, w, GamePalette.glowBad); break;
            case "preview-frame": previewFrame(k, w); break;
            case "jump-glow":
                k.glow(Shape.circle(new Vector2(48, 48), 28), 16, GamePalette.glowGood.withAlpha(0.9f));
                // The gradient's centre lies 4 pixels left of and 6 above the disc's centre, which
                // puts the bright spot at the upper left.
                k.fill(Shape.circle(new Vector2(48, 48), 20), k.radial(new Vector2(44, 42), 24, GamePalette.white, GamePalette.glowGood));
                break;
            case "chain": chain(k); break;
            case "number-badge": numberBadge(k); break;
            default: felt(k); break;
        }
        return k.done();
    }

    /// <summary>A square slab seen from above with its front side showing.</summary>
    static void slab(ArtCanvas k, int w, int h, Color top, bool ornate, Color? band = null)
    {
        var m = slabMargin;
        // On a 128 tile this is about 11.5 pixels. Face and side are the same shape, the side
        // lying that much lower, so together they fill the height between the two margins and the
        // lower strip of the side stays visible.
        var thick = h * 0.09f;
        var side = Shape.roundedRect(new Rect(m, m + thick, w - 2 * m, h - 2 * m - thick), w * 0.13f);
        var face = Shape.roundedRect(new Rect(m, m, w - 2 * m, h - 2 * m - thick), w * 0.13f);
        // Shadow, side and face must come in this order, because the face hides all of the side
        // but its front strip.
        k.dropShadow(side, drop: 3, blur: 4);
        // Without a band colour, as for the start tile, the front takes the common tile side
        // colour.
        k.flatBody(side, band ?? GamePalette.tileSide);
        k.fill(face, k.litFrom(face, top, 0.3f));
        k.edge(face, 2f, GamePalette.dark(top, 0.18f));
        if (ornate)
        {
            var inner = ArtShapes.grow(face, -w * 0.1f);
            k.edge(inner, 3f, GamePalette.dark(top, 0.2f));
            var b = inner.bounds;
            k.line = 2.5f;
            foreach (var p in new[] { b.min, b.max, new Vector2(b.xMin, b.yMax), new Vector2(b.xMax, b.yMin) })
                k.body(Shape.star(p, 4, 9, 3.5f), GamePalette.gold, shade: false);
        }
    }

    /// <summary>
    /// Uses fixed coordinates for the 192 canvas. The band is 8 by 2 squares of 16 pixels, so it
    /// covers x 32 to 160 and y 30 to 62, just what the outline drawn after it frames.
    /// </summary>
    static void start(ArtCanvas k, int w, int h)
    {
        slab(k, w, h, GamePalette.plotGrass, ornate: false);
        // a chequered band and an arrow pointing along the ring
        for (var i = 0; i < 8; i++)
            for (var j = 0; j < 2; j++)
                if ((i + j) % 2 == 0) k.fill(Shape.rect(new Rect(32 + i * 16, 30 + j * 16, 16, 16)), GamePalette.white.withAlpha(0.9f));
                else k.fill(Shape.rect(new Rect(32 + i * 16, 30 + j * 16, 16, 16)), GamePalette.outline.withAlpha(0.85f));
        k.edge(Shape.rect(new Rect(32, 30, 128, 32)), 2, GamePalette.outline);
        // Seven points: a shaft from x = 40 to 116 and a head whose tip is at (156, 118), so the
        // arrow points right.
        var arrow = poly(40, 104, 116, 104, 116, 84, 156, 118, 116, 152, 116, 132, 40, 132);
        k.line = 4;
        k.body(arrow, GamePalette.buttonYellow, gloss: true);
    }

    /// <summary>
    /// The variant only matters for an unbuilt plot; the built one returns after its paving.
    /// </summary>
    static void plot(ArtCanvas k, int w, int h, bool built, int variant)
    {
        var ground = Shape.roundedRect(new Rect(6, 8, w - 12, h - 14), 14);
        k.dropShadow(ground, drop: 2, blur: 3);
        if (built)
        {
            k.body(ground, GamePalette.stone, shade: true);
            // Three equal columns share the width left after 12 pixels on each side. For w = 80 a
            // column is about 18.7 wide, and its outline is 2 narrower to leave a joint.
            var slabWidth = (w - 24) / 3f;
            for (var i = 0; i < 3; i++)
                k.edge(Shape.roundedRect(new Rect(12 + i * slabWidth, 16, slabWidth - 2, h - 30), 4), 2, GamePalette.dark(GamePalette.stone, 0.2f));
            return;
        }
        k.body(ground, GamePalette.plotDirt, shade: true);
        // The grass ends 10 pixels above the ground's lower edge but only 2 below its upper one,
        // so a strip of dirt shows at the front.
        var grass = Shape.roundedRect(new Rect(10, 10, w - 20, h - 26), 10);
        k.fill(grass, k.litFrom(grass, GamePalette.plotGrass, 0.25f));
        // Despite its name this is a fixed list of tuft positions, so a plot bakes the same way
        // each time.
        var rng = new Vector2[] { new(22, 22), new(54, 30), new(38, 40), new(60, 18), new(26, 36) };
        for (var i = 0; i < 3 + variant; i++)
        {
            // The variant shifts the starting point as well as adding tufts: variant 1 takes
            // points 1 to 4, while variant 2 starts at point 2 and wraps round to 0 and 1.
            var p = rng[(i + variant) % rng.Length];
            k.fill(poly(p.X - 3, p.Y + 4, p.X, p.Y - 5, p.X + 3, p.Y + 4), GamePalette.dark(GamePalette.plotGrass, 0.25f));
        }
        if (variant == 2) k.fill(Shape.circle(new Vector2(58, 40), 3.5f), GamePalette.pink);
        if (variant == 3) k.fill(Shape.circle(new Vector2(26, 24), 3.5f), GamePalette.buttonYellow);
    }

    static void glow(ArtCanvas k, int w, Color col)
    {
        var r = Shape.roundedRect(new Rect(22, 22, w - 44, w - 44), 22);
        // Cutting the shrunken shape out of the grown one leaves a band 10 pixels wide along the
        // frame, so the middle stays clear and the tile below can be seen.
        k.glow(ArtShapes.subtract(ArtShapes.grow(r, 6), ArtShapes.grow(r, -4)), 10, col.withAlpha(0.95f));
        k.edge(ArtShapes.grow(r, 2), 3, GamePalette.light(col, 0.6f));
    }

    static void previewFrame(ArtCanvas k, int w)
    {
        var r = Shape.roundedRect(new Rect(8, 8, w - 16, w - 16), 20);
        k.glow(ArtShapes.subtract(r, ArtShapes.grow(r, -8)), 4, GamePalette.selection.withAlpha(0.6f));
        k.edge(r, 7, GamePalette.outline);
        // Drawn after the dark line and narrower than it, so dark still shows beside the white and
        // the frame stands out on light and dark ground.
        k.edge(ArtShapes.grow(r, -1.5f), 4, GamePalette.white);
    }

    static void chain(ArtCanvas k)
    {
        k.line = 3;
        for (var i = 0; i < 4; i++)
        {
            // Link centres fall at x = 12, 36, 60 and 84 and each link is 24 wide, so the four
            // fill the 96 pixels exactly. Even links are open rings and odd ones thin bars, like
            // links seen edge on.
            var at = new Vector2(12 + i * 24, 16);
            var link = i % 2 == 0
                ? ArtShapes.subtract(Shape.roundedRect(new Rect(at.X - 12, at.Y - 9, 24, 18), 9), Shape.roundedRect(new Rect(at.X - 6, at.Y - 3, 12, 6), 3))
                : Shape.roundedRect(new Rect(at.X - 12, at.Y - 3, 24, 6), 3);
            k.body(link, GamePalette.steel, shade: true);
        }
        k.border(20, 0, 20, 0);
    }

    /// <summary>A dark disc in a gold rim for the white jump number.</summary>
    static void numberBadge(ArtCanvas k)
    {
        // One pixel above the middle of the 72 canvas, which leaves more room below for the
        // shadow. The radii 28 and 22 leave a gold rim of 6 pixels.
        var c = new Vector2(36, 35);
        var rim = Shape.circle(c, 28);
        k.dropShadow(rim, drop: 2, blur: 3);
        k.body(rim, GamePalette.gold, shade: false);
        k.fill(Shape.circle(c, 22), GamePalette.outline);
    }

    /// <summary>The cloth the ring lies on, sliced: its rounded rim keeps its size however large the board.</summary>
    static void felt(ArtCanvas k)
    {
        // The 50 pixel borders leave a 20 pixel middle to stretch. Each rounded corner must end
        // inside its border: the innermost line starts at 22 with radius 24 and so turns straight
        // at 46.
        k.pixelsPerUnit(50).border(50, 50, 50, 50);
        k.line = 0;
        k.dropShadow(Shape.roundedRect(new Rect(6, 8, 108, 106), 40), drop: 2, blur: 6);
        k.fill(Shape.roundedRect(new Rect(4, 4, 112, 112), 40), GamePalette.feltEdge);
        k.fill(Shape.roundedRect(new Rect(12, 12, 96, 96), 32), GamePalette.felt);
        k.edge(Shape.roundedRect(new Rect(22, 22, 76, 76), 24), 2, GamePalette.feltLine.withAlpha(0.7f));
    }

    /// <summary>
    /// The index counts from 1, since 0 would give -1 as the roof index and throw. It also serves
    /// as the variant: index 4 gets the last roof colour, a gable and a second window.
    /// </summary>
    public static SpriteRecipe smallHouse(int index, string path)
    {
        // 0.08 of the 72 pixel height is about 6, the gap between the ground line at y = 66 and
        // the canvas's lower edge, so the house stands on its pivot.
        var k = new ArtCanvas(path, smallHouseWidth, smallHouseHeight, line: 3.5f).pivot(0.5f, 0.08f);
        house(k, new Vector2(32, 66), 40, 30, roofs[(index - 1) % roofs.Length], index);
        return k.done();
    }

    public static SpriteRecipe bigHouse(string path)
    {
        // The gap below the ground line is 8 of 136 pixels, close to the 0.06 used here; move
        // baseY and the pivot together.
        var k = new ArtCanvas(path, bigHouseWidth, bigHouseHeight, line: 4f).pivot(0.5f, 0.06f);
        var baseY = 128f;
        var wing = Shape.rect(new Rect(14, baseY - 50, 100, 50));
        var tower = Shape.rect(new Rect(44, baseY - 92, 40, 92));
        var roofL = poly(8, baseY - 48, 36, baseY - 74, 64, baseY - 48);
        var roofR = poly(64, baseY - 48, 92, baseY - 74, 120, baseY - 48);
        var spire = poly(38, baseY - 90, 64, baseY - 124, 90, baseY - 90);
        // One shadow for the joined outline, laid before any part, so parts do not cast shadows on
        // each other.
        k.dropShadow(union(wing, tower, roofL, roofR, spire), drop: 3, blur: 4);
        k.body(wing, GamePalette.wall);
        k.body(roofL, GamePalette.roof, shade: false);
        k.body(roofR, GamePalette.roof, shade: false);
        // Comes after both roofs, because it covers the place at x = 64 where they meet.
        k.body(tower, GamePalette.light(GamePalette.wall, 0.2f));
        k.body(spire, GamePalette.buttonBlue, shade: false, gloss: true);
        k.line = 2.5f;
        k.flatBody(Shape.line(new Vector2(64, baseY - 124), new Vector2(64, baseY - 132), 2.5f), GamePalette.wood);
        k.flatBody(poly(65, baseY - 134, 78, baseY - 130, 65, baseY - 126), GamePalette.buttonYellow);
        k.body(Shape.roundedRect(new Rect(56, baseY - 26, 16, 26), 7), GamePalette.wood, shade: false);
        foreach (var x in new[] { 26f, 92f })
            k.body(Shape.rect(new Rect(x - 6, baseY - 36, 14, 14)), GamePalette.light(GamePalette.buttonBlue, 0.4f), shade: false);
        k.body(Shape.circle(new Vector2(64, baseY - 68), 8), GamePalette.light(GamePalette.buttonBlue, 0.4f), shade: false);
        return k.done();
    }

    /// <summary>
    /// The ground point is the middle of the walls' lower edge, and everything else is measured up
    /// and sideways from it.
    /// </summary>
    static void house(ArtCanvas k, Vector2 ground, float w, float h, Color roof, int variant)
    {
        var walls = Shape.rect(new Rect(ground.X - w / 2, ground.Y - h, w, h));
        // Even variants get a gable rising 26 pixels above the walls, odd ones a low rounded slab.
        // Both overhang the walls at the sides and overlap their top edge, so no gap shows.
        var roofShape = variant % 2 == 0
            ? poly(ground.X - w / 2 - 6, ground.Y - h + 2, ground.X, ground.Y - h - 26, ground.X + w / 2 + 6, ground.Y - h + 2)
            : Shape.roundedRect(new Rect(ground.X - w / 2 - 5, ground.Y - h - 16, w + 10, 20), 6);
        k.dropShadow(union(walls, roofShape), drop: 2, blur: 3);
        k.body(walls, GamePalette.wall);
        k.body(roofShape, roof, shade: false, gloss: true);
        k.line = 2.5f;
        k.body(Shape.roundedRect(new Rect(ground.X - 6, ground.Y - 16, 12, 16), 5), GamePalette.wood, shade: false);
        k.body(Shape.rect(new Rect(ground.X + w / 2 - 13, ground.Y - h + 8, 8, 8)), GamePalette.light(GamePalette.buttonBlue, 0.4f), shade: false);
        if (variant >= 3) k.body(Shape.rect(new Rect(ground.X - w / 2 + 5, ground.Y - h + 8, 8, 8)), GamePalette.light(GamePalette.buttonBlue, 0.4f), shade: false);
    }
}
