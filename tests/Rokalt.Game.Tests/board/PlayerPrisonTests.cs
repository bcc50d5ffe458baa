/*
 * Checks what a roll does for a token held in the prison: whether it escapes, what the try costs
 * or gives in HP, and where token and camera end up. Most tests lock the token by hand with
 * setLock and setItemLock, while the last one walks it onto a prison tile. A forced total then
 * goes to rollingDice, and until or host.advance steps the run to the state to check. The HP
 * change comes a fixed delay after the try, so the tests also look at the time between the two.
 */
namespace Rokalt.Game.Tests.Board;

public sealed class PlayerPrisonTests : BoardTest
{
    /// <summary>
    /// Moves the board away from the world origin, so that a token's local and world positions
    /// differ and a camera sent to the wrong one of them is noticed.
    /// </summary>
    static readonly Vector3 containerOffset = new(2f, 1.5f, 0);

    public PlayerPrisonTests()
    {
        // The HP figures in the tests need this maximum: 100 less the 50 taken in halfHpInPrison
        // leaves 50, whichever hero a token stands for. It is set before a test builds its run.
        foreach (var hero in PersistenceAsset.instance!.listHero) hero.mapBaseStat[SpellStatType.MaxHp] = 100;
    }

    /// <summary>A two-player run at the turn of the main player or of the opponent, that token locked in with 50 of its 100 HP.</summary>
    (GcRokalt run, Player jailed) halfHpInPrison(bool main)
    {
        var run = quietRun(2);
        // Index 0 serves as the main player and the next one to roll as the opponent, which is why
        // the run needs two players.
        var jailed = main ? run.listPlayer[0] : run.getNextPlayerRollDice()!;
        until(() => CameraController.instance!.runnerQueueCamera.count == 0);
        jailed.setLock(true);
        jailed.setItemLock(BoardArt.makeLock(jailed));
        jailed.playerStatus!.updateHp(-50);
        return (run, jailed);
    }

    /// <summary>
    /// Joins the messages instead of counting them, so that a failed comparison prints what was
    /// logged.
    /// </summary>
    string errors() => string.Join("\n", host.log.all.Where(e => e.level >= LogLevel.Error).Select(e => e.message));

    [Theory]
    // a forced 3 is never a double: the escape fails and costs 10 % of the 50 HP left (not of the 100 max)
    [InlineData(true, 3, 45f)]
    [InlineData(false, 3, 45f)]
    // a forced 12 is a double: the escape heals 20 % of the 50 HP left
    [InlineData(true, 12, 60f)]
    [InlineData(false, 12, 60f)]
    public void twoSecondsAfterTheTryTheTokenLosesOrGainsAShareOfItsCurrentHp(bool main, int roll, float hpAfter)
    {
        var (_, jailed) = halfHpInPrison(main);
        var status = jailed.playerStatus!;

        jailed.rollingDice(roll);
        // A failed try raises the count and an escape clears the lock, so this one condition ends
        // the wait for both forced totals.
        until(() => jailed.countRollDiceAfterIsLocked == 1 || !jailed.isLock);
        // Stops 0.1 s before the aftermath is due, where the HP must still be 50; the 0.2 s after
        // that carry the clock 0.1 s past it.
        host.advance(Player.prisonAftermathDelay - 0.1);
        Assert.Equal(50f, status.currentHp);
        host.advance(0.2);

        Assert.Equal(hpAfter, status.currentHp, 3);
        Assert.False(jailed.isDead);
    }

