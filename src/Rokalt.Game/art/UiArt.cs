/*
 * Draws the interface's surfaces as recipes, from nine-sliced frames and bars to small fixed
 * icons. make looks up the canvas size by name, then picks the drawing by the same name, so size
 * and make have to agree on each name. button takes a colour name instead and has its own fixed
 * size, while selectionFrame draws on a canvas the caller supplies. Layers are painted back to
 * front: shadow, body, then highlights and edges.
 */
using Rokalt.Engine;
using static Rokalt.Game.Art.ArtShapes;

namespace Rokalt.Game.Art;

/// <summary>UI surfaces: nine-sliced buttons in the roll button's colours, panels, popup frames, bars and small widgets.</summary>
internal static class UiArt
{
    public const int buttonWidth = 160, buttonHeight = 96;

    /// <summary>
    /// The frames and bars are drawn from w and h and follow a change here, but close, lock, star
    /// and badge use fixed coordinates, so their drawings have to be changed along with their
    /// sizes.
    /// </summary>
    public static (int w, int h) size(string name) => name switch
    {
        "popup-frame" => (192, 192),
        "popup-header" => (320, 96),
        "bar-back" or "bar-fill" => (96, 32),
        "close" or "lock" or "star" => (96, 96),
        "selection" => (144, 144),
        "badge" => (48, 48),
        _ => (128, 128),
    };

    /// <summary>
    /// An unlisted colour name falls back to gray rather than failing; matching is case-sensitive.
    /// </summary>
    public static Color buttonColor(string color) => color switch
    {
        "Blue" => GamePalette.buttonBlue,
        "Green" => GamePalette.buttonGreen,
        "Red" => GamePalette.buttonRed,
        "Yellow" => GamePalette.buttonYellow,
        _ => GamePalette.buttonGray,
    };

    public static SpriteRecipe button(string color, string name)
    {
        var col = buttonColor(color);
        var k = new ArtCanvas(name, buttonWidth, buttonHeight, line: 4f).border(40, 40, 40, 36);
        // The base ends at y = 88 and the face at y = 78, so a 10-pixel dark lip shows below the
        // face and gives the button its thickness.
        var baseShape = Shape.roundedRect(new Rect(6, 14, 148, 74), 26);
        var face = Shape.roundedRect(new Rect(6, 6, 148, 72), 26);
        k.dropShadow(baseShape, drop: 3, blur: 3);
        k.flatBody(baseShape, GamePalette.dark(col, 0.35f));
        k.fill(face, k.litFrom(face, col, 0.3f));
        // Cut to the face so the highlight cannot spill past its rounded corners.
        k.fill(intersect(face, Shape.roundedRect(new Rect(14, 11, 132, 26), 13)), GamePalette.white.withAlpha(0.3f));
        k.edge(face, 2, GamePalette.light(col, 0.4f));
        return k.done();
    }

    /// <summary>A glowing rounded frame in <paramref name="colour"/> inside a w x h canvas, sliced so it fits any item.</summary>
    public static void selectionFrame(ArtCanvas k, int w, int h, Color colour)
    {
        k.border(40, 40, 40, 40);
        var sel = Shape.roundedRect(new Rect(10, 10, w - 20, h - 20), 24);
        // The glow comes from a hollow band, 3 outside the frame to 7 inside it, so the middle
        // stays clear for the item.
        k.glow(subtract(grow(sel, 3), grow(sel, -7)), 5, colour.withAlpha(0.8f));
        // Strokes go from widest to narrowest; in the other order the dark 9-wide one would cover
        // the coloured and white lines.
        k.edge(grow(sel, 2), 9, GamePalette.outline);
        k.edge(sel, 5, colour);
        k.edge(grow(sel, -1), 1.5f, GamePalette.white);
    }

