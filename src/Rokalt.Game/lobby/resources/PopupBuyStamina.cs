using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Shop;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The stamina shop: 15 stamina for 30 diamonds or 5 for a rewarded advertisement, both granted through the reward
/// list, which closes this shop; purchases are not capped at the refill limit.
/// </summary>
public class PopupBuyStamina : StaminaOfferPopup
{
    public const int diamondPrice = 30;
    public const int diamondGain = 15;
    public const int adGain = 5;
    public const string adPlacement = "stamina_shop";

    public Text? textAmountDiamond;
    public Text? textAmountFree;

    protected override int priceInDiamonds => diamondPrice;
    protected override string adPlacementName => adPlacement;

    protected override void fillAmounts()
    {
        if (textAmountDiamond != null) textAmountDiamond.text = GameText.format(TextKeys.resourceAmountFormat, diamondGain);
        if (textAmountFree != null) textAmountFree.text = GameText.format(TextKeys.resourceAmountFormat, adGain);
    }

    protected override void grantForDiamonds() => grantAndClose(diamondGain);

    protected override void grantForAd() => grantAndClose(adGain);

    void grantAndClose(int stamina)
    {
        CanvasGlobal.showPopupListPackageReward(new List<PackageItem> { new(RewardType.Stamina, stamina, 0) },
            GameText.get(TextKeys.staminaShopDescription), true);
        UiResourceStamina.refreshAll();
        Close();
    }
}
