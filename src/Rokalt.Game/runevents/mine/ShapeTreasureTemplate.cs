using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Board;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The mine's treasure templates, one per grade and shape under the treasure folder: a root at the start cell's
/// centre and one piece per cell, a grid step apart, rows going down. Offsets never go up or left of the start cell,
/// so a shape fits wherever its last row and column do.
/// </summary>
public static class ShapeTreasureTemplate
{
    /// <summary>The cells of a shape as offsets from its start cell, the start cell first.</summary>
    public static IReadOnlyList<(int row, int col)> cellsOf(TreasureShape shape) => shape switch
    {
        TreasureShape.One => [(0, 0)],
        TreasureShape.TwoVert => [(0, 0), (1, 0)],
        TreasureShape.ThreeVert => [(0, 0), (1, 0), (2, 0)],
        TreasureShape.Square => [(0, 0), (0, 1), (1, 0), (1, 1)],
        TreasureShape.FourL => [(0, 0), (1, 0), (2, 0), (2, 1)],
        TreasureShape.FourT => [(0, 0), (0, 1), (0, 2), (1, 1)],
        _ => [(0, 0)],
    };

    public static void register()
    {
        foreach (var grade in PopupMine.treasureGrades)
            foreach (var shape in Enum.GetValues<TreasureShape>())
            {
                var path = AssetPaths.build(AssetPaths.treasureFolder, grade, shape);
                var (g, s) = (grade, shape);
                if (path != null) Runtime.current.resources.templateOrRegister(path, () => build(g, s));
            }
    }

    public static SceneObject build(Grade grade, TreasureShape shape)
    {
        var root = SceneObject.createUi($"Treasure {grade} {shape}");
        centre(root.rectTransform!, Vector2.Zero, Vector2.Zero, new Vector2(0, 1));
        var treasure = root.addComponent<ShapeTreasure>();
        treasure.shape = shape;
        var sprite = GameArt.load(MineArt.piece(grade));
        foreach (var (row, col) in cellsOf(shape))
        {
            var obj = SceneObject.createUi($"Piece {row} {col}", root);
            var size = new Vector2(PopupMineTemplate.pieceSize, PopupMineTemplate.pieceSize);
            centre(obj.rectTransform!, new Vector2(col, -row) * PopupMineTemplate.cellPitch, size, new Vector2(0.5f, 0.5f));
            UiBuilder.image(obj, sprite, Color.white);
            var piece = obj.addComponent<CellShape>();
            piece.offset = new PairRowCol(row, col);
            treasure.listCellShape.Add(piece);
        }
        treasure.setData(grade);
        return root;
    }

    static void centre(RectTransform rt, Vector2 at, Vector2 size, Vector2 anchor)
    {
        rt.anchorMin = rt.anchorMax = anchor;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.anchoredPosition = at;
        rt.sizeDelta = size;
    }
}
