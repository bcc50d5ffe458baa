namespace Rokalt.Game.Tests.Play;

public sealed partial class ScriptedPlayer
{
    /// <summary>
    /// On its own mine, while the digging lasts and the opening has settled: a tap on a covered cell, one beside a
    /// dug piece of treasure when there is one (as people follow a find), else one picked at random.
    /// </summary>
    bool digMine()
    {
        if (shown<PopupMine>() is not { isDigging: true, isAnimating: false, player.isMain: true } mine) return false;
        var covered = mine.listCellMine.Where(c => c.isCovered).ToList();
        if (covered.Count == 0) return false;
        var beside = mine.listCellMine.Where(c => !c.isCovered && c.treasure != null && mine.listRemainingTreasure.Contains(c.treasure))
            .SelectMany(mine.getDiggableNeighbours).Distinct().ToList();
        var pool = beside.Count > 0 ? beside : covered;
        return press(pool[(int)(choices.value() * pool.Count) % pool.Count].image, "mine: dig");
    }
}
