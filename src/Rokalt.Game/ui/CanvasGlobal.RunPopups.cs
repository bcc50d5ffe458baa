using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>
/// The in-run popups. The battle, new-round, round-banner and pause popups are built; until the others are, each of
/// their operations logs the request and completes the caller's callback on the next frame, so the run goes on as
/// after the popup; those reached by a tap also show a toast that the screen comes later. A popup's success callbacks
/// (a block bought, an advertisement watched) are not run, since nothing was bought or watched.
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

    // tile events open on a landing, never on a tap, so they only log: a toast would come back every turn
    public static Popup? showPopupBlackMarketIngame(Player? player, Action? callback, Transform? root) => skipped("black market in run", callback);

    public static Popup? showPopupDrawingLots(Player? player, Action? callback, Transform? root) => skipped("drawing lots", callback);

    public static Popup? showPopupForge(Player? player, Action? callback, Transform? root) => skipped("forge", callback);

    public static Popup? showPopupLuckyIngame(Player? player, Action? callback, Transform? root) => skipped("lucky slot", callback);

    public static Popup? showPopupMine(Player? player, Action? onComplete, Transform? root) => skipped("mine", onComplete);

    public static Popup? showPopupPrison(Player? player, Action? callback, Transform? root) => skipped("prison", callback);

    public static Popup? showPopupRestore(Player? player, Action? callback, Transform? root) => skipped("restore", callback);

    public static Popup? showPopupShopIngame(Player? player, Action? callback, Transform? root) => skipped("shop in run", callback);

    public static Popup? showPopupTreasure(Player? player, Action? callBack, Transform? root) => skipped("treasure", callBack);

    public static Popup? showPopupSelectBlessing(Player? player, Action? callback, Transform? root) => skipped("select blessing", callback);

    // every press on a gem asks for it, each drag's included: a toast would cover the board at every drag
    public static Popup? showPopupInfoGem(GemItem? gemItem, Transform? root) => skipped("gem info");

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

    public static Popup? showPopupGetIngameBlock(Action? onRequestSuccess) => notBuilt(TextKeys.screenGetIngameBlock, "get a board block");

    public static Popup? showPopupGameSpeedBoost(Action? onWatchAdCallback) => notBuilt(TextKeys.screenGameSpeedBoost, "game speed boost");

    public static Popup? showPopupGetIngameCoin() => notBuilt(TextKeys.screenGetIngameCoin, "get coins in run");

    /// <summary>The run's result on the UI root; it reads the run from <see cref="GcRokalt.instance"/> as it starts.</summary>
    public static Popup? showPopupResult()
    {
        PopupResultTemplate.register();
        return open<PopupResult>(null, null);
    }

    public static Popup? showPopupStatus() => notBuilt(TextKeys.screenStatus, "status");

    public static Popup? showPopupRoundWarning() => PopupRoundWarning.show();

    /// <summary>Pauses the run under the pause popup; see <see cref="PopupGamePaused.show"/>.</summary>
    public static void showPopupGamePaused() => PopupGamePaused.show();
}
