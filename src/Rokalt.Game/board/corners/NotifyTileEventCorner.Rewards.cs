using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.RunEvents;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Board;

public partial class NotifyTileEventCorner
{
    public const float luckyCatFlightMain = 0.5f;
    public const float luckyCatFlightBot = 0.8f;
    /// <summary>The shared timer counts down from this; it ends one second after showing 0.</summary>
    public const int chanceStartCountdown = 5;
    /// <summary>A computer opponent takes its gem after a whole number of run seconds in this range.</summary>
    public static readonly MinMaxInt botClaimSeconds = new(2, 4);

    bool chanceStartRewardQueued;

    // the claim waiting for the roll button, the timer or the opponent's delay; whichever comes first takes it
    Player? claimOwner;
    Action? claimDone;
    int claimTicket;
    Action? expireClaim;
    // the shared timer's number for the claim's count: stopping it never stops a newer owner's
    int claimCountdown;
    Action? clickClaim;

    /// <summary>Whether a start-chance gem waits to be claimed.</summary>
    public bool isClaimPending => claimDone != null;

    /// <summary>
    /// The lucky cat pays its pot as a step of the lander's mini-game queue: the notice goes, and the coins are the
    /// lander's at once, so they are paid once whatever happens to the flight; the icons fly from the board's middle
    /// to the coin counter (to the opponent's token for a computer opponent), which shows the new total when they land.
    /// </summary>
    void payLuckyCat(Player player)
    {
        var step = new Runner(done =>
        {
            removeNotify(TileEvent.LuckyCat);
            var coins = luckyCatCoin;
            if (coins <= 0)
            {
                done?.Invoke();
                return;
            }
            player.updateCoin(coins, false, false);
            flyLuckyCatCoins(player, coins, () => done?.Invoke());
        });
        // a dead player's queue takes no step; the pot is still taken off the board
        if (player.isDead) step.start(null);
        else player.addRunnerToQueueMiniGameAction(step);
    }

    static void flyLuckyCatCoins(Player player, int coins, Action landed)
    {
        var view = Camera.main;
        var counter = UiIngameCoin.instance;
        if (view == null || !counter.isAlive())
        {
            EventBus.TriggerEvent(new UpdateUiIngameCoinEvent());
            landed();
            return;
        }
        var from = screenPoint(view, Vector3.Zero);
        if (player.isMain)
        {
            counter.showEffectGetCoinVisually(from, TransitionPresets.cloneTransition(coins, luckyCatFlightMain), landed);
            return;
        }
        var to = screenPoint(view, (player.centerPoint.alive() ?? player.transform).position);
        counter.showEffectGetCoinVisually(from, to, TransitionPresets.cloneTransition(coins, luckyCatFlightBot), landed);
    }

    static Vector3 screenPoint(Camera view, Vector3 world)
    {
        var p = view.worldToScreen(world);
        return new Vector3(p.X, p.Y, 0);
    }

    /// <summary>
    /// The owner of a running start chance passed the start tile in time: a toast, and the claim joins the camera
    /// queue, so no camera move (and no next turn) comes before the gem is taken.
    /// </summary>
    public void OnEvent(OnPlayerReachedNewRound e)
    {
        var owner = e.player;
        if (!owner.isAlive() || !ReferenceEquals(owner, chanceStartPlayer) || !isRunning(TileEvent.ChanceStart)
            || chanceStartTurnsLeft <= 0 || chanceStartRewardQueued) return;
        chanceStartRewardQueued = true;
        CanvasGlobal.showToast(GameText.get(TextKeys.cornerChanceReward), toastSeconds);
        var step = new Runner(done => startClaim(owner, done));
        var camera = CameraController.instance;
        if (camera == null) step.start(null);
        else camera.addToQueueCamera(step);
    }

    /// <summary>The claim step: the notice goes, a legendary gem flies in for the owner, and the countdown starts.</summary>
    void startClaim(Player owner, Action? done)
    {
        removeNotify(TileEvent.ChanceStart);
        chanceStartRewardQueued = false;
        claimOwner = owner;
        claimDone = done ?? (() => { });
        var ticket = ++claimTicket;
        expireClaim = () => { if (ticket == claimTicket) onClickGetRewardChanceStart(null); };
        clickClaim = expireClaim;

        var gem = GemSpawner.instance?.spawnGemItemReward(owner, Grade.Legendary, () => onGemInPlace(owner, ticket), false, Vector3.Zero);
        // no free reward slot (or no spawner): there is no gem to wait for
        if (gem == null)
        {
            onClickGetRewardChanceStart(null);
            return;
        }
        claimCountdown = UiTimer.instance?.countdown(chanceStartCountdown, expireClaim) ?? 0;
        // the shared timer may be taken over by a screen that opens meanwhile; the claim still comes when it would have ended
        GcRokalt.waitOrRunNow(chanceStartCountdown + 1, expireClaim);
    }

    void onGemInPlace(Player owner, int ticket)
    {
        if (ticket != claimTicket || !isClaimPending) return;
        if (owner.isMain)
        {
            OnChangedStateButtonRollDice.trigger(RollDiceButtonState.Get);
            ButtonRollDice.instance?.addListenerOnClickButton(clickClaim);
            return;
        }
        GcRokalt.waitOrRunNow(botClaimSeconds.random(), expireClaim);
    }

    /// <summary>
    /// Takes the start-chance gem, once per claim: the owner takes its reward gems (the user keeps what they dragged,
    /// the rest is sold), which completes the camera step, then <paramref name="onComplete"/>. The timer is stopped
    /// and the roll button released only while they are still this claim's.
    /// </summary>
    public void onClickGetRewardChanceStart(Action? onComplete)
    {
        var owner = claimOwner;
        var done = claimDone;
        if (done == null)
        {
            onComplete?.Invoke();
            return;
        }
        claimOwner = null;
        claimDone = null;
        claimTicket++;
        var timer = UiTimer.instance;
        timer?.stop(claimCountdown);
        claimCountdown = 0;
        var button = ButtonRollDice.instance;
        if (button != null && clickClaim != null && button.listener == clickClaim)
        {
            button.addListenerOnClickButton(null);
            if (button.state == RollDiceButtonState.Get) OnChangedStateButtonRollDice.trigger(RollDiceButtonState.Waiting);
        }
        expireClaim = clickClaim = null;
        void finish()
        {
            done();
            onComplete?.Invoke();
        }
        if (owner.isAlive() && !owner.isDead) owner.getGemItemReward(finish);
        else finish();
    }
}
