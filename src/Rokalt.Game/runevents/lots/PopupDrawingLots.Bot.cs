using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;

namespace Rokalt.Game.RunEvents;

public partial class PopupDrawingLots
{
    public const float botStartDelay = 1f;
    public const float botDrawAgainChance = 0.5f;

    bool hasUndrawnLot => listLots.Any(isUndrawn);

    static bool isUndrawn(ILvLots lot) => lot.isAlive() && !lot.isDrawn;

    /// <summary>
    /// A computer opponent's visit, 1 s of run clock after the countdown starts: the free draw always, then each
    /// further draw with a chance of 1/2 while a lot is left and it can pay; otherwise it leaves. A win or the last
    /// lot ends the visit through the draw's own settling, which closes the popup and with it this routine.
    /// </summary>
    IEnumerator botDrawing()
    {
        if (GcRokalt.instance is { } run) yield return run.wait(botStartDelay);
        while (true)
        {
            // drawn in this order, so a seeded run replays: the chance first, then the lots left, then the coins
            if (freeDrawCount <= 0 && !(GameRandom.value < botDrawAgainChance && hasUndrawnLot && canDrawingLot()))
            {
                onClickExit();
                yield break;
            }
            var lot = CollectionUtils.getRandomItemWithFilter(listLots, isUndrawn);
            lot?.onClick();
            if (lot == null || !lot.isDrawn)
            {
                onClickExit();
                yield break;
            }
            yield return new WhileWait(() => isDrawing);
        }
    }
}
