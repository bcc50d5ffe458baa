namespace Rokalt.Game.Tests.Ui.Pause;

/// <summary>
/// Every timer of a run waits while the pause popup is open and goes on from where it stood once it closes. The
/// pause comes by the back key at a known moment into the timer, as a player would press it.
/// </summary>
public sealed class PauseHoldsTimersTests : PauseTest
{
    /// <summary>
    /// A timer under watch: whether it has fired, the run time it is due at, what the player sees of it (a countdown,
    /// the enemies' HP) and how far into it the pause comes.
    /// </summary>
    sealed record Armed(Func<bool> fired, float due, Func<string> label, double pauseAfter);

    static string shownCountdown() => UiTimer.instance?.textTimeLeft is { } t && t.sceneObject.activeInHierarchy ? t.text : "";

    static Armed armRunClockWait(GcRokalt run)
    {
        var fired = false;
        var due = run.time + 3;
        run.wait(3, () => fired = true);
        return new Armed(() => fired, due, () => "", 1);
    }

    /// <summary>The user's roll comes by itself one second after the 5-second countdown has shown 0.</summary>
    static Armed armRollCountdown(GcRokalt run)
    {
        var button = ButtonRollDice.instance!;
        return new Armed(() => !button.isRollable, run.time + ButtonRollDice.countdownDuration + 1, shownCountdown, 2);
    }

    Armed armComputerRoll(GcRokalt run)
    {
        var turns = hear<OnChangedPlayerRollDice>();
        ButtonRollDice.instance!.onClickButtonRollDice();
        until(() => turns.count == 1);
        Assert.False(turns.records[0].player.isMain);
        var button = ButtonRollDice.instance!;
        return new Armed(() => !button.isRollable, run.time + ButtonRollDice.botRollDelay, shownCountdown, 1);
    }

    Armed armBattleExit(GcRokalt run, bool ofUser)
    {
        until(() => PopupBattle.instance is { result: not GameResult.None } p && p.player!.isMain == ofUser, 400_000);
        var popup = PopupBattle.instance!;
        var wait = ofUser ? PopupBattle.exitCountdownSeconds + 1 : PopupBattle.botExitDelay;
        return new Armed(() => popup.isExited, run.time + wait, ofUser ? shownCountdown : () => "", 1);
    }

    /// <summary>The user's hero has just begun its first blow; the next one is due one cooldown later.</summary>
    Armed armBattle(GcRokalt run)
    {
        until(() => PlayerAttackingBattle.findFighter(PlayerMain.instance) is { isFighting: true, nextAttackTime: > 0 }, 200_000);
        var fighter = PlayerAttackingBattle.findFighter(PlayerMain.instance)!;
        var due = fighter.nextAttackTime;
        var enemies = PopupBattle.instance!.listEnemy;
        string hp() => string.Join(",", enemies.Select(e => e.hp));
        return new Armed(() => fighter.nextAttackTime != due, due, hp, 0);
    }

    public static TheoryData<string> timers => new()
    {
        "run clock wait", "user's roll countdown", "computer opponent's roll", "board popup's exit countdown",
        "computer opponent's popup exit", "battle",
    };

    [Theory]
    [MemberData(nameof(timers))]
    public void thePauseHoldsTheTimerAndTheResumedRunFiresItAfterTheRemainingTimeOnly(string timer)
    {
        var battles = timer is "board popup's exit countdown" or "computer opponent's popup exit" or "battle";
        var players = timer is "computer opponent's roll" or "computer opponent's popup exit" ? 2 : 1;
        var run = playRun(battles ? battleStage(players, (TileEvent.Battle1, 36)) : stage(players));
        var armed = timer switch
        {
            "run clock wait" => armRunClockWait(run),
            "user's roll countdown" => armRollCountdown(run),
            "computer opponent's roll" => armComputerRoll(run),
            "board popup's exit countdown" => armBattleExit(run, ofUser: true),
            "computer opponent's popup exit" => armBattleExit(run, ofUser: false),
            _ => armBattle(run),
        };
        host.advance(armed.pauseAfter);

        escape();
        Assert.True(pauseShown);
        var stoppedAt = run.time;
        var label = armed.label();
        host.advance(30);

        Assert.False(armed.fired());
        Assert.Equal(label, armed.label());
        Assert.Equal(stoppedAt, run.time);

        escape();
        settle();
        Assert.False(pauseShown);
        var remaining = armed.due - run.time;
        Assert.InRange(remaining, 0.1f, 20f);
        host.advance(remaining - 0.05);
        Assert.False(armed.fired());
        host.advance(0.1);
        Assert.True(armed.fired());
        Assert.Equal("", errors());
    }

    [Fact]
    public void aPausedRunRefusesTheRollKeyAndHoldsATokensMoveBetweenTwoHops()
    {
        playRun(stage(1));
        var player = PlayerMain.instance!;
        var button = ButtonRollDice.instance!;
        escape();
        host.pressKey(Key.Space);
        host.advance(2);
        Assert.True(button.isRollable);

        escape();
        settle();
        var start = player.transform.position;
        host.pressKey(Key.Space);
        Assert.False(button.isRollable);
        until(() => player.transform.position != start);
        escape();
        // the hop in flight lands; no other starts
        host.advance(0.5);
        var held = player.transform.position;
        host.advance(5);
        Assert.Equal(held, player.transform.position);

        escape();
        settle();
        host.advance(0.5);
        Assert.NotEqual(held, player.transform.position);
        Assert.Equal("", errors());
    }
}
