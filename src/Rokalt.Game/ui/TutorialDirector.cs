using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Lobby;
using Rokalt.Game.RunEvents;

namespace Rokalt.Game.Ui;

/// <summary>
/// The root of one tutorial overlay: its steps (<see cref="tutorialItems"/>) show one at a time with fades. A step
/// advances on a touch of the full-screen <see cref="touchReceiver"/>, on its own button, or when a game event calls
/// <see cref="checkToShowNextTut"/>; a skip button ends the tutorial at once. After the last step, or a skip, the
/// director waits <see cref="endDelay"/>, destroys itself and runs <see cref="onTutEndedOrSkipped"/> once. Every
/// wait and fade is on real time, so a paused run or a time scale of 0 never holds a tutorial. It stores nothing:
/// the UI root's one-time loader keeps the shown flag.
/// </summary>
public class TutorialDirector : Behaviour
{
    public const float fadeSeconds = 0.3f;
    /// <summary>Touches this soon after the start are ignored, so the tap that led here does not skip the first step.</summary>
    public const float touchGuardSeconds = 0.7f;
    public const float endDelay = 0.5f;

    public TouchDownOneTime? touchReceiver;
    public List<TutorialItem> tutorialItems = new();

    /// <summary>Runs once, when the tutorial has ended or was skipped.</summary>
    public Action? onTutEndedOrSkipped;

    /// <summary>Runs with the step's index each time a step is left by advancing (never on a skip).</summary>
    public Action<int>? onCompleteAStep;

    public int currentIndex { get; private set; }
    /// <summary>From the start until the first step has faded in, and from each advance until the next one has.</summary>
    public bool isTransitioning { get; private set; } = true;

    /// <summary>From the last advance or a skip until the director is gone.</summary>
    public bool isEnding { get; private set; }

    /// <summary>Unscaled time at the start.</summary>
    public double startTime { get; private set; }

    readonly Dictionary<TutorialItem, Routine?> pendingShows = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<TutorialItem, Tween> fades = new(ReferenceEqualityComparer.Instance);
    bool started;
    bool endReported;
    bool advanceWhenShown;

    static double now => Time.unscaledTime;

    public int stepCount => tutorialItems.Count;

    public TutorialItem? getCurrentItem() => currentIndex >= 0 && currentIndex < tutorialItems.Count ? tutorialItems[currentIndex] : null;

    protected override void start() => startTutorial();

    /// <summary>
    /// Shows the first step after its delay and binds the touch receiver and every skip button. A director without
    /// steps cannot run: it says so, removes itself and still reports its end, so whoever waits on it goes on.
    /// </summary>
    protected virtual void startTutorial()
    {
        if (started) return;
        started = true;
        startTime = now;
        tutorialItems.RemoveAll(item => !item.isAlive());
        if (tutorialItems.Count == 0)
        {
            Log.error($"tutorial {sceneObject.name} has no steps; it is removed unseen");
            isEnding = isTransitioning = true;
            SceneObject.destroy(sceneObject);
            reportEnd();
            return;
        }
        foreach (var item in tutorialItems)
        {
            item.director = this;
            item.sceneObject.setActive(false);
        }
        if (touchReceiver != null)
        {
            touchReceiver.onTouchDown = checkToShowNextTut;
            touchReceiver.setInteractable(false);
        }
        showTut(0, tutorialItems[0].delay, fadeSeconds, null);
        foreach (var item in tutorialItems)
            item.buttonSkip?.onClick.addListener(skipTut);
        EventBus.TriggerEvent(new IngameTutorialEvent(TutorialPanelAction.Open));
    }

    // the in-run popups open above their siblings, and the tutorial that explains them stays over them; a dialog or
    // another screen opened later stays above the tutorial, so its question can be answered
    protected override void lateUpdate()
    {
        var parent = sceneObject.parent;
        if (parent == null) return;
        var index = sceneObject.getSiblingIndex();
        var target = index;
        for (var i = index + 1; i < parent.childCount; i++)
            if (parent.getChild(i).getComponent<PopupLocal>() != null) target = i;
        if (target != index) sceneObject.setSiblingIndex(target);
    }

