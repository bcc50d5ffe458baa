/*
 * Builds a two-player run on a stage of battle tiles, waits for a real fight and clicks the
 * header's button to check that the opponent's gem panel opens, shuts on a second click and goes
 * when the fight does. The constructor returns once both players are listed. The test then follows
 * one continuous fight, so each step relies on the state the step before it left.
 */
using Rokalt.Game.Tests.Play;

namespace Rokalt.Game.Tests.RunEvents.Info;

/// <summary>The opponent's gem panel on the run scene as the game builds it, opened with the battle header's button during a fight.</summary>
public sealed class BotInventoryPanelTests : RunBattleTest
{
    readonly GcRokalt run;

    public BotInventoryPanelTests()
    {
        UiSystem.install(host.runtime);
        run = GamePlayScene.buildForStage(idOf(battleStage(2, (TileEvent.Battle1, 36))))!;
        until(() => run.listPlayer.Count == 2);
    }

    /// <summary>
    /// Read through the HUD singleton at each use, so it works only once a BattleHUD exists.
    /// </summary>
    static PanelInventoryBot panel => BattleHUD.instance!.panelInventoryBot!;

    [Fact]
    public void theHeadersButtonShowsTheOpponentsGemsDuringAFightAndThePanelGoesWithTheBattle()
    {
        var bot = run.listPlayer.First(p => !p.isMain);
        var hpGem = bot.inventory.listGemInfo.First(g => g.gemAsset?.basicStatType == SpellStatType.MaxHp);
        until(() => BattleHUD.instance!.buttonShowInventoryBot!.sceneObject.activeInHierarchy, 200_000);
        // well into the fight, with the battle's screen and its blockers all up
        host.advance(1.5);

        host.click(ScriptedPlayer.centreOf(BattleHUD.instance!.buttonShowInventoryBot!));
        // Waits just past the opening time, because the scale check below expects exactly one.
        host.advance(PanelInventoryBot.openSeconds + 0.05);

        Assert.True(panel.sceneObject.activeInHierarchy);
        Assert.Equal(Vector3.One, panel.body!.localScale);
        Assert.All(panel.listSlot, s => Assert.Same(bot, s.player));
        // Compares by reference with the gem info read before the fight.
        Assert.Same(hpGem, panel.listSlot.Single(s => s.basicStatType == SpellStatType.MaxHp).currentGemItem!.gemInfo);

        host.click(ScriptedPlayer.centreOf(BattleHUD.instance.buttonShowInventoryBot!));
        host.step();
        Assert.False(panel.sceneObject.activeInHierarchy);

        // Opened again so that the battle's end, not a click, has to close it.
        host.click(ScriptedPlayer.centreOf(BattleHUD.instance.buttonShowInventoryBot!));
        host.step();
        until(() => !BattleHUD.instance.buttonShowInventoryBot!.sceneObject.activeInHierarchy, 200_000);
        Assert.False(panel.sceneObject.activeInHierarchy);
        Assert.Equal("", errors());
    }
}