    [Theory]
    [InlineData(true, "dies")]
    [InlineData(false, "dies")]
    [InlineData(true, "run ends")]
    [InlineData(false, "run ends")]
    public void aTokenThatDiesOrARunThatEndsBeforeTheAftermathKeepsItsHp(bool main, string between)
    {
        var (run, jailed) = halfHpInPrison(main);
        var status = jailed.playerStatus!;
        jailed.rollingDice(3);
        until(() => jailed.countRollDiceAfterIsLocked == 1);
        var changes = new List<float>();
        // Subscribed only after the failed try, so the list holds just what follows it. The filter
        // leaves out HP changes of the other token.
        var heard = new EventListener<OnPlayerUpdateHpEvent>(e => { if (e.player == jailed) changes.Add(e.hp); });
        var deaths = hear<OnPlayerDie>();

        // the normal death path: HP to 0 through the hero status
        if (between == "dies") status.updateHp(-status.currentHp);
        else run.quitGame();
        host.advance(Player.prisonAftermathDelay + 0.5);

        // The event carries the change, not the HP left: the kill gives one entry of -50, and an
        // aftermath that still ran would add a second. For a run that ends, the list must stay
        // empty.
        Assert.Equal(between == "dies" ? [-50f] : [], changes);
        Assert.Equal(between == "dies" ? 1 : 0, deaths.count);
        Assert.Equal(between == "dies", jailed.isDead);
        Assert.Equal("", errors());
        // Keeps the listener reachable up to here, so that garbage collection cannot cut the
        // recording short.
        GC.KeepAlive(heard);
    }

    [Fact]
    public void theThirdRollEscapesWithoutADoubleAndTheCameraGoesToTheTokenWhereItStands()
    {
        var run = startRun(stage(1), containerOffset: containerOffset);
        until(() => run.currentPlayerRollDice != null && CameraController.instance!.runnerQueueCamera.count == 0);
        var player = run.listPlayer[0];
        player.setLock(true);
        player.setItemLock(BoardArt.makeLock(player));
        var start = player.transform.position;
        var turns = 0;
        // a forced 3 is 1 + 2 or 2 + 1: never a double
        var rolls = new EventListener<OnChangedPlayerRollDice>(e =>
        {
            turns++;
            e.player.rollingDice(3);
        });

        player.rollingDice(3);
        until(() => player.countRollDiceAfterIsLocked == 1);
        Assert.True(player.isLock);
        Assert.True(host.log.contains(Player.toastEscapeFailed));
        until(() => player.countRollDiceAfterIsLocked == 2);
        until(() => !player.isLock);

        // The escape also clears the count of failed tries, so a later stay begins again from 0.
        Assert.Equal(0, player.countRollDiceAfterIsLocked);
        Assert.Null(player.itemLock);
        Assert.Equal(start, player.transform.position);
        Assert.True(host.log.contains(Player.toastEscaped));
        var camera = CameraController.instance!.transform.position;
        Assert.Equal(new Vector2(start.X, start.Y), new Vector2(camera.X, camera.Y));
        // Guards the camera check above: were local and world X equal, a camera sent to the local
        // position would pass too.
        Assert.NotEqual(player.transform.localPosition.X, start.X);
        Assert.Equal(Player.releaseViewSize, Camera.main!.orthographicSize);
        Assert.Equal(2, turns);
        Assert.False(player.isDead);
        GC.KeepAlive(rolls);
    }

    [Fact]
    public void aDoubleEscapesAtOnce()
    {
        var run = startRun(stage(1));
        until(() => run.currentPlayerRollDice != null && CameraController.instance!.runnerQueueCamera.count == 0);
        var player = run.listPlayer[0];
        player.setLock(true);
        player.setItemLock(BoardArt.makeLock(player));

        // With two dice 12 can only be 6 + 6, so the first try already succeeds.
        player.rollingDice(12);
        until(() => !player.isLock);

        Assert.Equal(0, player.countRollDiceAfterIsLocked);
        // The double only frees the token: its target is still the start tile, not the tile 12
        // steps on.
        Assert.Same(run.stageMap!.listTile[0], player.currentTargetTile);
    }

    [Fact]
    public void landingOnThePrisonLocksTheTokenIn()
    {
        var run = startRun(stage(1));
        until(() => run.currentPlayerRollDice != null && CameraController.instance!.runnerQueueCamera.count == 0);
        var player = run.listPlayer[0];
        // Four steps from the start tile end on index 4, so the event has to be in place before
        // the roll of 4.
        run.stageMap!.listTile[4].updateTileEvent(TileEvent.Prison);

        player.rollingDice(4);
        until(() => player.isLock);

        Assert.NotNull(player.itemLock);
    }
}
