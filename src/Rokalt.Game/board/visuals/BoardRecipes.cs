/*
 * Builds the drawing recipes for the board's tiles, plots, houses, highlights and tags. Each
 * public method creates a new recipe, adds shadows, fills and outlines from back to front, and
 * returns it without caching. Canvas size divided by pixelsPerUnit gives a picture's size in world
 * units, so the two have to change together if that size is to stay. Recipes with a border are
 * meant to be stretched: their rounded ends must fit inside it.
 */
using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>The board's pictures as recipes: flat shapes, dark outlines and soft shadows (pixels, y down).</summary>
internal static class BoardRecipes
{
    const float ppu = 100f;

    static Shape box(float x, float y, float w, float h, float r) => Shape.roundedRect(new Rect(x, y, w, h), r);

    /// <summary>A raised block: a base in the side colour with the cream face on top of it.</summary>
    public static SpriteRecipe tile(string name, Color side, bool isCorner, float worldSize)
    {
        // The canvas is larger than the block to leave room for the shadow and the raised face.
        // The margin m comes to 14 pixels for a corner and 11 for a plain tile.
        var size = isCorner ? 200 : 150;
        var body = isCorner ? 172 : 128;
        var m = (size - body) / 2f;
        // Scaled by the body, not the canvas, so the block itself covers worldSize. With worldSize
        // 1.28 a plain tile gets 100 pixels per unit, and its whole sprite is 1.5 units wide.
        var r = new SpriteRecipe(name, size, size) { pixelsPerUnit = body / worldSize };
        var radius = isCorner ? 34 : 24;
        var lift = isCorner ? 12 : 9;
        r.shadow(box(m, m + 4, body, body, radius), new Vector2(0, 7), 9, BoardPalette.shadow);
        r.fill(box(m, m, body, body, radius), BoardPalette.darker(side, 0.8f));
        // The face is lift pixels shorter than the base and starts half a lift above it, which
        // leaves a strip of the base showing below. For a plain tile the face runs from y 6.5 to
        // 125.5 and the base ends at 139, so 13.5 pixels of side colour stay visible.
        var face = box(m, m - lift / 2f, body, body - lift, radius);
        var faceTop = m - lift / 2f;
        // A corner's face is painted in the side colour, a plain tile's in cream. Both gradients
        // run over body, which is longer than the face by lift, so the lower edge stops at about
        // 93% of the way to the second colour.
        if (isCorner)
            r.fill(face, Paint.linear(new Vector2(0, faceTop), new Vector2(0, faceTop + body), BoardPalette.lighter(side, 0.25f), side));
        else
            r.fill(face, Paint.linear(new Vector2(0, faceTop), new Vector2(0, faceTop + body), BoardPalette.tileFace, BoardPalette.tileFaceLow));
        r.outline(box(m, m, body, body, radius), 4, BoardPalette.darker(side, 0.5f));
        r.outline(face, 3, BoardPalette.darker(side, 0.62f));
        var inset = isCorner ? 16 : 12;
        // A faint inner frame. Its radius is 10 less than the face's, so its corners curve along
        // with the outer ones.
        r.outline(box(m + inset, faceTop + inset, body - inset * 2, body - lift - inset * 2, radius - 10), 2.5f,
            (isCorner ? BoardPalette.white : side).withAlpha(0.55f));
        return r;
    }

    public static SpriteRecipe glow(string name, Color c)
    {
        var r = new SpriteRecipe(name, 240, 240) { pixelsPerUnit = 138 };
        // The glow fades to the same colour at alpha 0 by the circle's edge, so no rim shows; the
        // square frame is added over it and stays sharp.
        r.fill(Shape.circle(new Vector2(120, 120), 118), Paint.radial(new Vector2(120, 120), 118, c.withAlpha(0.95f), c.withAlpha(0f)));
        r.outline(box(30, 30, 180, 180, 36), 6, c.withAlpha(0.9f));
        return r;
    }

