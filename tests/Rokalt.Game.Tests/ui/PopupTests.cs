/*
 * Checks the life of a popup from opening to closed: the order and frames of its notices, the dim
 * background, repeated closes, reopening, and the back key. Opening and closing animations last
 * 0.3 s, so a wait of 0.4 s lets either one finish, and shorter waits stop in the middle on
 * purpose. Tests that need the same popup after a close use keptId, since the others are destroyed
 * when hidden.
 */
namespace Rokalt.Game.Tests.Ui;

public sealed class PopupTests : PopupTest
{
    const int openedFrames = 36; // 0.3 s at 120 frames a second

    /// <summary>
    /// An animated popup needs 36 frames to close; "Plain" has no animator and is closed one frame
    /// later. Opened still comes after 36 frames for both.
    /// </summary>
    [Theory]
    [InlineData(null, 36)]
    [InlineData(plainId, 1)]
    public void noticesComeInOrderWithTheirFrameOffsets(string? id, int closeFrames)
    {
        var popup = open(id);
        var f = host.frame;
        var listened = new List<PopupAction>();
        // Opening sends no notice before the next frame, so a listener added right after it still
        // hears PreOpen.
        popup.setPopupListener(listened.Add);
        Assert.Empty(popup.notices);

        host.step(openedFrames + 4);
        popup.Close();
        // Close sends PreClose during the call, so its frame is the current one. Closed follows
        // closeFrames later.
        var closedAt = host.frame;
        host.step(closeFrames + 2);

        var expected = new[]
        {
            (PopupAction.PreOpen, f + 1),
            (PopupAction.Opened, f + openedFrames),
            (PopupAction.PreClose, closedAt),
            (PopupAction.Closed, closedAt + closeFrames),
        };
        Assert.Equal(expected, popup.notices);
        Assert.Equal(expected.Select(e => e.Item1), listened);
        Assert.False(popup.isAlive()); // destroyed on hide
    }

    [Fact]
    public void theDimBackgroundFadesInBehindThePopupAndOutWithTheCloseAnimation()
    {
        var popup = open();
        var bg = backgroundOf(popup);
        var siblings = ui.sceneObject.getChildren();
        // The popup is the last child and the dim layer sits directly before it, so the dim covers
        // what lies below but not the popup.
        Assert.Equal(siblings.Count - 1, popup.sceneObject.getSiblingIndex());
        Assert.Equal(siblings.Count - 2, bg.sceneObject.getSiblingIndex());
        Assert.Equal(0f, bg.alpha);
        Assert.Equal(PopupAnimation.openFromScale, popup.transform.localScale.X, 3);

        host.advance(0.15);
        Assert.InRange(bg.alpha, 0.3f, 0.8f);
        // The total is now 0.31 s, just past the 0.3 s opening, so the fade and the scale have
        // reached their end values.
        host.advance(0.16);
        Assert.Equal(0.8627451f, bg.alpha, 5);
        Assert.Equal(1f, popup.transform.localScale.X, 3);
        Assert.Equal(1f, popup.getComponent<CanvasGroup>()!.alpha, 3);

        popup.Close();
        host.advance(0.1);
        Assert.InRange(bg.alpha, 0.2f, 0.7f);
        // After 0.21 s the background is fully clear, while the popup is still closing: the fade
        // out is shorter than the close animation.
        host.advance(0.11);
        Assert.Equal(0f, bg.alpha);
        Assert.True(popup.isAlive()); // the close animation runs on to 0.3 s
        host.advance(0.1);
        Assert.False(popup.isAlive());
        Assert.False(bg.isAlive());
    }

    [Fact]
    public void aPopupClosesOnceASecondCloseWhileClosingOnlyAddsItsCallback()
    {
        var popup = open();
        host.advance(0.5);
        var calls = new List<string>();
        popup.setOnClosedListener(() => calls.Add("listener"));

        popup.Close(() => calls.Add("first"));
        // The popup is already closing, so this call has no callback to add and must not restart
        // the animation or send PreClose again.
        popup.Close();
        popup.Close(() => calls.Add("second"));
        Assert.True(popup.isClosing);
        host.advance(0.35);

        Assert.Single(popup.notices, n => n.action == PopupAction.PreClose);
        Assert.Single(popup.notices, n => n.action == PopupAction.Closed);
        // Close callbacks run in the order they were added, ahead of the listener set with
        // setOnClosedListener.
        Assert.Equal(new[] { "first", "second", "listener" }, calls);
    }

    [Fact]
    public void aCloseBeforeOpenedCancelsTheOpenNotices()
    {
        var early = open();
        // Closed in the frame it was opened, before PreOpen was sent, so that notice is dropped as
        // well as Opened.
        early.Close();
        var late = CanvasGlobal.showPopup<OtherProbePopup>()!;
        host.advance(0.1);
        late.Close();
        // Runs past the moment when Opened would have come, which proves it was cancelled and not
        // just late.
        host.advance(0.6);

        Assert.Equal(new[] { PopupAction.PreClose, PopupAction.Closed }, early.actions);
        Assert.Equal(new[] { PopupAction.PreOpen, PopupAction.PreClose, PopupAction.Closed }, late.actions);
    }

