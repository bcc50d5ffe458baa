/*
 * Walks the daily reward from the lobby scene, once with explicit taps and keys and once with a
 * scripted player. Both tests load the loading scene and wait for it to hand over to the lobby,
 * then compare coins, claim state and the entrance's red dot. The hand-set clock decides which
 * calendar days are open.
 */
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Shop.DailyReward;

/// <summary>The daily reward reached from the lobby and played with the pointer and the back key.</summary>
public sealed class DailyRewardLobbyTests : SceneTest
{
    /// <summary>
    /// Fixed at noon, so the seconds that a test plays through cannot carry it into the next day.
    /// </summary>
    readonly ManualLocalClock clock = new(new DateTime(2026, 6, 10, 12, 0, 0));

    public DailyRewardLobbyTests() => host.runtime.localClock = clock;

    static SceneObject dot => SceneObject.findWithName(LobbyScene.dailyRewardButtonName)!.find("RedDot")!;

    /// <summary>
    /// A popup that is closing counts as gone, even while its object is still active. Two open
    /// popups of the same type make it throw.
    /// </summary>
    static T? shown<T>() where T : Popup =>
        SceneObject.findObjectsOfType<T>().SingleOrDefault(p => p.sceneObject.activeInHierarchy && !p.isClosing);

    [Fact]
    public void theDayIsClaimedFromTheLobbyEntranceAndItsRedDotGoesOut()
    {
        host.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby, 1000));
        host.advance(1);
        Assert.True(dot.activeInHierarchy);

        tap(button<Button>(LobbyScene.dailyRewardButtonName));
        host.advance(1);
        var calendar = shown<PopupDailyReward>();
        Assert.NotNull(calendar);
        var claim = calendar!.listDay[0].sceneObject.find("Free/" + PopupDailyRewardTemplate.claimFreeName)!.getComponent<Button>()!;
        var coins = CoinResource.value;
        tap(claim);
        host.advance(1);

        Assert.Equal(coins + PopupDailyReward.calendar[0].pack1!.amount, CoinResource.value);
        Assert.NotNull(shown<PopupListPackageReward>());
        // The back key closes one popup at a time: the first press takes the reward list and
        // uncovers the calendar with its claim button gone, the second takes the calendar.
        host.pressKey(Key.Escape);
        host.advance(1);
        Assert.Null(shown<PopupListPackageReward>());
        Assert.False(claim.sceneObject.activeSelf);
        host.pressKey(Key.Escape);
        host.advance(1);

        Assert.Null(shown<PopupDailyReward>());
        Assert.False(dot.activeInHierarchy);
        Assert.Equal(0, host.log.count(LogLevel.Error));
    }

    [Fact]
    public void theScriptedPlayerTakesEveryOfferedDayAndLeavesTheCalendar()
    {
        host.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby, 1000));
        // The cycle starts on 10 June and the clock then moves to 12 June, which opens days 1 to 3
        // at once. The pass has to be initialised before the move, since its start date sets how
        // many days are open.
        DayPass.initPass(DayPass.dailyLoginPassKey, PopupDailyReward.calendar.Count);
        clock.now = clock.now.AddDays(2);
        var coins = CoinResource.value;

        CanvasGlobal.showPopupDailyReward();
        var player = new Rokalt.Game.Tests.Play.ScriptedPlayer(host, 3);
        // Requiring some history keeps the wait from ending before the player has acted; after
        // that, both popups must be gone.
        player.playUntil(() => shown<PopupDailyReward>() == null && shown<PopupListPackageReward>() == null && player.history.Count > 0, 60);

        // Only those of the first three days that pay gold add to the coins, so the expected sum
        // filters by reward type.
        Assert.Equal(coins + PopupDailyReward.calendar.Take(3).Where(d => d.pack1!.rewardType == RewardType.Gold).Sum(d => d.pack1!.amount), CoinResource.value);
        Assert.All(Enumerable.Range(1, 3), day => Assert.Equal(RewardClaimStatus.Claimed, DayPass.getRewardStatus(day, DayPass.dailyLoginPassKey, PassTrack.Free)));
        Assert.False(dot.activeInHierarchy);
    }
}
