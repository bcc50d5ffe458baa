using Rokalt.Engine;
using Rokalt.Game.Battle;
using Rokalt.Game.Board;
using Rokalt.Game.Data;
using Rokalt.Game.RunEvents;

namespace Rokalt.Game.Ui;

/// <summary>
/// The in-run popups that are built: the battle, the black market, the drawing lots, the restore, the prison, the shop,
/// its coin purchase and the board block offer, the new round and its banner, the boss screens, the toast, the pause
/// and the result. The others stand in ui/standins until they are built.
/// </summary>
public partial class CanvasGlobal
{
    /// <summary>Opens the battle popup for <paramref name="player"/> on <paramref name="tileEvent"/>; when it cannot open, the turn goes on as after it.</summary>
    public static Popup? showPopupBattle(Player? player, TileEvent tileEvent, Action? callback, Transform? root)
    {
        PopupBattleTemplate.register();
        var popup = open<PopupBattle>(null, root);
        if (popup == null) return skipped($"battle ({tileEvent})", callback);
        popup.setData(player, tileEvent, callback);
        return popup;
    }

    /// <summary>Opens the in-run black market for <paramref name="player"/>; when it cannot open, the turn goes on as after it.</summary>
    public static Popup? showPopupBlackMarketIngame(Player? player, Action? callback, Transform? root)
    {
        PopupBlackMarketIngameTemplate.register();
        var popup = open<PopupBlackMarketIngame>(null, root);
        if (popup == null) return skipped("black market in run", callback);
        popup.setData(player, callback);
        return popup;
    }

    /// <summary>Opens the drawing lots for <paramref name="player"/>; when they cannot open, the turn goes on as after them.</summary>
    public static Popup? showPopupDrawingLots(Player? player, Action? callback, Transform? root)
    {
        PopupDrawingLotsTemplate.register();
        var popup = open<PopupDrawingLots>(null, root);
        if (popup == null) return skipped("drawing lots", callback);
        popup.setData(player, callback);
        return popup;
    }

    /// <summary>Opens the restore for <paramref name="player"/>; when it cannot open, the turn goes on as after it.</summary>
    public static Popup? showPopupRestore(Player? player, Action? callback, Transform? root)
    {
        PopupRestoreTemplate.register();
        var popup = open<PopupRestore>(null, root);
        if (popup == null) return skipped("restore", callback);
        popup.setData(player, callback);
        return popup;
    }

    /// <summary>Opens the prison for <paramref name="player"/>; when it cannot open, the turn goes on as after it.</summary>
    public static Popup? showPopupPrison(Player? player, Action? callback, Transform? root)
    {
        PopupPrisonTemplate.register();
        var popup = open<PopupPrison>(null, root);
        if (popup == null) return skipped("prison", callback);
        popup.setData(player, callback);
        return popup;
    }

    /// <summary>Opens the in-run shop for <paramref name="player"/>; when it cannot open, <paramref name="callback"/> runs as after it.</summary>
    public static Popup? showPopupShopIngame(Player? player, Action? callback, Transform? root)
    {
        PopupShopIngameTemplate.register();
        var popup = open<PopupShopIngame>(null, root);
        if (popup == null) return skipped("shop in run", callback);
        popup.setData(player, callback);
        return popup;
    }

    /// <summary>Opens the coin purchase for the user's player on the UI root.</summary>
    public static Popup? showPopupGetIngameCoin()
    {
        PopupGetIngameCoinTemplate.register();
        return open<PopupGetIngameCoin>(null, null) ?? skipped("get coins in run");
    }

    /// <summary>Opens the board block offer; <paramref name="onRequestSuccess"/> runs once it has been paid for.</summary>
    public static Popup? showPopupGetIngameBlock(Action? onRequestSuccess)
    {
        PopupGetIngameBlockTemplate.register();
        var popup = open<PopupGetIngameBlock>(null, null);
        if (popup == null) return skipped("get a board block");
        popup.setData(onRequestSuccess);
        return popup;
    }

    public static Popup? showPopupReachedNewRound(Player? player, Action? callback) => PopupReachedNewRound.show(player, callback);

    public static Popup? showPopupBossAppear(string? title)
    {
        PopupBossAppear.register();
        var popup = open<PopupBossAppear>(null, null);
        if (popup == null) return skipped($"boss appears ({title})");
        popup.setData(title);
        return popup;
    }

    public static Popup? showPopupBossInfoIngame(Enemy? boss)
    {
        PopupBossInfoIngameTemplate.register();
        var popup = open<PopupBossInfoIngame>(null, null);
        if (popup == null) return skipped("boss info");
        popup.setData(boss);
        return popup;
    }

    /// <summary>The run's message banner on the global canvas (not through the in-run queue).</summary>
    public static void showPopupIngameToast(string? message)
    {
        PopupIngameToast.register();
        var popup = open<PopupIngameToast>(null, null);
        if (popup == null)
        {
            skipped($"toast in run ({message})");
            return;
        }
        popup.setData(message);
    }

    /// <summary>The run's result on the UI root; it reads the run from <see cref="GcRokalt.instance"/> as it starts.</summary>
    public static Popup? showPopupResult()
    {
        PopupResultTemplate.register();
        return open<PopupResult>(null, null);
    }

    public static Popup? showPopupRoundWarning() => PopupRoundWarning.show();

    /// <summary>Pauses the run under the pause popup; see <see cref="PopupGamePaused.show"/>.</summary>
    public static void showPopupGamePaused() => PopupGamePaused.show();
}
