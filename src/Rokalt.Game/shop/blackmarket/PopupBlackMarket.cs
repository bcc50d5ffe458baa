using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// The lobby's black market: six hero-card and relic offers for diamonds or gold, each bought once per set, the time
/// the window has left (it closes itself when the time is up), and a refresh for a rewarded ad that draws a new set
/// while refreshes are left. The offers are the store's; a stored set it cannot trust is drawn afresh there.
/// </summary>
public class PopupBlackMarket : Popup
{
    public const string refreshPlacement = "black_market_refresh";

    static readonly RuntimeSlot<PopupBlackMarket> current = new();

    public static PopupBlackMarket? instance => current.value.alive();

    public Text? textTimeLeft;
    public ButtonText? buttonRefresh;
    public Text? textRefreshCount;
    public List<ILvBlackMarket> listItem = new();

    Routine? countdown;
    bool refreshing;

    protected override void onEnable()
    {
        base.onEnable();
        current.value = this;
    }

    /// <summary>Opening stops the popup's routines, so the view and its countdown start after it.</summary>
    public override void Open()
    {
        base.Open();
        if (this.isAlive() && sceneObject.activeInHierarchy) refreshView();
    }

    public void refreshView()
    {
        var offers = BlackMarketStore.getListPackageFromCache();
        for (var i = 0; i < listItem.Count; i++)
        {
            if (i < offers.Count) listItem[i].setData(offers[i], i);
            else listItem[i].sceneObject.setActive(false);
        }
        stopRoutine(countdown);
        countdown = startRoutine(runCountdownTimeleft(BlackMarketWindow.secondsLeft()));
        var left = BlackMarketStore.getRefreshCountLeft();
        if (buttonRefresh.isAlive()) buttonRefresh.interactable = left > 0 && !refreshing;
        if (textRefreshCount.isAlive())
            textRefreshCount.text = GameText.format(TextKeys.blackMarketRefreshFormat, left, BlackMarketStore.refreshCountPerShowUp);
    }

    IEnumerator runCountdownTimeleft(long duration)
    {
        while (duration >= 0)
        {
            if (textTimeLeft.isAlive()) textTimeLeft.text = TextUtils.formatTimerHours(duration, GameText.get(TextKeys.blackMarketClockFormat));
            yield return new SecondsWait(1);
            duration--;
        }
        countdown = null;
        Close();
    }

    public void onClickButtonRefresh()
    {
        if (refreshing || BlackMarketStore.getRefreshCountLeft() <= 0) return;
        refreshing = true;
        if (buttonRefresh.isAlive()) buttonRefresh.interactable = false;
        var started = AdHelper.showRewardedVideoValidated(refreshPlacement, onRefreshAdWatched, onRefreshAdFailed);
        if (!started) onRefreshAdFailed();
    }

    void onRefreshAdFailed()
    {
        refreshing = false;
        if (this.isAlive() && sceneObject.activeInHierarchy) refreshView();
    }

    void onRefreshAdWatched()
    {
        refreshing = false;
        // the count is read again: the ad paid for one refresh, however often the button was pressed
        if (BlackMarketStore.getRefreshCountLeft() <= 0) return;
        BlackMarketStore.refreshListPackage();
        BlackMarketStore.decreaseRefreshCountLeft();
        if (this.isAlive() && sceneObject.activeInHierarchy) refreshView();
    }
}
