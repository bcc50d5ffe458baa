/*
 * Shows the game-over popup, checks that Escape does not close it, then taps one of its two
 * buttons and checks that it closes without logging an error.
 */
using Rokalt.Game.Tests.Ui;

namespace Rokalt.Game.Tests.RunEvents;

/// <summary>The game-over notice on the UI root, answered with taps and the back key.</summary>
public sealed class GameOverPopupTests : PopupTest
{
    static bool shown => CanvasGlobal.isAlreadyShown<PopupGameOver>();

    [Theory]
    [InlineData("ButtonRestart")]
    [InlineData("ButtonHome")]
    public void theBackKeyLeavesItOpenAndEitherButtonClosesIt(string button)
    {
        var popup = CanvasGlobal.showPopupGameOver()!;
        host.advance(0.5);
        host.pressKey(Key.Escape);
        host.advance(0.3);
        Assert.True(shown);

        var b = popup.sceneObject.find(button)!.getComponent<Button>()!;
        tap(b);
        // Closing is animated, so the popup is checked only after the animation's length plus a
        // margin.
        host.advance(Popup.ANIM_DURATION + 0.2);

        Assert.False(shown);
        Assert.DoesNotContain(host.log.all, e => e.level is LogLevel.Error or LogLevel.Exception);
    }
}
