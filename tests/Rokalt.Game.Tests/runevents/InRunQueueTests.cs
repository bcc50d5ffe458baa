/*
 * Drives the in-run popup queue through its turns: a step's runner opens a popup, the step holds
 * the queue until that popup is gone, and then the next one runs. The constructor builds the UI
 * root, a quiet run and the queue in that order, and each test adds steps whose runners note that
 * they were called. The tests cover what delays a step (an open popup, the pause screen, a gem
 * drag), what ends it without a usable popup, and what drops it unopened.
 */
using Rokalt.Game.Tests.Board;

namespace Rokalt.Game.Tests.RunEvents;

/// <summary>The in-run queue with plain popups on the UI root of a quiet run.</summary>
public sealed class InRunQueueTests : BoardTest
{
    readonly GcRokalt run;
    readonly MetaPopupQueueIngame queue;

    public InRunQueueTests()
    {
        host.runtime.build(() => CanvasGlobal.build());
        run = quietRun();
        queue = MetaPopupQueueIngame.ensure()!;
        host.step();
    }

    /// <summary>
    /// Builds a bare popup under the canvas and opens it, as a queue runner is expected to: the
    /// returned popup is the one the queue follows as its current popup.
    /// </summary>
    Popup open(string name)
    {
        var popup = host.runtime.build(() =>
        {
            var obj = SceneObject.createUi(name, CanvasGlobal.instanceTransform!.sceneObject);
            var p = obj.addComponent<Popup>();
            p.hasPrivateBackground = true;
            return p;
        });
        popup.Open();
        return popup;
    }

    [Fact]
    public void popupsQueuedTogetherOpenOneAfterTheOtherAndEachCloseResumesOnce()
    {
        var opened = new List<Popup>();
        var pauses = hear<OnGameplayPauseEvent>();
        // The second argument asks for the run to be paused while the popup is up. Only the first
        // step asks for it, so the pause events must read true, false and nothing more.
        queue.addPopupToQueue(() => { var p = open("First"); opened.Add(p); return p; }, true, null);
        queue.addPopupToQueue(() => { var p = open("Second"); opened.Add(p); return p; }, false, null);

        // An idle queue runs the step inside addPopupToQueue, so the first popup is there without
        // a host step, while the second waits.
        Assert.Single(opened);
        Assert.Same(opened[0], queue.currentPopup);
        Assert.True(run.isPaused);
        opened[0].Close();
        until(() => opened.Count == 2);

        Assert.False(run.isPaused);
        Assert.Equal([true, false], pauses.records.Select(r => r.isPause));
        Assert.Same(opened[1], queue.currentPopup);
        opened[1].Close();
        until(() => queue.queuedCount == 0);
        Assert.Null(queue.currentPopup);
        Assert.False(queue.checkCurrentPopupIs<Popup>());
    }

    [Fact]
    public void aStepWhoseTurnComesWhileThePauseScreenIsUpOpensOnlyOnceThePlayerHasResumed()
    {
        // The pause screen is shown directly and not through the queue, so the queue itself is
        // idle when the step is added.
        var pause = PopupGamePaused.show()!;
        host.step();
        var opened = new List<Popup>();

        queue.addPopupToQueue(() => { var p = open("Landing"); opened.Add(p); return p; }, false, null);
        host.advance(2);
        Assert.Empty(opened);
        Assert.True(run.isPaused);

        pause.Close();
        until(() => opened.Count == 1);

        Assert.Same(opened[0], queue.currentPopup);
        // The popup must be the last back-press listener, which it would not be had it opened
        // underneath the pause screen.
        Assert.Same(opened[0], BackPressHandler.listeners[^1]);
        Assert.False(run.isPaused);
    }

    [Fact]
    public void aStepWaitingForThePauseScreenNeverOpensWhenThePlayerLeavesTheRunFromIt()
    {
        var pause = PopupGamePaused.show()!;
        host.step();
        var opened = 0;
        queue.addPopupToQueue(() => { opened++; return open("Landing"); }, false, null);
        host.advance(1);

        // The run ends before the pause screen closes. In the other order the close would let the
        // waiting step open its popup first.
        run.endGame(GameResult.Lose);
        pause.Close();
        host.advance(2);

        Assert.Equal(0, opened);
        Assert.Equal(0, queue.queuedCount);
    }

