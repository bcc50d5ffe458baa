namespace Rokalt.Game.Tests.Board;

/// <summary>The run as its scene builds it, with the top bar and the gem row over the view: what the board-centre moves show.</summary>
public sealed class BoardCentreViewTests : BoardTest
{
    /// <summary>Watches the camera after it moved each frame: the widest view so far, and whether every tile sat in the free band then.</summary>
    sealed class WidestView : Behaviour
    {
        public float size;
        public bool everyTileFree;

        protected override void lateUpdate()
        {
            var view = Camera.main;
            var map = GcRokalt.instance?.stageMap;
            if (view == null || map == null || view.orthographicSize < size) return;
            size = view.orthographicSize;
            everyTileFree = map.listTile.All(t => isFree(view, t));
        }

        static bool isFree(Camera view, Tile tile)
        {
            var half = (tile.isCorner() ? StageMapTemplate.cornerSize : StageMapTemplate.tileSize) / 2;
            var low = view.worldToScreen(tile.transform.position - new Vector3(half, half, 0));
            var high = view.worldToScreen(tile.transform.position + new Vector3(half, half, 0));
            // screen points have y up: the gem row and the buttons take the bottom, the top bar the top
            return low.X >= 0 && high.X <= DesignFrame.width
                && low.Y >= GamePlayScene.hudBandHeight && high.Y <= DesignFrame.height - GamePlayScene.topBarHeight;
        }
    }

    [Theory]
    [InlineData("opening")]
    [InlineData("boss event")]
    [InlineData("new round")]
    public void everyMoveOverTheBoardCentreShowsEveryTileBetweenTheTopBarAndTheGemRow(string move)
    {
        var run = GamePlayScene.buildForStage(idOf(stage(1)))!;
        var widest = make();
        until(() => run.currentPlayerRollDice != null && CameraController.instance!.runnerQueueCamera.count == 0);
        var user = run.currentPlayerRollDice!;

        if (move == "boss event")
        {
            widest.size = 0;
            while (run.countRollLeftUntilBossEvent > 0) run.decreasedCountRollLeftUntilBossEvent();
            user.prepareRollDice();
            var boss = UiCountdownBossEvent.instance!;
            until(() => boss.eventCount == 1 && !boss.isEventRunning);
        }
        else if (move == "new round")
        {
            widest.size = 0;
            var continued = false;
            var popup = (PopupReachedNewRound)CanvasGlobal.showPopupReachedNewRound(user, () => continued = true)!;
            until(() => popup.buttonClose!.activeSelf);
            popup.onClickClose();
            until(() => continued);
        }

        Assert.Equal(StageMap.boardViewSize, widest.size, 3);
        Assert.True(widest.everyTileFree);
    }

    WidestView make() => host.runtime.build(() => new SceneObject("Widest view").addComponent<WidestView>());
}
