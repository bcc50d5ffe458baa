using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Board;

public partial class Player
{
    public const int escapeOnTry = 2;
    public const float releaseViewSize = 8f;
    public const float prisonAftermathDelay = 2f;
    public const float escapeFailedHpShare = -0.1f;
    public const float escapedHpShare = 0.2f;
    public static string toastEscapeFailed => GameText.get(TextKeys.toastPrisonEscapeFailed);
    public static string toastEscaped => GameText.get(TextKeys.toastPrisonEscaped);

    public void setLock(bool isLock) => this.isLock = isLock;

    public void setItemLock(SceneObject? itemLock) => this.itemLock = itemLock;

    /// <summary>In prison a double, or the third roll whatever it shows, escapes; the token does not move either way.</summary>
    void tryEscapePrison(DiceRoll roll)
    {
        if (roll.isDouble || countRollDiceAfterIsLocked == escapeOnTry)
        {
            releaseFromPrison();
            return;
        }
        if (!itemLock.isAlive())
        {
            onEscapeFailed();
            return;
        }
        itemLock.transform.doShakeRotation(1f, 10f, 23, 90, false, false).setEase(Ease.InExpo).setLink(sceneObject)
            .onComplete(onEscapeFailed);
    }

    void onEscapeFailed()
    {
        if (isDead) return;
        countRollDiceAfterIsLocked++;
        passTurn();
        CanvasGlobal.showToast(toastEscapeFailed, 2f);
        changeHpAfterPrison(escapeFailedHpShare);
    }

    /// <summary>The camera goes to the token where it stands on the board, then the lock fades.</summary>
    void releaseFromPrison()
    {
        var camera = CameraController.instance;
        if (camera == null) unLockPrison();
        else camera.addToQueueCamera(transform.position, releaseViewSize, false, unLockPrison, CameraController.defaultDuration);
    }

    public void unLockPrison()
    {
        if (isDead) return;
        var lockSprite = itemLock.alive()?.getComponentInChildren<SpriteRenderer>();
        if (lockSprite == null)
        {
            onEscapeSucceeded();
            return;
        }
        lockSprite.doFade(0f, 0.5f).setEase(Ease.Linear).setLink(sceneObject).onComplete(onEscapeSucceeded);
    }

    void onEscapeSucceeded()
    {
        if (isDead) return;
        isLock = false;
        itemLock.alive()?.destroy();
        itemLock = null;
        countRollDiceAfterIsLocked = 0;
        passTurn();
        CanvasGlobal.showToast(toastEscaped, 1.5f);
        changeHpAfterPrison(escapedHpShare);
    }

    /// <summary>
    /// <see cref="prisonAftermathDelay"/> engine seconds later, a share of the HP the token has then. A token that
    /// died or a run that ended in the meantime changes nothing.
    /// </summary>
    void changeHpAfterPrison(float shareOfCurrentHp)
    {
        BehaviourExtensions.invokeDelayed(this, prisonAftermathDelay, () =>
        {
            if (isDead || GcRokalt.instance is { isEnded: true }) return;
            var status = playerStatus;
            if (status == null) return;
            status.updateHp(shareOfCurrentHp * status.currentHp);
        });
    }
}
