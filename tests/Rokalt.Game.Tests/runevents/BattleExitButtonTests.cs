/*
 * Plays a two-player stage until the main player's battle has a result, then taps the roll button
 * where it sits on screen and counts the close events that follow. Both tests start from the same
 * helper and subscribe only after it returns, so closes of earlier battles are not counted.
 */
using Rokalt.Game.Tests.Board;

namespace Rokalt.Game.Tests.RunEvents;

/// <summary>The roll button as the battle popup's exit, on the run scene as the game builds it.</summary>
public sealed class BattleExitButtonTests : RunBattleTest
{
    /// <summary>
    /// The rectangle's y runs down from the top while clicks count up from the bottom, hence the
    /// flip: in a frame 1000 high, a button at y 900 and 60 high has its centre at 70.
    /// </summary>
    static Vector2 rollButtonCentre => new(GamePlayScene.rollButtonRect.x + GamePlayScene.rollButtonRect.width / 2,
        DesignFrame.height - GamePlayScene.rollButtonRect.y - GamePlayScene.rollButtonRect.height / 2);

    PopupBattle mainPlayersResult()
    {
        UiSystem.install(host.runtime);
        GamePlayScene.buildForStage(idOf(battleStage(2, (TileEvent.Battle1, 36))));
        // Battles of the opponent may come first; the isMain condition lets them pass.
        until(() => PopupBattle.instance is { result: not GameResult.None, player.isMain: true }, 200_000);
        return PopupBattle.instance!;
    }

    [Fact]
    public void afterTheMainPlayersBattleATapOnTheExitButtonLeavesAtOnce()
    {
        var popup = mainPlayersResult();
        var closes = hear<OnClosePopupBattle>();
        var button = ButtonRollDice.instance!;
        Assert.Equal(RollDiceButtonState.Exit, button.state);

        host.step(2);
        host.click(rollButtonCentre);
        // well inside the 15-second countdown: the close takes its tween, not the countdown
        until(() => closes.count > 0, 240);

        Assert.True(popup.isExited);
        Assert.True(closes.records.All(c => c.player.isMain));
        Assert.Equal("", errors());
    }

    [Fact]
    public void aSecondTapAfterTheExitLeavesNothingAgain()
    {
        mainPlayersResult();
        var closes = hear<OnClosePopupBattle>();
        host.step(2);
        host.click(rollButtonCentre);
        until(() => closes.count > 0, 240);

        // The popup has closed by now; the 30 steps give a second close event time to arrive.
        host.click(rollButtonCentre);
        host.step(30);

        Assert.Equal(1, closes.count);
        Assert.Equal("", errors());
    }
}
