/*
 * Buys boosters in the market popup, leaves it and watches what happens before the turn goes on.
 * Board boosters queue their steps on the buying player's runnerQueuePopupAction, and the turn's
 * callback follows them; boosters that act from the inventory queue nothing. Each test counts
 * callbacks in continued and expects exactly one, however the market is left. Stats are rebuilt
 * only after a purchase.
 */
using Rokalt.Game.Tests.Board;

namespace Rokalt.Game.Tests.RunEvents.BlackMarket;

/// <summary>Leaving the market: the one-shot boosters bought act on the board, then the turn goes on, once.</summary>
public sealed class BlackMarketLeavingTests : BlackMarketTest
{
    /// <summary>
    /// The board needs elites to clear, battles of two levels to lower, and Blessing tiles that the
    /// boosters must leave alone.
    /// </summary>
    public BlackMarketLeavingTests() : base((TileEvent.Elite, 2), (TileEvent.Battle1, 3), (TileEvent.Battle2, 2), (TileEvent.Blessing, 2))
    {
    }

    int count(TileEvent e) => run.stageMap!.listTile.Count(t => t.tileEvent == e);

    /// <summary>
    /// Opens the market for the user with ample coins and buys the types in the order given, as the
    /// order of purchase decides the order of effects. A type that is not on offer is put into the
    /// special slot first.
    /// </summary>
    PopupBlackMarketIngame buy(params BoosterType[] types)
    {
        setCoins(user, 1000);
        var popup = open(user);
        foreach (var type in types)
        {
            var view = shown(popup).FirstOrDefault(v => v.boosterAsset!.boosterType == type)
                ?? offerInSpecialSlot(popup, type, BoosterClass.Tile);
            Assert.True(view.onClickPurchaseBooster(), $"{type} was not bought");
        }
        return popup;
    }

    [Fact]
    public void leavingWithoutBuyingGoesOnOnceAndRebuildsNoStats()
    {
        var rebuilds = hear<OnPlayerUpdateBuffStatEvent>();
        var popup = open(user);

        popup.onClickExit();
        // The repeated exit and the Close must add nothing: the first exit alone lets the turn go
        // on.
        popup.onClickExit();
        popup.Close();
        until(() => !popup.isAlive());
        host.advance(2);

        Assert.Equal(1, continued);
        Assert.Equal(0, rebuilds.count);
        Assert.Equal(0, user.runnerQueuePopupAction.count);
    }

    [Fact]
    public void theCountdownLeavesOnItsOwnAfterThirtySeconds()
    {
        var popup = open(user);

        host.advance(PopupBlackMarketIngame.exitCountdownSeconds - 1);
        Assert.True(popup.isAlive() && !popup.isExited);
        until(() => continued > 0, 2000);

        Assert.True(popup.isExited);
        // Longer than a whole further countdown, so a timer still running after the exit would
        // raise the count.
        host.advance(35);
        Assert.Equal(1, continued);
    }

    /// <summary>
    /// Several seeds, because the number of charges restored is drawn at random from 1 to 3.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(13)]
    [InlineData(21)]
    public void aRestoreRefillsOneToThreePotionsAndTheTurnGoesOnAtOnceBeforeTheStatsAreRebuilt(int seed)
    {
        host.runtime.random = new SeededRandom(seed);
        var order = new List<string>();
        var heard = new EventListener<OnPlayerUpdateBuffStatEvent>(e => order.Add("stats of " + (e.player.isMain ? "user" : "bot")));
        var status = user.playerStatus!;
        // room for three charges, so the whole refill shows
        status.updatePotionCapacity(1);
        // Takes away all current charges; with any left, a refill of three could stop at the
        // capacity.
        status.updatePotionRecharge(-status.currentPotionRecharge);
        var popup = buy(BoosterType.Restore);
        var charges = status.currentPotionRecharge;
        var popupDone = false;
        popup.setPopupListener(a => { if (a == PopupAction.Closed) popupDone = true; });
        var turn = () => { order.Add("turn goes on"); continued++; };
        // Replaces the callback given at opening, so that the turn writes into the same list as
        // the stat event and their order can be compared.
        popup.callback = turn;

        popup.onClickExit();
        // The closed event is awaited and not the callback, since the stats are rebuilt after the
        // turn has gone on.
        until(() => popupDone);

        Assert.Equal(["turn goes on", "stats of user"], order);
        Assert.InRange(status.currentPotionRecharge - charges, 1, 3);
        Assert.Equal(0, user.runnerQueuePopupAction.count);
        GC.KeepAlive(heard);
    }

