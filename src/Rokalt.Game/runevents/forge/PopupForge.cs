using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The forge of a Forge tile: the player is handed a Common gem on the anvil and may strike it up one grade at a
/// time, at falling odds (<see cref="getSuccessRate(Grade)"/>). A failed strike loses the gem and leaves only the way
/// out; a claim puts the gem in a free reward slot and starts the exit countdown. A 15-s timer claims (or, after a
/// failure, leaves) for a player who does nothing. Claim and timer wait while a strike is in the air, so the gem
/// claimed is always the one the strike left. The close settles the reward gems, then continues the turn once.
/// The strike plays on engine time, every wait on the run clock.
/// </summary>
public partial class PopupForge : PopupOnWorldStage
{
    public const int forgeSeconds = 15;
    public const int claimExitSeconds = 5;
    public const int botClaimExitSeconds = 2;

    /// <summary>How faint the lost gem shows on the anvil after a failed strike.</summary>
    public const float failedGemAlpha = 0.35f;

    /// <summary>The chance of the next strike; 0 once the gem is at the top.</summary>
    public float successRate { get; private set; }

    public Text? textSuccesRate;

    /// <summary>Positive: the failure notice; negative: the chance line.</summary>
    public ItemNode? itemNodeFail;

    /// <summary>Negative: claim and strike; positive, after a failure: the way out.</summary>
    public ItemNode? buttonSuccess;

    public Button? buttonEnhance, buttonFail, buttonClaim;

    /// <summary>The anvil's place for the gem.</summary>
    public GemSlotBase? slot;

    public ForgeHammer? thor;

    public bool isFail { get; private set; }

    public GemItem? forgedGem { get; private set; }

    public Grade forgeGrade { get; private set; } = Grade.Common;

    /// <summary>True from the strike's start until its result has landed.</summary>
    public bool isStriking { get; private set; }

    /// <summary>True once the gem was claimed (whether or not a reward slot took it).</summary>
    public bool isClaimed { get; private set; }

    /// <summary>The anvil, the gem and the hammer in the board's world, made by each showing.</summary>

    /// <summary>Builds the world stage of a showing and hands its pieces to the popup (the layout's own builder).</summary>
    public Func<PopupForge, PopupWorldStage>? makeStage;

    Routine? forgeTimer;
    bool forgeTimerOnSharedTimer;
    bool timeoutPending;

    public static float getSuccessRate(Grade grade) => grade switch
    {
        Grade.Common => 0.8f,
        Grade.Rare => 0.5f,
        Grade.Epic => 0.1f,
        _ => 0f,
    };

    public float successRateDisplay => successRate * 100;

    public void setData(Player? player, Action? callback)
    {
        this.player = player;
        this.callback = callback;
        forgeGrade = Grade.Common;
        isFail = false;
        isStriking = false;
        isClaimed = false;
        timeoutPending = false;
        forgedGem = null;
        destroyStage();
        stage = makeStage?.Invoke(this);
        stage?.playOpen();
        buttonSuccess?.setPositive(false);
        itemNodeFail?.setPositive(false);
        if (!player.isAlive())
        {
            Log.warning("forge: no player; it closes at once", path);
            onClickExit();
            return;
        }
        spawnForgeGem();
        setInteractableButton();
        OnChangedStateButtonRollDice.trigger(RollDiceButtonState.Waiting);
        startForgeTimer();
        if (!player.isMain) startRoutine(autoPlayForge());
    }

    /// <summary>A new gem of <see cref="forgeGrade"/> on the anvil, the odds shown for it; the gem it replaces goes unsold.</summary>
    void spawnForgeGem()
    {
        successRate = getSuccessRate(forgeGrade);
        buttonEnhance.alive()?.sceneObject.setActive(successRate > 0);
        if (textSuccesRate != null)
            textSuccesRate.text = successRate > 0
                ? GameText.format(TextKeys.forgeRateFormat, NumberFormat.formatNumber((int)MathF.Round(successRateDisplay), "", ""))
                : GameText.get(TextKeys.forgeMaxGrade);
        // the old gem turns into the new one: it is no sale, so it pays nothing
        forgedGem.alive()?.remove();
        forgedGem = null;
        if (!slot.isAlive()) return;
        var spawner = GemSpawner.instance;
        if (spawner == null)
        {
            Log.warning("forge: no gem spawner; the anvil stays empty", path);
            return;
        }
        forgedGem = spawner.spawnGemItem(player, forgeGrade, slot);
        if (forgedGem.isAlive()) forgedGem.transform.localPosition = Vector3.Zero;
    }

    public bool checkForgeSuccess() => GameRandom.value < successRate;

    public void upgradeQualityGrade() => forgeGrade = forgeGrade switch
    {
        Grade.Common => Grade.Rare,
        Grade.Rare => Grade.Epic,
        _ => Grade.Legendary,
    };