    public static SpriteRecipe jumpFlash()
    {
        var r = new SpriteRecipe("jump flash", 200, 200) { pixelsPerUnit = 143 };
        r.fill(Shape.circle(new Vector2(100, 100), 96), Paint.radial(new Vector2(100, 100), 96, BoardPalette.white.withAlpha(0.55f), BoardPalette.white.withAlpha(0f)));
        r.fill(Shape.ring(new Vector2(100, 100), 90, 10), BoardPalette.white.withAlpha(0.9f));
        return r;
    }

    public static SpriteRecipe numberBadge()
    {
        var r = new SpriteRecipe("number badge", 72, 72) { pixelsPerUnit = 144 };
        r.shadow(Shape.circle(new Vector2(36, 38), 30), new Vector2(0, 3), 4, BoardPalette.shadow);
        r.fill(Shape.circle(new Vector2(36, 36), 30), BoardPalette.ink);
        r.outline(Shape.circle(new Vector2(36, 36), 30), 4, BoardPalette.gold);
        return r;
    }

    public static SpriteRecipe framePreview()
    {
        var r = new SpriteRecipe("frame preview", 180, 180) { pixelsPerUnit = 144 };
        // Only outlines are drawn, so whatever lies under the frame shows through its middle.
        r.outline(box(8, 8, 164, 164, 30), 8, BoardPalette.white);
        r.outline(box(16, 16, 148, 148, 24), 3, BoardPalette.gold);
        return r;
    }

    public static SpriteRecipe builtPlot()
    {
        // Same canvas, scale and 56 pixel block as barePlot, so one can replace the other without
        // a change of size or position.
        var r = new SpriteRecipe("plot built", 64, 64) { pixelsPerUnit = 90 };
        r.shadow(box(4, 6, 56, 54, 10), new Vector2(0, 3), 3, BoardPalette.shadow);
        r.fill(box(4, 4, 56, 56, 10), BoardPalette.paving);
        r.fill(Shape.line(new Vector2(12, 32), new Vector2(52, 32), 2), BoardPalette.pavingDark.withAlpha(0.6f));
        r.fill(Shape.line(new Vector2(32, 12), new Vector2(32, 52), 2), BoardPalette.pavingDark.withAlpha(0.6f));
        r.outline(box(4, 4, 56, 56, 10), 3, BoardPalette.pavingDark);
        return r;
    }

    /// <summary>A patch of grass; the variants differ in their tufts.</summary>
    public static SpriteRecipe barePlot(int variant)
    {
        // The variant goes into the name as passed in, so 0 and 7 give different names but the
        // same picture, the one with a single tuft.
        var r = new SpriteRecipe($"plot bare {variant}", 64, 64) { pixelsPerUnit = 90 };
        r.shadow(box(4, 6, 56, 54, 12), new Vector2(0, 3), 3, BoardPalette.shadow);
        r.fill(box(4, 4, 56, 56, 12), BoardPalette.grass);
        r.outline(box(4, 4, 56, 56, 12), 3, BoardPalette.grassDark);
        var tufts = variant switch
        {
            1 => new[] { new Vector2(20, 22), new Vector2(42, 40) },
            2 => new[] { new Vector2(40, 20), new Vector2(22, 44), new Vector2(44, 46) },
            _ => new[] { new Vector2(32, 30) },
        };
        foreach (var t in tufts)
        {
            // Three blades per tuft, rooted 6 pixels below its point and leaning together at the
            // top. For the tuft at (32, 30) the middle blade runs from (32, 36) up to (33, 24).
            r.fill(Shape.line(t + new Vector2(-5, 6), t + new Vector2(-2, -4), 3), BoardPalette.grassDark);
            r.fill(Shape.line(t + new Vector2(0, 6), t + new Vector2(1, -6), 3), BoardPalette.grassDark);
            r.fill(Shape.line(t + new Vector2(5, 6), t + new Vector2(4, -3), 3), BoardPalette.grassDark);
        }
        return r;
    }

