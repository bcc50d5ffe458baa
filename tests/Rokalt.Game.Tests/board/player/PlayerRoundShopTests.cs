namespace Rokalt.Game.Tests.Board.Players;

/// <summary>The new-round step on a quiet one-player run with the UI root: what it queues on the in-run popup queue.</summary>
public sealed class PlayerRoundShopTests : BoardTest
{
    readonly GcRokalt run;
    readonly Player player;
    readonly MetaPopupQueueIngame queue;

    public PlayerRoundShopTests()
    {
        host.runtime.build(() => CanvasGlobal.build());
        run = quietRun();
        player = run.listPlayer[0];
        queue = MetaPopupQueueIngame.ensure()!;
        host.step();
    }

    static void setRound(Player player, int round) =>
        typeof(Player).GetProperty(nameof(Player.round))!.SetValue(player, round);

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(6, false)]
    [InlineData(7, true)]
    [InlineData(10, true)]
    public void onRoundsLeavingOneByThreeTheShopStepComesBeforeTheNewRoundPopup(int newRound, bool shop)
    {
        setRound(player, newRound - 1);
        var board = run.stageMap!.listTile;
        player.transform.position = board[38].transform.position;
        player.setTargetTile(board[38]);
        player.getListTileRollable();
        // a step holding the queue, so the new round's steps wait in it
        Action? release = null;
        queue.addRunnerToQueue(new Runner(done => release = done));

        player.rollingDice(4);
        until(() => player.round == newRound);

        Assert.Equal(shop ? 3 : 2, queue.queuedCount);
        release!();
        // the shop step goes first; once it has closed the new-round popup is the one open
        if (shop)
        {
            var open = Assert.IsType<PopupShopIngame>(queue.currentPopup);
            Assert.Same(player, open.player);
            open.onClickExit();
            until(() => queue.currentPopup is not PopupShopIngame);
        }
        host.step();
        Assert.IsType<PopupReachedNewRound>(queue.currentPopup);
        Assert.Equal(1, queue.queuedCount);
    }
}
