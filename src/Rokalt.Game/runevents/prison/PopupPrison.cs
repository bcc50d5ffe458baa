using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The screen of a Prison tile: the player is locked in as it opens, the roll button shows its Prison face and takes no
/// tap, and the screen leaves by itself, after the 3-s countdown for the user's player (on the shared timer) or 2 s
/// in for a computer opponent. As it closes the lock goes onto the token and the turn goes on, once; from then on the
/// player's rolls are escape tries. Waits are on the run clock.
/// </summary>
public class PopupPrison : PopupLocal
{
    public const int countdownSeconds = 3;
    public const float botExitDelay = 2f;

    public Text? textHint;

    bool lockedIn;

    public void setData(Player? player, Action? callback)
    {
        this.player = player;
        this.callback = callback;
        lockedIn = false;
        if (!player.isAlive())
        {
            Log.warning("prison: no player; the popup exits at once", path);
            onClickExit();
            return;
        }
        player.setLock(true);
        startCountdown();
        waitAndAllowNextPlayerRollDice();
        OnChangedStateButtonRollDice.trigger(RollDiceButtonState.Prison);
    }

    int timerId;
    int countdownTicket;

    /// <summary>
    /// The user's count shows on the shared timer; an opponent's never takes it (it leaves on its own wait instead).
    /// Its end leaves the popup; a count that another takes over still ends it on time, off screen.
    /// </summary>
    void startCountdown()
    {
        var ticket = ++countdownTicket;
        void expire()
        {
            if (ticket == countdownTicket && this.isAlive()) onClickExit();
        }
        if (player is { isMain: true } && UiTimer.instance is { } timer)
            timerId = timer.countdown(countdownSeconds, expire, left => GcRokalt.waitOrRunNow(left, expire));
        else if (player is { isMain: true }) GcRokalt.waitOrRunNow(countdownSeconds + 1, expire);
    }

    /// <summary>A computer opponent leaves 2 s in; the user's player waits for the countdown.</summary>
    void waitAndAllowNextPlayerRollDice()
    {
        if (player is { isMain: true }) return;
        var ticket = countdownTicket;
        GcRokalt.waitOrRunNow(botExitDelay, () =>
        {
            if (ticket == countdownTicket && this.isAlive()) onClickExit();
        });
    }

    protected override void onExit()
    {
        base.onExit();
        if (sceneObject.activeInHierarchy) Close();
        else lockIn();
    }

    /// <summary>Whoever closes the popup, the lock goes on as the close starts.</summary>
    protected override void onCloseStarting()
    {
        base.onCloseStarting();
        lockIn();
    }

    /// <summary>Once per showing: the lock onto the token, the countdown stopped, then the turn's continuation.</summary>
    void lockIn()
    {
        if (lockedIn) return;
        lockedIn = true;
        countdownTicket++;
        attachPrisonLock();
        UiTimer.instance?.stop(timerId);
        var next = callback;
        callback = null;
        next?.Invoke();
    }

    void attachPrisonLock()
    {
        var owner = player;
        // a token already wearing its lock keeps that one, so an escape removes all there is
        if (!owner.isAlive() || owner.isDead || !owner.isLock || owner.itemLock.isAlive()) return;
        owner.setItemLock(BoardArt.makeLock(owner));
    }
}
