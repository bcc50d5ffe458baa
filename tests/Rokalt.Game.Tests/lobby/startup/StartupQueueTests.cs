/*
 * Checks what opens by itself in the lobby, and separately which ids the popup entrance button
 * accepts. lobbyAtLaunch sets up a numbered launch with a queue, the start-up component and the
 * rating component, whose screens are replaced by probe popups. The tests then advance the host's
 * time, list what is visible with open(), and end a popup with close(), which also gives the queue
 * time to move on. Timings are checked from both sides of a delay, so a change to a delay will
 * break them.
 */
using Rokalt.Game.Tests.Ui;

namespace Rokalt.Game.Tests.Lobby.Startup;

/// <summary>
/// The lobby's start-up popups on its popup queue: which launch queues what, one after another, each waiting for
/// the one before it to close; and the rating request's gate across completed runs and days.
/// </summary>
public sealed class StartupQueueTests : PopupTest
{
    /// <summary>
    /// The host's own clock seen as the hand-set type, so that setting now moves the date the game
    /// reads.
    /// </summary>
    ManualLocalClock clock => (ManualLocalClock)host.runtime.localClock;

    /// <summary>
    /// Null until lobbyAtLaunch runs, which replaces it at each call.
    /// </summary>
    PopupQueueMeta queue = null!;

    /// <summary>The lobby's start-up objects at the given launch, their popups the probe popups.</summary>
    (StartupPopupQueuingMeta startup, MetaAppRating rating) lobbyAtLaunch(int launch)
    {
        // Stores one launch fewer, because GameSettings.init counts the present start: for launch
        // 2 it stores 1.
        Prefs.setInt(GameSettings.sessionCountKey, launch - 1);
        GameSettings.init();
        RatingHelper.init();
        queue = make<PopupQueueMeta>("Queue");
        var startup = make<StartupPopupQueuingMeta>("Startup", s =>
        {
            s.showDailyReward = () => CanvasGlobal.showPopup<ProbePopup>();
            s.showDailyDeal = () => CanvasGlobal.showPopup<OtherProbePopup>();
        });
        var rating = make<MetaAppRating>("Rating", r => r.showRating = () => CanvasGlobal.showPopup<ProbePopup>(plainId));
        return (startup, rating);
    }

    /// <summary>
    /// A popup that is closing is left out even while still visible. The probe's object name is
    /// what tells the popups apart, and OtherProbePopup is found by the same search.
    /// </summary>
    static List<string> open() => CanvasGlobal.instance!.sceneObject.getComponentsInChildren<ProbePopup>()
        .Where(p => p.sceneObject.activeInHierarchy && !p.isClosing).Select(p => p.sceneObject.name).ToList();

    /// <summary>
    /// Throws unless exactly one open popup has the name. The half second afterwards covers the
    /// closing and the opening of the next one in the queue.
    /// </summary>
    void close(string name)
    {
        CanvasGlobal.instance!.sceneObject.getComponentsInChildren<ProbePopup>().Single(p => p.sceneObject.name == name && !p.isClosing).Close();
        host.advance(0.5);
    }

    [Fact]
    public void theFirstLaunchQueuesNoStartUpPopupAndTheComponentStays()
    {
        var (startup, _) = lobbyAtLaunch(1);
        host.advance(2);

        Assert.Empty(open());
        Assert.True(startup.isAlive());
        Assert.Equal(0, queue.popupQueue.count);
    }

    [Fact]
    public void aSecondLaunchOpensTheDailyRewardThenTheDailyDealAfterItClosesThenTheComponentGoes()
    {
        var (startup, _) = lobbyAtLaunch(2);
        // Nothing at 0.45 seconds and the reward at 0.55: the start-up delay ends between the two.
        host.advance(0.45);
        Assert.Empty(open());
        host.advance(0.1);
        Assert.Equal([nameof(ProbePopup)], open());

        host.advance(3);
        Assert.Equal([nameof(ProbePopup)], open()); // the deal waits for the reward to close
        close(nameof(ProbePopup));
        Assert.Equal([nameof(OtherProbePopup)], open());
        Assert.True(startup.isAlive());

        close(nameof(OtherProbePopup));
        Assert.Empty(open());
        // The component removes itself once its last popup has closed, not when it has queued
        // them.
        Assert.False(startup.isAlive());
    }

    [Fact]
    public void theLobbyARunReturnsToInTheSameLaunchQueuesNothingAgain()
    {
        lobbyAtLaunch(2);
        host.advance(1);
        close(nameof(ProbePopup));
        close(nameof(OtherProbePopup));

        // back from a run: a new lobby of the same launch
        var again = make<StartupPopupQueuingMeta>("StartupAgain", s =>
        {
            s.showDailyReward = () => CanvasGlobal.showPopup<ProbePopup>();
            s.showDailyDeal = () => CanvasGlobal.showPopup<OtherProbePopup>();
        });
        // The session count was not touched since the first lobby, so this component meets the
        // same launch and must stay quiet.
        host.advance(2);

        Assert.Empty(open());
        Assert.Equal(0, queue.popupQueue.count);
        GC.KeepAlive(again);
    }

