using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>
/// The in-run popups. The battle, new-round and round-banner popups are built; until the others are, each of their
/// operations logs the request and completes the caller's callback on the next frame, so the run goes on as after the
/// popup; a popup's success callbacks (a block bought, an advertisement watched) are not run, since nothing was bought
/// or watched.
/// </summary>
public partial class CanvasGlobal
{
    /// <summary>Opens the battle popup for <paramref name="player"/> on <paramref name="tileEvent"/>; when it cannot open, the turn goes on as after it.</summary>
    public static Popup? showPopupBattle(Player? player, TileEvent tileEvent, Action? callback, Transform? root)
    {
        PopupBattleTemplate.register();
        var popup = open<PopupBattle>(null, root);
        if (popup == null) return notBuilt($"battle ({tileEvent})", callback);
        popup.setData(player, tileEvent, callback);
        return popup;
    }

    public static Popup? showPopupBlackMarketIngame(Player? player, Action? callback, Transform? root) => notBuilt("black market in run", callback);

    public static Popup? showPopupDrawingLots(Player? player, Action? callback, Transform? root) => notBuilt("drawing lots", callback);

    public static Popup? showPopupForge(Player? player, Action? callback, Transform? root) => notBuilt("forge", callback);

    public static Popup? showPopupLuckyIngame(Player? player, Action? callback, Transform? root) => notBuilt("lucky slot", callback);

    public static Popup? showPopupMine(Player? player, Action? onComplete, Transform? root) => notBuilt("mine", onComplete);

    public static Popup? showPopupPrison(Player? player, Action? callback, Transform? root) => notBuilt("prison", callback);

    public static Popup? showPopupRestore(Player? player, Action? callback, Transform? root) => notBuilt("restore", callback);

    public static Popup? showPopupShopIngame(Player? player, Action? callback, Transform? root) => notBuilt("shop in run", callback);

    public static Popup? showPopupTreasure(Player? player, Action? callBack, Transform? root) => notBuilt("treasure", callBack);

    public static Popup? showPopupSelectBlessing(Player? player, Action? callback, Transform? root) => notBuilt("select blessing", callback);

    public static Popup? showPopupInfoGem(GemItem? gemItem, Transform? root) => notBuilt("gem info");

    public static Popup? showPopupReachedNewRound(Player? player, Action? callback) => PopupReachedNewRound.show(player, callback);

    public static Popup? showPopupBossAppear(string? title)
    {
        PopupBossAppear.register();
        var popup = open<PopupBossAppear>(null, null);
        if (popup == null) return notBuilt($"boss appears ({title})");
        popup.setData(title);
        return popup;
    }

    public static Popup? showPopupBossInfoIngame(Enemy? boss)
    {
        PopupBossInfoIngameTemplate.register();
        var popup = open<PopupBossInfoIngame>(null, null);
        if (popup == null) return notBuilt("boss info");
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
            notBuilt($"toast in run ({message})");
            return;
        }
        popup.setData(message);
    }

    public static Popup? showPopupGetIngameBlock(Action? onRequestSuccess) => notBuilt("get a board block");

    public static Popup? showPopupGameSpeedBoost(Action? onWatchAdCallback) => notBuilt("game speed boost");

    public static Popup? showPopupGetIngameCoin() => notBuilt("get coins in run");

    /// <summary>The run's result on the UI root; it reads the run from <see cref="GcRokalt.instance"/> as it starts.</summary>
    public static Popup? showPopupResult()
    {
        PopupResultTemplate.register();
        return open<PopupResult>(null, null);
    }

    public static Popup? showPopupStatus() => notBuilt("status");

    public static Popup? showPopupRoundWarning() => PopupRoundWarning.show();

    public static void showPopupGamePaused() => notBuilt("game paused");
}
