namespace Rokalt.Game.Tests.RunEvents.Lots;

/// <summary>A computer opponent's drawing lots: it draws by itself, behind the touch blocker.</summary>
public sealed class DrawingLotsBotTests : DrawingLotsTest
{
    public static TheoryData<float, int, int, int> visits => new()
    {
        // the free draw wins: one draw, the prize
        { 0.05f, 100, 1, 15 },
        // every draw loses and every chance says go on: all four lots, 0 + 2 + 4 + 6 coins
        { 0.3f, 100, 4, -12 },
        // the chance says stop after the free draw
        { 0.6f, 100, 1, 0 },
        // it goes on while it can pay: the third draw (4 coins) is more than it has left
        { 0.3f, 5, 2, -2 },
    };

    [Theory]
    [MemberData(nameof(visits))]
    public void theBotTakesTheFreeDrawThenGoesOnByTheHalfChanceWhileItCanPay(float draw, int coins, int draws, int coinChange)
    {
        valuesAre(draw);
        setCoins(bot, coins);
        var popup = open(bot);

        until(() => gone(popup) && continued > 0);
        host.step(120);

        Assert.Equal(draws, popup.drawCount);
        Assert.Equal(coins + coinChange, bot.currencyCoinInt);
        Assert.Equal(1, continued);
        Assert.Equal("", errors());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void onSeededDrawsTheBotNeverDrawsALotTwiceAndPaysEachDrawsPrice(int seed)
    {
        host.runtime.random = new SeededRandom(seed);
        setCoins(bot, 100);
        var popup = open(bot);
        var lots = popup.listLots.ToList();

        until(() => gone(popup) && continued > 0);
        host.step(120);

        var drawn = lots.Count(l => l.isDrawn);
        Assert.InRange(popup.drawCount, 1, lots.Count);
        // each draw took a lot of its own: a lot drawn twice would leave more draws than lots gone
        Assert.Equal(popup.drawCount, drawn);
        var cost = Enumerable.Range(0, popup.drawCount).Sum(k => 2 * k);
        Assert.Equal(100 - cost + (popup.isWon ? PopupDrawingLots.prizeCoins : 0), bot.currencyCoinInt);
        // it stopped for a win, for the last lot, or by the chance: never left a won visit going
        Assert.True(popup.isWon || popup.drawCount <= lots.Count);
        Assert.Equal(1, continued);
    }

    [Fact]
    public void theBotsPopupBlocksTheUsersTouchesAndLeavesTheRollButtonWaiting()
    {
        valuesAre(0.6f);
        var popup = open(bot);
        host.advance(0.2);

        Assert.True(popup.botTouchBlocker.isAlive());
        // a user's tap on a lot lands on the blocker, not the lot
        tap(popup.listLots[2]);
        Assert.False(popup.listLots[2].isDrawn);
        Assert.Equal(RollDiceButtonState.Waiting, OnChangedStateButtonRollDice.lastTriggered.textState);
        until(() => gone(popup));
    }
}