    [Fact]
    public void reopeningAClosingPopupFinishesThatCloseAndOpensItAgain()
    {
        var popup = open(keptId);
        host.advance(0.5);
        var closed = 0;
        popup.Close(() => closed++);
        host.advance(0.1);

        // The running close is completed on the spot: its callback runs and Closed is sent before
        // the popup opens again.
        var again = open(keptId);
        Assert.Same(popup, again);
        Assert.Equal(1, closed);
        Assert.False(popup.isClosing);
        Assert.Equal(PopupAction.Closed, popup.notices[^1].action);
        host.advance(0.5);

        Assert.True(popup.sceneObject.activeSelf);
        Assert.True(popup.background.isAlive());
        Assert.Equal(new[] { PopupAction.PreOpen, PopupAction.Opened, PopupAction.PreClose, PopupAction.Closed, PopupAction.PreOpen, PopupAction.Opened }, popup.actions);
        // The rest of the old close must not run later, or it would hide the reopened popup and
        // count twice.
        Assert.Equal(1, closed);
    }

    [Fact]
    public void aClosedCallbackThatShowsThePopupAgainKeepsItShown()
    {
        var popup = open(keptId);
        host.advance(0.4);
        // The popup is shown again from inside its own close. The steps after the callback must
        // not hide it or take it off the back key list.
        popup.setOnClosedListener(() => open(keptId));
        popup.Close();
        host.advance(0.4);

        Assert.True(popup.sceneObject.activeSelf);
        Assert.Contains(popup, BackPressHandler.listeners);
    }

    [Fact]
    public void closingAnInactivePopupDoesNothing()
    {
        var popup = open(keptId);
        host.advance(0.4);
        popup.Close();
        host.advance(0.4);
        // "Kept" is only switched off, so the same object can receive further Close calls.
        Assert.False(popup.sceneObject.activeSelf);
        var seen = popup.notices.Count;
        var ran = false;

        popup.Close(() => ran = true);
        popup.Close();
        host.advance(0.4);

        Assert.Equal(seen, popup.notices.Count);
        Assert.False(popup.isAnimating);
        // The callback of a close that does nothing is dropped, so callers cannot rely on it when
        // the popup is already hidden.
        Assert.False(ran);
    }

    [Fact]
    public void aKeptPopupIsReusedWithoutTheListenersOfItsLastShowing()
    {
        var popup = open(keptId);
        var heard = 0;
        popup.setPopupListener(_ => heard++);
        popup.setOnClosedListener(() => heard += 100);
        host.advance(0.4);
        popup.Close();
        host.advance(0.4);
        var afterFirst = heard;

        Assert.Same(popup, open(keptId));
        host.advance(0.4);
        popup.Close();
        host.advance(0.4);

        // Four notices add 1 each and the closed listener adds 100. The second showing adds
        // nothing, so both listeners were removed.
        Assert.Equal(104, afterFirst);
        Assert.Equal(afterFirst, heard);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void aTapOnTheBackgroundClosesOnlyWhereAllowed(bool hideOnTouchOut, bool closes)
    {
        register<ProbePopup>("TouchOut", animated: true, p => p.hideOnTouchOut = hideOnTouchOut);
        var popup = open("TouchOut");
        host.advance(0.4);

        host.click(outside);
        // The outside tap is judged at once by isClosing, before the animation ends.
        Assert.Equal(closes, popup.isClosing);
        host.click(new Vector2(540, 960)); // the window takes its own touches
        host.advance(0.4);
        Assert.Equal(closes, !popup.isAlive());
    }

    [Fact]
    public void theBackKeyClosesTheTopPopupThenTheOneBelow()
    {
        var lower = open();
        var upper = CanvasGlobal.showPopup<OtherProbePopup>()!;
        host.advance(0.4);

        host.pressKey(Key.Escape);
        // The key goes to the popup opened last, and one press closes just that one.
        Assert.True(upper.isClosing);
        Assert.False(lower.isClosing);
        host.advance(0.4);
        host.pressKey(Key.Escape);
        host.advance(0.4);

        Assert.False(upper.isAlive());
        Assert.False(lower.isAlive());
    }

    [Fact]
    public void aTopPopupThatIgnoresTheBackKeyShieldsThoseBelow()
    {
        var lower = open();
        var upper = CanvasGlobal.showPopup<OtherProbePopup>()!;
        upper.answersBackKey = false;
        host.advance(0.4);

        // Two presses show that the upper popup keeps taking the key without closing, and that the
        // lower one does not receive it.
        host.pressKey(Key.Escape);
        host.pressKey(Key.Escape);

        Assert.False(upper.isClosing);
        Assert.False(lower.isClosing);
        Assert.Same(upper, BackPressHandler.listeners[^1]);
    }

    [Fact]
    public void aPrivateBackgroundMeansNoDimLayer()
    {
        // A popup with a dim layer is opened and closed first, so the search at the end would also
        // find a layer it had left behind.
        var popup = open();
        popup.Close();
        host.advance(0.4);
        register<ProbePopup>("Private", animated: true, p => p.hasPrivateBackground = true);

        var own = open("Private");
        host.advance(0.4);

        Assert.Null(own.background);
        Assert.DoesNotContain(ui.sceneObject.getChildren(), c => c.name == Popup.backgroundName);
    }
}
