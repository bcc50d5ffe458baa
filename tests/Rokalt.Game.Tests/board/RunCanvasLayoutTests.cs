/*
 * Builds the play scene for a stage, waits for the first turn and compares world rectangles of the
 * roll button, its movable face and the potion button, before and after a click.
 */
namespace Rokalt.Game.Tests.Board;

/// <summary>Where the run's screen canvas puts the roll button's face and the potion button, in design pixels (y up).</summary>
public sealed class RunCanvasLayoutTests : BoardTest
{
    /// <summary>
    /// Installed before the scene is built, so that the click in the test can reach the button.
    /// </summary>
    public RunCanvasLayoutTests() => UiSystem.install(host.runtime);

    static Rect worldRect(Component c)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        c.rectTransform!.getWorldCorners(corners);
        // Corners 0 and 2 serve as the lowest and highest points, which holds only for a rectangle
        // that is not rotated.
        return Rect.fromMinMax(new Vector2(corners[0].X, corners[0].Y), new Vector2(corners[2].X, corners[2].Y));
    }

    [Fact]
    public void theRollFaceSitsOnItsTapAreaInEveryStateAndThePotionButtonStaysBesideItInItsBand()
    {
        GamePlayScene.buildForStage(idOf(stage(1)));
        var turns = hear<OnChangedPlayerRollDice>();
        until(() => turns.count == 1);
        host.advance(1);
        var button = ButtonRollDice.instance!;
        // Measured once, before the click, so the raised and the pressed face are both held
        // against the same top edge.
        var hit = worldRect(button);
        Assert.Equal(ButtonColor.Yellow, button.color);
        Assert.Equal(hit.yMax + ButtonRollDice.OFFSETS_Y_UP, worldRect(button.layerTranslate!).yMax, 3);

        host.click(hit.center);
        host.advance(1);
        Assert.Equal(ButtonColor.Gray, button.color);
        Assert.Equal(hit.yMax + ButtonRollDice.OFFSETS_Y_DOWN, worldRect(button.layerTranslate!).yMax, 3);

        var potion = worldRect(ButtonPotion.instance!);
        Assert.False(potion.overlaps(hit));
        Assert.InRange(potion.yMin, hit.yMin, hit.yMax);
        Assert.InRange(potion.yMax, hit.yMin, hit.yMax);
        Assert.InRange(potion.xMax, 0, DesignFrame.width);
    }
}
