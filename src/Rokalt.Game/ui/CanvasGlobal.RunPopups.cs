using Rokalt.Engine;
using Rokalt.Game.Battle;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.RunEvents;

namespace Rokalt.Game.Ui;

/// <summary>
/// The show operations of the in-run screens that are built: each opens its screen or, when it cannot, completes its
/// caller as the screen would have. Screens not built yet stand in ui/standins.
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

    /// <summary>Opens the restore for <paramref name="player"/>; when it cannot open, the turn goes on as after it.</summary>
    public static Popup? showPopupRestore(Player? player, Action? callback, Transform? root)
    {
        PopupRestoreTemplate.register();
        var popup = open<PopupRestore>(null, root);
        if (popup == null) return skipped("restore", callback);
        popup.setData(player, callback);
        return popup;
    }

    /// <summary>Opens the blessing card for <paramref name="player"/> (on the UI root when no parent is given); when it cannot open, the turn goes on as after it.</summary>
    public static Popup? showPopupSelectBlessing(Player? player, Action? callback, Transform? root)
    {
        PopupSelectBlessingTemplate.register();
        var popup = open<PopupSelectBlessing>(null, root);
        if (popup == null) return skipped("select blessing", callback);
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

    /// <summary>Opens the lucky slot for <paramref name="player"/>; when it cannot open, the turn goes on as after it.</summary>
    public static Popup? showPopupLuckyIngame(Player? player, Action? callback, Transform? root)
    {
        PopupLuckyIngameTemplate.register();
        var popup = open<PopupLuckyIngame>(null, root);
        if (popup == null) return skipped("lucky slot", callback);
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

    /// <summary>The description of a held tile; it pauses the run under its own pause until it hides.</summary>
    public static PopupTileDescription? showPopupTileDescription(Tile? tile)
    {
        PopupTileDescriptionTemplate.register();
        var popup = open<PopupTileDescription>(null, null);
        if (popup == null)
        {
            skipped($"tile description ({tile?.index})");
            return null;
        }
        popup.setData(tile);
        return popup;
    }

    /// <summary>Hides the description of <paramref name="tile"/>; one showing another tile stays.</summary>
    public static void hidePopupTileDescription(Tile? tile)
    {
        if (instance is not { } root || !root.GOCache.TryGetValue(typeof(PopupTileDescription).FullName!, out var obj) || !obj.isAlive()) return;
        if (obj.getComponent<PopupTileDescription>() is { } popup && popup.tile == tile) popup.Close();
    }

    /// <summary>The details of a held gem, beside the equipped gem it would replace when it is a reward gem.</summary>
    public static Popup? showPopupInfoGem(GemItem? gemItem, Transform? root)
    {
        PopupInfoGemTemplate.register();
        var popup = open<PopupInfoGem>(null, root);
        if (popup == null) return skipped("gem info");
        popup.setData(gemItem);
        return popup;
    }

    /// <summary>The player's status (stats and blessings), opened by the HUD's status button.</summary>
    public static Popup? showPopupStatus()
    {
        PopupStatusTemplate.register();
        return open<PopupStatus>(null, null);
    }

    /// <summary>The speed-boost offer; a watched advertisement runs <paramref name="onWatchAdCallback"/>. Nothing in the run opens it yet.</summary>
    public static Popup? showPopupGameSpeedBoost(Action? onWatchAdCallback)
    {
        PopupGameSpeedBoostTemplate.register();
        var popup = open<PopupGameSpeedBoost>(null, null);
        if (popup == null) return skipped("game speed boost");
        popup.setCallback(onWatchAdCallback);
        return popup;
    }

    /// <summary>Opens the game-over notice.</summary>
    public static Popup? showPopupGameOver()
    {
        PopupGameOverTemplate.register();
        return open<PopupGameOver>(null, null) ?? skipped("game over");
    }

    /// <summary>Opens the talent pick over the given weighted talents; a list with nothing to offer closes it at once.</summary>
    public static Popup? showPopupUpgradeSkill(WeightedRandomizer<HeroTalentAsset>? listRatedAsset, bool enforceToBuy, bool canHaveStuffs)
    {
        PopupUpgradeSkillTemplate.register();
        var popup = open<PopupUpgradeSkill>(null, null);
        if (popup == null) return skipped("upgrade skill");
        popup.setData(listRatedAsset, enforceToBuy, canHaveStuffs);
        return popup;
    }

    /// <summary>Pauses the run under the pause popup; see <see cref="PopupGamePaused.show"/>.</summary>
    public static void showPopupGamePaused() => PopupGamePaused.show();
}
