using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;

namespace Rokalt.Game.RunEvents;

public partial class PopupMine
{
    public const float botStartDelay = 1f;
    public const float botNeighbourDelay = 1f;
    public static readonly MinMax botDigDelay = new(1f, 2f);

    /// <summary>
    /// A computer opponent's dig, on the run clock: after 1 s, once per pickaxe, a random covered cell 1 to 2 s apart;
    /// a hit on a treasure with covered cells beside it is followed 1 s later by a dig of one of them. It ends with
    /// the digging (the fifth dig, the timer or the close).
    /// </summary>
    IEnumerator botDigging()
    {
        yield return runWait(botStartDelay);
        for (var pass = 0; pass < listPickaxeLeft.Count && isDigging; pass++)
        {
            yield return runWait(botDigDelay.random());
            var cell = CollectionUtils.getRandomItemWithFilter(listCellMine, c => c.isCovered);
            if (cell == null) yield break;
            getOpenedCellCount(cell);
            if (!isDigging || cell.treasure == null || getDiggableNeighbours(cell).Count == 0) continue;
            yield return runWait(botNeighbourDelay);
            getOpenedCellCount(CollectionUtils.sampleOne(getDiggableNeighbours(cell)));
        }
    }

    static object? runWait(float seconds) => GcRokalt.instance?.wait(seconds);
}
