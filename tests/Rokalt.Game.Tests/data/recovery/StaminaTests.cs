/*
 * Covers spending, storing and limiting stamina, and the refill row that a spend sets going.
 * Spending goes through tryToConsume, which checks the amount and the balance before it changes
 * anything, while update adds or subtracts directly. The refill cap of 30 binds only the timed
 * refill, so rewards may go beyond it.
 */
namespace Rokalt.Game.Tests.Data.Recovery;

public sealed class StaminaTests : DataTest
{
    public StaminaTests() : base(start: "2026-06-10 10:00")
    {
    }

    [Fact]
    public void startingAStageFromFullStartsTheFirstRefillStepThen()
    {
        Stamina.init();
        Assert.Equal(30, Stamina.stamina);
        Assert.True(Stamina.isFullStamina);
        // A full first start is not written; the key appears with the first change.
        Assert.False(Prefs.hasKey(Stamina.prefKey));
        // the row has banked steps from long ago: they must not count once stamina leaves full
        TimedRewardTracker.countToNextReward(TimedRewardId.Stamina, -6);

        Assert.True(Stamina.tryToConsume(Stamina.getStaminaCostForStage(), false));
        Assert.Equal(25, Stamina.stamina);
        Assert.Equal(25, Prefs.getInt(Stamina.prefKey));
        var snapshot = row(TimedRewardId.Stamina, timing: true);
        // Leaving full at 10:00 drops the banked steps and starts a fresh one of 1800 seconds, due
        // at 10:30.
        Assert.Equal((0, 1800L), (snapshot.availableCount, snapshot.secondsToNext));

        at("2026-06-10 10:29:59");
        Assert.Equal(0, row(TimedRewardId.Stamina).availableCount);
        at("2026-06-10 10:30:00");
        Assert.Equal(1, row(TimedRewardId.Stamina).availableCount);

        // not full any more: a second spend leaves the running step alone
        at("2026-06-10 10:40:00");
        Assert.True(Stamina.tryToConsume(5, false));
        Assert.Equal(20, Stamina.stamina);
        // The step banked at 10:30 is kept and the next is still due at 11:00, 20 minutes or 1200
        // seconds away.
        Assert.Equal((1, 1200L), (row(TimedRewardId.Stamina, true).availableCount, row(TimedRewardId.Stamina, true).secondsToNext));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void tooLittleStaminaShowsTheToastAndOffersToBuyWhenAsked(bool buy)
    {
        Stamina.setStamina(3);
        Assert.False(Stamina.tryToConsume(5, buy));
        Assert.Equal(3, Stamina.stamina);
        Assert.True(host.log.contains("toast (1.5 s): Not enough stamina!"));
        Assert.Equal(buy, host.log.contains("popup: buy stamina"));
        Assert.Equal(0, SurvivalPass.spentStamina);
    }

    [Fact]
    public void aSpendRefreshesTheCountersAnnouncesItAndCountsForTheSurvivalPass()
    {
        var counter = host.spawn<UiResourceStamina>();
        var heard = new Heard<StaminaUpdatedEvent>();

        Assert.True(Stamina.tryToConsume(7, false));

        Assert.Equal(23, counter.shownValue);
        Assert.Equal(1, heard.count);
        Assert.Equal(7, SurvivalPass.spentStamina);
    }

    [Fact]
    public void aNegativeSpendIsRefusedAndGivesNothing()
    {
        Stamina.setStamina(10);
        // Subtracting -20 would raise 10 to 30, so the sign is checked first; no purchase is
        // offered even though buying was asked for.
        Assert.False(Stamina.tryToConsume(-20, true));
        Assert.Equal(10, Stamina.stamina);
        Assert.Equal(0, SurvivalPass.spentStamina);
        Assert.True(host.log.contains("negative amount of stamina", LogLevel.Error));
        Assert.False(host.log.contains("popup: buy stamina"));
    }

    [Theory]
    [InlineData(25, 20, 45)] // rewards are not capped
    [InlineData(3, -10, 0)]
    [InlineData(int.MaxValue - 2, 5, int.MaxValue)]
    [InlineData(8, int.MinValue, 0)]
    public void updatesStayWithinZeroAndTheLargestInt(int start, int amount, int expected)
    {
        // The sum is held between 0 and int.MaxValue: 3 - 10 gives 0, and int.MaxValue - 2 + 5
        // stops at the maximum instead of wrapping to a negative number.
        Stamina.setStamina(start);
        Stamina.update(amount);
        Assert.Equal(expected, Stamina.stamina);
        Assert.Equal(expected, Prefs.getInt(Stamina.prefKey));
    }

    [Fact]
    public void theStoredStaminaIsReadBeforeAnythingWritesIt()
    {
        Prefs.setInt(Stamina.prefKey, 12);
        // No init comes before this update, so it must load the stored 12 itself to arrive at 15.
        Stamina.update(3);
        Assert.Equal(15, Prefs.getInt(Stamina.prefKey));

        Prefs.setInt(Stamina.prefKey, -4);
        // A second init reads the store again, and a negative stored value counts as 0.
        Stamina.init();
        Assert.Equal(0, Stamina.stamina);
    }
}
