/*
 * Checks what CanvasGlobal does around popups: caching and reopening them, asking whether one is
 * shown, and handling screens that have no popup. It also covers the run's CanvasLocal, whose
 * touch blocker and background react to open popups, and one-time tutorials, which wait for a
 * delay and are recorded in Prefs. Popups come from the templates that PopupTest registers, while
 * tutorials need registerTutorial first.
 */
namespace Rokalt.Game.Tests.Ui;

public sealed class PopupHostTests : PopupTest
{
    /// <summary>
    /// A type of its own lets the tests find and count the tutorials made from their template.
    /// </summary>
    sealed class TutorialProbe : TutorialDirector
    {
    }

    /// <summary>
    /// Serves both as the template path and as the Prefs key that marks the tutorial as seen.
    /// </summary>
    const string tutorialPath = "tutorials/First";

    /// <summary>
    /// Builds the run canvas with its blocker and background already assigned, then steps a frame
    /// so that it starts. Tests that read the blocker or background call this before opening
    /// popups.
    /// </summary>
    CanvasLocal runCanvas()
    {
        var local = host.runtime.build(() =>
        {
            var canvas = Canvas.createScreen("GamePlayCanvas");
            var c = canvas.sceneObject.addComponent<CanvasLocal>();
            c.canvas = canvas;
            c.raycastBlocker = SceneObject.createUi("Blocker", canvas.sceneObject);
            c.localBackground = SceneObject.createUi("LocalBackground", canvas.sceneObject);
            return c;
        });
        host.step();
        return local;
    }

    [Fact]
    public void theRunCanvasHidesAndShowsItsCoinCounterAndCopesWithoutOne()
    {
        var local = runCanvas();
        // No coin counter is assigned yet. These calls must pass without an error, which the log
        // check at the end confirms.
        local.setActiveUIResourcesInGame(false);
        local.showingUiCountdownBossEvent(true);
        local.uiIngameCoin = host.runtime.build(() => SceneObject.createUi("Coins", local.sceneObject).addComponent<UiIngameCoin>());

        local.setActiveUIResourcesInGame(false);
        Assert.False(local.uiIngameCoin.sceneObject.activeSelf);
        local.setActiveUIResourcesInGame(true);
        Assert.True(local.uiIngameCoin.sceneObject.activeSelf);
        Assert.DoesNotContain(host.log.all, e => e.level is LogLevel.Error or LogLevel.Exception);
    }

    [Fact]
    public void aLivePopupIsTakenFromTheCacheAndADestroyedOneIsMadeAgain()
    {
        var first = open();
        var other = SceneObject.createUi("Other", ui.sceneObject).transform;
        // Asking for a live cached popup under another parent moves that same popup there instead
        // of making a second one.
        Assert.Same(first, CanvasGlobal.instance!.openPopupInternal<ProbePopup>(null, other));
        Assert.Same(other.sceneObject, first.sceneObject.parent);
        // A popup opened without an id is cached under the full name of its class.
        Assert.Same(first.sceneObject, ui.GOCache[typeof(ProbePopup).FullName!]);

        first.Close();
        host.advance(0.4);
        var second = open();
        // The closed popup was destroyed, so its cache entry must not be handed out again; the new
        // popup takes over the same key.
        Assert.NotSame(first, second);
        Assert.Same(second.sceneObject, ui.GOCache[typeof(ProbePopup).FullName!]);
    }

    [Fact]
    public void aPopupByIdAndByClassAreTwoEntriesAndAnUncachedOneIsNone()
    {
        var byClass = open();
        var byId = open(plainId);
        var loose = open(uncachedId);

        Assert.NotSame(byClass, byId);
        Assert.Same(byId.sceneObject, ui.GOCache[plainId]);
        Assert.False(ui.GOCache.ContainsKey(uncachedId));
        // An uncached popup is made afresh on each of these opens, even while the first is still
        // alive.
        Assert.NotSame(loose, open(uncachedId));
    }

    [Fact]
    public void isAlreadyShownOnlyForALiveShownCachedPopup()
    {
        Assert.False(CanvasGlobal.isAlreadyShown<ProbePopup>());
        var popup = open();
        var kept = open(keptId);
        Assert.True(CanvasGlobal.isAlreadyShown<ProbePopup>());

        var holder = SceneObject.createUi("Holder", ui.sceneObject);
        kept.sceneObject.setParent(holder);
        // The popup itself stays active and cached, but its parent is off. Being shown depends on
        // the whole parent chain, not just on the popup's own flag.
        holder.setActive(false);
        Assert.False(CanvasGlobal.isAlreadyShown<ProbePopup>(keptId));

        CanvasGlobal.hidePopup<ProbePopup>();
        host.advance(0.4);
        Assert.False(popup.isAlive());
        Assert.False(CanvasGlobal.isAlreadyShown<ProbePopup>());
        CanvasGlobal.hidePopup<OtherProbePopup>(); // never opened: nothing happens
    }

    [Fact]
    public void theTouchBlockerStaysOnWhileAnyBlockingPopupIsShownCachedOrNot()
    {
        var local = runCanvas();
        Assert.False(local.raycastBlocker!.activeSelf);
        var cached = open();
        var loose = open(uncachedId);
        var passing = CanvasGlobal.showPopup<OtherProbePopup>()!;
        // Set after the popup is shown, so the blocker has to take the current value when it is
        // worked out again on a later close.
        passing.blocks = false;
        Assert.True(local.raycastBlocker.activeSelf);
        host.advance(0.4);

        cached.Close();
        host.advance(0.4);
        Assert.True(local.raycastBlocker.activeSelf); // the uncached one still blocks

        loose.Close();
        host.advance(0.4);
        Assert.False(local.raycastBlocker.activeSelf); // the one left lets touches through
        Assert.True(passing.isAlive());
    }

