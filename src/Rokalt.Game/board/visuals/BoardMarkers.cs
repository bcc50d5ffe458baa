/*
 * Turns a tile event into a drawing recipe for its icon. A call to recipe makes a fresh 100 by 100
 * canvas, the switch adds shapes to it, and the filled recipe is returned; nothing is cached here.
 * Shapes are laid down from back to front, so the order of calls within a case decides what covers
 * what. Coordinates are pixels with y growing downwards, and the battle events share one drawing
 * that differs only in its count of pips.
 */
using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>One flat icon per tile event, outlined in the board's ink, about 0.9 units across.</summary>
internal static class BoardMarkers
{
    /// <summary>
    /// Side of the square canvas in pixels. The coordinates in the cases are written as plain
    /// numbers against it, with 50 as the middle, so changing it alone would leave the icons off
    /// centre.
    /// </summary>
    const int size = 100;
    static readonly Color ink = BoardPalette.ink;

    static Shape box(float x, float y, float w, float h, float r) => Shape.roundedRect(new Rect(x, y, w, h), r);

    /// <summary>
    /// At 139 pixels per unit the 100 pixel canvas spans about 0.72 world units before any scaling
    /// of the object that shows it.
    /// </summary>
    static SpriteRecipe canvas(TileEvent e) => new($"marker {e}", size, size) { pixelsPerUnit = 139 };

    /// <summary>
    /// The outline goes on after the fill so the colour cannot cover its inner half. A shape added
    /// by a later call hides both where they overlap, which is how icons are built up from parts.
    /// </summary>
    static void solid(SpriteRecipe r, Shape s, Color c, float outline = 4)
    {
        r.fill(s, c);
        r.outline(s, outline, ink);
    }

