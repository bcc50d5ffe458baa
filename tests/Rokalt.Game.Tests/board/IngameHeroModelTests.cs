using Rokalt.Game.Tests.RunEvents;

namespace Rokalt.Game.Tests.Board;

/// <summary>The user's hero on the board answers a tap with an attack, and a hold on it still reads the tile it stands on.</summary>
public sealed class IngameHeroModelTests : RunBattleTest
{
    readonly GcRokalt run;

    public IngameHeroModelTests()
    {
        UiSystem.install(host.runtime);
        host.runtime.build(() => CanvasGlobal.build());
        run = startRun(battleStage(1));
        until(() => run.currentPlayerRollDice != null && run.stageMap!.runnerQueue.count == 0
            && CameraController.instance!.runnerQueueCamera.count == 0);
    }

    [Theory]
    [InlineData(2)] // a tap
    [InlineData(40)] // a hold: the tile is read and the run paused meanwhile
    public void aPressOnTheHeroReadsItsTileAndItsReleaseMakesItAttack(int heldFrames)
    {
        var main = PlayerMain.instance!;
        var model = main.sceneObject.getComponentInChildren<IngameHeroModel>()!;
        var skeleton = main.sceneObject.getComponentInChildren<SkeletonAnimation>()!;
        var at = Camera.main!.worldToScreen(model.transform.position + new Vector3(0, 0.2f, 0));

        host.pointerMove(at);
        host.pointerDown(at);
        host.step(heldFrames);
        Assert.True(CanvasGlobal.isAlreadyShown<PopupTileDescription>());
        Assert.True(run.isPaused);
        host.pointerUp(at);
        host.step();

        Assert.Contains(skeleton.state.getCurrent(0)!.animationName, FigureNames.attacks);
        host.advance(Popup.ANIM_DURATION + 0.05);
        Assert.False(CanvasGlobal.isAlreadyShown<PopupTileDescription>());
        Assert.False(run.isPaused);
        host.advance(3);
        Assert.Equal(FigureNames.idle, skeleton.state.getCurrent(0)!.animationName);
        Assert.DoesNotContain(host.log.all, e => e.level is LogLevel.Error or LogLevel.Exception);
    }
}