    [Fact]
    public void theLocalBackgroundFollowsThePopupsThatAskForIt()
    {
        var local = runCanvas();
        local.setActiveLocalBackground(true);
        var popup = open();
        // A live popup is not enough to keep the background on: the check turns it off while the
        // probe popup stays open.
        ui.checkToTurnOffLocalBackground(null);
        Assert.False(local.localBackground!.activeSelf);
        Assert.True(popup.isAlive());
    }

    [Fact]
    public void anOperationWhosePopupIsNotBuiltLogsAndCompletesOnTheNextFrame()
    {
        var done = 0;
        // the stand-in every show operation of a screen not built yet goes through
        Assert.Null(CanvasGlobal.skipped("a later screen", () => done++));
        Assert.True(host.log.contains("popup: a later screen"));
        // The callback must not run inside the call itself. Callers can count on it coming one
        // frame later.
        Assert.Equal(0, done);
        host.step();
        Assert.Equal(1, done);
    }

    /// <summary>
    /// The screen text both chooses the call below and is the name expected in the log. Both cases
    /// log; the toast is what differs.
    /// </summary>
    [Theory]
    [InlineData("a later screen", false)] // a tile landing opens it, every turn
    [InlineData("replace formation hero", true)] // only a tap asks for it
    public void onlyAScreenAskedForByATapToastsThatItComesLater(string screen, bool toasts)
    {
        switch (screen)
        {
            case "a later screen": CanvasGlobal.skipped("a later screen"); break;
            default: CanvasGlobal.showPopupReplacingFormationHero(null); break;
        }

        Assert.True(host.log.contains("popup: " + screen));
        Assert.Equal(toasts, ui.toast!.sceneObject.activeSelf);
        // With an empty name the format leaves just its fixed words, so the check covers the end
        // of the toast and not the screen's name.
        if (toasts) Assert.EndsWith(GameText.format(TextKeys.toastScreenLaterFormat, ""), ui.toast.textMessage!.text);
    }

    [Fact]
    public void successCallbacksOfPopupsNotBuiltNeverRun()
    {
        var heard = new List<string>();

        CanvasGlobal.showPopupGetIngameBlock(() => heard.Add("block bought"));
        CanvasGlobal.showPopupGameSpeedBoost(() => heard.Add("ad watched"));
        // Skipped operations complete on the next frame, so two frames would be enough for a
        // wrongly run callback to show up.
        host.step(2);

        Assert.Empty(heard);
    }

    [Fact]
    public void aPopupWithoutATemplateCannotOpenAndSaysSo()
    {
        Assert.Null(CanvasGlobal.showPopup<ProbePopup>("Missing"));
        Assert.True(host.log.contains("popup Missing has no template", LogLevel.Error));
    }

    // a director needs a step to run; one without is refused
    void registerTutorial() => Engine.Resources.registerTemplate(tutorialPath, () =>
    {
        var probe = SceneObject.createUi("Tutorial").addComponent<TutorialProbe>();
        probe.tutorialItems.Add(SceneObject.createUi("Step", probe.sceneObject).addComponent<TutorialItem>());
        return probe.sceneObject;
    });

    [Fact]
    public void aOneTimeTutorialShowsOnceAfterItsRealDelayAndIsMarkedWhenItStarts()
    {
        registerTutorial();
        TutorialDirector? started = null;
        var ended = false;
        // Game time stands still, so the tutorial can start only if its delay runs on real time.
        host.time.timeScale = 0;

        Assert.True(CanvasGlobal.loadOneTimeTutorial(tutorialPath, 0.5f, null, t => started = t, () => ended = true));
        Assert.False(CanvasGlobal.loadOneTimeTutorial(tutorialPath, 0.5f, null, null, null)); // waiting already
        Assert.Equal(0, Prefs.getInt(tutorialPath));
        // 0.45 s is just short of the 0.5 s delay, and the next 0.1 s passes it.
        host.advance(0.45);
        Assert.Null(started);
        host.advance(0.1);

        Assert.NotNull(started);
        // With no parent given, the tutorial goes under the global canvas.
        Assert.Same(ui.canvasTransform!.sceneObject, started!.sceneObject.parent);
        // The mark is written when the tutorial starts, not when it is requested or finished, so a
        // later request is refused even with no delay.
        Assert.Equal(1, Prefs.getInt(tutorialPath));
        started.onTutEndedOrSkipped!();
        Assert.True(ended);
        Assert.False(CanvasGlobal.loadOneTimeTutorial(tutorialPath, 0, null, null, null));
        Assert.Single(SceneObject.findObjectsOfType<TutorialProbe>());
    }

    [Fact]
    public void aTutorialWhoseParentIsGoneShowsNothingAndStaysUnseen()
    {
        registerTutorial();
        var parent = SceneObject.createUi("Panel", ui.sceneObject);
        Assert.True(CanvasGlobal.loadOneTimeTutorial(tutorialPath, 0.2f, parent.transform, null, null));
        // The parent goes away during the wait. The tutorial must then neither appear nor be
        // marked.
        parent.destroy();
        host.advance(0.3);

        Assert.Empty(SceneObject.findObjectsOfType<TutorialProbe>(includeInactive: true));
        Assert.Equal(0, Prefs.getInt(tutorialPath));
        // The request is accepted again because the failed one left no mark and is no longer
        // waiting.
        Assert.True(CanvasGlobal.loadOneTimeTutorial(tutorialPath, 0, null, null, null));
    }
}
