/*
 * Drives AdManager and AdHelper over a recording SDK bridge, so a test decides whether an ad is
 * ready and when the SDK's listener calls arrive. The constructor puts the bridge into the static
 * factory, builds the sound and the pausing tracker, starts the manager and registers the ad
 * quest, in that order. A test then sets readiness, asks for an ad, plays listener calls through
 * the adapter and moves the host's clock. What it checks is the callback results, the show and
 * hide events, the volume, the pausing source and the calls the bridge recorded.
 */
using Rokalt.Game.Sdk;
using Rokalt.Game.Tests.Data.Rewards;
using Rokalt.Game.Tests.Sdk;

namespace Rokalt.Game.Tests.Shop;

/// <summary>
/// The ad manager and the ad helper over the SDK's provider, with a bridge that answers readiness as told and a test
/// that plays the SDK's listener calls at chosen moments of the clock; the sound service and the pausing tracker as
/// start-up places them.
/// </summary>
public sealed class AdManagerTests : RewardTest
{
    /// <summary>
    /// Answers are looked up by the bridge method's name, and calls are kept as text beginning with
    /// that name, which is why the tests search by prefix.
    /// </summary>
    readonly RecordingBridge bridge = new();
    readonly IngamePausingTracker tracker;
    readonly List<string> heard = new();

    public AdManagerTests()
    {
        // The factory's instance is static, so it has to hold this test's bridge before the
        // manager is started below.
        BexonSDKBridgeFactory.instance = bridge;
        GameSettings.init();
        host.runtime.build(() => SoundManagerTemplate.create());
        tracker = host.spawn<IngamePausingTracker>();
        host.step();
        // Interstitial priorities come first, rewarded second. With the single digit 5 in both
        // there is no other network to fall back to, so a failed load is tried again on the same
        // one.
        AdManager.instance.initWithPriorities(5, 5);
        EventBus.AddListener(new AdEvents(heard));
        // The 10 is the count the quest starts with, and questSteps subtracts from it; the two
        // must change together.
        TimedRewardTracker.addRewardInfo(new TimedRewardInfo(TimedRewardId.QdWatchAds, TimedStyle.FixedHour, 5, 10, TimedCycle.Daily));
    }

    sealed class AdEvents(List<string> heard) : IEventListener<AdActionEvent>
    {
        public void OnEvent(AdActionEvent e) => heard.Add($"{e.adAction} {e.adFormat}");
    }

    BridgeAdapterInterface adapter => BexonSDKAd.instance;

    bool ready
    {
        // Both formats get the same answer. The fallback test relies on this: the bridge still
        // says yes to rewarded ads there, so a "not ready" can only come from the missing
        // provider.
        set
        {
            bridge.answers["HasReward"] = value;
            bridge.answers["HasInterstitial"] = value;
        }
    }

    /// <summary>
    /// Counts views through what is left of the quest: one counted view leaves 9 available, which
    /// gives 1.
    /// </summary>
    int questSteps => 10 - TimedRewardTracker.getRewardSnapshot(TimedRewardId.QdWatchAds, false).availableCount;

    /// <summary>SDK calls separated by ';': "reward", "close", "fail", "wait 1.5" (seconds of the clock).</summary>
    void sdk(string steps)
    {
        // Calls go straight to the listener the SDK would call, so a script can play an order such
        // as a close before its reward. An unknown word throws, so a mistyped script fails its
        // test.
        var rewarded = adapter.GetBexonSDKRewardedVideoListener()!;
        foreach (var step in steps.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            switch (step.Split(' ')[0])
            {
                case "reward": rewarded.onReward("unit", new CallbackInfo()); break;
                case "close": rewarded.onRewardedVideoAdPlayClosed("unit", new CallbackInfo()); break;
                case "fail": rewarded.onRewardedVideoAdPlayFail("unit", "3", "no fill"); break;
                // The invariant culture keeps "1.5" one and a half on a machine that writes
                // decimals with a comma.
                case "wait": host.advance(double.Parse(step.Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture)); break;
                default: throw new ArgumentException(step);
            }
        }
    }