    [Fact]
    public void onlyWhatHasAStepAvailableIsQueuedAndWithNothingTheComponentWaitsForAnotherStepToEmptyTheQueue()
    {
        // Uses up the daily login's available step beforehand, leaving the deal as the one popup
        // to queue.
        TimedRewardTracker.countToNextReward(TimedRewardId.DailyLogin, 1);
        var (startup, _) = lobbyAtLaunch(3);
        host.advance(1);
        Assert.Equal([nameof(OtherProbePopup)], open());
        close(nameof(OtherProbePopup));
        Assert.False(startup.isAlive());

        TimedRewardTracker.countToNextReward(TimedRewardId.DailyDeal, 1);
        (startup, _) = lobbyAtLaunch(4);
        host.advance(1);
        Assert.Empty(open());
        // With neither popup available the component queued nothing, yet it stays until the queue
        // runs empty; the unrelated popup added next provides that moment.
        Assert.True(startup.isAlive());
        queue.addPopupToQueue(() => CanvasGlobal.showPopup<ProbePopup>(keptId));
        close(keptId);
        Assert.False(startup.isAlive());
    }

    [Fact]
    public void aDirectOpenerSettingTheQueuedPopupsListenerKeepsItsOwnAndTheQueueStillGoesOn()
    {
        lobbyAtLaunch(2);
        host.advance(1);
        var reward = CanvasGlobal.instance!.sceneObject.getComponentsInChildren<ProbePopup>().Single(p => p.sceneObject.activeInHierarchy);
        var heard = 0;
        // If the queue relied on this same listener to learn of the closing, setting it here would
        // cut the queue off and the deal would never open.
        reward.setOnClosedListener(() => heard++);

        close(nameof(ProbePopup));

        Assert.Equal(1, heard);
        Assert.Equal([nameof(OtherProbePopup)], open());
    }

    [Fact]
    public void stepsWhoseScreensOpenNothingEndAtOnceSoTheQueueGoesOnPastThem()
    {
        var (startup, _) = lobbyAtLaunch(2);
        // a screen that cannot open (its show operation answers none) must not hold the queue
        startup.showDailyReward = () => null;
        startup.showDailyDeal = () => null;
        var after = false;
        host.advance(0.3);
        // A further step behind the start-up ones; its flag shows that the queue got past the
        // screens that answered null.
        queue.addPopupToQueue(() => { after = true; return null; });
        host.advance(1);

        Assert.True(after);
        Assert.Equal(0, queue.popupQueue.count);
        Assert.False(startup.isAlive());
    }

    // (completed runs, already rated, days since the last request or null for none, asked)
    public static readonly TheoryData<int, bool, int?, bool> ratingGate = new()
    {
        { 1, false, null, false },
        { 2, false, null, true },
        { 3, false, null, false },
        { 2, true, null, false },
        { 2, false, 0, false },
        { 2, false, 1, true },
        { 2, false, 31, true },
    };

    [Theory]
    [MemberData(nameof(ratingGate))]
    public void theRatingRequestIsQueuedOnlyAfterTheSecondCompletedRunOncePerDayUntilTheUserHasRated(int runs, bool rated, int? daysSinceAsked, bool asked)
    {
        clock.now = new DateTime(2026, 3, 10, 12, 0, 0);
        // Lost runs count as completed ones too.
        for (var i = 0; i < runs; i++) StageProgress.increaseCompleteGameCount(GameResult.Lose);
        // lobbyAtLaunch calls this init again later, so the rated flag and the request day set
        // below must survive a second init.
        RatingHelper.init();
        if (rated) RatingHelper.setRated();
        if (daysSinceAsked is { } days)
        {
            // Steps the clock back so the request is stamped with an earlier day, then returns it.
            // With 31 days the stamp falls in February while the check happens in March.
            clock.now = clock.now.AddDays(-days);
            RatingHelper.setDayRequestRating();
            clock.now = clock.now.AddDays(days);
        }
        // a first launch, so only the rating request can open
        lobbyAtLaunch(1);
        // The request appears between 0.65 and 0.75 seconds, later than the start-up popups.
        host.advance(0.65);
        Assert.Empty(open());
        host.advance(0.1);

        Assert.Equal(asked ? [plainId] : [], open());
    }
}

/// <summary>The id button opens the popups of its fixed table; an id from anywhere else opens nothing and says so.</summary>
public sealed class PopupEntranceWithIdTests : PopupTest
{
    /// <summary>
    /// The two ids containing ProbePopup name a popup that exists in these tests, so they would
    /// open something if ids were resolved by name and not through the table.
    /// </summary>
    [Theory]
    [InlineData(MetaPopupEntranceWithId.ratingId, true)]
    [InlineData(MetaPopupEntranceWithId.dailyDealId, true)]
    [InlineData(MetaPopupEntranceWithId.removeAdPackId, true)]
    [InlineData(MetaPopupEntranceWithId.starterPackId, true)]
    [InlineData("../popups/ProbePopup", false)]
    [InlineData("ProbePopup", false)]
    [InlineData("", false)]
    public void anIdOutsideTheTableOpensNothing(string id, bool known)
    {
        var button = make<MetaPopupEntranceWithId>("Entrance", b => b.popupId = id);
        // Remembers the log's length, so the warning check looks at entries written after this
        // point.
        var before = host.log.all.Count;

        button.onClick();
        host.step(2);

        // a table id opens its popup; any other opens nothing
        Assert.Equal(known, CanvasGlobal.instance!.sceneObject.getComponentsInChildren<Popup>().Any(p => p.sceneObject.activeInHierarchy));
        Assert.Equal(!known, host.log.all.Skip(before).Any(e => e.level == LogLevel.Warning && e.message.Contains("no popup has the id")));
    }
}
