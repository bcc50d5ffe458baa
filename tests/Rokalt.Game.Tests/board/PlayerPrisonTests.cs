namespace Rokalt.Game.Tests.Board;

public sealed class PlayerPrisonTests : BoardTest
{
    static readonly Vector3 containerOffset = new(2f, 1.5f, 0);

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

        Assert.Equal(0, player.countRollDiceAfterIsLocked);
        Assert.Null(player.itemLock);
        Assert.Equal(start, player.transform.position);
        Assert.True(host.log.contains(Player.toastEscaped));
        var camera = CameraController.instance!.transform.position;
        Assert.Equal(new Vector2(start.X, start.Y), new Vector2(camera.X, camera.Y));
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

        player.rollingDice(12);
        until(() => !player.isLock);

        Assert.Equal(0, player.countRollDiceAfterIsLocked);
        Assert.Same(run.stageMap!.listTile[0], player.currentTargetTile);
    }

    [Fact]
    public void landingOnThePrisonLocksTheTokenIn()
    {
        var run = startRun(stage(1));
        until(() => run.currentPlayerRollDice != null && CameraController.instance!.runnerQueueCamera.count == 0);
        var player = run.listPlayer[0];
        run.stageMap!.listTile[4].updateTileEvent(TileEvent.Prison);

        player.rollingDice(4);
        until(() => player.isLock);

        Assert.NotNull(player.itemLock);
    }
}
