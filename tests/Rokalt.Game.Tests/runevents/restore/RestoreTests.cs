/*
 * Checks the restore popup's arithmetic, timing and clean-up on a quiet run. The open helper pins
 * the drawn amount, setPotions brings the user to a known state, and the tests then leave by the
 * exit, by the countdown or by the run's end. Charges are granted on leaving, before the
 * continuation runs; a forced close grants nothing and runs no continuation.
 */
namespace Rokalt.Game.Tests.RunEvents.Restore;

/// <summary>The restore popup on a quiet run of the user and a computer opponent with the UI root.</summary>
public sealed class RestoreTests : RunBattleTest
{
    readonly GcRokalt run;
    int continued;

    public RestoreTests()
    {
        host.runtime.build(() => CanvasGlobal.build());
        run = quietRun(2);
    }

    Player user => run.listPlayer.First(p => p.isMain);
    Player bot => run.listPlayer.First(p => !p.isMain);

    /// <summary>Opens the restore for <paramref name="player"/> with its draw of charges pinned to <paramref name="roll"/>.</summary>
    PopupRestore open(Player player, int roll, Action? callback = null)
    {
        // The scripted random is in place only while the popup opens, which is when the amount is
        // drawn. The seeded one follows at once, so later draws do not use up the script.
        host.runtime.random = new ScriptedRandom(roll);
        var popup = (PopupRestore?)CanvasGlobal.showPopupRestore(player, callback ?? (() => continued++), null);
        host.runtime.random = new SeededRandom(3);
        Assert.NotNull(popup);
        return popup;
    }

    static void setPotions(PlayerStatus status, int charges, int capacity)
    {
        // Both updates take a difference, so the current value is subtracted from the wanted one.
        // The capacity goes first, so that the charges are set under the new limit.
        status.updatePotionCapacity(capacity - status.currentPotionCapacity);
        status.updatePotionRecharge(charges - status.currentPotionRecharge);
    }

    /// <summary>
    /// The result is the smaller of charges plus roll and capacity: 1 of 5 with a roll of 3 gives
    /// 4, while 2 of 3 with a roll of 3 stops at 3.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 3, 3)]
    [InlineData(0, 2, 1, 1)]
    [InlineData(1, 5, 3, 4)]
    [InlineData(2, 2, 2, 2)]
    public void theChargesRiseByTheRollUpToTheCapacityAndAreInBeforeTheTurnGoesOn(int charges, int capacity, int roll, int after)
    {
        var status = user.playerStatus!;
        setPotions(status, charges, capacity);
        // Stays null until the continuation runs, so the later check proves both that it ran and
        // that the charges were already in by then.
        int? seenByTheTurn = null;
        var popup = open(user, roll, () =>
        {
            seenByTheTurn = status.currentPotionRecharge;
            continued++;
        });
        var group = popup.groupIcon!.sceneObject;

        // The amount is the raw roll, not the gain: at 2 of 3 with a roll of 3 it is 3, although
        // the banner announces 1.
        Assert.Equal(roll, popup.restoreAmount);
        Assert.Equal(GameText.format(TextKeys.restoreAmountFormat, charges, capacity, after, capacity), popup.textAmount!.text);
        var banner = after > charges ? GameText.format(TextKeys.restoreNotificationFormat, after - charges) : GameText.get(TextKeys.restoreFull);
        Assert.Equal(banner, popup.textNotification!.text);
        host.advance(1);
        // Opening the popup grants nothing yet; a second later the charges are still the old ones.
        Assert.Equal(charges, status.currentPotionRecharge);

        // The second exit must neither grant the roll again nor run the continuation twice.
        popup.onClickExit();
        popup.onClickExit();
        until(() => continued > 0);
        host.advance(3);

        Assert.Equal(after, seenByTheTurn);
        Assert.Equal(after, status.currentPotionRecharge);
        Assert.Equal(1, continued);
        Assert.False(popup.isAlive());
        Assert.False(group.isAlive());
    }

    [Theory]
    [InlineData(true, PopupRestore.exitCountdownSeconds + 1)]
    [InlineData(false, PopupRestore.botExitDelay)]
    public void itLeavesByItselfTheUsersAfterTheCountdownAndAComputerOpponents2sIn(bool main, float leavesAfter)
    {
        var player = main ? user : bot;
        var popup = open(player, 1);
        // the intro: the potion rises, then the banner pops in; the countdown starts after it
        host.advance(2 * PopupRestore.introSeconds + 0.05);
        Assert.Equal(Vector3.One, popup.frameNotification!.localScale);

        // The wait is counted from the end of the intro. The exit must fall within the 0.4 seconds
        // around leavesAfter.
        host.advance(leavesAfter - 0.2);
        Assert.False(popup.isExited);
        host.advance(0.4);
        Assert.True(popup.isExited);
        until(() => continued > 0);
        // Longer than a whole countdown, so one that was left running would show as a second
        // continuation.
        host.advance(PopupRestore.exitCountdownSeconds + 2);

        Assert.Equal(1, continued);
        Assert.Equal("", errors());
    }

    [Fact]
    public void aRestoreClosedByTheRunsEndGrantsNothingAndLeavesNoPotionBehind()
    {
        var status = user.playerStatus!;
        setPotions(status, 0, 3);
        var popup = open(user, 2);
        var group = popup.groupIcon!.sceneObject;
        host.advance(1);

        // The run's end closes the popup while a roll of 2 is pending; the extra Close must not
        // grant it late.
        InRunPopups.closeCurrentPopupAndClear();
        popup.Close();
        until(() => !popup.isAlive());
        host.advance(2);

        Assert.Equal(0, status.currentPotionRecharge);
        Assert.Equal(0, continued);
        Assert.False(group.isAlive());
    }
}
