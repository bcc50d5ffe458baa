namespace Rokalt.Game.Tests.Play;

public sealed partial class ScriptedPlayer
{
    /// <summary>
    /// The reward screens are read and dismissed: the list once its rewards are in (by OK or the back key), the claim
    /// by its button, the chest and the new card by their own flow. The resource shops buy stamina with the diamonds
    /// to spare, else leave by the close button; the other resource popups are read and closed.
    /// </summary>
    bool answerRewards()
    {
        if (shown<PopupListPackageReward>() is { isAnimating: false } list)
        {
            var grid = list.gridLayout?.sceneObject;
            if (grid != null && grid.childCount < list.listReward.Count) return false;
            return choices.value() < 0.5
                ? press(list.sceneObject.find("Button")?.getComponent<Button>(), "rewards: ok")
                : backKey("rewards: back");
        }
        if (shown<PopupClaimReward>() is { isAnimating: false } claim)
            return press(claim.sceneObject.find("Button")?.getComponent<Button>(), "claim: ok");
        if (shown<PopupOpenChest>() != null) return false;
        if (shown<PopupNewCard>() is { isAnimating: false } card)
            return card.isRevealed
                ? press(card.nodeButtonOpen_Ok?.itemNegative?.getComponent<Button>(), "new card: ok")
                : press(card.nodeButtonOpen_Ok?.itemPositive?.getComponent<Button>(), "new card: open");
        if (shown<PopupBuyStamina>() is { isAnimating: false } stamina)
            return DiamondResource.value >= 4 * PopupBuyStamina.diamondPrice
                && stamina.sceneObject.getComponentsInChildren<Button>().FirstOrDefault(b => b.sceneObject.name == ResourcePopupTemplates.diamondButtonName) is { } buy
                ? pay(RewardType.Diamond, PopupBuyStamina.diamondPrice) && press(buy, "stamina: buy")
                : closeResourcePopup(stamina, "stamina: close");
        if (shown<PopupBuyEnergy>() is { isAnimating: false } energy) return closeResourcePopup(energy, "energy: close");
        if (shown<PopupRaidTicket>() is { isAnimating: false } raid) return closeResourcePopup(raid, "raid tickets: close");
        if (shown<PopupFreeAdTicket>() is { isAnimating: false } tickets) return closeResourcePopup(tickets, "free-ad tickets: close");
        if (shown<PopupGetDiamond>() is { isAnimating: false } diamonds) return closeResourcePopup(diamonds, "get diamonds: close");
        if (shown<PopupConfirmSellSpell>() is { isAnimating: false } sell) return closeResourcePopup(sell, "sell: not now");
        return false;
    }

    /// <summary>Tells <see cref="paid"/> of a price about to be paid; true, so it reads in a chain of presses.</summary>
    bool pay(RewardType currency, int amount)
    {
        paid?.Invoke(currency, amount);
        return true;
    }

    bool closeResourcePopup(Popup popup, string what) =>
        press(popup.sceneObject.find(ResourcePopupTemplates.closeButtonName)?.getComponent<Button>(), what);
}
