/*
 * Presses the back key in a one-player run under different open popups, and checks whether the
 * pause popup shows, whether the run stands still and whether the other popup survives.
 * playQuietRun() must come first, because it starts the run and registers the probe popup's
 * template; open() then sets up the named case and lets it settle. A last test leaves for the
 * lobby to show that the key no longer reaches the run's listener.
 */
namespace Rokalt.Game.Tests.Ui.Pause;

/// <summary>A board popup for the test: it plays nothing and stays open until closed.</summary>
public sealed class ProbeLocalPopup : PopupLocal
{
}

/// <summary>The back key (Escape) in a run of the user alone on a quiet board: it never does nothing silently.</summary>
public sealed class BackKeyInRunTests : PauseTest
{
    GcRokalt run = null!;

    void playQuietRun()
    {
        run = playRun(stage(1));
        // The popup is loaded by its asset path, so a template must be registered under that path
        // before it can be shown.
        Engine.Resources.registerTemplate(AssetPaths.getPathPopup<ProbeLocalPopup>(null)!, () =>
        {
            var root = SceneObject.createUi(nameof(ProbeLocalPopup));
            root.rectTransform!.stretchToParent();
            root.addComponent<ProbeLocalPopup>();
            PopupAnimation.addTo(root);
            return root;
        });
    }

    /// <summary>Opens what the case names and lets it settle; answers the popup that is not the pause popup, if any.</summary>
    Popup? open(string what)
    {
        Popup? other = null;
        switch (what)
        {
            case "board":
                break;
            case "board popup":
            case "pause over a board popup":
                var local = CanvasGlobal.showPopup<ProbeLocalPopup>()!;
                // The popup is tied to the user, as a board popup in play would be.
                local.player = PlayerMain.instance;
                other = local;
                if (what == "pause over a board popup") CanvasGlobal.showPopupGamePaused();
                break;
            case "pause":
                CanvasGlobal.showPopupGamePaused();
                break;
            case "new round":
                other = CanvasGlobal.showPopupReachedNewRound(PlayerMain.instance, null);
                break;
            case "run toast":
                CanvasGlobal.showPopupIngameToast(GameText.get(TextKeys.runBossAppeared));
                // Single also proves that exactly one toast is open.
                other = SceneObject.findObjectsOfType<PopupIngameToast>().Single();
                break;
            case "leave dialog over pause":
                CanvasGlobal.showPopupGamePaused();
                // The pause popup has to settle before its home button is used to raise the
                // dialog.
                settle();
                pausePopup.onClickButtonHome();
                // The dialog is fetched from the canvas's cache by its id, since the click returns
                // nothing.
                other = CanvasGlobal.instance!.GOCache[CanvasGlobal.dialogTwoButtonId].getComponent<Dialog>();
                break;
            case "ended run":
                // No popup is returned here, so only the pause state is compared afterwards.
                run.quitGame();
                break;
            default:
                throw new ArgumentException(what);
        }
        settle();
        return other;
    }

    [Theory]
    [InlineData("board", true, true)]
    [InlineData("board popup", true, true)]                 // it stays, and the pause comes over it
    [InlineData("pause", false, false)]
    [InlineData("pause over a board popup", false, true)]   // back to the board popup, the run going on
    [InlineData("new round", false, false)]                 // it closes as before
    [InlineData("run toast", false, false)]
    [InlineData("leave dialog over pause", true, false)]    // the dialog goes, the pause stays
    [InlineData("ended run", false, false)]                 // nothing left to pause
    public void oneBackPressDoesWhatThePlayerExpectsOfWhatIsOpen(string opened, bool pausedAfter, bool otherStaysOpen)
    {
        playQuietRun();
        var other = open(opened);

        escape();
        settle();

        Assert.Equal(pausedAfter, pauseShown);
        // An ended run also reports itself as paused, so that case expects isPaused without a
        // pause popup.
        Assert.Equal(pausedAfter || run.isEnded, run.isPaused);
        // Cases without a second popup return null, and their last flag is not checked.
        if (other != null) Assert.Equal(otherStaysOpen, other.isAlive() && other.sceneObject.activeInHierarchy);
        Assert.Equal("", errors());
    }

    [Theory]
    [InlineData("board")]
    [InlineData("board popup")]
    public void aSecondBackPressClosesThePauseAndAThirdBringsItBack(string opened)
    {
        playQuietRun();
        open(opened);
        // The time is taken before the key press, so the exact comparison after five seconds shows
        // that the clock stops with the press itself and not once the popup has settled.
        var time = run.time;

        escape();
        settle();
        host.advance(5);
        Assert.Equal(time, run.time);
        escape();
        settle();
        Assert.False(pauseShown);
        host.advance(0.5);
        Assert.True(run.time > time);

        escape();
        settle();
        Assert.True(pauseShown);
        Assert.True(run.isPaused);
        // The reopened pause must be the only one; a popup left over from the first press would
        // make two.
        Assert.Single(SceneObject.findObjectsOfType<PopupGamePaused>());
    }

    [Fact]
    public void theBoardListensOnlyWhileTheRunSceneLivesAndTheLobbyNeverHearsIt()
    {
        playQuietRun();
        var board = SceneObject.findObjectsOfType<MetaBackKeyPause>().Single();
        // The board's listener stands at the head of the list while the run scene is loaded.
        Assert.Same(board, BackPressHandler.listeners[0]);

        // The lobby has to be registered before it can be loaded, and the steps let the run scene
        // go before the key is pressed.
        GameScenes.registerAll(host.runtime);
        Scenes.load(GameScenes.lobby);
        host.step(3);
        escape();
        host.step(3);

        Assert.DoesNotContain(BackPressHandler.listeners, l => l is MetaBackKeyPause);
        Assert.Empty(SceneObject.findObjectsOfType<PopupGamePaused>());
        // The log is searched as well, because a pause that opened and closed again would leave no
        // popup to find.
        Assert.DoesNotContain(host.log.all, e => e.message.StartsWith("pause:"));
    }
}
