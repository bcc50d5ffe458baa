using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Lobby;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// After a lost run, while the mythic sale has not been bought, the lobby offers it: 0.8 s after the lobby starts,
/// one step on the lobby's popup queue opens the sale and ends when it closes.
/// </summary>
public class MetaShowMythicSaleOnFail : Behaviour
{
    public const float delay = 0.8f;

    public static bool isDue => SessionRecorder.instance?.lastGameResult == Data.GameResult.Lose && !MythicSaleDays.isStarted;

    protected override void start()
    {
        base.start();
        if (!isDue) return;
        invokeDelayed(delay, queue);
    }

    static void queue()
    {
        var queue = PopupQueueMeta.instance;
        if (queue == null)
        {
            Log.warning("no lobby popup queue: the mythic sale is not offered");
            return;
        }
        queue.addToQueue(new Runner(onComplete =>
        {
            var popup = CanvasGlobal.showPopupMythicSale();
            if (popup == null) onComplete?.Invoke();
            else popup.setOnClosedListener(onComplete);
        }));
    }
}
