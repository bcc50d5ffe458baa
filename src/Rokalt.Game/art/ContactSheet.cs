/*
 * Lays out and paints one tall review picture of the sprite catalogue and posed figures. The work
 * runs in two passes: draw first bakes the catalogue, then walks its sections, where each helper
 * reserves a cell at the running cursor and queues a closure that remembers that place. Only when
 * the last row is closed is the height known, so the texture is created then, filled with the
 * background and handed to the queued closures in order. Cursor, row height and queue belong to
 * the instance and are not reset, so an instance serves a single draw.
 */
using System.Diagnostics;
using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.Art;

/// <summary>
/// One picture of the whole catalogue for review: every icon, frame, tile, marker, token, die, UI and screen piece,
/// wash and map, sliced pieces also shown stretched, and the figures in several poses, in labelled grid cells by
/// section.
/// Needs a current runtime (it loads the sprites through the resources).
/// </summary>
public sealed class ContactSheet
{
    /// <summary>
    /// The width is fixed while the height grows with the content; a row holds cells up to width -
    /// pad, which is 2086.
    /// </summary>
    public const int width = 2100;
    const int pad = 14;
    const int labelHeight = 20;

    static readonly Color background = new(0.17f, 0.15f, 0.23f);
    static readonly Color cellColor = new(0.25f, 0.23f, 0.33f);

    /// <summary>
    /// Painting steps queued during layout, run in this order once the texture exists.
    /// </summary>
    readonly List<Action<Texture>> drawings = new();
    /// <summary>
    /// Keyed by path, so a sprite shown both at size and stretched, such as a grade frame, is
    /// listed once.
    /// </summary>
    readonly Dictionary<string, Sprite> shown = new();
    /// <summary>
    /// Null when no system face is found; label then draws nothing and the cells stay unlabelled.
    /// </summary>
    readonly TrueTypeFace? face = TrueTypeFace.system(bold: true);
    /// <summary>
    /// Top left corner of the next cell, and the tallest cell of the open row; a rowHeight of 0
    /// means the row is still empty.
    /// </summary>
    int x = pad, y = pad, rowHeight;

    /// <summary>Seconds spent baking the catalogue's sprites (the figures' parts included).</summary>
    public double bakeSeconds { get; private set; }

    /// <summary>The sprite objects the sheet drew, by path: the ones the resources hand everybody else.</summary>
    public IReadOnlyDictionary<string, Sprite> sprites => shown;

    public static Texture render(out double bakeSeconds)
    {
        var sheet = new ContactSheet();
        var t = sheet.draw();
        bakeSeconds = sheet.bakeSeconds;
        return t;
    }

