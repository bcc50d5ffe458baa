using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The run's popup queue: tile events, new rounds and the in-run shop queue their popups here and they open one at a
/// time, oldest first. A step completes when its popup has closed (after the popup's own close action, so the turn's
/// continuation runs first); a step whose runner opened nothing, or whose popup was destroyed without closing,
/// completes too, so the run never stalls behind it. Every close of a queued popup resumes the pause the queue holds.
/// </summary>
public class MetaPopupQueueIngame : SingletonBehaviour<MetaPopupQueueIngame>
{
    readonly RunnerQueue queue = new(0);
    Popup? openedPopup;
    Action? openedDone;

    /// <summary>The popup opened by the running step; none once it has closed or was destroyed.</summary>
    public Popup? currentPopup => openedPopup.alive();

    /// <summary>Steps in the queue, the running one included.</summary>
    public int queuedCount => queue.count;

    /// <summary>The queue of the current run, made on the run controller when the run has none yet; none outside a run.</summary>
    public static MetaPopupQueueIngame? ensure()
    {
        if (instance is { } live) return live;
        var run = GcRokalt.instance;
        if (run == null) return null;
        var queue = run.sceneObject.addComponent<MetaPopupQueueIngame>();
        // the drag of a reward gem holds this queue, so the two live together
        run.sceneObject.getOrAddComponent<MetaPauseGameOnDrag>();
        return queue;
    }

    protected override void start()
    {
        base.start();
        queue.setOnComplete(() => { }, false);
    }

    /// <summary>
    /// Queues a popup: when its turn comes, a predicate that says no skips it; otherwise <paramref name="popupRunner"/>
    /// opens it, the run pauses when <paramref name="withPausing"/>, and the step ends when the popup has closed.
    /// </summary>
    public void addPopupToQueue(RcCallback<Popup?> popupRunner, bool withPausing, RcCallback<bool>? showingPredicate)
    {
        queue.enqueue(new Runner(done => runStep(popupRunner, withPausing, showingPredicate, done)));
    }

    public void addRunnerToQueue(Runner runner) => queue.enqueue(runner);

    /// <summary>True while the pause screen is up (closing included): no queued popup opens over it.</summary>
    static bool isPauseScreenUp => CanvasGlobal.isAlreadyShown<PopupGamePaused>();

    void runStep(RcCallback<Popup?> popupRunner, bool withPausing, RcCallback<bool>? showingPredicate, Action? done)
    {
        // a token's hops run on while the run is paused, so a landing can queue a screen under the pause screen: it
        // waits until the player has resumed, or it would cover the pause screen and take its back key
        if (isPauseScreenUp && sceneObject.activeInHierarchy)
        {
            startRoutine(afterPauseScreen(() =>
            {
                // left from the pause screen: the run is over and its screen never opens
                if (GcRokalt.instance is not { isEnded: false }) done?.Invoke();
                else runStep(popupRunner, withPausing, showingPredicate, done);
            }));
            return;
        }
        // bound to this step: a late or repeated call acts once and never finishes a later step
        var spent = false;
        Popup? popup = null;
        void complete()
        {
            if (spent) return;
            spent = true;
            if (ReferenceEquals(openedPopup, popup))
            {
                openedPopup = null;
                openedDone = null;
            }
            done?.Invoke();
        }
        if (showingPredicate != null && !showingPredicate())
        {
            complete();
            return;
        }
        popup = popupRunner();
        if (!popup.isAlive())
        {
            Log.warning("in-run queue: the step opened no popup; it completes");
            popup = null;
            complete();
            return;
        }
        openedPopup = popup;
        openedDone = complete;
        if (withPausing) GcRokalt.instance?.pause(this);
        popup.setOnClosedListener(() =>
        {
            GcRokalt.instance?.resume(this);
            complete();
        });
    }

    static IEnumerator afterPauseScreen(Action then)
    {
        yield return new WhileWait(() => isPauseScreenUp);
        then();
    }

    /// <summary>A popup destroyed without closing never calls its listener; its step completes here instead.</summary>
    protected override void update()
    {
        if (openedDone == null || openedPopup.isAlive()) return;
        Log.warning("in-run queue: the current popup was destroyed before it closed; its step completes");
        var done = openedDone;
        GcRokalt.instance?.resume(this);
        done();
    }

    /// <summary>Closes the current popup (its close completes its step) and drops every waiting step.</summary>
    public void closeCurrentPopupAndClear()
    {
        currentPopup?.Close();
        queue.clear();
    }

    /// <summary>Drops every waiting step; the running one finishes on its own.</summary>
    public void clear() => queue.clear();

    public bool checkCurrentPopupIs<T>() where T : Popup => currentPopup is T;
}
