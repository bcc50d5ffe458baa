/*
 * Builds a framed popup with different options and checks which parts exist and how it closes.
 * Each case registers a template, opens the popup, taps outside the window and, if the popup
 * survives with a close button, taps that too.
 */
namespace Rokalt.Game.Tests.Ui;

/// <summary>The lobby popup frame: its window, title and close button, and what a tap on the close button or outside does.</summary>
public sealed class LobbyPopupFrameTests : PopupTest
{
    /// <summary>
    /// Spans x 140 to 940 and y 600 to 1300, so the inherited outside point (100, 1800) misses it.
    /// </summary>
    static readonly Rect window = new(140, 600, 800, 700);

    /// <summary>
    /// Counts runs of the custom close handler. That handler does nothing else, so the popup stays
    /// open after it.
    /// </summary>
    int ownCloses;

    void registerFrame(string id, bool hideOnTouchOut, bool closeButton, string? title, bool ownClose)
    {
        Engine.Resources.registerTemplate(AssetPaths.getPathPopup<ProbePopup>(id)!, () =>
            LobbyPopupFrame.build<ProbePopup>(window, title, hideOnTouchOut, closeButton,
                ownClose ? _ => ownCloses++ : null, name: id).root);
    }

    static SceneObject? child(Popup p, string name) => p.sceneObject.getComponentsInChildren<RectTransform>().Select(t => t.sceneObject).FirstOrDefault(o => o.name == name);

    [Theory]
    [InlineData(true, true, "Title", false)]
    [InlineData(false, true, "Title", false)]
    [InlineData(true, false, null, false)]
    [InlineData(false, false, "Title", false)]
    [InlineData(false, true, "", true)]    // the popup's own close handler, not a plain close
    public void theFrameBuildsWhatItIsAskedForAndItsButtonsCloseAsSet(bool hideOnTouchOut, bool closeButton, string? title, bool ownClose)
    {
        const string id = "Framed";
        registerFrame(id, hideOnTouchOut, closeButton, title, ownClose);
        var popup = open(id);
        host.advance(Popup.ANIM_DURATION + 0.05);

        Assert.Equal(id, popup.sceneObject.name);
        Assert.NotNull(popup.getComponent<Animator>());
        Assert.NotNull(child(popup, "Window"));
        // A null title must give no title text, while an empty one still builds the label with
        // empty text.
        Assert.Equal(title, child(popup, "Title")?.getComponentInChildren<Text>()?.text);
        var close = child(popup, LobbyPopupFrame.closeButtonName);
        Assert.Equal(closeButton, close != null);

        host.click(outside);
        host.advance(Popup.ANIM_DURATION + 0.05);
        Assert.Equal(!hideOnTouchOut, popup.isAlive());
        // Two cases go past this point: those with hideOnTouchOut false and a close button. The
        // others have already closed or have nothing to tap.
        if (close == null || !popup.isAlive()) return;

        tap(close.getComponent<Button>()!);
        host.advance(Popup.ANIM_DURATION + 0.05);
        // The custom handler replaces the plain close: the popup is still alive and the count is
        // 1. Without it the popup is gone and the count stays 0.
        Assert.Equal(ownClose, popup.isAlive());
        Assert.Equal(ownClose ? 1 : 0, ownCloses);
    }
}
