/*
 * Shows the ticket balance, three daily tasks and the diamond packs, and pays out what is claimed
 * or bought. Opening redraws the rows from the reward tracker, the online clock and the pack list.
 * A claim button works out afresh whether its task is ready and passes the answer to claim(),
 * which counts the task's row on before adding tickets. Buying a pack takes the diamonds first and
 * leaves the tasks alone.
 */
using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Shop;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// Where free-ad tickets are earned: three daily tasks (three rewarded advertisements watched: 2 tickets; 30 minutes
/// online today: 2; the buy-gems task: 3), each claimed once a day from its row, and three packs bought with
/// diamonds. A claim is checked again when tapped, so a stale or doubled tap claims nothing more. The rows are
/// redrawn each time it opens.
/// </summary>
public class PopupFreeAdTicket : Popup
{
    public const int adTaskReward = 2;
    public const int onlineTaskReward = 2;
    public const int buyGemTaskReward = 3;
    /// <summary>
    /// In seconds, compared directly with the day's online time; the row shows it as 1800 / 60 = 30
    /// minutes.
    /// </summary>
    public const int onlineTaskSeconds = 1800;
    /// <summary>
    /// Feeds the progress text alone; whether the task is ready depends on the tracker's count.
    /// </summary>
    public const int adTaskWatches = 3;

    public Text? textAmount;
    public Text? textRewardAmountAd;
    public Text? textRewardAmount30Mins;
    public Text? textRewardAmountBuyGem;
    public ILvFreeAdTicket? itemAd;
    public ILvFreeAdTicket? item30Mins;
    public ILvFreeAdTicket? itemBuyGem;
    public List<ILvFreeAdTicket> listItemPack = new();

    public override void Open()
    {
        base.Open();
        refreshView();
    }

    public void refreshView()
    {
        refreshTicketAmount();
        var packs = FreeAdTicketResource.listPack;
        // Stops at the shorter of the two lists, so spare rows or spare packs are left as they
        // are.
        for (var i = 0; i < listItemPack.Count && i < packs.Count; i++)
        {
            var row = listItemPack[i];
            if (row == null) continue;
            if (row.textAmount != null) row.textAmount.text = NumberFormat.shortenAmount1K(packs[i].amount, "");
            row.textCondition.alive()?.sceneObject.setActive(false);
            if (row.textPrice != null) row.textPrice.text = NumberFormat.shortenAmount10K(packs[i].price, "");
        }
        setText(textRewardAmountAd, GameText.format(TextKeys.resourceAmountFormat, adTaskReward));
        setText(textRewardAmount30Mins, GameText.format(TextKeys.resourceAmountFormat, onlineTaskReward));
        setText(textRewardAmountBuyGem, GameText.format(TextKeys.resourceAmountFormat, buyGemTaskReward));

        var ad = count(TimedRewardId.FreeAdTicketWatchAd);
        // The tracker's count runs down while the text counts up: 4 shows 0 watched, 3 shows 1, 2
        // shows 2 and 1 shows 3. Max keeps a count of 0, after the claim, at 3 too.
        showTask(itemAd, GameText.format(TextKeys.freeAdTicketTaskAdFormat, adTaskWatches + 1 - Math.Max(ad, 1)), isAdTaskReady());
        var online = DateHelper.getNowOnlineTimeInDay();
        // Whole minutes, capped at the goal: 754 s shows 12, and 1800 s or more shows 30.
        showTask(item30Mins, GameText.format(TextKeys.freeAdTicketTask30MinsFormat, online < onlineTaskSeconds ? online / 60 : onlineTaskSeconds / 60), isOnlineTaskReady());
        var gem = count(TimedRewardId.FreeAdTicketBuyGem);
        // The same countdown with a single step: a count of 2 shows 0, and 1 or 0 shows 1.
        showTask(itemBuyGem, GameText.format(TextKeys.freeAdTicketTaskBuyGemFormat, 2 - Math.Max(gem, 1)), isBuyGemTaskReady());
    }

    static int count(TimedRewardId row) => TimedRewardTracker.getRewardSnapshot(row, false).availableCount;

    /// <summary>
    /// Exactly 1 means the steps are done and the claim is left; above 1 steps are missing, and at
    /// 0 there is nothing to claim.
    /// </summary>
    public static bool isAdTaskReady() => count(TimedRewardId.FreeAdTicketWatchAd) == 1;

    /// <summary>
    /// Online time stays past the goal for the rest of the day, so the tracker's count is what ends
    /// the claim.
    /// </summary>
    public static bool isOnlineTaskReady() =>
        DateHelper.getNowOnlineTimeInDay() >= onlineTaskSeconds && count(TimedRewardId.FreeAdTicket30Mins) > 0;

    public static bool isBuyGemTaskReady() => count(TimedRewardId.FreeAdTicketBuyGem) == 1;

    static void showTask(ILvFreeAdTicket? row, string condition, bool ready)
    {
        if (row == null) return;
        setText(row.textCondition, condition);
        if (row.button != null) row.button.interactable = ready;
    }

    static void setText(Text? text, string value)
    {
        if (text != null) text.text = value;
    }

    void refreshTicketAmount() => setText(textAmount, NumberFormat.shortenAmount1K(FreeAdTicketResource.value, ""));

    public void onClickButtonClaimAd() => claim(isAdTaskReady(), TimedRewardId.FreeAdTicketWatchAd, itemAd, adTaskReward);

    public void onClickButtonClaim30Mins() => claim(isOnlineTaskReady(), TimedRewardId.FreeAdTicket30Mins, item30Mins, onlineTaskReward);

    public void onClickButtonClaimBuyGem() => claim(isBuyGemTaskReady(), TimedRewardId.FreeAdTicketBuyGem, itemBuyGem, buyGemTaskReward);

    void claim(bool ready, TimedRewardId row, ILvFreeAdTicket? item, int tickets)
    {
        if (!ready)
        {
            if (item?.button != null) item.button.interactable = false;
            return;
        }
        // Counted before the tickets are added, so a second tap finds the task no longer ready.
        TimedRewardTracker.countToNextReward(row, 1);
        if (item?.button != null) item.button.interactable = false;
        FreeAdTicketResource.update(tickets, true, true);
        CanvasGlobal.showPopupClaimReward(ClaimRewardType.FreeAdTicket, tickets);
        refreshTicketAmount();
        // Sent last, when count and balance have both changed, so listeners that check again see
        // the state after the claim.
        CheckNotificationEvent.trigger();
    }

    public void onClickButtonBuyWithDiamond(int index)
    {
        var packs = FreeAdTicketResource.listPack;
        if (index < 0 || index >= packs.Count)
        {
            Log.error($"free-ad ticket pack {index} does not exist; nothing is bought", path);
            return;
        }
        var pack = packs[index];
        // Payment comes first: if the diamonds can't be taken, no tickets are added and no popup
        // is shown.
        if (!DiamondResource.tryToConsume(pack.price)) return;
        FreeAdTicketResource.update(pack.amount, true, true);
        CanvasGlobal.showPopupClaimReward(ClaimRewardType.FreeAdTicket, pack.amount);
        refreshTicketAmount();
    }
}
