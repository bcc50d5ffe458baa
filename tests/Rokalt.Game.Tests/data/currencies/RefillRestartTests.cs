/*
 * Checks how changing a ticket balance affects the timer that refills it, with the clock set by
 * the test. A table gives the four ticket kinds the same shape, so one theory covers them: it
 * loads the balance, sets it, clears the timer, moves the clock on and applies a change. The
 * timer's row then shows whether the step restarted. A second test counts the events raised when
 * raid tickets change.
 */
namespace Rokalt.Game.Tests.Data.Currencies;

/// <summary>Spending a refilling currency from a full stock restarts its refill step from that moment.</summary>
public sealed class RefillRestartTests : DataTest
{
    public RefillRestartTests() : base(start: "2026-06-10 07:00")
    {
    }

    /// <summary>
    /// Each entry pairs a currency with the timer that refills it. The two must belong together, or
    /// the test would read a timer that the spend does not touch.
    /// </summary>
    static readonly Dictionary<string, (Action init, Action<int> set, Action<int> update, TimedRewardId id)> tickets = new()
    {
        ["gold"] = (() => GoldDungeonTicketResource.instance.init(), v => GoldDungeonTicketResource.setValue(v, true),
            a => GoldDungeonTicketResource.update(a, true, false), TimedRewardId.GoldDungeonTicketInterval),
        ["diamond"] = (() => DiamondDungeonTicketResource.instance.init(), v => DiamondDungeonTicketResource.setValue(v, true),
            a => DiamondDungeonTicketResource.update(a, true, false), TimedRewardId.DiamondDungeonTicketInterval),
        ["time"] = (() => TimeDungeonTicketResource.instance.init(), v => TimeDungeonTicketResource.setValue(v, true),
            a => TimeDungeonTicketResource.update(a, true, false), TimedRewardId.EternalDungeonTicketInterval),
        ["raid"] = (() => RaidTicketResource.instance.init(), v => RaidTicketResource.setValue(v, true),
            a => RaidTicketResource.update(a, true, false), TimedRewardId.RaidTicket),
    };

    /// <summary>
    /// The rows treat 3 dungeon tickets or 10 raid tickets as full. A balance above that counts as
    /// full too, so 5 gold tickets less 1 restarts the step although 4 remain.
    /// </summary>
    [Theory]
    [InlineData("gold", 3, -1, true)]
    [InlineData("gold", 2, -1, false)]
    [InlineData("gold", 3, 2, false)] // a gift above the cap
    [InlineData("gold", 5, -1, true)]
    [InlineData("diamond", 3, -1, true)]
    [InlineData("time", 3, -3, true)]
    [InlineData("time", 1, -1, false)]
    [InlineData("raid", 10, -1, true)]
    [InlineData("raid", 9, -1, false)]
    [InlineData("raid", 10, 0, false)]
    public void onlyASpendFromAFullStockRestartsTheStep(string ticket, int balance, int amount, bool restarts)
    {
        var (init, set, update, id) = tickets[ticket];
        init();
        set(balance);
        // Clearing at 07:00 makes that the moment the steps are counted from.
        TimedRewardTracker.clearRemainingReward(id);

        // 5 hours on, one 3-hour step has accrued and the next is 1 hour away
        at("2026-06-10 12:00");
        update(amount);

        var snapshot = row(id, timing: true);
        Assert.Equal(restarts ? 0 : 1, snapshot.availableCount);
        // Without a restart, the step from 07:00 ended at 10:00 and the next ends at 13:00, 3600
        // seconds away. A restart at 12:00 drops the accrued step and moves the next to 15:00,
        // 10800 seconds away.
        Assert.Equal(restarts ? 10800 : 3600, snapshot.secondsToNext);
    }

    [Fact]
    public void everyRaidTicketSetIsAnnouncedButAnUpdateByZeroIsNot()
    {
        RaidTicketResource.instance.init();
        // Listening starts after init, so only the changes below are counted: the spend and the
        // set make two, and the update by zero adds none.
        var heard = new Heard<RaidTicketUpdatedEvent>();
        RaidTicketResource.tryToConsume(2);
        RaidTicketResource.setValue(10, false);
        RaidTicketResource.update(0, true, true);
        Assert.Equal(2, heard.count);
        Assert.Equal(10, RaidTicketResource.value);
    }
}
