namespace Rokalt.Game.Ui;

/// <summary>The counters a granted reward can change, refreshed together by the screens that grant lists of rewards.</summary>
public static class RewardCounters
{
    public static void refreshAll()
    {
        UiResourceDiamond.refreshAll();
        UiResourceCoin.refreshAll();
        UiResourceGoldenKey.refreshAll();
        UiResourceStamina.refreshAll();
        UiResourceUpgradeTicket.refreshAll();
    }
}
