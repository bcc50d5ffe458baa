using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.RunEvents;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Board;

/// <summary>
/// Where the board hands its screens. A tile event whose screen is built opens it on the in-run popup queue
/// (<see cref="builtScreens"/>); for the others, until their popups are built, each screen is a step of one queue
/// per run, shown one at a time as a caption over the board for <see cref="InRunPopupStandIn.showSeconds"/> of run
/// clock, and then completes, so the run goes on as it will with the real screens. Without a run controller a
/// screen completes at once.
/// </summary>
public static class InRunPopups
{
    /// <summary>The show operation of each tile event whose screen is built: it opens for the player on the run canvas.</summary>
    static readonly Dictionary<TileEvent, Func<Player?, TileEvent, Action, Transform?, Popup?>> builtScreens = new()
    {
        [TileEvent.Battle1] = CanvasGlobal.showPopupBattle,
        [TileEvent.Battle2] = CanvasGlobal.showPopupBattle,
        [TileEvent.Battle3] = CanvasGlobal.showPopupBattle,
        [TileEvent.Battle4] = CanvasGlobal.showPopupBattle,
        [TileEvent.Elite] = CanvasGlobal.showPopupBattle,
        [TileEvent.Boss] = CanvasGlobal.showPopupBattle,
        [TileEvent.TreasureChest] = (player, _, callback, root) => CanvasGlobal.showPopupTreasure(player, callback, root),
        [TileEvent.Forge] = (player, _, callback, root) => CanvasGlobal.showPopupForge(player, callback, root),
        [TileEvent.BlackMarket] = (player, _, callback, root) => CanvasGlobal.showPopupBlackMarketIngame(player, callback, root),
        [TileEvent.DrawingLots] = (player, _, callback, root) => CanvasGlobal.showPopupDrawingLots(player, callback, root),
        [TileEvent.HeroRemain] = (player, _, callback, root) => CanvasGlobal.showPopupMine(player, callback, root),
    };

    public static bool isShowingTileEvent =>
        (InRunPopupStandIn.instance?.isShowing ?? false) || MetaPopupQueueIngame.instance?.currentPopup != null;

    /// <summary>The screen of a tile event for <paramref name="player"/>; <paramref name="onComplete"/> runs when it closes.</summary>
    public static void playTileEvent(Tile tile, TileEvent tileEvent, Player? player, Action onComplete)
    {
        if (builtScreens.TryGetValue(tileEvent, out var show) && CanvasGlobal.instance != null && MetaPopupQueueIngame.ensure() is { } queue)
        {
            queue.addPopupToQueue(() => show(player, tileEvent, onComplete, CanvasLocal.instance?.uiLocalPanelContainer), false, null);
            return;
        }
        var host = standIn();
        if (host == null)
        {
            onComplete();
            return;
        }
        host.show(tileEvent.ToString(), tile.transform.position, () =>
        {
            // the prison screen locks the token in; the roll decides when it escapes
            if (tileEvent == TileEvent.Prison && player.isAlive() && !player.isLock)
            {
                player.setLock(true);
                player.setItemLock(BoardArt.makeLock(player));
            }
        }, onComplete);
    }

    /// <summary>
    /// Queues the in-run shop for <paramref name="player"/> on the in-run popup queue, so it opens before the popups
    /// queued after it (the new round's); a run without a UI root keeps the caption.
    /// </summary>
    public static void showPopupShopIngame(Player player)
    {
        if (CanvasGlobal.instance != null && MetaPopupQueueIngame.ensure() is { } queue)
        {
            // until the shop is built its stand-in completes the step through the callback, so no popup is missed
            queue.addRunnerToQueue(new Runner(done => CanvasGlobal.showPopupShopIngame(player, () => done?.Invoke(), null)));
            return;
        }
        standIn()?.show("Shop", player.transform.position, null, null);
    }

    /// <summary>Raises <see cref="OnPlayerReachedNewRound"/> and records the round when it closes, then calls <paramref name="callback"/>.</summary>
    public static void showPopupReachedNewRound(Player player, Action? callback)
    {
        if (CanvasGlobal.instance != null && MetaPopupQueueIngame.ensure() is { } queue)
        {
            queue.addPopupToQueue(() => CanvasGlobal.showPopupReachedNewRound(player, callback), false, null);
            return;
        }
        void close()
        {
            GcRokalt.instance?.updateHighestRound(player.round);
            OnPlayerReachedNewRound.trigger(player);
            callback?.Invoke();
        }
        var host = standIn();
        if (host == null) close();
        else host.show(TextUtils.FormatString("Round {0}", player.round), player.transform.position, null, close);
    }

    public static void showTileDescription(Tile tile) => standIn()?.describe(tile);

    public static void hideTileDescription(Tile tile) => standIn()?.describe(null);

    public static void closeCurrentPopupAndClear()
    {
        MetaPopupQueueIngame.instance?.closeCurrentPopupAndClear();
        standIn()?.clear();
    }

    static InRunPopupStandIn? standIn()
    {
        var run = GcRokalt.instance;
        if (run == null) return null;
        return InRunPopupStandIn.instance ?? run.sceneObject.addComponent<InRunPopupStandIn>();
    }
}
