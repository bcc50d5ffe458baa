using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Shop;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// Feeds the free-ad-ticket tasks: every rewarded advertisement that closes counts toward the watch-ad task, and the
/// day's online time is stored whenever the player leaves the game (focus lost, minimised) and at quit. Every 2
/// seconds it lights the red notice of the free-ad-ticket counter while a task is done and not claimed. It sits
/// on the persistent start-up object, so time in a run counts and a quit from a run is stored too.
/// </summary>
public class FreeAdTicketMeta : Behaviour, IEventListener<AdActionEvent>, IEventListener<PurchaseSuccessEvent>
{
    public const float trackSeconds = 2f;

    Routine? tracking;

    public void OnEvent(AdActionEvent e)
    {
        if (e.adAction != AdAction.Hide || e.adFormat != AdFormat.Rewarded) return;
        // the count stops at 1: ready, the claim belongs to the free-ad-ticket popup
        if (TimedRewardTracker.getRewardSnapshot(TimedRewardId.FreeAdTicketWatchAd, false).availableCount >= 2)
            TimedRewardTracker.countToNextReward(TimedRewardId.FreeAdTicketWatchAd, 1);
    }

    /// <summary>No purchase counts toward the buy-gem task yet.</summary>
    public void OnEvent(PurchaseSuccessEvent e)
    {
    }

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<AdActionEvent>();
        this.StartEventListener<PurchaseSuccessEvent>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<AdActionEvent>();
        this.StopEventListener<PurchaseSuccessEvent>();
        base.onDisable();
    }

    protected override void start()
    {
        base.start();
        stopRoutine(tracking);
        tracking = startRoutine(trackProgress());
    }

    IEnumerator trackProgress()
    {
        var wait = new RealSecondsWait(trackSeconds);
        while (true)
        {
            refreshRedNotice();
            yield return wait;
        }
    }

    /// <summary>The counter's notice is on while one of the three tasks is done and not claimed.</summary>
    public static void refreshRedNotice()
    {
        if (UiResourceFreeAdTicket.instance is not { } counter) return;
        counter.setRedNoticeActive(UiResourceFreeAdTicket.isOnlineTicketReady() || UiResourceFreeAdTicket.isWatchAdTicketReady() || UiResourceFreeAdTicket.isBuyGemTicketReady());
    }

    protected override void onApplicationFocus(bool hasFocus)
    {
        base.onApplicationFocus(hasFocus);
        if (hasFocus) DateHelper.returnOnlineTime();
        else DateHelper.leaveOnlineTime();
    }

    protected override void onApplicationPause(bool paused)
    {
        base.onApplicationPause(paused);
        if (paused) DateHelper.leaveOnlineTime();
        else DateHelper.returnOnlineTime();
    }

    protected override void onApplicationQuit()
    {
        base.onApplicationQuit();
        DateHelper.saveOnlineTimeInDay();
    }
}
