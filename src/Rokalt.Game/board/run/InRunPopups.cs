using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.RunEvents;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Board;

/// <summary>
/// Where the board hands its screens: every tile event opens its screen on the in-run popup queue
/// (<see cref="builtScreens"/>). A run without the UI root plays them as <see cref="HeadlessScreens"/>, one at a time
/// for <see cref="HeadlessScreens.showSeconds"/> of run clock, so it goes on as it does with the popups. Without a
/// run controller a screen completes at once.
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
        [TileEvent.Lucky] = (player, _, callback, root) => CanvasGlobal.showPopupLuckyIngame(player, callback, root),
        // the blessing card opens on the UI root, over the run's own canvas
        [TileEvent.Blessing] = (player, _, callback, _) => CanvasGlobal.showPopupSelectBlessing(player, callback, null),
        [TileEvent.Restore] = (player, _, callback, root) => CanvasGlobal.showPopupRestore(player, callback, root),
        [TileEvent.Prison] = (player, _, callback, root) => CanvasGlobal.showPopupPrison(player, callback, root),
    };

    public static bool isShowingTileEvent =>
        (HeadlessScreens.instance?.isShowing ?? false) || MetaPopupQueueIngame.instance?.currentPopup != null;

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
        host.show(tileEvent.ToString(), () =>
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
    /// queued after it (the new round's).
    /// </summary>
    public static void showPopupShopIngame(Player player)
    {
        if (CanvasGlobal.instance != null && MetaPopupQueueIngame.ensure() is { } queue)
        {
            // the shop has no continuation of its own: its step ends when it has closed
            queue.addPopupToQueue(() => CanvasGlobal.showPopupShopIngame(player, null, CanvasLocal.instance?.uiLocalPanelContainer), false, null);
            return;
        }
        standIn()?.show("Shop", null, null);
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
        else host.show(TextUtils.FormatString("Round {0}", player.round), null, close);
    }

    /// <summary>
    /// The description of a held tile. With the UI root it is the description popup, which holds its own pause on
    /// the run; a run without one pauses under the tile.
    /// </summary>
    public static void showTileDescription(Tile tile)
    {
        if (CanvasGlobal.instance != null)
        {
            CanvasGlobal.showPopupTileDescription(tile);
            return;
        }
        GcRokalt.instance?.pause(tile);
    }

    public static void hideTileDescription(Tile tile)
    {
        CanvasGlobal.hidePopupTileDescription(tile);
        GcRokalt.instance?.resume(tile);
    }

    public static void closeCurrentPopupAndClear()
    {
        MetaPopupQueueIngame.instance?.closeCurrentPopupAndClear();
        standIn()?.clear();
    }

    static HeadlessScreens? standIn()
    {
        var run = GcRokalt.instance;
        if (run == null) return null;
        return HeadlessScreens.instance ?? run.sceneObject.addComponent<HeadlessScreens>();
    }
}
