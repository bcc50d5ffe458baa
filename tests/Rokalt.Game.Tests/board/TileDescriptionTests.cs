using Rokalt.Game.Tests.RunEvents;

namespace Rokalt.Game.Tests.Board;

/// <summary>Holding a tile while one of the run's screens is up, on a quiet run with the UI root.</summary>
public sealed class TileDescriptionTests : RunBattleTest
{
    readonly GcRokalt run;
    readonly Player player;

    public TileDescriptionTests()
    {
        host.runtime.build(() => CanvasGlobal.build());
        run = startRun(battleStage(1));
        until(() => run.currentPlayerRollDice != null && run.stageMap!.runnerQueue.count == 0
            && CameraController.instance!.runnerQueueCamera.count == 0);
        player = run.listPlayer[0];
    }

    Tile tile(int index) => run.stageMap!.listTile[index];

    /// <summary>Opens the screen as the run does and steps until it shows.</summary>
    void open(string screen)
    {
        switch (screen)
        {
            case "nothing":
                return;
            case "new round":
                InRunPopups.showPopupReachedNewRound(player, null);
                until(() => CanvasGlobal.isAlreadyShown<PopupReachedNewRound>());
                return;
            case nameof(TileEvent.DrawingLots):
                tile(5).updateTileEvent(TileEvent.DrawingLots);
                tile(5).onPlayerReached(player, null);
                until(() => CanvasGlobal.isAlreadyShown<PopupDrawingLots>());
                return;
            case "boss toast":
                CanvasGlobal.showPopupIngameToast("The boss is here");
                until(() => CanvasGlobal.isAlreadyShown<PopupIngameToast>());
                return;
        }
        var e = Enum.Parse<TileEvent>(screen);
        tile(5).updateTileEvent(e);
        tile(5).onPlayerReached(player, null);
        // a built screen opens on the in-run queue, the others show their caption
        until(() => InRunPopups.isShowingTileEvent);
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("Battle1", false)]
    [InlineData("Lucky", false)]
    [InlineData("BlackMarket", false)]
    [InlineData("Forge", false)]
    [InlineData("HeroRemain", false)]
    [InlineData("DrawingLots", false)]
    [InlineData("Restore", false)]
    [InlineData("Prison", false)]
    [InlineData("TreasureChest", false)]
    [InlineData("Blessing", true)]
    [InlineData("new round", true)]
    [InlineData("boss toast", true)]
    public void holdingATileDescribesItUnlessABattleOrAnEventScreenIsUp(string screen, bool described)
    {
        open(screen);
        var held = tile(8);
        var pausedBefore = run.isPaused;

        held.showDescription();
        host.step();

        Assert.Equal(described, CanvasGlobal.isAlreadyShown<PopupTileDescription>());
        Assert.Equal(described, held.framePreview!.activeSelf);
        if (described) Assert.True(run.isPaused);

        held.hideDescription();
        host.advance(Popup.ANIM_DURATION + 0.05);
        Assert.False(CanvasGlobal.isAlreadyShown<PopupTileDescription>());
        Assert.False(held.framePreview.activeSelf);
        // a release never lifts a screen's own pause, and lifts the one the description made
        Assert.Equal(pausedBefore, run.isPaused);
    }
}