    /// <summary>The one way forward: leaves the current step and shows the next, or ends after the last.</summary>
    public virtual void checkToShowNextTut()
    {
        if (!started || isEnding || isTransitioning || now - startTime <= touchGuardSeconds) return;
        isTransitioning = true;
        var left = currentIndex;
        hideTut(left);
        onCompleteAStep?.Invoke(left);
        if (left >= tutorialItems.Count - 1)
        {
            beginEnd();
            return;
        }
        touchReceiver?.setInteractable(true);
        showNextTut();
    }

    /// <summary>
    /// Asked by a hook while a step shows that has nothing to point at: the step is left as soon as its fade-in ends,
    /// instead of waiting for something that cannot come.
    /// </summary>
    protected void leaveStepWhenShown() => advanceWhenShown = true;

    void showNextTut()
    {
        var old = getCurrentItem();
        currentIndex++;
        var next = tutorialItems[currentIndex];
        if (old != null && old.instantFadeOut) showTut(currentIndex, 0, 0, null);
        else showTut(currentIndex, next.delay + fadeSeconds, fadeSeconds, null);
    }

    void showTut(int index, float delay, float duration, Action? onComplete)
    {
        onTutorialItemPrepare(index);
        isTransitioning = true;
        var item = tutorialItems[index];
        cancel(item);
        pendingShows[item] = invokeDelayedReal(Math.Max(0, delay), () =>
        {
            pendingShows.Remove(item);
            if (!item.isAlive()) return;
            item.sceneObject.setActive(true);
            var group = item.canvasGroup;
            if (group != null)
            {
                group.alpha = 0;
                group.blocksRaycasts = true;
            }
            void shown()
            {
                fades.Remove(item);
                touchReceiver?.setInteractable(!item.pauseSerie);
                isTransitioning = false;
                onComplete?.Invoke();
                if (!advanceWhenShown || index != currentIndex) return;
                advanceWhenShown = false;
                checkToShowNextTut();
            }
            if (group != null && duration > 0)
                fades[item] = group.doFade(1, duration).setUpdate(true).setLink(item.sceneObject).onComplete(shown);
            else
            {
                if (group != null) group.alpha = 1;
                invokeDelayedReal(0, shown);
            }
            onTutorialItemShown(index);
        });
    }

    void hideTut(int index)
    {
        if (index < 0 || index >= tutorialItems.Count) return;
        var item = tutorialItems[index];
        cancel(item);
        if (item.isAlive() && item.sceneObject.activeSelf)
        {
            var group = item.canvasGroup;
            if (group != null) group.blocksRaycasts = false;
            var duration = item.instantFadeOut ? 0 : fadeSeconds;
            if (group != null && duration > 0)
                fades[item] = group.doFade(0, duration).setUpdate(true).setLink(item.sceneObject).onComplete(() =>
                {
                    fades.Remove(item);
                    item.sceneObject.setActive(false);
                });
            else item.sceneObject.setActive(false);
        }
        onTutorialItemHide(index);
    }

    void cancel(TutorialItem item)
    {
        if (pendingShows.Remove(item, out var pending)) stopRoutine(pending);
        if (fades.Remove(item, out var fade)) fade.kill();
    }

    /// <summary>Bound to every skip button: hides the current step and ends. A second skip, or one while ending, does nothing.</summary>
    public void skipTut()
    {
        if (!started || isEnding) return;
        isSkipped = true;
        hideTut(currentIndex);
        beginEnd();
    }

    /// <summary>True once a skip button ended the tutorial, already while its step hides.</summary>
    public bool isSkipped { get; private set; }

    void beginEnd()
    {
        isEnding = isTransitioning = true;
        advanceWhenShown = false;
        touchReceiver?.setInteractable(false);
        invokeDelayedReal(endDelay, endTut);
    }

    void endTut()
    {
        SceneObject.destroy(sceneObject);
        onTutorialEnded();
    }

    // -------- hooks, in the order a step meets them

    protected virtual void onTutorialItemPrepare(int index)
    {
    }

    protected virtual void onTutorialItemShown(int index)
    {
    }

    protected virtual void onTutorialItemHide(int index)
    {
    }

    protected virtual void onTutorialEnded() => reportEnd();

    void reportEnd()
    {
        if (endReported) return;
        endReported = true;
        var action = onTutEndedOrSkipped;
        onTutEndedOrSkipped = null;
        action?.Invoke();
    }
}