    public static TheoryData<string> stepsThatOpenNothingUsable => new() { "predicate says no", "runner opens nothing", "popup destroyed" };

    /// <summary>
    /// Each kind ends the first step another way: the predicate keeps the runner from being called,
    /// the runner returns null, or the popup is destroyed without having been closed.
    /// </summary>
    [Theory]
    [MemberData(nameof(stepsThatOpenNothingUsable))]
    public void aStepWithoutAUsablePopupCompletesAndTheNextOpens(string kind)
    {
        Popup? first = null;
        queue.addPopupToQueue(() =>
        {
            if (kind == "runner opens nothing") return null;
            first = open("First");
            return first;
        }, false, kind == "predicate says no" ? () => false : null);
        // The step ran at once on the idle queue, so first is already set here in this case.
        if (kind == "popup destroyed") first!.sceneObject.destroy();
        var second = false;
        queue.addPopupToQueue(() => { second = true; return open("Second"); }, false, null);

        until(() => second);
        // The open popup's step still counts as queued, so 1 means that the first step has left
        // and only the second remains.
        Assert.Equal(1, queue.queuedCount);
    }

    [Fact]
    public void closingTheCurrentPopupAndClearingDropsTheWaitingSteps()
    {
        var openedSecond = false;
        var first = default(Popup);
        queue.addPopupToQueue(() => first = open("First"), false, null);
        queue.addPopupToQueue(() => { openedSecond = true; return open("Second"); }, false, null);

        // Clearing has to act on both steps: the open popup is closed and the waiting one is
        // dropped. The extra steps afterwards would give a surviving runner time to set
        // openedSecond.
        queue.closeCurrentPopupAndClear();
        until(() => queue.queuedCount == 0);
        host.step(10);

        Assert.False(openedSecond);
        Assert.False(first.isAlive());
    }

    [Fact]
    public void aGemDragBegunWithTheQueueIdleHoldsPopupsQueuedMeanwhileUntilItEnds()
    {
        var hold = GcRokalt.instance!.getComponent<MetaPauseGameOnDrag>()!;
        var opened = false;

        // The drag events carry no gem, as the hold depends on the dragging type alone. Begin
        // takes a turn in the idle queue, kept in heldStep, and the popup added next waits behind
        // it.
        EventBus.TriggerEvent(new OnDragGemItemEvent(null!, DraggingType.Begin));
        queue.addPopupToQueue(() => { opened = true; return open("During"); }, false, null);
        host.step(30);
        Assert.False(opened);
        Assert.NotNull(hold.heldStep);

        // Drag reports movement only and must not release the hold; End does.
        EventBus.TriggerEvent(new OnDragGemItemEvent(null!, DraggingType.Drag));
        host.step(2);
        Assert.False(opened);
        EventBus.TriggerEvent(new OnDragGemItemEvent(null!, DraggingType.End));
        until(() => opened);
        Assert.Null(hold.heldStep);

        // a drag begun while a popup is open holds nothing, and its end releases nothing else
        EventBus.TriggerEvent(new OnDragGemItemEvent(null!, DraggingType.Begin));
        Assert.Null(hold.heldStep);
        EventBus.TriggerEvent(new OnDragGemItemEvent(null!, DraggingType.End));
        // The popup opened above is still the one step in the queue, so the drag's end has not
        // completed it by mistake.
        Assert.Equal(1, queue.queuedCount);
    }

    [Fact]
    public void theRunsToastShowsItsMessageAndGoesByItselfEvenWithTheRunPaused()
    {
        CanvasGlobal.showPopupIngameToast("The boss has appeared!");
        var toast = SceneObject.findObjectsOfType<PopupIngameToast>().Single();
        Assert.Equal("The boss has appeared!", toast.textContent!.text);
        // not queued: it holds no turn
        Assert.Equal(0, queue.queuedCount);

        // With the run paused, the toast can only go away if its timer does not depend on the
        // run's own clock.
        run.pause();
        host.advance(PopupIngameToast.showSeconds + 1);

        Assert.False(toast.isAlive() && toast.sceneObject.activeInHierarchy);
    }
}
