using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The base of the board-local popups of a run: the player who plays it, the turn's continuation, the run's dim
/// background, a touch blocker while a computer opponent plays, and the exit countdown that makes the roll button
/// the popup's exit. The back key never closes it; it pauses the run instead. Every wait here is on the run clock,
/// so a paused run holds it.
/// </summary>
public abstract class PopupLocal : Popup, ILocalBackgroundPopup
{
    public const float botTouchBlockerDelay = 0.1f;
    public const string botTouchBlockerName = "BotTouchBlocker";

    /// <summary>While this popup is open the run canvas shows its dim background.</summary>
    public bool isTurnOnLocalBackground { get; set; } = true;

    /// <summary>Swallows the user's touches while a computer opponent plays; lives from 0.1 s after opening to the close.</summary>
    public SceneObject? botTouchBlocker;

    /// <summary>The player who landed on the tile; set by the subclass's setData.</summary>
    public Player? player;

    /// <summary>Continues the turn when the popup's play is over; the subclass calls it once.</summary>
    public Action? callback;

    // each open and each countdown gets a new number, so a wait from an earlier one finds itself stale
    int openTicket;
    int countdownTicket;

    /// <summary>The exit bound to the roll button: only the newest countdown's popup; null when none is bound.</summary>
    public static PopupLocal? boundExit
    {
        get => bound.value;
        private set => bound.value = value;
    }

    // per running engine, so runs side by side (tests) never unbind each other's exits
    static readonly RuntimeSlot<PopupLocal> bound = new();

    public override bool isBlockRaycastWhilePopup => false;

    /// <summary>The back key never closes a board popup: it opens the pause popup over it, and this one stays on the stack.</summary>
    public override bool onBackPress()
    {
        CanvasGlobal.showPopupGamePaused();
        return false;
    }

    /// <summary>The roll button's click while an exit is bound.</summary>
    public static void clickBoundExit() => boundExit.alive()?.onClickExit();

    public override void Open()
    {
        base.Open();
        if (!this.isAlive() || !sceneObject.activeInHierarchy) return;
        isExited = false;
        if (isTurnOnLocalBackground) CanvasLocal.instance?.setActiveLocalBackground(true);
        var ticket = ++openTicket;
        var run = GcRokalt.instance;
        if (run == null) return;
        run.wait(botTouchBlockerDelay, () =>
        {
            // only while this very opening is still showing: a popup closed in the meantime gets no blocker
            if (ticket != openTicket || !this.isAlive() || !sceneObject.activeInHierarchy || isClosing) return;
            addBotTouchBlocker();
        });
    }

    void addBotTouchBlocker()
    {
        if (player == null || player.isMain || botTouchBlocker.isAlive()) return;
        // over the popup itself, wherever it was opened: the run canvas lies under the UI root, which holds the popups
        var parent = sceneObject.parent?.transform ?? CanvasGlobal.instanceTransform;
        if (parent == null) return;
        var blocker = SceneObject.createUi(botTouchBlockerName, parent.sceneObject);
        blocker.rectTransform!.stretchToParent();
        blocker.transform.localScale = Vector3.One;
        // a decorating image lets the pointer through; this one must take it
        UiBuilder.image(blocker, null, Color.white.withAlpha(0)).raycastTarget = true;
        blocker.setAsLastSibling();
        botTouchBlocker = blocker;
    }

    /// <summary>True from the first exit of this showing on: every later exit (a second tap, the countdown, a bot's timer) does nothing.</summary>
    public bool isExited { get; private set; }

    /// <summary>
    /// The one way out of a board popup, whatever asks for it (the roll button, the countdown's end, a bot's timer,
    /// the popup's own rules): it runs once per showing and not on a popup that is closing or gone.
    /// </summary>
    public void onClickExit()
    {
        if (isExited || !this.isAlive() || isClosing) return;
        isExited = true;
        onExit();
    }

    /// <summary>The exit itself, run once: the base stops the countdown, unbinds the roll button and sets it to Waiting. Overrides call it first, then close.</summary>
    protected virtual void onExit()
    {
        stopExitCountdown();
        OnChangedStateButtonRollDice.trigger(RollDiceButtonState.Waiting);
    }

    /// <summary>
    /// The play is over: the roll button exits this popup, and the on-screen countdown of <paramref name="seconds"/>
    /// on the run clock exits it one second after showing 0. A new countdown replaces a running one.
    /// </summary>
    public virtual void startExitCountdown(int seconds)
    {
        if (player == null || !player.isMain) OnChangedStateButtonRollDice.trigger(RollDiceButtonState.Waiting);
        boundExit = this;
        // the button calls the exit bound in this engine, so runs side by side never close each other's popups
        ButtonRollDice.instance?.addListenerOnClickButton(clickBoundExit);
        var ticket = ++countdownTicket;
        void expire()
        {
            if (ticket == countdownTicket && this.isAlive()) onClickExit();
        }
        // only the main player's screen shows its count on the shared timer: a computer opponent's exit must not take
        // over (or later stop) the countdown of the main player's next roll
        countdownOnSharedTimer = player is { isMain: true } && UiTimer.instance != null;
        // a later count that takes the timer leaves this exit to a run-clock wait, so the popup still closes on time
        if (countdownOnSharedTimer) countdownId = UiTimer.instance!.countdown(seconds, expire, left => GcRokalt.waitOrRunNow(left, expire));
        else GcRokalt.waitOrRunNow(seconds + 1, expire);
    }

    bool countdownOnSharedTimer;
    int countdownId;

    void stopExitCountdown()
    {
        countdownTicket++;
        if (ReferenceEquals(boundExit, this))
        {
            boundExit = null;
            if (countdownOnSharedTimer) UiTimer.instance?.stop(countdownId);
        }
        countdownOnSharedTimer = false;
    }

    /// <summary>A closing board popup's own timed steps end here, so none of them acts on a popup on its way out.</summary>
    protected override void onCloseStarting() => stopAllRoutines();

    protected override IEnumerator coroutineClosePopup(float duration)
    {
        openTicket++;
        stopExitCountdown();
        CanvasGlobal.instance?.checkToTurnOffLocalBackground(sceneObject);
        return base.coroutineClosePopup(duration);
    }

    public override void hideOrDestroy()
    {
        base.hideOrDestroy();
        SceneObject.destroy(botTouchBlocker);
        botTouchBlocker = null;
    }

    protected override void onDestroy()
    {
        if (ReferenceEquals(boundExit, this)) boundExit = null;
        SceneObject.destroy(botTouchBlocker);
        base.onDestroy();
    }
}
