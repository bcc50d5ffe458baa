/*
 * Follows one player through the stage browser in a single run: reach the lobby, set the progress,
 * raid a cleared stage, close the rewards, then enter that stage and play two turns. The steps
 * build on each other, since the raid spends the ticket and stamina that later checks count from.
 * A ScriptedPlayer takes over once the browser has closed and carries the search into the run.
 */
using Rokalt.Game.Tests.Play;
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Lobby;

/// <summary>The stage browser played through its buttons: a raid of a cleared stage, then a cleared stage entered, searched for and played.</summary>
public sealed class StageBrowserFlowTests : SceneTest
{
    [Fact]
    public void aRaidGrantsThroughItsRewardListAndEnteringAClearedStageStartsItsRun()
    {
        host.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby, 1000));
        StageProgress.setReached(2);
        RaidTicketResource.setValue(1, true);
        // The lobby is loaded again so that it is built with the progress and ticket just set.
        host.runtime.scenes.loadNow(GameScenes.lobby);
        host.advance(1);

        tap(button<Button>(LobbyScene.stagesButtonName));
        host.advance(1);
        var panel = PopupSelectStageV2.instance!.panelSelectStage!;
        Assert.Equal(2, panel.stageInfo.stageIndex);
        // The browser opens on the current stage, index 2, which cannot be raided; one step back
        // reaches a cleared one.
        tap(button<Button>(PopupSelectStageV2Template.prevButtonName));
        host.step(2);
        Assert.Equal(1, panel.stageInfo.stageIndex);

        tap(panel.buttonRaid!);
        host.advance(1);
        var rewards = CanvasGlobal.instance!.sceneObject.getComponentInChildren<PopupListPackageReward>();
        Assert.NotNull(rewards);
        // The raid takes the only ticket and 5 stamina, 30 - 5 = 25; entering takes another 5,
        // which leaves the 20 checked at the end.
        Assert.Equal((0, 25), (RaidTicketResource.value, Stamina.stamina));
        Assert.InRange(CoinResource.value, 1, int.MaxValue);
        host.pressKey(Key.Escape);
        host.advance(1);
        Assert.False(rewards.isAlive() && rewards.sceneObject.activeInHierarchy);

        tap(panel.buttonEnter!);
        host.step(2);
        Assert.False(PopupSelectStageV2.instance.isAlive() && PopupSelectStageV2.instance!.sceneObject.activeInHierarchy && !PopupSelectStageV2.instance.isClosing);
        var player = new ScriptedPlayer(host, 5);
        player.playUntil(() => GcRokalt.instance != null && player.turnsSeen >= 2, 120);

        // The stage id counts from one, so index 1 in the browser is stage 2 in the run.
        Assert.Equal(2, GameContext.stageId);
        Assert.Equal(20, Stamina.stamina);
    }
}