    public static SpriteRecipe smallHouse()
    {
        var r = new SpriteRecipe("house small", 64, 68) { pixelsPerUnit = 140 };
        r.shadow(box(10, 30, 44, 34, 4), new Vector2(0, 4), 4, BoardPalette.shadow);
        r.fill(box(12, 30, 40, 34, 4), BoardPalette.wall);
        r.outline(box(12, 30, 40, 34, 4), 3, BoardPalette.ink);
        // The roof comes after the wall and reaches down to y 34, hiding the wall's top edge at y
        // 30. Its eaves overhang the walls by 8 pixels on both sides.
        var roof = Shape.polygon(new Vector2(4, 34), new Vector2(32, 6), new Vector2(60, 34));
        r.fill(roof, BoardPalette.roof);
        r.outline(roof, 3, BoardPalette.ink);
        r.fill(box(26, 44, 12, 20, 3), BoardPalette.darker(BoardPalette.roof, 0.6f));
        return r;
    }

    public static SpriteRecipe bigHouse()
    {
        var r = new SpriteRecipe("house big", 128, 128) { pixelsPerUnit = 150 };
        r.shadow(box(14, 56, 100, 66, 6), new Vector2(0, 6), 6, BoardPalette.shadow);
        r.fill(box(16, 56, 96, 66, 6), BoardPalette.wall);
        r.outline(box(16, 56, 96, 66, 6), 4, BoardPalette.ink);
        var roof = Shape.polygon(new Vector2(4, 62), new Vector2(64, 8), new Vector2(124, 62));
        r.fill(roof, BoardPalette.bigRoof);
        r.outline(roof, 4, BoardPalette.ink);
        // The door ends at y 122, exactly the foot of the wall, so it stands on the ground. The
        // two windows are placed evenly about the middle at x 64.
        r.fill(box(54, 84, 20, 38, 4), BoardPalette.darker(BoardPalette.bigRoof, 0.6f));
        foreach (var x in new[] { 26f, 84f })
        {
            r.fill(box(x, 72, 18, 18, 3), BoardPalette.rgb(140, 210, 255));
            r.outline(box(x, 72, 18, 18, 3), 3, BoardPalette.ink);
        }
        r.fill(Shape.circle(new Vector2(64, 40), 9), BoardPalette.gold);
        r.outline(Shape.circle(new Vector2(64, 40), 9), 3, BoardPalette.ink);
        return r;
    }

    public static SpriteRecipe padlock()
    {
        var r = new SpriteRecipe("padlock", 96, 110) { pixelsPerUnit = 110 };
        r.fill(Shape.ring(new Vector2(48, 42), 30, 11), BoardPalette.darker(BoardPalette.gold, 0.8f));
        r.outline(Shape.ring(new Vector2(48, 42), 30, 11), 3, BoardPalette.ink);
        // The shadow is added after the shackle so that it also falls on the ring, and before the
        // body, which then covers the ring's lower part.
        r.shadow(box(14, 50, 68, 54, 12), new Vector2(0, 4), 5, BoardPalette.shadow);
        r.fill(box(14, 48, 68, 54, 12), BoardPalette.gold);
        r.outline(box(14, 48, 68, 54, 12), 4, BoardPalette.ink);
        r.fill(Shape.circle(new Vector2(48, 70), 8), BoardPalette.ink);
        r.fill(box(45, 72, 6, 16, 2), BoardPalette.ink);
        return r;
    }

    public static SpriteRecipe chain()
    {
        // The borders keep the 14 pixels at each end unstretched, enough for the ends, which curve
        // from x 2 to 12. Only the 36 pixels between them grow with the chain's length.
        var r = new SpriteRecipe("chain", 64, 28) { pixelsPerUnit = ppu, border = new Vector4(14, 0, 14, 0) };
        r.fill(box(2, 4, 60, 20, 10), BoardPalette.rgb(150, 156, 170));
        r.fill(box(6, 8, 52, 6, 3), BoardPalette.rgb(210, 214, 224));
        r.outline(box(2, 4, 60, 20, 10), 3, BoardPalette.ink);
        return r;
    }