    /// <summary>
    /// A reward counts before the close or inside the grace window after it: 2.5 s is still inside,
    /// 4 s is too late. A play failure settles the ad at once, so the reward and close that follow
    /// it change nothing.
    /// </summary>
    public static TheoryData<string, string> rewardedEndings => new()
    {
        { "reward; close", "paid" },
        { "close; wait 1; reward", "paid" },
        { "close; wait 2.5; reward", "paid" },
        { "close", "failed" },
        { "close; wait 4; reward", "failed" },
        { "fail", "failed" },
        { "fail; reward; close", "failed" },
    };

    [Theory]
    [MemberData(nameof(rewardedEndings))]
    public void aRewardedAdPaysOnceWhenItsRewardCameAndGivesSoundAndTheGameBackHoweverItEnds(string ending, string expected)
    {
        ready = true;
        var results = new List<string>();

        Assert.True(AdHelper.showRewardedVideoValidated("test", () => results.Add("paid"), () => results.Add("failed")));

        Assert.Contains("ShowReward " + SdkTexts.adPlacement, bridge.calls);
        // No listener call has been played yet, so the mute and the pause come from the show
        // request itself.
        Assert.Equal(0f, AudioListener.volume);
        Assert.Equal(IngamePausingSource.Ad, tracker.pausingSource);
        sdk(ending);
        // One second past the window, so that a close without a reward has had time to turn into a
        // failure.
        host.advance(AdManager.rewardGraceSeconds + 1);

        // Comparing the whole list catches a second callback as well as a wrong one.
        Assert.Equal([expected], results);
        Assert.Equal(["Show Rewarded", "Hide Rewarded"], heard);
        Assert.Equal(1f, AudioListener.volume);
        Assert.Equal(IngamePausingSource.None, tracker.pausingSource);
        Assert.Equal(expected == "paid" ? 1 : 0, questSteps);
        Assert.DoesNotContain(host.log.all, e => e.level >= LogLevel.Error);
    }

    [Fact]
    public void theResultComesAFrameAfterTheRewardAndTheSoundBeforeTheGraceWindowEnds()
    {
        ready = true;
        var results = new List<bool>();
        AdManager.showRewardedVideo(results.Add);

        sdk("close");
        // The listener call only notes the close; nothing is answered inside it, and the frames
        // stepped below do the rest.
        Assert.Empty(results);
        host.step(2);
        // the player hears the game again at once; the reward may still come
        Assert.Equal(1f, AudioListener.volume);
        Assert.Empty(results);
        // The reward arrives one second into the window and ends it early: two frames later the
        // result is there, without waiting for the rest of the window.
        sdk("wait 1; reward");
        host.step(2);
        Assert.Equal([true], results);
    }

    [Fact]
    public void aNewAdInTheGraceWindowOfTheLastIsNotAnsweredForIt()
    {
        ready = true;
        var first = new List<bool>();
        var second = new List<bool>();
        AdManager.showRewardedVideo(first.Add);
        sdk("close; wait 1");
        // The first ad is closed but still waiting for its reward when the second is asked for, so
        // two callbacks are open at once.
        AdManager.showRewardedVideo(second.Add);
        // Four seconds after the first close its window has run out. Only the first callback may
        // get the false; the second ad is still showing.
        sdk("wait 3");
        Assert.Equal([false], first);
        Assert.Empty(second);

        sdk("reward; close; wait 1");
        Assert.Equal([true], second);
    }

    /// <summary>
    /// The expected text is the joined list of results, so a callback called twice would read
    /// "True,True" and fail.
    /// </summary>
    public static TheoryData<AdCallbackKind, string> hookedKinds => new()
    {
        { AdCallbackKind.Rewarded, "True" },
        { AdCallbackKind.ShowFailed, "False" },
    };

