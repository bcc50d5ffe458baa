using Rokalt.Game.Tests.Board;

namespace Rokalt.Game.Tests.RunEvents.BlackMarket;

/// <summary>
/// A quiet run of the user and a computer opponent on the UI root, with the boosters of <see cref="TestBoosters"/>.
/// The market opens for a player through the UI root's show operation.
/// </summary>
public abstract class BlackMarketTest : BoardTest
{
    protected readonly GcRokalt run;
    protected int continued;

    protected BlackMarketTest(params (TileEvent e, int count)[] events)
    {
        TestBoosters.addAll(PersistenceAsset.instance!);
        host.runtime.build(() => CanvasGlobal.build());
        run = quietRun(2, events);
    }

    protected Player user => run.listPlayer.First(p => p.isMain);
    protected Player bot => run.listPlayer.First(p => !p.isMain);

    protected static BoosterAsset setBooster(BoosterType type, float price, float step, bool limited, int limit) =>
        TestBoosters.set(PersistenceAsset.instance!, type, price, step, limited, limit);

    protected PopupBlackMarketIngame open(Player player)
    {
        var popup = CanvasGlobal.showPopupBlackMarketIngame(player, () => continued++, null) as PopupBlackMarketIngame;
        Assert.NotNull(popup);
        return popup;
    }

    /// <summary>Sets the player's coins to exactly <paramref name="coins"/>.</summary>
    protected static void setCoins(Player player, int coins) => player.updateCoin(coins - player.currencyCoinInt, false, true);

    protected static IEnumerable<ILvBlackMarketIngame> shown(PopupBlackMarketIngame popup) => popup.listILvBlackMarket.Where(v => v.isShown);

    protected static ILvBlackMarketIngame offer(PopupBlackMarketIngame popup, BoosterType type) =>
        shown(popup).Single(v => v.boosterAsset!.boosterType == type);

    /// <summary>Puts <paramref name="type"/> in the first special slot, as a draw could have.</summary>
    protected static ILvBlackMarketIngame offerInSpecialSlot(PopupBlackMarketIngame popup, BoosterType type, BoosterClass boosterClass)
    {
        var view = popup.listILvBlackMarket[PopupBlackMarketIngame.commonSlotCount];
        view.setData(popup.player, popup, boosterClass, BoosterCatalog.getBoosterAsset(type)!);
        return view;
    }

    /// <summary>The player leaves as by the exit button, and the close runs to its end.</summary>
    protected void leave(PopupBlackMarketIngame popup)
    {
        popup.onClickExit();
        until(() => !popup.isAlive());
    }
}