    public static SpriteRecipe felt()
    {
        // With 50 pixel borders, only the middle 20 pixels stretch. The widest corner curve ends
        // 46 pixels in, so a change of inset or radius must keep their sum within 50.
        var r = new SpriteRecipe("felt", 120, 120) { pixelsPerUnit = 50, border = new Vector4(50, 50, 50, 50) };
        r.shadow(box(6, 8, 108, 106, 40), new Vector2(0, 2), 6, BoardPalette.shadow);
        r.fill(box(4, 4, 112, 112, 40), BoardPalette.feltEdge);
        r.fill(box(12, 12, 96, 96, 32), BoardPalette.felt);
        r.outline(box(22, 22, 76, 76, 24), 2, BoardPalette.feltLine.withAlpha(0.7f));
        return r;
    }

    public static SpriteRecipe groundShadow()
    {
        var r = new SpriteRecipe("ground shadow", 100, 40) { pixelsPerUnit = 125 };
        // There is no fill, only the blurred shadow with no offset, so the result is a soft,
        // centred smudge.
        r.shadow(box(18, 10, 64, 20, 10), Vector2.Zero, 9, new Color(0, 0, 0, 0.45f));
        return r;
    }

    public static SpriteRecipe mainRing()
    {
        var r = new SpriteRecipe("main ring", 120, 56) { pixelsPerUnit = 135 };
        r.outline(box(8, 8, 104, 40, 20), 7, BoardPalette.gold);
        // Follows the same path as the wide gold band, so it has to come second to show as a thin
        // dark line on it.
        r.outline(box(8, 8, 104, 40, 20), 2, BoardPalette.goldDark);
        return r;
    }

    /// <summary>The tag over the user's token: a pill in the hero's colour with a pointer down to the token.</summary>
    public static SpriteRecipe youTag(Color colour)
    {
        var r = new SpriteRecipe("you tag", youTagWidth, youTagHeight) { pixelsPerUnit = ppu };
        var pill = box(6, 4, youTagWidth - 12, 46, 23);
        // The pointer starts at y 46, inside the pill, which ends at y 50. That overlap lets the
        // union form one outline with no seam between them.
        var pointer = Shape.polygon(new(youTagWidth / 2f - 10, 46), new(youTagWidth / 2f + 10, 46), new(youTagWidth / 2f, 58));
        var shape = ArtShapes.union(pill, pointer);
        r.shadow(shape, new Vector2(0, 3), 4, BoardPalette.shadow);
        r.fill(shape, Paint.linear(new Vector2(0, 4), new Vector2(0, 58), BoardPalette.lighter(colour, 0.2f), BoardPalette.darker(colour, 0.85f)));
        r.outline(shape, 4, BoardPalette.darker(colour, 0.45f));
        return r;
    }

    /// <summary>
    /// The canvas size feeds both the drawing and youTagTextRise. The 27 there is the pill's
    /// middle, 4 + 46 / 2, against a canvas middle of 33, which gives a rise of 0.06 units. Moving
    /// or resizing the pill in youTag means changing that 27 too.
    /// </summary>
    public const int youTagWidth = 116, youTagHeight = 66;

    /// <summary>How far the pill's middle sits above the tag sprite's middle, in world units.</summary>
    public const float youTagTextRise = (youTagHeight / 2f - 27) / ppu;

    public static SpriteRecipe labelPill()
    {
        // The borders leave 8 of the 64 pixels to stretch, so nearly the whole picture is rounded
        // ends.
        var r = new SpriteRecipe("label pill", 64, 64) { pixelsPerUnit = ppu, border = new Vector4(28, 28, 28, 28) };
        r.fill(box(2, 2, 60, 60, 28), BoardPalette.white);
        return r;
    }
}
