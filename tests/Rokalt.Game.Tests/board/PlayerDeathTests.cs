/*
 * Kills a player at awkward moments of a turn and checks that the turn passes on once, or that the
 * run ends once. The tests start from a quiet run, ask it for the next roller and then roll by
 * hand, so the moment of death can be chosen to the frame. Listeners collect the turn changes that
 * follow.
 */
namespace Rokalt.Game.Tests.Board;

public sealed class PlayerDeathTests : BoardTest
{
    [Fact]
    public void anOpponentDyingMidMoveOnItsTurnPassesTheTurnOnceToTheMainPlayer()
    {
        var run = quietRun(3);
        var bot = run.getNextPlayerRollDice()!;
        until(() => CameraController.instance!.runnerQueueCamera.count == 0);
        // Collecting starts after the bot has been picked, so its own turn is not in the list.
        var turns = new List<Player>();
        var heard = new EventListener<OnChangedPlayerRollDice>(e => turns.Add(e.player));
        var deaths = hear<OnPlayerDie>();
        bot.rollingDice(5);
        var start = bot.transform.position;
        // Waits for the first movement, so the death falls in the middle of a hop with the rest of
        // the move still queued.
        until(() => bot.transform.position != start);

        bot.die();
        host.advance(10);

        Assert.Equal(1, deaths.count);
        Assert.DoesNotContain(bot, run.listPlayer);
        Assert.Equal(2, run.listPlayer.Count);
        Assert.Same(run.listPlayer[0], run.currentPlayerRollDice);
        Assert.Equal([run.listPlayer[0]], turns);
        Assert.False(bot.isAlive());
        Assert.Equal(0, bot.movingQueue.count);
        Assert.Equal(0, bot.runnerQueuePopupAction.count);
        GC.KeepAlive(heard);
    }

    [Fact]
    public void anOpponentDyingWhileItsPassTurnWaitsStillPassesTheTurnOnce()
    {
        var run = quietRun(2);
        var bot = run.getNextPlayerRollDice()!;
        until(() => CameraController.instance!.runnerQueueCamera.count == 0);
        var landed = false;
        var landing = new EventListener<OnPlayerReachedTile>(_ => landed = true);
        var turns = new List<Player>();
        var heard = new EventListener<OnChangedPlayerRollDice>(e => turns.Add(e.player));
        bot.rollingDice(2);
        until(() => landed);
        host.step();

        // The landing has been announced but the turn has not yet passed; both the waiting step
        // and the death could hand it on, and the list must hold one entry.
        bot.die();
        host.advance(5);

        Assert.Equal([run.listPlayer[0]], turns);
        GC.KeepAlive((landing, heard));
    }

    [Fact]
    public void theMainPlayersDeathEndsTheRunOnceAndNoTurnFollows()
    {
        var run = quietRun(2);
        var ends = hear<OnGameEnd>();
        var turns = hear<OnChangedPlayerRollDice>();
        var main = run.listPlayer[0];

        main.die();
        // After its death the main player is still the answer, though a bot is left, and no turn
        // change is raised.
        Assert.Same(main, run.getNextPlayerRollDice());
        // Asks for the end a second time; the count stays at one and the result remains a loss.
        run.quitGame();
        host.advance(5);

        Assert.Equal(1, ends.count);
        Assert.Equal(GameResult.Lose, run.gameResult);
        Assert.True(run.isPaused);
        Assert.Equal(0, turns.count);
    }
}