    [Fact]
    public void boardBoostersActOncePerPurchaseAfterOneCameraStepInPurchaseOrderAndThenTheTurnGoesOn()
    {
        var camera = CameraController.instance!;
        var chests = count(TileEvent.TreasureChest);
        var order = new List<string>();
        // Notes each happening once, at the first check that finds it true. Run on every pass of
        // until, it turns board states into an order of events.
        void note(string what, bool happened)
        {
            if (happened && !order.Contains(what)) order.Add(what);
        }
        // EliteHunter stands between two chests so that grouping equal types, or running them in
        // another order, would change the recorded list.
        var popup = buy(BoosterType.TreasureChest, BoosterType.EliteHunter, BoosterType.TreasureChest);

        popup.onClickExit();
        until(() =>
        {
            note("camera on the board", Math.Abs(camera.view!.orthographicSize - StageMap.boardViewSize) < 1e-3f);
            note("a chest", count(TileEvent.TreasureChest) >= chests + 1);
            note("no elite", count(TileEvent.Elite) == 0);
            note("a second chest", count(TileEvent.TreasureChest) >= chests + 2);
            note("turn goes on", continued > 0);
            return continued > 0;
        });
        host.advance(2);

        // the purchases' order: a chest, the elites cleared, the second chest
        Assert.Equal(["camera on the board", "a chest", "no elite", "a second chest", "turn goes on"], order);
        Assert.Equal(chests + 2, count(TileEvent.TreasureChest));
        // The chests were not placed over the Blessing tiles.
        Assert.Equal(2, count(TileEvent.Blessing));
        Assert.Equal(1, continued);
        // The list names each type once, by first purchase, although the chest was bought and
        // carried out twice.
        Assert.Equal([BoosterType.TreasureChest, BoosterType.EliteHunter], popup.listPurchasedBoosterType);
    }

    [Fact]
    public void populationControlTakesEveryBattleDownALevelAndBattle1Stays()
    {
        // Sorted, because only the number of tiles at each level is compared and not where they
        // stand.
        var battles = () => run.stageMap!.listTile.Where(t => t.tileEvent is >= TileEvent.Battle1 and <= TileEvent.Elite).Select(t => t.tileEvent).Order().ToList();
        var before = battles();
        var popup = buy(BoosterType.PopulationControl);

        popup.onClickExit();
        until(() => continued > 0);

        // Levels 2 to 4 drop by one, while Battle1 and Elite stay. The 3 Battle1 and 2 Battle2
        // asked for in the constructor thus become 5 Battle1 beside 2 Elite.
        var expected = before.Select(e => e is >= TileEvent.Battle2 and <= TileEvent.Battle4 ? e - 1 : e).Order().ToList();
        Assert.Equal(expected, battles());
        Assert.Equal(1, continued);
    }

    [Fact]
    public void boostersThatActFromTheInventoryQueueNothingAndTheStatsAreRebuilt()
    {
        var rebuilds = hear<OnPlayerUpdateBuffStatEvent>();
        var popup = buy(BoosterType.ATK, BoosterType.ATK, BoosterType.PotionCapacity);

        leave(popup);

        Assert.Equal(1, continued);
        // Three purchases lead to one rebuild, made on leaving, while the inventory still counts
        // both ATK boosters.
        Assert.Equal(1, rebuilds.count);
        Assert.Equal(2, user.inventory.getPurchasedCountBoosterType(BoosterType.ATK));
        Assert.Equal(0, user.runnerQueuePopupAction.count);
    }

    [Fact]
    public void aComputerOpponentsBoardBoosterActsOnItsOwnQueue()
    {
        setCoins(bot, 100);
        var chests = count(TileEvent.TreasureChest);
        var popup = open(bot);
        Assert.True(offerInSpecialSlot(popup, BoosterType.TreasureChest, BoosterClass.Tile).onClickPurchaseBooster());

        popup.onClickExit();
        until(() => continued > 0);

        Assert.Equal(chests + 1, count(TileEvent.TreasureChest));
        // The booster costs 12, so the bot keeps 88. The user's coins stay at 0, which shows that
        // the buyer is the popup's player and not the main one.
        Assert.Equal(100 - 12, bot.currencyCoinInt);
        Assert.Equal(0, user.currencyCoinInt);
    }
}