    /// <summary>Bakes what is not baked yet and draws the whole sheet.</summary>
    public Texture draw()
    {
        // The clock covers bakeAll alone. Sprites made earlier in this runtime are not baked
        // again, so the figure falls when the catalogue is already warm, and the washes, which the
        // catalogue leaves out, bake on load further down and are not counted.
        var clock = Stopwatch.StartNew();
        GameArt.bakeAll();
        bakeSeconds = clock.Elapsed.TotalSeconds;

        section("Currencies and rewards");
        foreach (var t in Enum.GetValues<RewardType>()) sprite(GameArt.icon(t), t.ToString(), 128, 128);
        section("Gems by grade");
        foreach (var g in Enum.GetValues<Grade>()) sprite(GameArt.gem(g), g.ToString(), 128, 128);
        section("Frames by grade (at size, then stretched)");
        foreach (var g in Enum.GetValues<Grade>()) sprite(GameArt.frame(g), g.ToString(), 128, 128);
        foreach (var g in Enum.GetValues<EquipmentGrade>()) sprite(GameArt.frame(g), "equip " + g, 128, 128);
        newRow();
        // The frames are 128 square with 40 pixel borders, so at 200x150 the 48 pixel middle
        // stretches to 120 across and 70 down while the corners keep their size.
        foreach (var g in Enum.GetValues<Grade>()) sliced(GameArt.frame(g), g + " 200x150", 200, 150);
        section("Board: tiles, plots, glows, houses");
        foreach (var n in GameArt.tileNames) sprite(GameArt.tile(n), n, 0, 0);
        for (var i = 1; i <= GameArt.smallHouseCount; i++) sprite(GameArt.smallHouse(i), "house " + i, 0, 0);
        sprite(GameArt.bigHouse, "big house", 0, 0);
        sliced(GameArt.tile("chain"), "chain stretched", 230, 32);
        sliced(GameArt.tile("felt"), "felt 300x200", 300, 200);
        section("Tile event markers and corner events");
        foreach (var e in GameArt.markedEvents) sprite(GameArt.marker(e), e.ToString(), 0, 0);
        foreach (var e in GameArt.cornerEvents) sprite(GameArt.corner(e), "corner " + e, 0, 0);
        section("Hero tokens and dice");
        foreach (var id in GameFigures.heroIds) sprite(GameArt.token(id), "token " + id, 0, 0);
        sprite(GameArt.mainRing, "main ring", 0, 0);
        foreach (var id in GameFigures.heroIds) sprite(GameArt.youTag(id), "tag " + id, 0, 0);
        newRow();
        for (var f = 1; f <= 6; f++) sprite(GameArt.dice(f), "dice " + f, 0, 0);
        section("UI: buttons (stretched), panels, popups, bars, widgets");
        foreach (var c in GameArt.buttonColors) sliced(GameArt.button(c), c, 240, 96);
        sliced(GameArt.ui("panel"), "panel 300x200", 300, 200);
        sliced(GameArt.ui("panel-dark"), "panel-dark 300x200", 300, 200);
        sliced(GameArt.ui("popup-frame"), "popup-frame 360x300", 360, 300);
        sliced(GameArt.ui("popup-header"), "popup-header 420", 420, 96);
        sliced(GameArt.ui("bar-back"), "bar-back", 240, 32);
        sliced(GameArt.ui("bar-fill"), "bar-fill", 160, 32);
        sliced(GameArt.ui("selection"), "selection 200x200", 200, 200);
        foreach (var n in new[] { "close", "lock", "star", "badge" }) sprite(GameArt.ui(n), n, 0, 0);
        section("Screens: pill (stretched), window, plus, divider gem, title die; washes");
        sliced(GameArt.ui("pill"), "pill 240x64", 240, 64);
        sliced(GameArt.ui("window"), "window 360x300", 360, 300);
        foreach (var n in new[] { "plus", "divider-gem", "title-dice" }) sprite(GameArt.ui(n), n, 0, 0);
        // Washes are not in the catalogue that bakeAll handles; loading one here runs its lazy
        // factory if nothing has loaded it before.
        sliced(GameArt.wash("backdrop"), "backdrop 135x240", 135, 240);
        sprite(GameArt.wash("glow"), "glow", 0, 0);
        section("Tile event screens: treasure chest, forge");
        foreach (var p in new[] { TreasureArt.chestClosed, TreasureArt.chestOpen, TreasureArt.rays, ForgeArt.anvil, ForgeArt.hammer, ForgeArt.spark })
            sprite(p, p[(p.LastIndexOf('/') + 1)..], 0, 0);
        section("Map backgrounds (quarter size)");
        // Both sizes are given, so sprite scales the map down to fit 135x240 instead of using its
        // own size.
        for (var m = 1; m <= GameArt.mapCount; m++) sprite(GameArt.map(m), "map " + m, 135, 240);
        section("Heroes: idle, attack (strike), attack2, skill");
        foreach (var id in GameFigures.heroIds)
        {
            var data = GameFigures.hero(id);
            figure(data, "hero " + id, FigureNames.idle, 0f, 1f);
            figure(data, "attack", FigureNames.attack, 0.26f, 1f);
            // Heroes with an id above 6 get the idle and attack cells only.
            if (id <= 6)
            {
                figure(data, "attack2", FigureNames.attack2, 0.3f, 1f);
                figure(data, "skill", FigureNames.skill, 0.4f, 1f);
            }
        }
        section("Enemies: idle and attack");
        foreach (var id in GameFigures.enemyIds.Where(i => !GameFigures.isBoss(i)))
        {
            var data = GameFigures.enemy(id);
            figure(data, "enemy " + id, FigureNames.idle, 0f, GameFigures.sizeOf(id));
            figure(data, "attack", FigureNames.attack, 0.26f, GameFigures.sizeOf(id));
        }
        section("Bosses (cells at 70 % of the heroes' scale): idle, move, attack, attack2, skill, hit");
        foreach (var id in GameFigures.bossIds)
        {
            var data = GameFigures.enemy(id);
            // Each pair is an animation and the second at which it is frozen. The cell uses a
            // fixed size of 2 at 56 pixels per unit, 70 % of the default 80, and the idle cell
            // carries the id for the ones after it.
            foreach (var (anim, t) in new[] { (FigureNames.idle, 0f), (FigureNames.move, 0.15f), (FigureNames.attack, 0.26f), (FigureNames.attack2, 0.3f), (FigureNames.skill, 0.4f), (FigureNames.hit, 0.06f) })
                figure(data, anim == FigureNames.idle ? "boss " + id : anim, anim, t, 2f, 56f);
        }
        section("Previews (as loaded by data)");
        foreach (var id in GameFigures.heroIds.Take(4)) sprite(GameArt.heroPreview(id), "hero preview " + id, 0, 0);
        foreach (var id in new[] { 1, 101, 1001, 1003 }) sprite(GameArt.enemyPreview(id), "enemy preview " + id, 0, 0);
        // Closes the last row, so that y lies below it; without this the texture height would
        // leave that row out.
        newRow();

        var sheet = new Texture("contact sheet", width, y + pad);
        fill(sheet, background);
        foreach (var d in drawings) d(sheet);
        return sheet;
    }

