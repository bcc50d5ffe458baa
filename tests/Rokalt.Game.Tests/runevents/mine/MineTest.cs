using Rokalt.Game.Tests.Board;
using Rokalt.Game.Tests.Play;

namespace Rokalt.Game.Tests.RunEvents.Mine;

/// <summary>
/// The mine opened straight on a quiet run with the UI root: no roll button and no gem row, so its timers count on
/// the run clock alone and a find pays nothing here. Digs go through the cells as a tap does.
/// </summary>
public abstract class MineTest : BoardTest
{
    protected readonly GcRokalt run;

    /// <summary>How often a visit's continuation ran.</summary>
    protected int continued;

    protected MineTest(int players = 1)
    {
        host.runtime.build(() => CanvasGlobal.build());
        run = quietRun(players);
    }

    protected void reseed(int seed) => host.runtime.random = new SeededRandom(seed);

    /// <summary>A visit of <paramref name="player"/> (the main player by default), its continuation counted.</summary>
    protected PopupMine visit(Player? player = null)
    {
        var popup = Assert.IsType<PopupMine>(CanvasGlobal.showPopupMine(player ?? PlayerMain.instance, () => continued++, null));
        host.step();
        return popup;
    }

    /// <summary>The exit, and the close to its end (the popup hidden, or gone with a found-out board).</summary>
    protected void leave(PopupMine popup)
    {
        var before = continued;
        popup.onClickExit();
        until(() => continued > before && !(popup.isAlive() && popup.sceneObject.activeInHierarchy));
    }

    internal static List<CellMine> cellsOf(ShapeTreasure treasure) => treasure.listCellShape.Select(p => p.cellMine!).ToList();

    protected static List<CellMine> emptyCovered(PopupMine popup) => popup.listCellMine.Where(c => c.isCovered && c.treasure == null).ToList();

    /// <summary>Digs empty cells until the visit's pickaxes are spent.</summary>
    protected static void digMisses(PopupMine popup)
    {
        while (popup.isDigging) emptyCovered(popup)[0].onClick();
    }

    protected static int pickaxesShown(PopupMine popup) => popup.listPickaxeLeft.Count(p => p.sceneObject.activeSelf);

    protected static string remainingText(int count) => GameText.format(TextKeys.mineRemainingFormat, count);

    protected static Vector2 centre(Component c) => ScriptedPlayer.centreOf(c);
}
