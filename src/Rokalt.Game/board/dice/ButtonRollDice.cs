using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Board;

/// <summary>
/// The roll button of the run. On the main player's turn it turns yellow and rolls on a tap (or Space) or when the
/// 5-second countdown runs out, 6 s of run clock after the turn began; a computer opponent rolls 2 s after its turn
/// began. A turn rolls once: after the roll, taps, the countdown's end and the opponent's pending roll are ignored
/// until the next turn. In-run popups and corner events move it through their own states.
/// </summary>
public partial class ButtonRollDice : SingletonBehaviour<ButtonRollDice>,
    IEventListener<OnChangedPlayerRollDice>, IEventListener<OnChangedStateButtonRollDice>
{
    public const float DURATION_MOVE = 0.15f;
    public const float OFFSETS_Y_UP = -9f;
    public const float OFFSETS_Y_DOWN = -20f;
    public const int countdownDuration = 5;
    public const float botRollDelay = 2f;

    public Dictionary<ButtonColor, Sprite?> mapSprite = new();
    public Image? layerTranslate;
    public ButtonText? buttonText;
    Tween tweenMove;
    Action? currentListener;

    // a new turn bumps the number so a pending opponent roll of an older turn does nothing
    int turn;
    bool canRoll;

    public RollDiceButtonState state { get; private set; } = RollDiceButtonState.Waiting;
    public ButtonColor color { get; private set; } = ButtonColor.Gray;

    /// <summary>Whether a tap or the countdown's end would roll now.</summary>
    public bool isRollable => canRoll;

    /// <summary>The click action this component added last: the roll, or the action a popup bound since.</summary>
    public Action? listener => currentListener;

    protected override void start()
    {
        buttonText ??= getComponent<ButtonText>();
        setState(RollDiceButtonState.Waiting);
    }

    protected override void onEnable()
    {
        this.StartEventListener<OnChangedPlayerRollDice>();
        this.StartEventListener<OnChangedStateButtonRollDice>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnChangedPlayerRollDice>();
        this.StopEventListener<OnChangedStateButtonRollDice>();
    }

    protected override void update()
    {
        // the key reaches no popup, so a paused run has to refuse it here
        if (canRoll && state == RollDiceButtonState.Roll && Input.getKeyDown(Key.Space) && GcRokalt.instance is not { isPaused: true })
            currentListener?.Invoke();
        showCountdown();
    }

    public void OnEvent(OnChangedStateButtonRollDice e) => setState(e.textState);

    public void OnEvent(OnChangedPlayerRollDice e)
    {
        var player = e.player;
        var run = GcRokalt.instance;
        if (!player.isAlive() || run == null) return;
        var thisTurn = ++turn;
        canRoll = true;
        turnStartedAt = run.time;
        turnPlayer = player;
        void autoRoll()
        {
            if (thisTurn == turn) rollDice(0);
        }
        if (player.isMain) setState(RollDiceButtonState.Roll);
        else run.wait(botRollDelay, autoRoll);
        // a countdown that takes the timer over must not lose this turn's roll: it still comes, off screen, on time
        countdownId = timer().countdown(countdownDuration, autoRoll, left => run.wait(left, autoRoll));
    }

    int countdownId;

    public void onClickButtonRollDice() => rollDice(0);

    /// <summary>
    /// Rolls for the current player; <paramref name="givenResult"/> above 0 forces the sum. Only the first call of a
    /// turn rolls: the tap, the countdown's end and a forced roll may meet in one frame.
    /// </summary>
    public void rollDice(int givenResult)
    {
        var run = GcRokalt.instance;
        if (!canRoll || run == null || run.isEnded) return;
        canRoll = false;
        run.decreasedCountRollLeftUntilBossEvent();
        setState(RollDiceButtonState.Waiting);
        run.currentPlayerRollDice.alive()?.rollingDice(givenResult);
        UiTimer.instance?.stop(countdownId);
    }

    /// <summary>Swaps the click action this component added for <paramref name="action"/>; others' listeners stay.</summary>
    public void addListenerOnClickButton(Action? action)
    {
        removeListener();
        if (action == null) return;
        currentListener = action;
        buttonText?.onClick.addListener(action);
    }

    /// <summary>
    /// Applies a state's colour and label. Only the roll state replaces the click action (with the roll); the others
    /// keep whatever is bound: a grey face takes no tap, and the roll left from this turn rolls no more.
    /// </summary>
    public void setState(RollDiceButtonState state)
    {
        this.state = state;
        setColor(colorOf(state), DURATION_MOVE);
        buttonText?.setText(labelOf(state));
        if (state == RollDiceButtonState.Roll) addListenerOnClickButton(onClickButtonRollDice);
    }

    void removeListener()
    {
        if (currentListener != null) buttonText?.onClick.removeListener(currentListener);
        currentListener = null;
    }

    UiTimer timer() => UiTimer.instance ?? sceneObject.addComponent<UiTimer>();
}