    /// <summary>
    /// Ends the open row, so a heading starts at the left edge, and adds 8 pixels of air above each
    /// heading but the first. The 32 pixel step is the 26 pixel label and a 6 pixel gap.
    /// </summary>
    void section(string title)
    {
        newRow();
        if (y > pad) y += 8;
        // Copied because the closure runs after layout, when the field y has moved on to the end
        // of the sheet.
        var ty = y;
        drawings.Add(t => label(t, title, pad, ty, width - 2 * pad, 26, 20, TextAnchor.MiddleLeft));
        y += 32;
    }

    /// <summary>
    /// Does nothing on an empty row, so calls in succession, as from a section right after a full
    /// row wrapped, leave no blank band. x needs no reset in that case, since only cell moves it
    /// and cell also sets rowHeight.
    /// </summary>
    void newRow()
    {
        if (rowHeight == 0) return;
        x = pad;
        y += rowHeight + pad;
        rowHeight = 0;
    }

    /// <summary>Reserves a cell for content of w x h (plus its label), starting a row when this one is full.</summary>
    (int cx, int cy) cell(int w, int h)
    {
        // Cells are at least 112 wide inside, to leave room for the label. A 128 pixel icon takes
        // 140 and the cursor steps 154, so 13 fit: the 14th would start at 2016 and end at 2156,
        // past 2086. The drawing helpers repeat this formula for their box and must agree with it.
        var cw = Math.Max(w, 112) + 12;
        var ch = h + 12 + labelHeight;
        if (x + cw > width - pad) newRow();
        var at = (x, y);
        x += cw + pad;
        rowHeight = Math.Max(rowHeight, ch);
        return at;
    }

    /// <summary>
    /// Shows a sprite scaled evenly to fit w x h; a w of 0 means its own size, and h is then
    /// ignored. A path that loads nothing takes no cell, so the next one moves up into its place.
    /// </summary>
    void sprite(string path, string text, int w, int h)
    {
        var s = GameArt.load(path);
        if (s == null) return;
        shown[path] = s;
        if (w == 0) { w = (int)s.rect.width; h = (int)s.rect.height; }
        var (cx, cy) = cell(w, h);
        var cw = Math.Max(w, 112) + 12;
        drawings.Add(t =>
        {
            box(t, cx, cy, cw, h + 12 + labelHeight);
            var scale = MathF.Min(w / s.rect.width, h / s.rect.height);
            // Centres the scaled sprite across the cell, while it stays aligned to the top, 6
            // pixels down.
            var ox = cx + (cw - s.rect.width * scale) / 2;
            TextureBlit.drawSprite(t, s, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(ox, cy + 6), Color.white);
            label(t, text, cx, cy + h + 10, cw, labelHeight, 13, TextAnchor.MiddleCenter);
        });
    }

