using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The board widget of the boss event: from three rolls left it shows the rolls left on a badge at the tip of a
/// pointer that swings from the boss to the area the rolling player is about to cross; when the count runs out it
/// fades and queues the boss event on the camera (centre the board, reset the count to seven, place five bad tiles),
/// so the player's own camera move and roll wait for it. One per run, built on first use (<see cref="showing"/>).
/// </summary>
public partial class UiCountdownBossEvent : InstanceStack<UiCountdownBossEvent>
{
    public const int visibleFromRollsLeft = 3;
    public const float fadeInDuration = 0.1f;
    public const float fadeOutDuration = 0.5f;
    public const float aimDuration = 0.6f;
    /// <summary>The board's whole view, so every bad tile it places is seen landing.</summary>
    public const float eventViewSize = StageMap.boardViewSize;
    public const float eventCameraDuration = 0.6f;

    /// <summary>The root; all sprites and texts under it fade together.</summary>
    public SceneObject? uiCountDown;

    /// <summary>The badge that travels to the pointer's tip.</summary>
    public SceneObject? blackFrame;

    /// <summary>The invisible aiming guide on the boss; turned at once, the visible pointer follows it.</summary>
    public SceneObject? stickTarget;

    public SceneObject? stickMain;

    /// <summary>The pointer's tip, a child of <see cref="stickTarget"/>.</summary>
    public SceneObject? endPoint;

    /// <summary>Kept for the layout; the code does not use it.</summary>
    public ItemNode? statusCountdown;

    public WorldText? textCountdown;

    /// <summary>How many boss events this widget has started; each runs out the count once.</summary>
    public int eventCount { get; private set; }

    /// <summary>True from the run-out until the event's tiles are placed; a second run-out meanwhile starts nothing.</summary>
    public bool isEventRunning { get; private set; }

    // on waking, not on start: the turn that builds the widget shows it in the same frame
    protected override void awake()
    {
        base.awake();
        setAlphaNow(0f);
        var boss = GcRokalt.instance?.stageMap?.bossContainer;
        if (boss.isAlive())
        {
            var at = boss.transform.position;
            if (stickTarget.isAlive()) stickTarget.transform.position = at;
            if (stickMain.isAlive()) stickMain.transform.position = at;
        }
    }

    /// <summary>
    /// Shows (at the start of a turn) or hides (when the dice start) the current run's widget, building it on the
    /// board first; without a board it is not built, but a run-out still runs the event, so the count never stalls.
    /// </summary>
    public static void showing(bool isShowing)
    {
        var widget = instance ?? UiCountdownBossEventTemplate.build();
        if (widget != null)
        {
            if (isShowing) widget.show();
            else widget.hide();
            return;
        }
        if (isShowing && (GcRokalt.instance?.countRollLeftUntilBossEvent ?? 1) <= 0) runEventWithoutWidget();
    }

    public void show()
    {
        var run = GcRokalt.instance;
        if (run == null) return;
        var n = run.countRollLeftUntilBossEvent;
        if (n > visibleFromRollsLeft) return;
        updateUi();
        fade(1f, fadeInDuration);
        rotate(run.currentPlayerRollDice);
        if (n > 0) return;
        fade(0f, fadeOutDuration);
        startEvent();
    }

    public void hide() => fade(0f, fadeOutDuration);

    public void updateUi()
    {
        if (textCountdown.isAlive())
            textCountdown.text = (GcRokalt.instance?.countRollLeftUntilBossEvent ?? 0).ToString(CachedWaits.culture);
    }

    void fade(float alpha, float duration)
    {
        if (!uiCountDown.isAlive()) return;
        uiCountDown.doFadeAll(alpha, duration).setLink(sceneObject);
    }

    void setAlphaNow(float alpha)
    {
        if (!uiCountDown.isAlive()) return;
        foreach (var target in uiCountDown.getComponentsInChildren<IAlphaTarget>(true)) target.alpha = alpha;
    }

    void startEvent()
    {
        if (isEventRunning) return;
        isEventRunning = true;
        eventCount++;
        queueEvent(() => isEventRunning = false);
    }

    static void runEventWithoutWidget() => queueEvent(null);

    /// <summary>One camera step: the board's centre in its whole view, then the reset and the bad tiles; it ends when they are placed.</summary>
    static void queueEvent(Action? onPlaced)
    {
        void play(Action? onComplete)
        {
            GcRokalt.instance?.resetCountRollLeftUntilBossEvent();
            addTileEventDebuff(() =>
            {
                onPlaced?.Invoke();
                onComplete?.Invoke();
            });
        }

        var camera = CameraController.instance;
        if (camera == null)
        {
            play(null);
            return;
        }
        camera.addToQueueCamera(new Runner(onComplete =>
            camera.zoomAndMoveTo(Vector3.Zero, eventViewSize, false, () => play(onComplete), eventCameraDuration)));
    }
}