    /// <summary>Only the user's own forge takes taps; a strike in the air locks strike and claim until it lands.</summary>
    public void setInteractableButton()
    {
        var own = player is { isMain: true } && !isStriking && !isClaimed;
        if (buttonEnhance != null) buttonEnhance.interactable = own && successRate > 0;
        if (buttonClaim != null) buttonClaim.interactable = own;
        if (buttonFail != null) buttonFail.interactable = player is { isMain: true };
    }

    bool isPlayable => !isExited && !isClosing && this.isAlive() && !isClaimed && !isFail;

    public void onClickEnhance()
    {
        if (!isPlayable || isStriking || successRate <= 0) return;
        isStriking = true;
        setInteractableButton();
        // decided before the swing, so what the animation shows cannot change it
        var isSuccess = checkForgeSuccess();
        if (thor.isAlive()) thor.playAnimation(() => strikeLanded(isSuccess));
        else strikeLanded(isSuccess);
    }

    void strikeLanded(bool isSuccess)
    {
        if (isExited || isClosing || !this.isAlive()) return;
        isStriking = false;
        updateUi(isSuccess);
        setInteractableButton();
        if (!timeoutPending) return;
        timeoutPending = false;
        onForgeTimeout();
    }

    public void updateUi(bool isSuccess)
    {
        if (isSuccess)
        {
            upgradeQualityGrade();
            spawnForgeGem();
            isFail = false;
            return;
        }
        buttonSuccess?.setPositive(true);
        itemNodeFail?.setPositive(true);
        isFail = true;
        // the gem stays on the anvil, greyed, until the forge closes; it is never paid out
        if (forgedGem.isAlive()) forgedGem.sceneObject.doFadeAll(failedGemAlpha, Popup.ANIM_DURATION).setLink(forgedGem.sceneObject);
    }

    public void onClickClaim()
    {
        if (!isPlayable || isStriking) return;
        isClaimed = true;
        setInteractableButton();
        stopForgeTimer();
        moveGemToEmptySlot();
        startExitCountdown(player is { isMain: true } ? claimExitSeconds : botClaimExitSeconds);
    }

    /// <summary>The forged gem flies from the anvil to a free reward slot as a reward gem; with none free it stays and goes with the forge.</summary>
    void moveGemToEmptySlot()
    {
        var gem = forgedGem.alive();
        var spawner = GemSpawner.instance;
        var free = spawner?.getSlotEmpty();
        if (gem == null || spawner == null || free == null)
        {
            Log.info("forge: no free reward slot; the forged gem stays on the anvil", path);
            return;
        }
        var from = gem.transform.position;
        slot?.setGemItem(null);
        free.setGemItem(gem);
        gem.transform.position = from;
        spawner.listGemItemReward.Add(gem);
        forgedGem = null;
        gem.moveToSlot(null);
    }

    /// <summary>After a failure: leaves without a gem.</summary>
    public void onClickFail()
    {
        if (!isFail || isStriking) return;
        onClickExit();
    }

    public override void startExitCountdown(int seconds)
    {
        base.startExitCountdown(seconds);
        if (player.isAlive() && player.isMain) OnChangedStateButtonRollDice.trigger(RollDiceButtonState.Exit);
    }

    /// <summary>The one way out, run once: a claim's reward gems are settled for the player, then the turn goes on and the forge closes.</summary>
    protected override void onExit()
    {
        base.onExit();
        stopForgeTimer();
        var owner = player;
        var next = callback;
        callback = null;
        if (!isFail && owner.isAlive()) owner.getGemItemReward(null);
        next?.Invoke();
        if (sceneObject.activeInHierarchy) Close();
    }

    void startForgeTimer()
    {
        stopForgeTimer();
        // only the user's forge shows its count on the shared timer; an opponent's must not take over the user's
        forgeTimerOnSharedTimer = player is { isMain: true } && UiTimer.instance != null;
        if (forgeTimerOnSharedTimer) UiTimer.instance!.countdown(forgeSeconds, onForgeTimeout);
        else if (GcRokalt.instance is { } run) forgeTimer = startRoutine(afterRunSeconds(run, forgeSeconds + 1, onForgeTimeout));
    }

    static IEnumerator afterRunSeconds(GcRokalt run, float seconds, Action action)
    {
        yield return run.wait(seconds);
        action();
    }

    void stopForgeTimer()
    {
        stopRoutine(forgeTimer);
        forgeTimer = null;
        if (forgeTimerOnSharedTimer && !ReferenceEquals(boundExit, this)) UiTimer.instance?.stopCoroutine();
        forgeTimerOnSharedTimer = false;
    }

    /// <summary>Time is up: a pending gem is claimed, a lost one left; a strike in the air lands first.</summary>
    void onForgeTimeout()
    {
        forgeTimerOnSharedTimer = false;
        forgeTimer = null;
        if (isStriking)
        {
            timeoutPending = true;
            return;
        }
        if (isFail) onClickFail();
        else onClickClaim();
    }

    protected override void onCloseStarting()
    {
        stopForgeTimer();
        base.onCloseStarting();
    }

    protected override void destroyStage()
    {
        base.destroyStage();
        slot = null;
        thor = null;
    }
}
