using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>
/// Stands in for the roll button until it is built: on the main player's turn it shows the roll state and counts
/// down from 5 on the run clock, rolling when the count runs out (6 s after the turn began) or when the player
/// presses Space; a computer opponent rolls 2 s after its turn began. Every roll lowers the boss-event count by one,
/// and each turn rolls once.
/// </summary>
public class ButtonRollDice : SingletonBehaviour<ButtonRollDice>, IEventListener<OnChangedPlayerRollDice>
{
    public const int countdownFrom = 5;
    public const float botRollDelay = 2f;
    static readonly Vector3 countdownOffset = new(0, 1.9f, 0);

    int turn;
    bool canRoll;

    public RollDiceButtonState state { get; private set; } = RollDiceButtonState.Waiting;

    /// <summary>The countdown label; made on first use when the scene gives none.</summary>
    public WorldText? textCountdown;

    protected override void onEnable() => this.StartEventListener<OnChangedPlayerRollDice>();

    protected override void onDisable() => this.StopEventListener<OnChangedPlayerRollDice>();

    public void OnEvent(OnChangedPlayerRollDice e)
    {
        var player = e.player;
        var run = GcRokalt.instance;
        if (!player.isAlive() || run == null) return;
        var thisTurn = ++turn;
        canRoll = true;
        if (player.isMain)
        {
            setState(RollDiceButtonState.Roll);
            countdown(run, thisTurn, countdownFrom, player);
        }
        else
        {
            run.wait(botRollDelay, () => rollFor(thisTurn));
        }
    }

    // shows 5 down to 0, one a second of run clock, and rolls a second after the 0
    void countdown(GcRokalt run, int thisTurn, int left, Player player)
    {
        if (thisTurn != turn || !canRoll) return;
        showCount(left, player);
        run.wait(1f, () =>
        {
            if (left > 0) countdown(run, thisTurn, left - 1, player);
            else rollFor(thisTurn);
        });
    }

    protected override void update()
    {
        if (canRoll && state == RollDiceButtonState.Roll && Input.getKeyDown(Key.Space)) onClickButtonRollDice();
    }

    public void onClickButtonRollDice() => rollFor(turn);

    void rollFor(int thisTurn)
    {
        if (thisTurn == turn) rollDice(0);
    }

    /// <summary>Rolls for the current player once per turn; <paramref name="givenResult"/> above 0 forces the sum.</summary>
    public void rollDice(int givenResult)
    {
        var run = GcRokalt.instance;
        if (!canRoll || run == null || run.isEnded) return;
        canRoll = false;
        run.decreasedCountRollLeftUntilBossEvent();
        setState(RollDiceButtonState.Waiting);
        hideCount();
        run.currentPlayerRollDice.alive()?.rollingDice(givenResult);
    }

    public void setState(RollDiceButtonState state) => this.state = state;

    void showCount(int left, Player player)
    {
        var label = textCountdown.alive() ?? (textCountdown = BoardArt.makeLabel(sceneObject, "RollCountdown", 0.8f, BoardArt.countdownText));
        label.text = TextUtils.FormatString("Roll {0}", left);
        BoardArt.placeLabel(label, player.transform.position + countdownOffset);
        label.sceneObject.setActive(true);
    }

    void hideCount() => textCountdown.alive()?.sceneObject.setActive(false);
}