    /// <summary>
    /// The name selects the size and the drawing, and the path names the canvas. A name without a
    /// case yields an empty 128 x 128 recipe, not an error.
    /// </summary>
    public static SpriteRecipe make(string name, string path)
    {
        var (w, h) = size(name);
        var k = new ArtCanvas(path, w, h, line: 4f);
        switch (name)
        {
            case "panel":
                // The panel's corners end 30 pixels in (6 of margin plus a radius of 24), so a
                // 36-pixel slice keeps them whole when stretched.
                k.border(36, 36, 36, 36);
                panel(k, w, h, GamePalette.panel, GamePalette.panelEdge);
                break;
            case "panel-dark":
                k.border(36, 36, 36, 36);
                panel(k, w, h, GamePalette.panelDark, GamePalette.panelDarkEdge);
                break;
            case "popup-frame":
                k.border(64, 64, 64, 64);
                var outer = Shape.roundedRect(new Rect(8, 8, w - 16, h - 20), 34);
                k.dropShadow(outer, drop: 6, blur: 6);
                k.body(outer, GamePalette.popupHeader, shade: true);
                // Grown by 5 from the inner panel's shape, so the gold line sits just outside it
                // and keeps an even gap.
                k.edge(grow(Shape.roundedRect(new Rect(24, 24, w - 48, h - 52), 20), 5), 3, GamePalette.gold);
                var inner = Shape.roundedRect(new Rect(24, 24, w - 48, h - 52), 20);
                // The gradient runs over the inner panel's exact height: for h = 192, from y = 24
                // to 164.
                k.fill(inner, k.linear(new Vector2(0, 24), new Vector2(0, h - 28), GamePalette.white, GamePalette.panel));
                k.edge(inner, 3, GamePalette.panelEdge);
                break;
            case "popup-header":
                // Only the ends are sliced. The tail reaches x = 52 and the ribbon's corner x =
                // 50, so both stay inside the 64 pixels that do not stretch.
                k.border(64, 0, 64, 0);
                var ribbon = Shape.roundedRect(new Rect(40, 12, w - 80, 60), 10);
                var tailL = poly(8, 30, 52, 30, 52, 84, 8, 84, 24, 57);
                var tailR = mirrorX(tailL, w / 2f);
                k.dropShadow(union(ribbon, tailL, tailR), drop: 4, blur: 4);
                // The tails go down before the ribbon, which then covers their inner ends.
                k.body(tailL, GamePalette.dark(GamePalette.buttonRed, 0.2f), shade: false);
                k.body(tailR, GamePalette.dark(GamePalette.buttonRed, 0.2f), shade: false);
                k.body(ribbon, GamePalette.buttonRed, shade: true);
                k.fill(Shape.roundedRect(new Rect(46, 18, w - 92, 16), 6), GamePalette.white.withAlpha(0.25f));
                break;
            case "bar-back":
                k.border(16, 0, 16, 0);
                k.flatBody(Shape.roundedRect(new Rect(4, 4, w - 8, h - 8), 12), GamePalette.barBack);
                k.fill(Shape.roundedRect(new Rect(8, 16, w - 16, h - 22), 8), GamePalette.dark(GamePalette.barBack, 0.3f));
                break;
            case "bar-fill":
                k.border(16, 0, 16, 0);
                k.line = 0;
                // Same rect and radius as the shape in bar-back, so the fill lies exactly over it;
                // with the line at 0 it adds no outline of its own.
                var fillShape = Shape.roundedRect(new Rect(4, 4, w - 8, h - 8), 12);
                k.body(fillShape, GamePalette.buttonGreen, shade: true);
                k.fill(Shape.roundedRect(new Rect(12, 8, w - 24, 6), 3), GamePalette.white.withAlpha(0.45f));
                break;
            case "close":
                var disc = Shape.circle(new Vector2(48, 46), 38);
                k.dropShadow(disc);
                k.body(disc, GamePalette.buttonRed, gloss: true);
                k.body(union(box(new Vector2(48, 46), new Vector2(14, 50), 5, 45), box(new Vector2(48, 46), new Vector2(14, 50), 5, -45)), GamePalette.white, shade: false);
                break;
            case "lock":
                // The padlock is drawn elsewhere, so a plain circle stands in for its outline in
                // the shadow.
                k.dropShadow(Shape.circle(new Vector2(48, 52), 34));
                MarkerArt.padlock(k, new Vector2(48, 50), 40);
                break;
            case "selection":
                selectionFrame(k, w, h, GamePalette.selection);
                break;
            case "star":
                var star = Shape.star(new Vector2(48, 50), 5, 42, 19);
                k.dropShadow(star);
                k.body(star, GamePalette.buttonYellow, gloss: true);
                break;
            case "badge":
                var dot = Shape.circle(new Vector2(24, 23), 18);
                // A thinner line than the canvas's 4, since the badge is only 48 pixels wide.
                k.line = 3;
                k.dropShadow(dot, drop: 2, blur: 2);
                k.body(dot, GamePalette.buttonRed, shade: false, gloss: true);
                k.fill(union(box(new Vector2(24, 19), new Vector2(6, 16), 3), Shape.circle(new Vector2(24, 32), 3.2f)), GamePalette.white);
                break;
        }
        return k.done();
    }

    static void panel(ArtCanvas k, int w, int h, Color fill, Color edge)
    {
        // The edge colour shows as a rim round the inner fill: 7 pixels at the top, 8 at the sides
        // and 9 at the bottom.
        var outer = Shape.roundedRect(new Rect(6, 6, w - 12, h - 14), 24);
        k.dropShadow(outer, drop: 4, blur: 4);
        k.body(outer, edge, shade: true);
        var inner = Shape.roundedRect(new Rect(14, 13, w - 28, h - 30), 16);
        k.fill(inner, k.litFrom(inner, fill, 0.2f));
    }
}
