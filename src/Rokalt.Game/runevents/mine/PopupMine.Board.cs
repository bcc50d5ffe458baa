using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.RunEvents;

public partial class PopupMine
{
    /// <summary>The grades a treasure is drawn from, uniformly.</summary>
    public static readonly IReadOnlyList<Grade> treasureGrades = [Grade.Common, Grade.Rare, Grade.Epic, Grade.Legendary];

    // the popup outlives a run on the UI root, so its board remembers the run it was made for
    GcRokalt? boardRun;

    public static bool isInGrid(int row, int col) => row is >= 0 and < BOARD_SIZE && col is >= 0 and < BOARD_SIZE;

    /// <summary>The cell at <paramref name="row"/>, <paramref name="col"/>; none outside the grid.</summary>
    public CellMine? getCell(int row, int col)
    {
        var index = col + row * BOARD_SIZE;
        return isInGrid(row, col) && index < listCellMine.Count ? listCellMine[index] : null;
    }

    /// <summary>
    /// A new board: every cell covered and numbered, then up to five treasures, each a shape and a grade drawn
    /// uniformly (in that order) on a start cell drawn among those where it fits; generating stops at the first
    /// treasure that fits nowhere.
    /// </summary>
    void generateBoard()
    {
        clearBoard();
        boardRun = GcRokalt.instance;
        for (var i = 0; i < MAX_TREASURE_COUNT; i++)
        {
            var shape = (TreasureShape)GameRandom.range(0, Enum.GetValues<TreasureShape>().Length);
            var grade = treasureGrades[GameRandom.range(0, treasureGrades.Count)];
            var template = AssetPaths.getPrefabTreasure(grade, shape);
            var shapeOf = template?.getComponentOnPrototype<ShapeTreasure>();
            if (template == null || shapeOf == null)
            {
                Log.error($"mine: no treasure template for {grade} {shape}; one treasure fewer", path);
                continue;
            }
            var start = find(shapeOf);
            if (start == null) break;
            placeTreasure(template, start, grade);
        }
    }

    /// <summary>Every cell covered and empty, every treasure gone.</summary>
    void clearBoard()
    {
        for (var i = 0; i < listCellMine.Count; i++)
        {
            var cell = listCellMine[i];
            cell.setRowCol(i / BOARD_SIZE, i % BOARD_SIZE);
            cell.setCovered(true);
            cell.setTreasure(null);
        }
        // found treasures stay on a kept board, so every child goes, not only the listed ones
        if (spawnerTreasure.isAlive())
            foreach (var child in spawnerTreasure.sceneObject.getChildren().ToArray()) SceneObject.destroy(child);
        listRemainingTreasure.Clear();
        listOpenedTreasure.Clear();
        conditionResetData(false);
        boardRun = null;
    }

    /// <summary>A start cell, drawn uniformly among those where the shape stays in the grid and covers no other treasure.</summary>
    CellMine? find(ShapeTreasure shape) => CollectionUtils.getRandomItemWithFilter(listCellMine, c => fits(shape, c));

    bool fits(ShapeTreasure shape, CellMine start)
    {
        if (shape.isShapeOutOfBounds(start)) return false;
        foreach (var piece in shape.listCellShape)
            if (getCell(start.row + piece.offset.row, start.col + piece.offset.col)?.treasure != null) return false;
        return true;
    }

    void placeTreasure(Template template, CellMine start, Grade grade)
    {
        var treasure = template.instantiate<ShapeTreasure>(spawnerTreasure?.sceneObject);
        if (treasure == null) return;
        treasure.transform.localPosition = start.transform.localPosition - treasure.startCellPosOffset;
        treasure.setCellStart(start);
        foreach (var piece in treasure.listCellShape)
        {
            var cell = getCell(start.row + piece.offset.row, start.col + piece.offset.col);
            cell?.setTreasure(treasure);
            piece.setCellMine(cell);
        }
        treasure.setData(grade);
        listRemainingTreasure.Add(treasure);
    }

    /// <summary>The covered cells beside <paramref name="cell"/> (a row or a column away, inside the grid).</summary>
    public List<CellMine> getDiggableNeighbours(CellMine cell)
    {
        var list = new List<CellMine>();
        foreach (var (dr, dc) in new[] { (-1, 0), (1, 0), (0, -1), (0, 1) })
            if (getCell(cell.row + dr, cell.col + dc) is { isCovered: true } next) list.Add(next);
        return list;
    }
}
