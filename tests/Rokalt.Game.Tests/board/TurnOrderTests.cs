/*
 * Checks whose turn comes next, which jump numbers go dark, how rolls lower the boss countdown and
 * how long a player waits before rolling. Two tests call getNextPlayerRollDice directly on a quiet
 * run; the other two let a started run play and follow it through turn events and polling.
 */
namespace Rokalt.Game.Tests.Board;

public sealed class TurnOrderTests : BoardTest
{
    [Fact]
    public void turnsGoRoundTheTableMainPlayerFirst()
    {
        var run = quietRun(3);
        var order = new List<int> { run.listPlayer.IndexOf(run.currentPlayerRollDice!) };

        // With three players the index wraps from 2 back to 0, so four calls after the starting 0
        // give 1, 2, 0, 1.
        for (var i = 0; i < 4; i++) order.Add(run.listPlayer.IndexOf(run.getNextPlayerRollDice()!));

        Assert.Equal([0, 1, 2, 0, 1], order);
    }

    [Fact]
    public void passingTheTurnHidesTheLastPlayersNumbers()
    {
        var run = quietRun(2);
        var numbered = run.listPlayer[0].tilesRollable.ToList();
        Assert.All(numbered, t => Assert.True(t.glowJumpNumber!.activeSelf));

        run.getNextPlayerRollDice();

        // Tiles the next player can also roll to are left out, since their numbers may stay lit.
        Assert.All(numbered.Except(run.listPlayer[1].tilesRollable), t => Assert.False(t.glowJumpNumber!.activeSelf));
    }

    [Fact]
    public void everyRollLowersTheBossCountdownByOne()
    {
        var run = startRun(stage(2), withButton: true);
        var rolls = 0;
        var heard = new EventListener<OnChangedPlayerRollDice>(_ => rolls++);
        until(() => rolls == 3, 40_000);

        // The third turn event comes before that turn's roll, so three events mean two finished
        // rolls.
        Assert.Equal(GcRokalt.rollsPerBossEvent - 2, run.countRollLeftUntilBossEvent);
        run.resetCountRollLeftUntilBossEvent();
        Assert.Equal(GcRokalt.rollsPerBossEvent, run.countRollLeftUntilBossEvent);
        GC.KeepAlive(heard);
    }

    [Fact]
    public void theMainPlayerRollsSixSecondsAfterItsTurnAndAnOpponentAfterTwo()
    {
        var run = startRun(stage(2), withButton: true);
        var turnAt = new List<float>();
        var rollAt = new List<float>();
        var turns = new EventListener<OnChangedPlayerRollDice>(_ => turnAt.Add(run.time));
        var before = run.countRollLeftUntilBossEvent;
        until(() =>
        {
            if (run.countRollLeftUntilBossEvent != before)
            {
                before = run.countRollLeftUntilBossEvent;
                rollAt.Add(run.time);
            }
            return rollAt.Count == 2;
        }, 40_000);

        // The first roll belongs to the main player's turn and the second to the opponent's, so
        // equal indexes pair up.
        Assert.Equal(6f, rollAt[0] - turnAt[0], 1);
        Assert.Equal(2f, rollAt[1] - turnAt[1], 1);
        GC.KeepAlive(turns);
    }
}