    /// <summary>
    /// Like sprite, but fills exactly w x h through the nine-slice, so borders keep their size and
    /// w and h must both be given.
    /// </summary>
    void sliced(string path, string text, int w, int h)
    {
        var s = GameArt.load(path);
        if (s == null) return;
        shown[path] = s;
        var (cx, cy) = cell(w, h);
        var cw = Math.Max(w, 112) + 12;
        drawings.Add(t =>
        {
            box(t, cx, cy, cw, h + 12 + labelHeight);
            NineSlice.draw(t, s, new Rect(cx + (cw - w) / 2f, cy + 6, w, h));
            label(t, text, cx, cy + h + 10, cw, labelHeight, 13, TextAnchor.MiddleCenter);
        });
    }

    /// <summary>A cell of the figure's declared box at <paramref name="pixelsPerUnit"/>: a part outside it would show clipped.</summary>
    void figure(FigureData data, string text, string animation, float time, float size, float pixelsPerUnit = 80f)
    {
        var area = GameFigures.bounds(size);
        var w = (int)(area.width * pixelsPerUnit);
        var h = (int)(area.height * pixelsPerUnit);
        var (cx, cy) = cell(w, h);
        var cw = Math.Max(w, 112) + 12;
        // The pose is worked out during layout; only the painting waits for the texture.
        var pose = FigurePoser.poseAt(data, animation, time);
        drawings.Add(t =>
        {
            box(t, cx, cy, cw, h + 12 + labelHeight);
            var left = cx + (cw - w) / 2f;
            // Figure space has y up and the texture y down. The steps apply left to right: the
            // box's top left corner moves to the origin, the scale flips y, then the result moves
            // into the cell. A point one unit below yMax lands 80 pixels below the content's top
            // at the default scale.
            var toPixels = Matrix3x2.CreateTranslation(-area.x, -area.yMax) * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit) * Matrix3x2.CreateTranslation(left, cy + 6);
            FigureBaker.draw(t, data, pose, toPixels, Color.white);
            label(t, text, cx, cy + h + 10, cw, labelHeight, 13, TextAnchor.MiddleCenter);
        });
    }

    /// <summary>
    /// Bakes the rounded cell plate afresh for each cell; a cell's closure calls it first, since
    /// the content is painted over it.
    /// </summary>
    void box(Texture t, int bx, int by, int w, int h)
    {
        var k = new SpriteRecipe("cell", w, h).fill(Shape.roundedRect(new Rect(0, 0, w, h), 10), cellColor);
        TextureBlit.drawAt(t, k.bake(), bx, by);
    }

    /// <summary>
    /// Bakes the text in a picture of its own, w x h, and blits it. MiddleLeft starts 4 pixels in;
    /// any other anchor is placed at the centre.
    /// </summary>
    void label(Texture t, string text, float lx, float ly, float w, float h, float size, TextAnchor anchor)
    {
        if (face == null) return;
        var k = new SpriteRecipe("label", (int)w, (int)h);
        var at = anchor == TextAnchor.MiddleLeft ? new Vector2(4, h / 2) : new Vector2(w / 2, h / 2);
        k.text(face, text, at, size, new Color(0.92f, 0.9f, 1f), anchor);
        TextureBlit.drawAt(t, k.bake(), lx, ly);
    }

    /// <summary>
    /// Writes four bytes per pixel and forces alpha to 255, so the sheet is opaque whatever alpha
    /// the colour has.
    /// </summary>
    static void fill(Texture t, Color c)
    {
        var c32 = (Color32)c;
        for (var i = 0; i < t.pixels.Length; i += 4)
        {
            t.pixels[i] = c32.r; t.pixels[i + 1] = c32.g; t.pixels[i + 2] = c32.b; t.pixels[i + 3] = 255;
        }
    }
}
