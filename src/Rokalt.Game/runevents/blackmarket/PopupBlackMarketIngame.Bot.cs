using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;

namespace Rokalt.Game.RunEvents;

public partial class PopupBlackMarketIngame
{
    public const float botStartDelay = 1f;
    public const int botMostPurchases = 3;
    public static readonly MinMax botLookSeconds = new(0.5f, 1.5f);
    public const float botExitDelay = 1f;

    Routine? botRoutine;

    /// <summary>A computer opponent's visit: 1 s after the countdown starts it looks at the offers in random order.</summary>
    void startBotPurchase()
    {
        stopRoutine(botRoutine);
        botRoutine = startRoutine(botPurchasing());
    }

    /// <summary>
    /// Looks at each offer once, in random order, until it has bought three: an offer in view that it can buy now is
    /// bought by the same routine as a tap, and every look takes 0.5-1.5 s. It leaves 1 s after the last look. The
    /// routine is the popup's own, so it ends with the close whoever closes.
    /// </summary>
    IEnumerator botPurchasing()
    {
        yield return runClockWait(botStartDelay);
        var views = new List<ILvBlackMarketIngame>(listILvBlackMarket);
        var bought = 0;
        while (bought < botMostPurchases && views.Count > 0)
        {
            var view = CollectionUtils.takeOne(views);
            if (view.isShown && view.canPurchased() && view.onClickPurchaseBooster()) bought++;
            yield return runClockWait(botLookSeconds.random());
        }
        yield return runClockWait(botExitDelay);
        onClickExit();
    }

    // without a run (a popup shown on its own) a wait is one frame, so the routine still ends
    static object? runClockWait(float seconds) => GcRokalt.instance?.wait(seconds);
}
