/*
 * Plays a two-player run up to a battle popup and on to its closing, comparing the battle header
 * with the popup along the way. The UI is installed before the scene is built, and closings are
 * counted before the run advances. Visibility is checked before, during and after the fight, the
 * HP bar once in between.
 */
using Rokalt.Game.Tests.RunEvents;

namespace Rokalt.Game.Tests.Ui.Hud;

/// <summary>The battle header in a run whose every tile is a battle, on the run scene as the game builds it.</summary>
public sealed class BattleHeaderTests : RunBattleTest
{
    static SceneObject header => SceneObject.findWithName("BattleHeader")!;

    [Fact]
    public void theHeaderShowsFromTheFightsStartUntilItsPopupClosesWithTheFightersHpOnIt()
    {
        UiSystem.install(host.runtime);
        GamePlayScene.buildForStage(idOf(battleStage(2, (TileEvent.Battle1, 36))));
        var closes = hear<OnClosePopupBattle>();
        until(() => GcRokalt.instance?.currentPlayerRollDice != null);
        Assert.False(header.activeSelf);

        until(() => PopupBattle.instance is { arena: not null }, 200_000);
        Assert.True(header.activeSelf);
        var fighter = PopupBattle.instance!.player!;
        // A fight can close before this fighter loses any HP, so a closing also ends the wait.
        until(() => fighter.playerStatus!.currentHp < fighter.playerStatus.maxHp || closes.count > 0, 200_000);
        var bar = fighter.isMain ? BattleHUD.instance!.playerMainHpBar! : BattleHUD.instance!.playerBotHpBar!;
        var status = fighter.playerStatus!;
        Assert.Equal(BattleHUD.hpText(status.currentHp, status.maxHp), bar.textValueHp!.text);
        Assert.Equal(status.hpPercent, bar.imageFill!.fillAmount);

        until(() => closes.count > 0, 200_000);
        Assert.False(header.activeSelf);
        Assert.Equal("", errors());
    }
}
