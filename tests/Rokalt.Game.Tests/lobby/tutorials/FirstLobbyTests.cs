/*
 * Takes a headless host through the loading scene into the lobby and checks what opens there by
 * itself: the tutorial, the name question and, on a second launch, the daily popups. Tests that
 * need the lobby past the name pick start with toLobby, which stores a name before the scenes
 * load. They then poll or advance the host's clock and look objects up afresh, because a step or a
 * scene load can destroy them. What must outlast a scene is read from the one-time flags and the
 * session count, and the last test carries the store over to a second host.
 */
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Lobby.Tutorials;

/// <summary>
/// The first lobby on the headless host, through its real screens: the name pick, then the lobby tutorial, whose
/// finger step enters the stage Play offers; a skipped tutorial starts nothing and neither comes back.
/// </summary>
public sealed class FirstLobbyTests : SceneTest
{
    protected override bool startsFromFirstLaunch => true;

    /// <summary>The first lobby past the name pick (a name stored, as the pick stores it), with its tutorial still to come.</summary>
    void toLobby()
    {
        // The name must be in place before the loading scene runs; without it the lobby's name
        // pick would ask first.
        Prefs.setString(UserProfile.userNameKey, PastFirstLaunch.nickname);
        host.runtime.scenes.loadNow(GameScenes.loading);
        // The lobby becomes the active scene while the transition may still be running, so both
        // conditions are needed before a test touches the screen.
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby && !SceneTransition.isTransitioning, 2000));
    }

    static TutorialLobby? tutorial() => SceneObject.findObjectOfType<TutorialLobby>();

    static PopupFindMatch? match() => CanvasGlobal.instance!.sceneObject.getComponentInChildren<PopupFindMatch>();

    void waitForStep(int index)
    {
        // The pattern is false while no tutorial exists and while one is between steps, so the
        // wait ends only on a settled step.
        Assert.True(host.runUntil(() => tutorial() is { isTransitioning: false } t && t.currentIndex == index, 600));
    }

    [Fact]
    public void theLobbyTutorialsFingerStepEntersTheStagePlayOffersAndTheTutorialIsNotShownAgain()
    {
        toLobby();
        Assert.True(host.runUntil(() => tutorial() != null, 300));
        waitForStep(0);
        var t = tutorial()!;
        var first = (TutorialItemAnimatedText)t.tutorialItems[0];
        tap(first.button!);  // the whole text
        host.advance(0.6);   // past the first touches' guard
        tap(first.button!);  // on
        waitForStep(1);
        // Reading the first step must not open the match popup; this makes the later NotNull prove
        // that the finger's touch opened it.
        Assert.Null(match());

        var finger = (TutorialItemWithFinger)t.tutorialItems[TutorialLobby.stepPlay];
        var play = centreOf(button<Button>(LobbyScene.playButtonName));
        // The finger bobs around its target, so the distance may reach the bob's size plus two
        // pixels. The click then goes to the finger's own point, not to Play's centre, which
        // proves that the place shown really works.
        Assert.True(Vector2.Distance(play, finger.fingerPoint!.Value) < TutorialItemWithFinger.bobPixels + 2, $"finger at {finger.fingerPoint}, Play at {play}");
        host.click(finger.fingerPoint!.Value);
        host.advance(1);

        Assert.NotNull(match());
        Assert.Equal(StageProgress.stageIdOf(ButtonPlay.stageIndexToPlay), GameContext.stageInfo.stageId);
        Assert.Null(tutorial());
        Assert.True(OneTimeTutorials.isShown(OneTimeTutorials.lobby));

        // An open popup holds the tutorial back, so the match popup is closed before the lobby
        // loads again; otherwise the missing tutorial would prove nothing.
        match()!.Close();
        host.advance(1);
        host.runtime.scenes.loadNow(GameScenes.lobby);
        host.advance(4);
        Assert.Null(tutorial());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(TutorialLobby.stepPlay)]
    public void aSkippedTutorialStartsNoStageAndStaysSeen(int skippedOn)
    {
        toLobby();
        waitForStep(0);
        if (skippedOn > 0)
        {
            host.advance(1);
            // One direct advance is enough because stepPlay comes straight after step 0; the case
            // is about the skip button, not about the touches leading there.
            tutorial()!.checkToShowNextTut();
            waitForStep(skippedOn);
        }
        tap(tutorial()!.tutorialItems[skippedOn].buttonSkip!);
        host.advance(1);

        Assert.Null(tutorial());
        Assert.Null(match());
        Assert.True(OneTimeTutorials.isShown(OneTimeTutorials.lobby));
        Assert.Equal(GameScenes.lobby, Scenes.activeSceneName);
    }

    [Fact]
    public void theLobbyTutorialWaitsForAnOpenPopupToClose()
    {
        toLobby();
        var dialog = CanvasGlobal.showDialogOneButton("A question", "It waits for an answer.", "OK");
        host.advance(4);
        Assert.Null(tutorial());
        // The flag stays unset while the tutorial waits, so a player who quits with the popup open
        // has not used up the tutorial.
        Assert.False(OneTimeTutorials.isShown(OneTimeTutorials.lobby));

        tap(button<Button>("Button"));
        host.advance(1);
        Assert.NotNull(tutorial());
        GC.KeepAlive(dialog);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void theNamePickAsksAtEveryLobbyStartUntilANameIsStored(bool named, int asksPerStart)
    {
        if (named) PastFirstLaunch.apply();
        var asked = 0;
        void injectAsk()
        {
            var pick = SceneObject.findObjectOfType<PickNameMeta>();
            Assert.NotNull(pick);
            // The replacement counts the call and returns null without storing a name, so an
            // unnamed player is still unnamed at the next lobby start.
            pick!.showNickName = () => { asked++; return null; };
        }
        host.runtime.scenes.loadNow(GameScenes.loading);
        // The wait stops as soon as the meta exists, so the counter is in place before the
        // question is asked; after the second load a single step serves the same purpose.
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby && SceneObject.findObjectOfType<PickNameMeta>() != null, 2000));
        injectAsk();
        host.advance(2);
        host.runtime.scenes.loadNow(GameScenes.lobby);
        host.step();
        injectAsk();
        host.advance(2);

        // Two lobby starts were made: an unnamed player is asked 2 * 1 = 2 times, a named one 2 *
        // 0 = 0 times.
        Assert.Equal(2 * asksPerStart, asked);
    }

    [Fact]
    public void aSecondLaunchQueuesTheDailyRewardThenTheDailyDealOneAfterTheOther()
    {
        toLobby();
        host.advance(2);
        Assert.DoesNotContain(host.log.all, e => e.message is "popup: daily reward" or "popup: daily deal");
        host.quit();

        // The new host gets the first one's store, so it starts as a later launch of the same
        // player; the session count of 2 below confirms it.
        using var second = new HeadlessHost(seed: 8, store: host.runtime.store);
        UiSystem.install(second.runtime);
        GameScenes.registerAll(second.runtime);
        second.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(second.runUntil(() => Scenes.activeSceneName == GameScenes.lobby && !SceneTransition.isTransitioning, 2000));
        Assert.Equal(2, GameSettings.sessionCount);
        second.advance(1);

        // one after the other: the daily deal opens only once the daily reward has closed
        static T? open<T>() where T : Popup =>
            CanvasGlobal.instance!.sceneObject.getComponentsInChildren<T>().FirstOrDefault(p => p.sceneObject.activeInHierarchy && !p.isClosing);
        Assert.NotNull(open<PopupDailyReward>());
        Assert.Null(open<PopupDailyDeal>());
        open<PopupDailyReward>()!.Close();
        second.advance(1);
        Assert.NotNull(open<PopupDailyDeal>());
        open<PopupDailyDeal>()!.Close();
        second.advance(1);
        // Once both popups have closed, the queuing object is gone and the queue is empty, so
        // nothing more is waiting to open.
        Assert.Null(SceneObject.findObjectOfType<StartupPopupQueuingMeta>());
        Assert.Equal(0, PopupQueueMeta.instance!.popupQueue.count);
    }
}
