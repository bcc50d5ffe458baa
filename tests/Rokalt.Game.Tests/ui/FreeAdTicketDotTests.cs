using Rokalt.Game.Tests.Data;

namespace Rokalt.Game.Tests.Ui;

/// <summary>The free-ad ticket counter's red dot: ready when exactly one watch-ad or gem ticket is left, or after 30 minutes online today.</summary>
public sealed class FreeAdTicketDotTests : DataTest
{
    [Theory]
    [InlineData(1799, 0, 0, false)]
    [InlineData(1800, 0, 0, true)]
    [InlineData(0, 3, 0, true)] // one watch-ad ticket left
    [InlineData(0, 2, 0, false)] // two left do not count
    [InlineData(0, 0, 1, true)]
    public void theDotShowsWhenAWayToEarnATicketIsReady(int onlineSeconds, int watchAdsUsed, int gemsUsed, bool dot)
    {
        DateHelper.setLastOnlineDate(DateHelper.getNowDateInt());
        DateHelper.setOnlineTimeInDay(onlineSeconds);
        TimedRewardTracker.countToNextReward(TimedRewardId.FreeAdTicketWatchAd, watchAdsUsed);
        TimedRewardTracker.countToNextReward(TimedRewardId.FreeAdTicketBuyGem, gemsUsed);
        var counter = host.runtime.build(() => new SceneObject("Counter").addComponent<UiResourceFreeAdTicket>());
        var node = host.runtime.build(() => counter.sceneObject.addComponent<NotificationNode>());
        node.iconAlarm = new SceneObject("Dot");

        node.refreshNotification();

        Assert.Equal(dot, counter.hasNotification());
        Assert.Equal(dot, node.iconAlarm.activeSelf);
    }
}
