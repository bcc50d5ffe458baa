/*
 * Checks the prison popup without the rest of the run's screens: the player is locked as soon as
 * it opens, and the lock item appears on the token once the popup has left. The callback handed to
 * showPopupPrison raises continued, and the tests let the clock run on after the close, so that a
 * second call from a leftover countdown would be counted.
 */
namespace Rokalt.Game.Tests.RunEvents.Prison;

/// <summary>The prison popup on a quiet run of the user and a computer opponent with the UI root.</summary>
public sealed class PrisonTests : RunBattleTest
{
    readonly GcRokalt run;
    int continued;

    public PrisonTests()
    {
        host.runtime.build(() => CanvasGlobal.build());
        run = quietRun(2);
    }

    Player user => run.listPlayer.First(p => p.isMain);
    Player bot => run.listPlayer.First(p => !p.isMain);

    [Theory]
    [InlineData(true, PopupPrison.countdownSeconds + 1)]
    [InlineData(false, PopupPrison.botExitDelay)]
    public void thePlayerIsLockedAtOnceAndTheLockGoesOnTheTokenWhenItLeavesByItself(bool main, float leavesAfter)
    {
        var player = main ? user : bot;
        var popup = (PopupPrison?)CanvasGlobal.showPopupPrison(player, () => continued++, null);
        Assert.NotNull(popup);

        Assert.True(player.isLock);
        Assert.False(player.itemLock.isAlive());
        // Brackets the exit: 0.2 seconds before leavesAfter the popup is still in, and 0.2 seconds
        // after it, it is out.
        host.advance(leavesAfter - 0.2);
        Assert.False(popup.isExited);
        host.advance(0.4);
        Assert.True(popup.isExited);
        until(() => !popup.isAlive());
        // the countdown it had is over for good: nothing exits or goes on again
        host.advance(PopupPrison.countdownSeconds + 3);

        Assert.Equal(1, continued);
        Assert.True(player.isLock);
        var lockItem = player.itemLock;
        Assert.True(lockItem.isAlive());
        Assert.Same(player.transform, lockItem!.transform.parent);
        Assert.Equal("", errors());
    }

    [Fact]
    public void closingThePrisonTwiceLocksInOnceWithOneLock()
    {
        var popup = (PopupPrison)CanvasGlobal.showPopupPrison(user, () => continued++, null)!;

        // Three different ways to close follow each other before the popup is gone; together they
        // may run the continuation once and add one lock.
        popup.onClickExit();
        popup.Close();
        InRunPopups.closeCurrentPopupAndClear();
        until(() => !popup.isAlive());
        host.advance(5);

        Assert.Equal(1, continued);
        Assert.Single(user.sceneObject.getChildren(), c => c.isAlive() && c.name == "ItemLock");
    }
}
