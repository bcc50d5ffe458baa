/*
 * Buys run coins with diamonds through the real screen. The constructor waits until the run has a
 * player to roll, and openByTap then taps the coin counter and waits for the popup's window. The
 * tests set the diamonds, and where needed the purchases left, before opening, press the buy
 * button and compare diamonds, coins and remaining purchases, which must change together or not at
 * all.
 */
using Rokalt.Game.Tests.Play;

namespace Rokalt.Game.Tests.RunEvents.Shop;

/// <summary>
/// The coin purchase on the run scene as the game builds it: a tap on the coin counter opens it on the in-run queue,
/// and its buy button trades 60 diamonds for 30 run coins, three times a run at most.
/// </summary>
public sealed class CoinPurchaseTests : RunBattleTest
{
    readonly GcRokalt run;

    public CoinPurchaseTests()
    {
        UiSystem.install(host.runtime);
        run = GamePlayScene.buildForStage(idOf(battleStage(2)))!;
        // The tests use PlayerMain.instance and the counter straight away, so the run must have
        // reached its first roller before they start.
        until(() => run.currentPlayerRollDice != null && PlayerMain.instance != null, 20_000);
    }

    static PlayerMain user => PlayerMain.instance!;

    /// <summary>
    /// Leaves out a popup that is closing or hidden, so that the purchase just finished is not
    /// returned as the newly opened one.
    /// </summary>
    static PopupGetIngameCoin? shown() =>
        SceneObject.findObjectsOfType<PopupGetIngameCoin>().FirstOrDefault(p => p.isAlive() && p.sceneObject.activeInHierarchy && !p.isClosing);

    void tap(Component target) => host.click(ScriptedPlayer.centreOf(target));

    /// <summary>The counter tapped, and the popup once its window has grown.</summary>
    PopupGetIngameCoin openByTap()
    {
        tap(UiIngameCoin.instance!);
        until(() => shown() != null, 200);
        // Waits out the opening animation, because taps go to the button's place on the screen and
        // the window is still growing.
        host.advance(Popup.ANIM_DURATION + 0.05);
        return shown()!;
    }

    /// <summary>
    /// The cases sit on both limits: 60 diamonds buy and 59 do not, one purchase left still buys
    /// and none does not, even with 500 diamonds.
    /// </summary>
    [Theory]
    [InlineData(60, 3, true)]
    [InlineData(500, 1, true)]
    [InlineData(59, 3, false)]
    [InlineData(500, 0, false)]
    public void theBuyButtonTradesSixtyDiamondsForThirtyCoinsWhileAPurchaseIsLeftAndTheDiamondsReach(int diamonds, int left, bool buys)
    {
        DiamondResource.setValue(diamonds, true);
        // Uses up purchases until the wanted number is left: with 3 a run and left at 1, the loop
        // runs twice.
        for (var i = left; i < PlayerMain.GET_INGAME_COIN_COUNT; i++) user.decreaseGetIngameCoinCountLeft();
        var coins = user.currencyCoinInt;
        var popup = openByTap();
        Assert.Equal(left > 0, popup.buttonWatch!.interactable);
        Assert.Equal(GameText.format(TextKeys.ingameCoinLeftFormat, left, PlayerMain.GET_INGAME_COIN_COUNT), popup.textLeft!.text);

        tap(popup.buttonWatch);
        host.advance(1.5);

        Assert.Equal(buys ? diamonds - PopupGetIngameCoin.diamondPrice : diamonds, DiamondResource.value);
        Assert.Equal(buys ? coins + PopupGetIngameCoin.coinAmount : coins, user.currencyCoinInt);
        Assert.Equal(buys ? left - 1 : left, user.getIngameCoinCountLeft);
        // bought, it has closed; short of diamonds it stays, its button back on, and the diamond offer was asked for
        Assert.Equal(!buys, popup.isAlive() && popup.sceneObject.activeInHierarchy);
        var askedForDiamonds = host.log.contains("popup: get diamonds");
        // Only a lack of diamonds leads to the diamond offer. With 500 diamonds and no purchase
        // left the button is off and the tap asks for nothing.
        Assert.Equal(diamonds < PopupGetIngameCoin.diamondPrice, askedForDiamonds);
        if (askedForDiamonds) Assert.True(popup.buttonWatch.interactable);
        Assert.Equal(NumberFormat.formatNumber(user.currencyCoinInt, "", ""), UiIngameCoin.instance!.textValue!.text);
        Assert.Equal("", errors());
    }

    [Fact]
    public void aDoubleTapBuysOnceAndTheFourthPurchaseOfTheRunCannotBeMade()
    {
        DiamondResource.setValue(1000, true);
        var coins = user.currencyCoinInt;
        for (var i = 0; i < PlayerMain.GET_INGAME_COIN_COUNT; i++)
        {
            var popup = openByTap();
            // The first press buys and the second is refused while the popup closes; the tap after
            // them tries the same through the screen. Only one purchase a round may be counted.
            Assert.True(popup.onClickButton());
            Assert.False(popup.onClickButton());
            tap(popup.buttonWatch!);
            until(() => !popup.isAlive() || !popup.sceneObject.activeInHierarchy, 200);
            host.advance(1);
        }

        var last = openByTap();
        Assert.False(last.buttonWatch!.interactable);
        tap(last.buttonWatch);
        host.advance(0.5);

        Assert.Equal(0, user.getIngameCoinCountLeft);
        // Three purchases at 60 take 180 of the 1000 diamonds, so plenty remain and the fourth is
        // stopped by the run's limit alone.
        Assert.Equal(1000 - 3 * PopupGetIngameCoin.diamondPrice, DiamondResource.value);
        Assert.Equal(coins + 3 * PopupGetIngameCoin.coinAmount, user.currencyCoinInt);
        tap(last.sceneObject.find("ButtonClose")!.getComponent<Button>()!);
        until(() => !last.isAlive(), 200);
        Assert.Equal("", errors());
    }

    [Fact]
    public void aPlayerWhoBuysCoinsBetweenRollsPaysForEachAndTheTurnsGoOn()
    {
        DiamondResource.setValue(150, true);
        var player = new ScriptedPlayer(host, 9) { pauseShare = 0, coinPurchaseShare = 0.3 };

        player.playUntil(() => player.turnsSeen >= 8, 600);

        var bought = player.history.Count(h => h.EndsWith("coins: buy"));
        // 150 diamonds pay for two purchases and leave 30, too few for a third. The lower bound
        // makes sure the scripted player bought at all.
        Assert.InRange(bought, 1, 2);
        Assert.Equal(PlayerMain.GET_INGAME_COIN_COUNT - bought, user.getIngameCoinCountLeft);
        Assert.Equal(150 - bought * PopupGetIngameCoin.diamondPrice, DiamondResource.value);
        Assert.Equal("", errors());
    }
}