    [Theory]
    [MemberData(nameof(hookedKinds))]
    public void aTestHookFeedsItsKindStraightToTheManagerWithoutAnyNetwork(AdCallbackKind kind, string result)
    {
        // With nothing ready on the bridge, the true returned below shows that a hook skips the
        // readiness check.
        ready = false;
        var results = new List<bool>();

        Assert.True(AdManager.showRewardedVideo(results.Add, new AdTestHook(kind)));
        host.advance(AdManager.rewardGraceSeconds + 1);

        Assert.Equal(result, string.Join(",", results));
        Assert.DoesNotContain(bridge.calls, c => c.StartsWith("ShowReward"));
    }

    [Fact]
    public void aFailedLoadFallsBackToTheNextNetworkDigitWhichHereHasNoProvider()
    {
        ready = true;
        // The constructor's manager was started with other priorities. It is destroyed, and a
        // frame passes, before the instance is asked for again.
        AdManager.instance.sceneObject.destroy();
        host.step();
        // The rewarded digits are used from the right: 35 starts with network 5 and goes on to 3
        // after a failed load. Interstitials stay on 5.
        AdManager.instance.initWithPriorities(5, 35);
        Assert.True(AdManager.isRewardedAdReady());

        adapter.GetBexonSDKRewardedVideoListener()!.onRewardedVideoAdLoadFailed("unit", 3, "no fill");
        host.step(2);

        // network 3 has no provider: no rewarded ads, while the shared provider still serves interstitials
        Assert.False(AdManager.isRewardedAdReady());
        Assert.True(AdManager.isInterstitialAdReady());
    }

    [Fact]
    public void noAdReadyShowsTheToastAndNeitherPaysNorFails()
    {
        ready = false;
        var results = new List<string>();

        Assert.False(AdHelper.showRewardedVideoValidated("test", () => results.Add("paid"), () => results.Add("failed")));
        Assert.False(AdManager.showRewardedVideo(_ => results.Add("called")));
        // Five seconds outlast the grace window, so a callback that came late would be in the list
        // by now.
        host.advance(5);

        Assert.Empty(results);
        Assert.Empty(heard);
        Assert.Equal(0, questSteps);
        Assert.True(host.log.contains(AdHelper.adNotReadyMessage));
        Assert.DoesNotContain(bridge.calls, c => c.StartsWith("ShowReward"));
    }

    /// <summary>
    /// The middle row fixes the order of the checks: an ad-free player with 2 tickets keeps both.
    /// Without ad-free, 3 tickets become 2 and the toast tells of it.
    /// </summary>
    public static TheoryData<bool, int, string, int> paidWithoutAnAd => new()
    {
        // ad-free, tickets held, toast, tickets left
        { true, 0, "", 0 },
        { true, 2, "", 2 },
        { false, 3, AdHelper.ticketUsedMessage, 2 },
    };

    [Theory]
    [MemberData(nameof(paidWithoutAnAd))]
    public void theAdFreeStateIsCheckedBeforeATicketIsSpentAndNeitherShowsAnAd(bool adFree, int tickets, string toast, int ticketsLeft)
    {
        // An ad could be shown here, so its absence below is the choice of the helper and not a
        // lack of ads.
        ready = true;
        if (adFree) PurchaseState.setPurchasedAdFree();
        FreeAdTicketResource.update(tickets, true, false);
        var paid = 0;

        Assert.True(AdHelper.showRewardedVideoValidated("test", () => paid++, null));

        Assert.Equal(1, paid);
        Assert.Equal(ticketsLeft, FreeAdTicketResource.value);
        // The quest counts the reward even though no ad was watched.
        Assert.Equal(1, questSteps);
        Assert.Empty(heard);
        Assert.DoesNotContain(bridge.calls, c => c.StartsWith("ShowReward"));
        if (toast.Length > 0) Assert.True(host.log.contains(toast));
        else Assert.False(host.log.contains("toast"));
    }

