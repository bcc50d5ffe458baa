/*
 * Checks the countdown text beside the gold ticket counter, from the stock and the reward tracker
 * up to the label. A test sets the stock through GoldDungeonTicketResource, builds a counter, then
 * steps a frame so that the counter binds its countdown. After that it moves time or changes the
 * stock and reads the label. The expected texts show a recovery step of three hours and a full
 * stock of three.
 */
using Rokalt.Game.Tests.Data;

namespace Rokalt.Game.Tests.Ui;

public sealed class CountdownTests : DataTest
{
    const TimedRewardId ticketRow = TimedRewardId.GoldDungeonTicketInterval;

    /// <summary>
    /// Wires the counter by hand inside one build call, so its labels and autoHide are in place
    /// before the first step starts it. Callers must step the host once before reading the timer.
    /// </summary>
    UiResourceGoldDungeonTicket counter(bool autoHide = true) => host.runtime.build(() =>
    {
        var obj = SceneObject.createUi("Gold Tickets");
        var c = obj.addComponent<UiResourceGoldDungeonTicket>();
        c.textValue = SceneObject.createUi("Value", obj).addComponent<Text>();
        c.uiCountDownTimed = SceneObject.createUi("Countdown", obj).addComponent<UiCountdownTimedReward>();
        c.uiCountDownTimed.autoHide = autoHide;
        c.uiCountDownTimed.groupUi = SceneObject.createUi("Timer", c.uiCountDownTimed.sceneObject).addComponent<Text>();
        return c;
    });

    static Text timer(UiResourceGoldDungeonTicket c) => c.uiCountDownTimed!.groupUi!;

    [Fact]
    public void aFullStockHidesTheCountdownAndASpendStartsItFromAWholeStep()
    {
        GoldDungeonTicketResource.instance.init();
        GoldDungeonTicketResource.setValue(3, true);
        var tickets = counter();
        host.step(); // the counter starts and binds its countdown

        Assert.Equal("3", tickets.textValue!.text);
        Assert.False(timer(tickets).sceneObject.activeSelf);

        Assert.True(GoldDungeonTicketResource.tryToConsume(1));
        Assert.Equal("2", tickets.textValue.text);
        // Going from 3 to 2 leaves room for one ticket, so the hidden timer appears at once with
        // the whole three hours, without waiting for a frame.
        Assert.True(timer(tickets).sceneObject.activeSelf);
        Assert.Equal("03:00:00", timer(tickets).text);

        host.advance(1);
        Assert.Equal("02:59:59", timer(tickets).text);
        host.advance(2);
        Assert.Equal("02:59:57", timer(tickets).text);
    }

    [Fact]
    public void withoutAutoHideAFullStockKeepsTheLastText()
    {
        GoldDungeonTicketResource.instance.init();
        GoldDungeonTicketResource.setValue(2, true);
        TimedRewardTracker.clearRemainingReward(ticketRow);
        var tickets = counter(autoHide: false);
        host.step();
        Assert.Equal("03:00:00", timer(tickets).text);

        // This fills the stock from 2 to 3. With autoHide off the label stays visible, and two
        // seconds later it still holds its old text because nothing is being counted.
        GoldDungeonTicketResource.update(1, true, true);
        host.advance(2);

        Assert.True(timer(tickets).sceneObject.activeSelf);
        Assert.Equal("03:00:00", timer(tickets).text);
    }

    [Fact]
    public void aStepReadyButNotYetGivenShowsZeroAndWaitsForTheNextRefresh()
    {
        GoldDungeonTicketResource.instance.init();
        GoldDungeonTicketResource.setValue(1, true);
        TimedRewardTracker.clearRemainingReward(ticketRow);
        // The clock starts at 12:00:00, so this is three hours and one second later: one whole
        // step has passed but no ticket has been given for it.
        at("2026-06-10 15:00:01");
        var tickets = counter();
        host.step();

        Assert.Equal("00:00:00", timer(tickets).text);
        host.advance(2);
        Assert.Equal("00:00:00", timer(tickets).text);

        // the recovery gives the step and refreshes: the countdown runs again toward the next one
        TimedRewardTracker.countToNextReward(ticketRow, 1);
        GoldDungeonTicketResource.update(1, true, true);
        Assert.Equal("2", tickets.textValue!.text);
        // One step of 03:00:00 is taken from the 03:00:01 that passed. The spare second counts
        // toward the next step, which leaves 02:59:59.
        Assert.Equal("02:59:59", timer(tickets).text);
    }

    [Fact]
    public void comingBackToTheAppRestartsTheCountdownFromTheTracker()
    {
        GoldDungeonTicketResource.instance.init();
        GoldDungeonTicketResource.setValue(2, true);
        TimedRewardTracker.clearRemainingReward(ticketRow);
        var tickets = counter();
        host.step();

        // time passes on the device clock while the game is away
        at("2026-06-10 13:00:00");
        // The clock has already moved by an hour. Resuming must read the tracker again, giving 3 h
        // - 1 h = 02:00:00 instead of going on from the old text.
        host.pause(true);
        host.step();
        host.pause(false);
        host.step();

        Assert.Equal("02:00:00", timer(tickets).text);
    }
}
