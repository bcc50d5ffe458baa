using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The treasure chest of a TreasureChest tile: the chest shakes for a second and opens, three reward gems of grades
/// the gem spawner draws fly out of it into free reward slots, and the player leaves through the roll button or its
/// 15-s countdown (a computer opponent 2 s after the gems). Nothing is chosen; the user takes gems by dragging them,
/// as any reward gem. The close settles the reward gems for the player, then continues the turn. The shake plays on
/// engine time, the waits on the run clock.
/// </summary>
public class PopupTreasure : PopupOnWorldStage
{
    public const float shakeSeconds = 1f;
    public const int shakeVibrato = 23;
    public const float shakeRandomness = 90f;
    public const int rewardCount = 3;
    public const int exitCountdownSeconds = 15;
    public const float botExitDelay = 2f;
    public const float raysTurnSeconds = 14f;

    /// <summary>The burst behind the open chest; hidden as the player leaves.</summary>
    public SceneObject? fx_box_open;

    /// <summary>Where the reward gems fly from: the mouth of the chest.</summary>
    public Transform? pointBegin;

    /// <summary>The chest: its positive look is the open chest.</summary>
    public ItemNode? Box;

    public Vector3 shakeStrength = new(0, 40, 0);

    /// <summary>The chest's pictures in the board's world, so the gems fly over them; made by each showing.</summary>

    /// <summary>The reward gems this showing released (those without a free slot are not made).</summary>
    public List<GemItem> listGemReleased { get; } = new();

    public bool isOpened { get; private set; }

    public void setData(Player? player, Action? callback)
    {
        OnChangedStateButtonRollDice.trigger(RollDiceButtonState.ExitDeactive);
        this.player = player;
        this.callback = callback;
        isOpened = false;
        listGemReleased.Clear();
        destroyStage();
        stage = PopupTreasureTemplate.buildStage(this);
        stage.playOpen();
        if (!player.isAlive())
        {
            Log.warning("treasure chest: no player; it closes at once", path);
            onClickExit();
            return;
        }
        openTreasure(() => showReward(() => startExitCountdown(exitCountdownSeconds)));
    }

    /// <summary>Shakes the chest for a second, then opens it and runs <paramref name="onComplete"/>; a popup on its way out opens nothing.</summary>
    public void openTreasure(Action? onComplete)
    {
        if (!Box.isAlive())
        {
            open(onComplete);
            return;
        }
        Box.transform.doShakePosition(shakeSeconds, shakeStrength, shakeVibrato, shakeRandomness, false, true)
            .setEase(Ease.Linear).setLink(sceneObject)
            .onComplete(() => open(onComplete));
    }

    void open(Action? onComplete)
    {
        if (isExited || isClosing || !this.isAlive()) return;
        isOpened = true;
        Box?.setPositive(true);
        if (fx_box_open.isAlive())
        {
            fx_box_open.setActive(true);
            fx_box_open.transform.localScale = Vector3.Zero;
            fx_box_open.transform.doScale(1f, Popup.ANIM_DURATION).setEase(Ease.OutBack).setLink(fx_box_open);
            fx_box_open.transform.doLocalRotate(-360, raysTurnSeconds, RotateMode.Relative).setEase(Ease.Linear).setLoops(-1).setLink(fx_box_open);
        }
        onComplete?.Invoke();
    }

    /// <summary>
    /// Three reward gems for the player, each of a grade the spawner draws, flying from the chest's mouth to a free
    /// reward slot (one that finds none is not made); then <paramref name="action"/>, and a computer opponent leaves 2 s later.
    /// </summary>
    public void showReward(Action? action)
    {
        var spawner = GemSpawner.instance;
        if (spawner == null) Log.warning("treasure chest: no gem spawner; the chest holds no gem", path);
        var from = pointBegin.isAlive() ? pointBegin.position : transform.position;
        for (var i = 0; spawner != null && i < rewardCount; i++)
            if (spawner.spawnGemItemReward(player, null, false, from) is { } gem) listGemReleased.Add(gem);
        action?.Invoke();
        if (player is { isMain: false }) GcRokalt.waitOrRunNow(botExitDelay, onClickExit);
    }

    public override void startExitCountdown(int seconds)
    {
        base.startExitCountdown(seconds);
        if (player.isAlive() && player.isMain) OnChangedStateButtonRollDice.trigger(RollDiceButtonState.Exit);
    }

    protected override void onExit()
    {
        base.onExit();
        fx_box_open.alive()?.setActive(false);
        if (sceneObject.activeInHierarchy) Close(onClosedTreasure);
        else onClosedTreasure();
    }

    /// <summary>The end of the close: the waiting reward gems go to the player, then the turn goes on.</summary>
    void onClosedTreasure()
    {
        var owner = player;
        var next = callback;
        callback = null;
        if (owner.isAlive()) owner.getGemItemReward(next);
        else next?.Invoke();
    }

}