    [Fact]
    public void failedLoadsAreTriedAgainWaitingLongerEachTimeUntilOneLoads()
    {
        var listener = adapter.GetBexonSDKRewardedVideoListener()!;
        var interstitial = adapter.GetBexonSDKInterstitialAdListener()!;
        AdManager.loadInterstitialAd();
        Assert.True(AdManager.instance.isInterstitialLoading);

        listener.onRewardedVideoAdLoadFailed("unit", 3, "no fill");
        interstitial.onInterstitialAdLoadFailed("unit", 3, "no fill");
        host.step(2);
        // the failed load is over: the interstitial may be asked for again
        Assert.False(AdManager.instance.isInterstitialLoading);
        Assert.True(host.log.contains("the rewarded ad did not load (no fill); trying again in 2 s"));
        Assert.True(host.log.contains("the interstitial did not load (no fill); trying again in 2 s"));
        // Cleared so that the HasReward found below belongs to the retry and not to an earlier
        // question.
        bridge.calls.Clear();

        // Half a second past the 2 s wait. The rewarded retry shows as a new readiness question,
        // the interstitial one as its loading flag being set again.
        host.advance(2.5);
        Assert.Contains(bridge.calls, c => c.StartsWith("HasReward"));
        Assert.True(AdManager.instance.isInterstitialLoading);

        // The second failure in a row doubles the wait from 2 s to 4 s.
        listener.onRewardedVideoAdLoadFailed("unit", 3, "no fill");
        host.step(2);
        Assert.True(host.log.contains("the rewarded ad did not load (no fill); trying again in 4 s"));

        // a load that succeeds starts the waits from the beginning again
        listener.onRewardedVideoAdLoaded("unit", new CallbackInfo());
        interstitial.onInterstitialAdLoaded("unit", new CallbackInfo());
        Assert.False(AdManager.instance.isInterstitialLoading);
        // The first round already logged "trying again in 2 s", so the old lines must go before
        // the same text can prove the reset.
        host.log.clear();
        host.advance(5);
        listener.onRewardedVideoAdLoadFailed("unit", 3, "no fill");
        host.step(2);
        Assert.True(host.log.contains("trying again in 2 s"));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 2)]
    public void anInterstitialEndsOnceWhetherItClosedOrFailedAndSoundComesBack(bool fails, int frames)
    {
        ready = true;
        var finished = 0;

        AdHelper.showInterstitialAdValidated(() => finished++);
        Assert.Equal(0f, AudioListener.volume);
        var listener = adapter.GetBexonSDKInterstitialAdListener()!;
        // Both endings go through the same finish: one callback, one hide event, sound and pause
        // given back.
        if (fails) listener.onInterstitialAdPlayFail("unit", 3, "no fill");
        else listener.onInterstitialAdClose("unit", new CallbackInfo());
        host.step(frames);
        host.advance(1);

        Assert.Equal(1, finished);
        Assert.Equal(["Show Interstitial", "Hide Interstitial"], heard);
        Assert.Equal(1f, AudioListener.volume);
        Assert.Equal(IngamePausingSource.None, tracker.pausingSource);
    }

    /// <summary>
    /// An ad-free player goes on without a load being asked for. Otherwise the missing ad is
    /// requested for a later time, and the caller still does not wait for it.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void anInterstitialThatCannotShowFinishesAtOnce(bool adFree, bool loadAsked)
    {
        ready = false;
        if (adFree) PurchaseState.setPurchasedAdFree();
        var finished = 0;

        AdHelper.showInterstitialAdValidated(() => finished++);

        Assert.Equal(1, finished);
        Assert.Empty(heard);
        Assert.Equal(loadAsked, AdManager.instance.isInterstitialLoading);
    }

    [Fact]
    public void theTrackerLetsGoOfItsSourceWhenTheGameComesBackFromTheBackground()
    {
        tracker.setPausingSource(IngamePausingSource.Ad, 0);
        // Ten seconds alone do not release the source, so its release below comes from the return
        // to the foreground.
        host.advance(10);
        Assert.Equal(IngamePausingSource.Ad, tracker.pausingSource);

        host.pause(true);
        host.step();
        host.pause(false);
        host.step(2);

        Assert.Equal(IngamePausingSource.None, tracker.pausingSource);
    }
}
