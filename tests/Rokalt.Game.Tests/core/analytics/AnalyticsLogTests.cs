/*
 * Calls the analytics hooks with null, negative and extreme arguments: a hook that throws fails
 * the test, and so does one that leaves an entry in the host's log.
 */
namespace Rokalt.Game.Tests.Core.Analytics;

public class AnalyticsLogTests : GameTest
{
    [Fact]
    public void hooksTakeAnyTextAndReportNothing()
    {
        AnalyticsLog.logEventShowAd(null, "interstitial");
        AnalyticsLog.logEventLoadAdFailed("ads", null, null);
        AnalyticsLog.logEventRequestWatchRewardedAd(null);
        AnalyticsLog.logEventWatchRewardedAdSuccess("");
        AnalyticsLog.logEventBeginCheckout(null);
        AnalyticsLog.logEventResourceFlowTypeSource(null, -5, null, null);
        AnalyticsLog.logEventResourceFlowTypeSink("Gold", int.MaxValue, "", "");
        AnalyticsLog.setUserProperty(null, null);
        Assert.Empty(host.log.all);
    }
}
