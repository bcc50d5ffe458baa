using System.Globalization;
using Rokalt.Game.Tests.Data;

namespace Rokalt.Game.Tests.Lobby;

/// <summary>
/// The timed counters on a hand-set clock: the watch-ad task, the day's online time across focus changes, quits and
/// kills, free diamonds, the time-left panel and the stamina countdown.
/// </summary>
public sealed class TimedCountersTests : DataTest
{
    public TimedCountersTests() : base(persistent: true, start: "2026-06-10 12:00")
    {
        host.time.maximumDeltaTime = 10000;
    }

    static int watchAdCount => TimedRewardTracker.getRewardSnapshot(TimedRewardId.FreeAdTicketWatchAd, false).availableCount;

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 2)]
    [InlineData(3, 1)] // three rewarded ads closed: the task is done
    [InlineData(5, 1)] // more do not take it past done; the claim belongs to the popup
    public void closedRewardedAdsCountTowardTheWatchAdTask(int closed, int expected)
    {
        host.spawn<FreeAdTicketMeta>();
        // neither a shown ad nor a closed interstitial counts
        AdActionEvent.trigger(AdAction.Show, AdFormat.Rewarded);
        AdActionEvent.trigger(AdAction.Hide, AdFormat.Interstitial);
        for (var i = 0; i < closed; i++) AdActionEvent.trigger(AdAction.Hide, AdFormat.Rewarded);

        Assert.Equal(expected, watchAdCount);
    }

    /// <summary>Plays a script of "run N" (seconds), "leave" (focus lost), "back" (focus), "min" (minimised), "up" (restored), "quit".</summary>
    void play(string script)
    {
        foreach (var word in script.Split(", "))
        {
            var parts = word.Split(' ');
            switch (parts[0])
            {
                case "run":
                    host.stepSeconds = double.Parse(parts[1], CultureInfo.InvariantCulture);
                    host.step();
                    host.stepSeconds = 1 / 120.0;
                    break;
                case "leave": host.focus(false); host.step(); break;
                case "back": host.focus(true); host.step(); break;
                case "min": host.pause(true); host.step(); break;
                case "up": host.pause(false); host.step(); break;
                case "quit": host.quit(); break;
            }
        }
    }

    [Theory]
    [InlineData("run 600, quit", 600)]
    [InlineData("run 600", 0)] // killed before any save: this session's time is lost, nothing else
    [InlineData("run 600, leave, run 900, back, run 300", 600)] // killed: what came after the last leave is lost, the time away never counted
    [InlineData("run 600, leave, run 900, back, run 300, quit", 900)]
    [InlineData("run 600, leave, min, leave, quit", 600)] // leaving twice and quitting while away count nothing twice
    [InlineData("run 600, min, run 5000, up, run 60, leave", 660)]
    public void theOnlineTimeOfTheDayIsStoredAtEveryLeaveAndAtQuitFromItsLastSave(string script, int stored)
    {
        host.spawn<FreeAdTicketMeta>();
        host.step();

        play(script);

        using var relaunch = flushed();
        Assert.Equal(stored, relaunch.getInt("DateHelper_OnlineTimeInDay", 0));
        Assert.Equal(stored == 0 ? 0 : 20260610, relaunch.getInt("DateHelper_LastOnlineDate", 0));
    }

    [Fact]
    public void aSessionThatBeganYesterdayStoresOnlyTodaysShareAsTheNewDaysTotal()
    {
        DateHelper.setLastOnlineDate(20260609);
        DateHelper.setOnlineTimeInDay(5000);
        host.spawn<FreeAdTicketMeta>();
        host.step();
        at("2026-06-11 00:05");

        play("run 1200, leave");

        Assert.Equal((20260611, 300), (DateHelper.getLastOnlineDate(), DateHelper.getPrevOnlineTimeInDay()));
        Assert.Equal(300, DateHelper.getNowOnlineTimeInDay());
    }

    [Fact]
    public void theTicketCountersNoticeLightsOnceThirtyMinutesOnlineArePassed()
    {
        var counter = host.runtime.build(() =>
        {
            var c = new SceneObject("Counter").addComponent<UiResourceFreeAdTicket>();
            c.redNotice = new SceneObject("Notice");
            return c;
        });
        DateHelper.setLastOnlineDate(20260610);
        DateHelper.setOnlineTimeInDay(29 * 60);
        host.spawn<FreeAdTicketMeta>();
        host.step();
        Assert.False(counter.redNotice!.activeSelf);

        play("run 61, run 2, run 2");

        Assert.True(counter.redNotice.activeSelf);
    }

    GetFreeDiamondMeta freeDiamondButton() => host.runtime.build(() =>
    {
        var m = new SceneObject("FreeDiamond").addComponent<GetFreeDiamondMeta>();
        m.textCountLeft = new SceneObject("Count").addComponent<Text>();
        m.groupCount = new SceneObject("Group");
        return m;
    });

    [Theory]
    [InlineData(true, 1, 50, 4)]
    [InlineData(true, 5, 250, 0)]
    [InlineData(true, 7, 250, 0)] // past the fifth: the toast, nothing more, the count stays at 0
    [InlineData(false, 3, 0, 5)] // no advertisement could pay: nothing given, no grant taken
    public void freeDiamondsComeFiveTimesADayAndOnlyWhenTheAdvertisementPaid(bool adFree, int clicks, int diamonds, int left)
    {
        if (adFree) PurchaseState.setPurchasedAdFree();
        var button = freeDiamondButton();
        host.step();

        for (var i = 0; i < clicks; i++) button.onClick();
        host.step();

        Assert.Equal(diamonds, DiamondResource.value);
        Assert.Equal(left, GetFreeDiamondMeta.countLeft());
        Assert.Equal($"{left}/5", button.textCountLeft!.text);
        Assert.Equal(left > 0, button.groupCount!.activeSelf);
    }

    [Theory]
    [InlineData(4.2f, "5s left")]
    [InlineData(5f, "5s left")]
    [InlineData(0.01f, "1s left")]
    [InlineData(0f, "0s left")]
    public void theTimeLeftPanelShowsTheNextWholeSecond(float time, string shown)
    {
        var panel = host.runtime.build(() =>
        {
            var p = new SceneObject("Panel").addComponent<PanelCountExtendedTime>();
            p.textTimeLeft = new SceneObject("Text").addComponent<Text>();
            p.canvasGroup = p.sceneObject.addComponent<CanvasGroup>();
            return p;
        });
        Assert.Equal(0, panel.canvasGroup!.alpha);

        panel.setTime(time);

        Assert.Equal(shown, panel.textTimeLeft!.text);
    }

    [Fact]
    public void staminaBelowFullRefillsOnFocusAndItsCountdownShowsTheNextStep()
    {
        Stamina.setStamina(12);
        at("2026-06-10 10:25");
        TimedRewardTracker.clearRemainingReward(TimedRewardId.Stamina);
        at("2026-06-10 12:00");
        var counter = host.runtime.build(() =>
        {
            var c = new SceneObject("Stamina").addComponent<UiResourceStamina>();
            c.uiCountDownTimed = RefillCountdownView.build(c.sceneObject, new Rect(0, 0, 200, 40));
            return c;
        });
        host.spawn<StaminaRecoverMeta>();
        host.step(2);

        Assert.Equal(27, Stamina.stamina);
        Assert.Equal("00:25:00", counter.uiCountDownTimed!.groupUi!.text);
        Assert.True(counter.uiCountDownTimed.groupUi.sceneObject.activeSelf);

        Stamina.setStamina(30);
        UiResourceStamina.refreshAll();
        Assert.False(counter.uiCountDownTimed.groupUi.sceneObject.activeSelf);
    }
}
