using Rokalt.Engine;
using Rokalt.Game.Data;
using static Rokalt.Game.Art.ArtShapes;

namespace Rokalt.Game.Art;

/// <summary>
/// Card frames by grade, nine-sliced: a rim in the grade's colour around a lit card face. Higher grades add studs
/// and a gold inner line, so a grade reads from its frame even in grey.
/// </summary>
internal static class FrameArt
{
    public const int size = 128;
    public const float slice = 40;

    public static SpriteRecipe grade(Grade grade, string name) => frame(name, GamePalette.grade(grade), (int)grade);

    public static SpriteRecipe equipment(EquipmentGrade grade, string name) => frame(name, GamePalette.equipment(grade), Math.Min(4, (int)grade));

    /// <param name="rank">0 plain, 1-4 more ornate.</param>
    static SpriteRecipe frame(string name, Color col, int rank)
    {
        var k = new ArtCanvas(name, size, size, line: 4f).border(slice, slice, slice, slice);
        var outer = Shape.roundedRect(new Rect(8, 6, 112, 112), 20);
        k.dropShadow(outer, drop: 3, blur: 3);
        k.body(outer, col, shade: false);
        k.fill(Shape.roundedRect(new Rect(8, 6, 112, 56), 20), GamePalette.white.withAlpha(0.16f));
        var face = Shape.roundedRect(new Rect(20, 18, 88, 88), 12);
        k.fill(ArtShapes.grow(face, 3), GamePalette.dark(col, 0.45f));
        k.fill(face, k.linear(new Vector2(0, 18), new Vector2(0, 106), GamePalette.light(col, 0.55f), GamePalette.light(col, 0.15f)));
        if (rank >= 3) k.edge(ArtShapes.grow(face, 6), 2.5f, GamePalette.light(GamePalette.gold, 0.2f));
        if (rank >= 2)
        {
            // corner studs only: the edges between them stretch when sliced
            k.line = 2.5f;
            foreach (var p in new[] { new Vector2(17, 15), new Vector2(111, 15), new Vector2(17, 109), new Vector2(111, 109) })
            {
                var stud = rank >= 4 ? Shape.star(p, 4, 10, 4.5f) : Shape.circle(p, 5.5f);
                k.body(stud, rank >= 4 ? GamePalette.light(GamePalette.gold, 0.3f) : GamePalette.light(col, 0.6f), shade: false);
            }
        }
        return k.done();
    }
}
