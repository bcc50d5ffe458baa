using System.Collections;
using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

public partial class PopupLuckySpin
{
    /// <summary>The extra degrees beyond five turns: a whole number from 0 to 719, one draw.</summary>
    public const int extraDegreesRange = 720;
    public const float fullTurnsDegrees = 1800;

    /// <summary>
    /// Where a wheel stopped at <paramref name="angle"/> (0 to 360) settles: back to the segment it just passed when
    /// it is less than 30 % of a segment past its border, else on to the next. Gives the segment index and the angle
    /// the wheel is eased to.
    /// </summary>
    public static int snapIndex(float angle, int count, out float target)
    {
        var step = 360f / count;
        var rem = angle % step;
        var c = Math.Abs(rem) < 0.3f * step ? (int)MathF.Floor(angle / step) : (int)MathF.Floor((angle + step) / step);
        target = step * c;
        return ((c % count) + count) % count;
    }

    void spinLucky()
    {
        var count = segmentCount;
        if (count == 0)
        {
            Log.warning("lucky spin: the wheel has no prizes; it does not turn");
            return;
        }
        var from = spinBack?.localRotationZ ?? 0;
        spinState = SpinState.Spin;
        isPrizePending = true;
        var to = from + fullTurnsDegrees + GameRandom.range(0, extraDegreesRange);
        spinTarget = to;
        var duration = Math.Abs(to - from) / degreesPerSecond;
        spinTween = Tween.to(() => from, onWheelRotate, to, duration).setEase(Ease.InOutQuad).setUpdate(true).setLink(sceneObject);
        startRoutine(snapAfter(duration - snapEarlySeconds, count));
    }

    IEnumerator snapAfter(float seconds, int count)
    {
        yield return new RealSecondsWait(seconds);
        spinTween.kill();
        var angle = spinBack?.localRotationZ ?? 0;
        var index = snapIndex(angle, count, out var target);
        snapTween = Tween.to(() => angle, onWheelRotate, target, snapSpeed).setSpeedBased().setEase(Ease.OutElastic).setUpdate(true).setLink(sceneObject)
            .onComplete(() =>
            {
                startRoutine(presentWinningReward(index));
                SoundManager.instance?.playClip(rouletteEnd);
            });
        grantSpinReward(index);
    }

    float spinTarget;

    // a close that does not ask (a scene load, a queue closing its popups) still pays the spin under way
    protected override void onDisable()
    {
        if (isPrizePending && segmentCount > 0)
        {
            Log.info("lucky spin: closed while the wheel turned; the spin is settled where it was heading");
            grantSpinReward(snapIndex(((spinTarget % 360f) + 360f) % 360f, segmentCount, out _));
        }
        base.onDisable();
    }

    /// <summary>An ad watched after the popup went: the spin is played out at once, without the wheel, so the ad pays.</summary>
    void settleWithoutWheel()
    {
        var count = wheelRewards.Count;
        if (count == 0) return;
        var angle = (spinBack.alive()?.localRotationZ ?? 0) + fullTurnsDegrees + GameRandom.range(0, extraDegreesRange);
        var index = snapIndex(angle % 360f, count, out _);
        Log.info("lucky spin: the popup went before the ad paid; the spin is settled without the wheel");
        grantSpinReward(index);
    }

    void grantSpinReward(int index)
    {
        if (index < 0 || index >= wheelRewards.Count) return;
        var reward = wheelRewards[index];
        var id = freeLeft > 0 ? TimedRewardId.SpinFree : TimedRewardId.SpinAd;
        TimedRewardTracker.countToNextReward(id, 1);
        RewardHelper.saveReward(reward);
        isPrizePending = false;
        lastPrizeIndex = index;
        if (reward.rewardType != RewardType.Gold) RewardCounters.refreshAll();
        CheckNotificationEvent.trigger();
    }

    void onWheelRotate(float angle)
    {
        if (spinBack != null) spinBack.localRotationZ = angle;
        if (spinContent != null) spinContent.localRotationZ = angle;
        var count = segmentCount;
        if (count == 0) return;
        var a = Math.Clamp(((angle % 360f) + 360f) % 360f, 0f, 360f);
        var segment = (int)Math.Round(a / (360f / count), MidpointRounding.ToEven) % count;
        if (segment == lastSegment) return;
        lastSegment = segment;
        SoundManager.instance?.playClip(roulette);
    }

    IEnumerator presentWinningReward(int index)
    {
        ItemResource? copy = null;
        if (index < listItem.Count && listItem[index].alive() is { } slot && index < wheelRewards.Count)
        {
            copy = makeItem(wheelRewards[index], slot);
            copy?.hideTextAmount();
        }
        if (copy != null)
        {
            copy.transform.doScale(2f, 1f).setEase(Ease.OutBack).setLink(copy.sceneObject);
            copy.transform.doMove(transform.position, 0.5f).setLink(copy.sceneObject);
        }
        yield return new SecondsWait(0.7f);
        copy.alive()?.transform.doScale(0f, 0.3f).setEase(Ease.InBack).setDelay(0.8f).setLink(copy!.sceneObject);
        yield return new SecondsWait(1.5f);
        if (copy.alive() is { } c) SceneObject.destroy(c.sceneObject);
        if (index < wheelRewards.Count && wheelRewards[index].rewardType == RewardType.Gold)
        {
            if (UiResourceCoin.instance is { } coin) coin.tweenValueVisually(transform.position, null, null);
            else UiResourceCoin.refreshAll();
        }
        updateStatus();
    }
}
