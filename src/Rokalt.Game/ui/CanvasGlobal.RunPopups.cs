using Rokalt.Engine;
using Rokalt.Game.Battle;
using Rokalt.Game.Board;
using Rokalt.Game.Data;
using Rokalt.Game.RunEvents;

namespace Rokalt.Game.Ui;

/// <summary>
/// The in-run popups that are built: the battle, the black market, the drawing lots, the treasure chest, the forge,
/// the mine, the new round and its banner, the boss screens, the toast, the pause and the result. The others stand in
/// ui/standins until they are built.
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

    /// <summary>Opens the treasure chest for <paramref name="player"/>; when it cannot open, the turn goes on as after it.</summary>
    public static Popup? showPopupTreasure(Player? player, Action? callBack, Transform? root)
    {
        PopupTreasureTemplate.register();
        var popup = open<PopupTreasure>(null, root);
        if (popup == null) return skipped("treasure", callBack);
        popup.setData(player, callBack);
        return popup;
    }

    /// <summary>Opens the forge for <paramref name="player"/>; when it cannot open, the turn goes on as after it.</summary>
    public static Popup? showPopupForge(Player? player, Action? callback, Transform? root)
    {
        PopupForgeTemplate.register();
        var popup = open<PopupForge>(null, root);
        if (popup == null) return skipped("forge", callback);
        popup.setData(player, callback);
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

    /// <summary>Opens the mine for <paramref name="player"/> (the kept board, or a new one); when it cannot open, the turn goes on as after it.</summary>
    public static Popup? showPopupMine(Player? player, Action? callback, Transform? root)
    {
        PopupMineTemplate.register();
        var popup = open<PopupMine>(null, root);
        if (popup == null) return skipped("mine", callback);
        popup.setData(player, callback);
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