    public static SpriteRecipe recipe(TileEvent e)
    {
        var r = canvas(e);
        switch (e)
        {
            case TileEvent.Blessing:
                solid(r, Shape.star(new Vector2(50, 52), 5, 42, 19), BoardPalette.good);
                break;
            case TileEvent.Forge:
                // The anvil's flat top is at y 44. The hammer's handle is drawn last and ends at y
                // 46, so it overlaps both the head above and the anvil below.
                solid(r, Shape.polygon(new(14, 44), new(86, 44), new(74, 62), new(60, 62), new(64, 82), new(36, 82), new(40, 62), new(26, 62)), BoardPalette.rgb(120, 128, 148));
                solid(r, box(52, 12, 30, 16, 4), BoardPalette.rgb(170, 120, 80));
                solid(r, box(62, 26, 10, 20, 3), BoardPalette.rgb(120, 84, 56));
                break;
            case TileEvent.HeroRemain:
                solid(r, Shape.polygon(new(14, 84), new(30, 46), new(56, 36), new(84, 58), new(88, 84)), BoardPalette.rgb(150, 130, 116));
                solid(r, Shape.polygon(new(40, 40), new(50, 22), new(60, 40), new(50, 58)), BoardPalette.rgb(120, 220, 255), 3);
                break;
            case TileEvent.TreasureChest:
                solid(r, box(14, 40, 72, 44, 6), BoardPalette.rgb(176, 110, 60));
                // The lid ends at y 46 while the chest starts at y 40, so the lid covers the
                // chest's top edge. The clasp then spans y 36 to 56, across that seam.
                solid(r, box(14, 22, 72, 24, 10), BoardPalette.rgb(206, 138, 76));
                r.fill(box(44, 36, 12, 20, 3), BoardPalette.gold);
                r.outline(box(44, 36, 12, 20, 3), 3, ink);
                break;
            case TileEvent.DrawingLots:
                solid(r, box(24, 14, 52, 72, 8), BoardPalette.white);
                foreach (var y in new[] { 32f, 46f, 60f }) r.fill(Shape.line(new(34, y), new(66, y), 4), BoardPalette.rgb(160, 160, 190));
                // The disc reaches x 82, past the sheet's right edge at 76, so it reads as a seal
                // stuck over the corner and has to come after the sheet.
                solid(r, Shape.circle(new Vector2(70, 74), 12), BoardPalette.bad, 3);
                break;
            case TileEvent.Lucky:
                foreach (var c in new[] { new Vector2(36, 36), new Vector2(64, 36), new Vector2(36, 64), new Vector2(64, 64) })
                    solid(r, Shape.circle(c, 17), BoardPalette.rgb(96, 196, 96));
                // The four leaves have radius 17 and centres 28 apart, so neighbours overlap by 6,
                // but each stops almost 3 pixels short of the middle. This disc fills that hole
                // and hides where the outlines meet.
                r.fill(Shape.circle(new Vector2(50, 50), 8), BoardPalette.rgb(70, 150, 70));
                break;
            case TileEvent.Lock or TileEvent.LockCorner:
                // The shackle is a full ring centred at y 42. The body, added afterwards from y 46
                // down, hides its lower part and leaves only the arch showing.
                r.fill(Shape.ring(new Vector2(50, 42), 24, 9), BoardPalette.rgb(150, 156, 170));
                r.outline(Shape.ring(new Vector2(50, 42), 24, 9), 3, ink);
                solid(r, box(22, 46, 56, 42, 9), e == TileEvent.LockCorner ? BoardPalette.bad : BoardPalette.rgb(180, 186, 200));
                r.fill(Shape.circle(new Vector2(50, 64), 6), ink);
                break;
            case TileEvent.Prison:
                solid(r, box(14, 16, 72, 70, 8), BoardPalette.rgb(90, 96, 116));
                foreach (var x in new[] { 30f, 44f, 58f, 72f }) r.fill(Shape.line(new(x, 20), new(x, 82), 5), BoardPalette.rgb(200, 206, 220));
                break;
            case TileEvent.Restore:
                solid(r, Shape.polygon(new(50, 88), new(14, 50), new(14, 30), new(30, 16), new(50, 28), new(70, 16), new(86, 30), new(86, 50)), BoardPalette.rgb(240, 90, 120));
                r.fill(box(44, 34, 12, 30, 3), BoardPalette.white);
                r.fill(box(35, 43, 30, 12, 3), BoardPalette.white);
                break;
            case TileEvent.Battle1 or TileEvent.Battle2 or TileEvent.Battle3 or TileEvent.Battle4:
                // Subtracting enum values gives their numeric distance, so Battle1 becomes level 1
                // and Battle4 level 4. This holds only while the four battle members keep
                // consecutive values in that order.
                swords(r, e - TileEvent.Battle1 + 1);
                break;
            case TileEvent.Elite:
                solid(r, Shape.polygon(new(18, 20), new(82, 20), new(82, 52), new(50, 88), new(18, 52)), BoardPalette.rgb(150, 80, 200));
                r.fill(Shape.circle(new Vector2(38, 46), 7), BoardPalette.white);
                r.fill(Shape.circle(new Vector2(62, 46), 7), BoardPalette.white);
                r.fill(Shape.polygon(new(38, 66), new(62, 66), new(50, 74)), BoardPalette.white);
                break;
            case TileEvent.Boss:
                solid(r, Shape.polygon(new(12, 80), new(16, 28), new(34, 50), new(50, 18), new(66, 50), new(84, 28), new(88, 80)), BoardPalette.bad);
                r.fill(Shape.circle(new Vector2(50, 64), 7), BoardPalette.gold);
                break;
            case TileEvent.Bexon:
                solid(r, Shape.star(new Vector2(50, 50), 8, 44, 24), BoardPalette.rgb(120, 220, 255));
                solid(r, Shape.circle(new Vector2(50, 50), 14), BoardPalette.white, 3);
                break;
            case TileEvent.BlackMarket:
                solid(r, Shape.polygon(new(24, 40), new(36, 24), new(64, 24), new(76, 40), new(84, 86), new(16, 86)), BoardPalette.rgb(70, 60, 90));
                solid(r, Shape.circle(new Vector2(50, 60), 14), BoardPalette.gold, 3);
                break;
            case TileEvent.ChanceStart:
                solid(r, Shape.polygon(new(16, 40), new(54, 40), new(54, 20), new(88, 50), new(54, 80), new(54, 60), new(16, 60)), BoardPalette.rgb(96, 200, 110));
                break;
            case TileEvent.LuckyCat:
                solid(r, Shape.polygon(new(18, 16), new(40, 36), new(60, 36), new(82, 16), new(86, 60), new(50, 86), new(14, 60)), BoardPalette.rgb(255, 200, 120));
                r.fill(Shape.circle(new Vector2(36, 54), 6), ink);
                r.fill(Shape.circle(new Vector2(64, 54), 6), ink);
                r.fill(Shape.polygon(new(44, 66), new(56, 66), new(50, 72)), BoardPalette.rgb(240, 110, 130));
                break;
            case TileEvent.LuckyHome:
                solid(r, box(22, 46, 56, 40, 5), BoardPalette.wall);
                solid(r, Shape.polygon(new(12, 50), new(50, 14), new(88, 50)), BoardPalette.rgb(96, 196, 96));
                solid(r, box(42, 60, 16, 26, 3), BoardPalette.gold, 3);
                break;
            default:
                // An event without a case of its own still gets a picture, a plain white disc,
                // rather than an empty canvas or an exception.
                solid(r, Shape.circle(new Vector2(50, 50), 30), BoardPalette.white);
                break;
        }
        return r;
    }

    /// <summary>A red shield with a sword and one pip per battle level.</summary>
    static void swords(SpriteRecipe r, int level)
    {
        // The shield's tip is at y 72 and the pips start at y 81, so the row of pips stays clear
        // of it.
        solid(r, Shape.polygon(new(20, 8), new(80, 8), new(80, 40), new(50, 72), new(20, 40)), BoardPalette.rgb(226, 78, 70));
        r.fill(Shape.line(new(50, 16), new(50, 56), 8), BoardPalette.white);
        r.fill(Shape.line(new(37, 28), new(63, 28), 6), BoardPalette.white);
        for (var i = 0; i < level; i++)
        {
            // Centres the row on x 50 with 15 pixels between pips: level 1 gives 50, level 2 gives
            // 42.5 and 57.5, and level 4 runs from 27.5 to 72.5. Dividing by 2f matters, as
            // integer division would push even counts off centre.
            var x = 50 + (i - (level - 1) / 2f) * 15;
            solid(r, Shape.circle(new Vector2(x, 87), 6f), BoardPalette.gold, 2.5f);
        }
    }
}
