using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// The daily deal: a bundle of diamonds, hearts and free-ad tickets offered once a day, and whether today's is still
/// open. No package sells it yet, so the buy button only says the purchase comes later: it never takes anything,
/// and never spends today's count for nothing.
/// </summary>
public class PanelDailyDeal : Behaviour
{
    public const int diamondAmount = 1800;
    public const int heartAmount = 25;
    public const int freeAdTicketAmount = 5;
    public const int dailyLimit = 1;

    public Text? textDiamondAmount;
    public Text? textHeartAmount;
    public Text? textFreeAdTicketAmount;
    public Text? textPrice;
    public Text? textBuyCount;
    public Button? buttonBuy;

    public static string amountText(int amount) => GameText.format(TextKeys.offerAmountFormat, amount);

    protected override void awake()
    {
        base.awake();
        if (textDiamondAmount.isAlive()) textDiamondAmount.text = amountText(diamondAmount);
        if (textHeartAmount.isAlive()) textHeartAmount.text = amountText(heartAmount);
        if (textFreeAdTicketAmount.isAlive()) textFreeAdTicketAmount.text = amountText(freeAdTicketAmount);
        var available = TimedRewardTracker.getRewardSnapshot(TimedRewardId.DailyDeal).availableCount;
        if (buttonBuy.isAlive()) buttonBuy.interactable = available > 0;
        if (textBuyCount.isAlive()) textBuyCount.text = GameText.format(TextKeys.dailyDealBoughtFormat, Math.Max(0, dailyLimit - available), dailyLimit);
    }

    public void onClickButtonPurchase()
    {
        Log.info("daily deal: no package sells it yet; nothing is bought");
        CanvasGlobal.showToast(GameText.get(TextKeys.dailyDealLater), ILvMythicSale.toastSeconds);
    }
}
