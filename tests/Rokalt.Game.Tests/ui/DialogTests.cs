/*
 * Checks the one-button, two-button and ad booster dialogs opened through CanvasGlobal: their
 * texts, the order of their callbacks and the ways they close. A show call returns a listener
 * object on which callbacks are chained, while the dialog itself is fetched from the popup cache
 * by its id. Tests that press a button or key first advance 0.4 s to let the opening finish, then
 * advance again so that the close can complete.
 */
namespace Rokalt.Game.Tests.Ui;

public sealed class DialogTests : PopupTest
{
    /// <summary>
    /// Works while the dialog is in the cache, so call it after the show call and keep the result:
    /// the tests still use it to check isAlive after the close.
    /// </summary>
    static Dialog shownDialog(string id) => CanvasGlobal.instance!.GOCache[id].getComponent<Dialog>()!;

    Button buttonNamed(Dialog d, string name) => d.sceneObject.find(name)!.getComponent<Button>()!;

    /// <summary>
    /// With callbackOnClosed false the action runs at the press, before the close animation begins.
    /// With true it waits until after PreClose, but still comes before the closed callback. Both
    /// buttons must follow the same order.
    /// </summary>
    [Theory]
    [InlineData(false, true, "action,animation,closed")]
    [InlineData(true, true, "animation,action,closed")]
    [InlineData(false, false, "action,animation,closed")]
    [InlineData(true, false, "animation,action,closed")]
    public void aButtonRunsItsActionAtThePressOrAfterTheCloseThenTheClosedCallback(bool callbackOnClosed, bool left, string order)
    {
        var log = new List<string>();
        var listener = CanvasGlobal.showDialogTwoButton("Leave the run?", "Your progress is lost.", "Stay", "Leave")
            .setIsCallbackOnClosed(callbackOnClosed)
            .setActionOnLeftButtonClick(() => log.Add(left ? "action" : "wrong"))
            .setActionOnRightButtonClick(() => log.Add(left ? "wrong" : "action"))
            .setOnClosedListener(() => log.Add("closed"));
        var dialog = shownDialog(CanvasGlobal.dialogTwoButtonId);
        // PreClose marks the start of the close animation, which gives the log a point to compare
        // the action against.
        dialog.setPopupListener(a => { if (a == PopupAction.PreClose) log.Add("animation"); });
        host.advance(0.4);

        tap(buttonNamed(dialog, left ? "ButtonLeft" : "ButtonRight"));
        host.advance(0.4);

        Assert.Equal(order, string.Join(",", log));
        // The action of the pressed button is cleared from the listener once it has run, so it
        // cannot run a second time.
        Assert.Null(left ? listener.button1Action : listener.button2Action);
        Assert.False(dialog.isAlive());
    }

    [Fact]
    public void theBackKeyClosesADialogWithoutAButtonActionButWithTheClosedCallback()
    {
        var log = new List<string>();
        CanvasGlobal.showDialogOneButton("Out of stamina", "Come back later.", "OK")
            .setActionOnButtonClick(() => log.Add("action"))
            .setOnClosedListener(() => log.Add("closed"));
        host.advance(0.4);

        // Escape takes the close path without a button press, so "action" must be missing from the
        // log while "closed" is there.
        host.pressKey(Key.Escape);
        host.advance(0.4);

        Assert.Equal(new[] { "closed" }, log);
    }

    [Fact]
    public void aButtonWithoutAnActionJustClosesTheDialog()
    {
        var closed = 0;
        CanvasGlobal.showDialogOneButton("", "Saved.", "OK").setOnClosedListener(() => closed++);
        var dialog = shownDialog(CanvasGlobal.dialogOneButtonId);
        host.advance(0.4);

        tap(buttonNamed(dialog, "Button"));
        tap(buttonNamed(dialog, "Button")); // a second press while closing changes nothing
        host.advance(0.4);

        Assert.Equal(1, closed);
        Assert.False(dialog.isAlive());
    }

    [Fact]
    public void anEmptyTitleHidesTheTitleLabelAndALaterTitleShowsItAgain()
    {
        CanvasGlobal.showDialogOneButton(null, "No title here.", "OK");
        var dialog = shownDialog(CanvasGlobal.dialogOneButtonId);
        var title = dialog.textTitle!;
        Assert.False(title.sceneObject.activeSelf);
        // A one-button dialog keeps its caption in textButtonLeft, the same field that the
        // two-button dialog uses for its left side.
        Assert.Equal(("No title here.", "OK"), (dialog.textContent!.text, dialog.textButtonLeft!.text));

        dialog.setText("Back again", "With a title.", "OK", null);
        // The label was switched off and not destroyed, which is why a later setText can bring it
        // back.
        Assert.True(title.isAlive());
        Assert.True(title.sceneObject.activeSelf);
        Assert.Equal("Back again", title.text);
    }

    [Fact]
    public void theAdBoosterDialogHasItsFixedTitleAndCaptions()
    {
        CanvasGlobal.showDialogConfirmAdBooster("Watch an ad for a free booster?");
        var dialog = shownDialog(CanvasGlobal.dialogConfirmAdBoosterId);
        Assert.Equal(
            (CanvasGlobal.adBoosterTitle, CanvasGlobal.adBoosterButtonLeft, CanvasGlobal.adBoosterButtonRight),
            (dialog.textTitle!.text, dialog.textButtonLeft!.text, dialog.textButtonRight!.text));
    }

    [Fact]
    public void withoutARootADialogIsOnlyLoggedAndItsListenerStillChains()
    {
        ui.sceneObject.destroy();
        host.step();
        var listener = CanvasGlobal.showDialogOneButton("t", "lost in the void", "OK").setOnClosedListener(() => { });
        // The listener must come back non-null even with no UI root, because callers chain onto
        // the result without checking it.
        Assert.NotNull(listener.onClosedCallback);
        Assert.True(host.log.contains("lost in the void", LogLevel.Warning));
    }
}
