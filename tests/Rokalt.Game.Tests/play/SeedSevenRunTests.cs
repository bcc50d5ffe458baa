namespace Rokalt.Game.Tests.Play;

/// <summary>The developer start of stage 1 with seed 7 (`Rokalt --run 1 --seed 7`), played by the scripted player to its end.</summary>
public sealed class SeedSevenRunTests
{
    static PopupResult? result() => CanvasGlobal.instance?.sceneObject.getComponentInChildren<PopupResult>();

    [Fact]
    // the run that hung for good in round 1's second battle: its last enemy died of a counter-attack
    public void stageOneWithSeedSevenPlaysOnPastTheBattleThatHungToItsResult()
    {
        using var host = new HeadlessHost(seed: 7, step: 1.0 / 60);
        UiSystem.install(host.runtime);
        GameScenes.registerAll(host.runtime);
        host.runtime.scenes.register(GamePlayScene.sceneName, GamePlayScene.build);
        var run = GamePlayScene.buildForStage(1)!;
        var battles = new List<(Player player, GameResult result)>();
        var heard = new Board.EventListener<OnClosePopupBattle>(e => battles.Add((e.player, PopupBattle.instance?.result ?? GameResult.None)));
        // rolls, exits and popups only: a gem equipped or a potion drunk would change the fights that follow
        var player = new ScriptedPlayer(host, 7) { equipShare = 0, drinksPotions = false };

        player.playUntil(() => run.isEnded && result() is { isRewardShown: true }, 3000);

        Assert.True(battles.Count(b => b.player.isMain) >= 2, $"only {battles.Count(b => b.player.isMain)} battles of the main player closed");
        Assert.Equal(GameResult.Lose, run.gameResult);
        Assert.NotEmpty(result()!.listReward);
        GC.KeepAlive(heard);
    }
}
