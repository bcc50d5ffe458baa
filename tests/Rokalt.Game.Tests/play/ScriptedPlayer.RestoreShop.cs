namespace Rokalt.Game.Tests.Play;

public sealed partial class ScriptedPlayer
{
    /// <summary>The share of its looks at the board, on its own turn to roll, in which it taps the coin counter to buy coins.</summary>
    public double coinPurchaseShare;

    /// <summary>At most this many rerolls a shop visit; the market's answer buys in the shop as in the market.</summary>
    public int rerollsPerVisit = 2;

    PopupShopIngame? rerollVisit;
    int rerollsThisVisit;

    /// <summary>
    /// The restore's potion is taken with the roll button's Get face; the prison leaves by itself; in its own shop it
    /// takes its free rerolls, then now and then a paid one with coins to spare; on the coin purchase it buys
    /// when it has the diamonds, else it says not now.
    /// </summary>
    bool answerRestoreShop()
    {
        if (shown<PopupGetIngameCoin>() is { isAnimating: false } coins) return answerCoinPurchase(coins);
        if (ButtonRollDice.instance is { state: RollDiceButtonState.Get } roll && PopupLocal.boundExit is PopupRestore { isExited: false })
            return press(roll, "restore: get");
        if (answerShopReroll()) return true;
        if (coinPurchaseShare > 0 && ButtonRollDice.instance is { state: RollDiceButtonState.Roll, isRollable: true }
            && UiIngameCoin.instance is { } counter && choices.value() < coinPurchaseShare)
            return press(counter, "coins: open");
        return false;
    }

    bool answerCoinPurchase(PopupGetIngameCoin popup)
    {
        if (popup.buttonWatch is { interactable: true } buy && DiamondResource.value >= PopupGetIngameCoin.diamondPrice)
            return pay(RewardType.Diamond, PopupGetIngameCoin.diamondPrice) && press(buy, "coins: buy");
        return press(popup.sceneObject.find("ButtonClose")?.getComponent<Button>(), "coins: not now");
    }

    bool answerShopReroll()
    {
        if (wantsToLeave) return false;
        var shop = SceneObject.findObjectsOfType<PopupShopIngame>()
            .FirstOrDefault(p => p.isOpenForTrade && p.sceneObject.activeInHierarchy && !p.isAnimating && p.player is { isMain: true });
        if (shop == null) return false;
        if (!ReferenceEquals(rerollVisit, shop)) (rerollVisit, rerollsThisVisit) = (shop, 0);
        if (rerollsThisVisit >= rerollsPerVisit) return false;
        // a free reroll costs nothing, so it is always taken; a paid one now and then, with coins to spare
        var button = shop.freeRerollLeft > 0 ? shop.buttonRerollFree
            : shop.player!.currencyCoinInt >= 2 * shop.rerollPrice && choices.value() < 0.3 ? shop.buttonReroll : null;
        if (button is not { interactable: true }) return false;
        rerollsThisVisit++;
        return press(button, shop.freeRerollLeft > 0 ? "shop: free reroll" : "shop: reroll");
    }
}
