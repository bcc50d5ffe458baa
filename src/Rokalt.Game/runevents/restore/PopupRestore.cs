using Rokalt.Engine;
using Rokalt.Game.Battle;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The screen of a Restore tile: it draws one to three potion charges and shows them on a potion, which, once the
/// player leaves (the roll button's Get face, the 15-s countdown, or a computer opponent 2 s in), flies to the potion
/// button (the token for an opponent). The charges are added as it lands, never past the capacity, and only then
/// does the turn go on. The intro and the flight run on engine time, the countdown on the run clock.
/// </summary>
public class PopupRestore : PopupLocal
{
    public const float flightSeconds = 0.5f;
    public const int exitCountdownSeconds = 15;
    public const float botExitDelay = 2f;
    public const float introSeconds = 0.3f;
    public const float iconStartY = -260f;
    public const float hopHeight = 400f;
    public const float landedScale = 0.5f;
    public static readonly MinMaxInt restoreRange = new(1, 3);

    /// <summary>The flying group: it leaves the popup for the canvas root at the exit, so it outlives the close.</summary>
    public RectTransform? groupIcon;

    /// <summary>The potion inside <see cref="groupIcon"/>.</summary>
    public RectTransform? icon;

    public RectTransform? frameNotification;
    public Text? textDescription;
    public Text? textNotification;
    public Text? textAmount;

    public int restoreAmount { get; private set; }

    /// <summary>True once the flight has landed and the charges are in.</summary>
    public bool isRewarded { get; private set; }

    public void setData(Player? player, Action? callback)
    {
        this.player = player;
        this.callback = callback;
        isRewarded = false;
        if (!player.isAlive())
        {
            Log.warning("restore: no player; the popup exits at once", path);
            onClickExit();
            return;
        }
        rollRestoreAmount();
        playRestoreIntro();
    }

    void rollRestoreAmount()
    {
        if (textDescription != null)
            textDescription.text = BoosterCatalog.getBoosterAsset(BoosterType.Restore)?.formation?.getFormattedContentPercentage() ?? "";
        restoreAmount = restoreRange.random();
        var status = player?.playerStatus;
        if (status == null) return;
        // the capacity bounds the refill, so both lines show what the player will really get
        var after = status.chargesAfter(restoreAmount);
        if (textNotification != null)
        {
            textNotification.text = after > status.currentPotionRecharge
                ? GameText.format(TextKeys.restoreNotificationFormat, after - status.currentPotionRecharge)
                : GameText.get(TextKeys.restoreFull);
        }
        if (textAmount != null)
            textAmount.text = GameText.format(TextKeys.restoreAmountFormat, status.currentPotionRecharge, status.currentPotionCapacity, after, status.currentPotionCapacity);
    }

    /// <summary>The potion rises into place, then the banner pops in; the exit countdown follows.</summary>
    void playRestoreIntro()
    {
        if (!icon.isAlive() || !frameNotification.isAlive())
        {
            startExitCountdown(exitCountdownSeconds);
            return;
        }
        icon.localPosition = new Vector3(icon.localPosition.X, iconStartY, 0);
        frameNotification.localScale = Vector3.Zero;
        Tween.sequence()
            .append(icon.doLocalMoveY(0, introSeconds).setEase(Ease.OutBack))
            .append(frameNotification.doScale(Vector3.One, introSeconds).setEase(Ease.OutQuad))
            .onComplete(() =>
            {
                if (this.isAlive() && !isExited && !isClosing) startExitCountdown(exitCountdownSeconds);
            })
            .setLink(sceneObject);
    }

    /// <summary>The user's player takes the charges with the roll button's Get face; a computer opponent leaves 2 s in.</summary>
    public override void startExitCountdown(int seconds)
    {
        base.startExitCountdown(seconds);
        if (player is { isMain: true })
        {
            OnChangedStateButtonRollDice.trigger(RollDiceButtonState.Get);
            return;
        }
        GcRokalt.waitOrRunNow(botExitDelay, () =>
        {
            if (this.isAlive()) onClickExit();
        });
    }

    protected override void onExit()
    {
        base.onExit();
        var next = callback;
        callback = null;
        if (!sceneObject.activeInHierarchy)
        {
            grant(next);
            return;
        }
        takeIconOutOfPopup();
        Close(() => getItemReward(next));
    }

    /// <summary>The potion moves to the root of the popup's canvas, drawn last, so the close does not take it along.</summary>
    void takeIconOutOfPopup()
    {
        if (!groupIcon.isAlive()) return;
        var canvas = sceneObject.getComponentInParent<Canvas>(includeInactive: true);
        if (canvas == null) return;
        var at = groupIcon.position;
        groupIcon.setParent(canvas.transform, true);
        groupIcon.position = at;
        groupIcon.sceneObject.setAsLastSibling();
    }

    /// <summary>
    /// After the close: the potion flies to the potion button (the user's, when there is one) or to the token, hopping
    /// up and shrinking on the way; as it lands the charges are added and then the turn goes on, once. A flight cut
    /// short (its group destroyed) lands at once.
    /// </summary>
    public void getItemReward(Action? onComplete)
    {
        var group = groupIcon;
        if (!group.isAlive() || !icon.isAlive())
        {
            grant(onComplete);
            return;
        }
        var landed = false;
        void land()
        {
            if (landed) return;
            landed = true;
            grant(onComplete);
            SceneObject.destroy(group.sceneObject);
        }
        group.doMove(flightTarget(), flightSeconds).setEase(Ease.InQuad).setLink(group.sceneObject);
        icon.doLocalMoveY(hopHeight, flightSeconds / 2).setEase(Ease.OutCirc).setLoops(2, LoopType.Yoyo).setLink(group.sceneObject);
        icon.doScale(landedScale, flightSeconds).setEase(Ease.OutQuad).setLink(group.sceneObject)
            .onComplete(land).onKill(land);
    }

    /// <summary>Where the potion lands: the middle of the potion button for the user, else the token on screen.</summary>
    Vector3 flightTarget()
    {
        if (player is { isMain: true } && ButtonPotion.instance is { } button && button.rectTransform is { } rt)
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            rt.getWorldCorners(corners);
            return (corners[0] + corners[2]) / 2;
        }
        var view = Camera.main;
        var token = player.alive();
        if (view == null || token == null) return groupIcon!.position;
        var p = view.worldToScreen((token.centerPoint.alive() ?? token.transform).position);
        return new Vector3(p.X, p.Y, 0);
    }

    /// <summary>The charges first, so the turn that goes on sees them; then the continuation.</summary>
    void grant(Action? onComplete)
    {
        if (!isRewarded)
        {
            isRewarded = true;
            if (player.isAlive()) player.playerStatus?.updatePotionRecharge(restoreAmount);
        }
        onComplete?.Invoke();
    }
}
