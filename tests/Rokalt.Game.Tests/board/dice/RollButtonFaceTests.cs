namespace Rokalt.Game.Tests.Board;

/// <summary>The roll button's face on the run scene's screen canvas, as the game builds it.</summary>
public sealed class RollButtonFaceTests : BoardTest
{
    // taps reach the canvas only with the UI input installed, as the game's host has it
    public RollButtonFaceTests() => UiSystem.install(host.runtime);

    // pointer positions have their origin at the bottom-left, the design rect at the top-left
    static Vector2 centreOf(Rect designRect) =>
        new(designRect.x + designRect.width / 2, DesignFrame.height - designRect.y - designRect.height / 2);

    [Fact]
    public void aTapOnTheFaceDuringTheMainPlayersCountdownRollsOnceAndNoWorldLabelIsMade()
    {
        var run = GamePlayScene.buildForStage(idOf(stage(1)));
        var turns = hear<OnChangedPlayerRollDice>();
        until(() => turns.count == 1);
        var button = ButtonRollDice.instance!;
        host.advance(1);
        Assert.Equal(ButtonColor.Yellow, button.color);
        Assert.Same(Resources.load<Sprite>(GameArt.button("Yellow")), button.layerTranslate!.sprite);
        Assert.True(UiTimer.instance!.textTimeLeft!.sceneObject.activeInHierarchy);
        var before = run.countRollLeftUntilBossEvent;

        host.click(centreOf(GamePlayScene.rollButtonRect));
        Assert.Equal(before - 1, run.countRollLeftUntilBossEvent);
        Assert.Equal(ButtonColor.Gray, button.color);

        // a second tap and the countdown's end of the same turn do nothing: the next turn begins with one roll made
        host.click(centreOf(GamePlayScene.rollButtonRect));
        until(() => turns.count == 2);
        Assert.Equal(before - 1, run.countRollLeftUntilBossEvent);
        Assert.Null(button.textCountdown);
    }
}
