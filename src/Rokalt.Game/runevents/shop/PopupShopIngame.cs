using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The in-run shop a player meets on rounds 4, 7, 10 ...: the black market at base prices, whose special offers can
/// be drawn anew. Free rerolls come first: the visit's own (one with Charisma) before the player's lasting free
/// rerolls; after them a reroll costs 1 + 2 x the rerolls so far in coins, and is offered only while the coins reach
/// it. Every reroll, free or paid, raises the next price. With AutoRechargePotion the visit refills one potion charge.
/// </summary>
public class PopupShopIngame : PopupBlackMarketIngame
{
    public const float shopMultiplier = 1f;

    /// <summary>Positive (the free button) while a free reroll is left, negative (the paid one) after.</summary>
    public ItemNode? nodeRerollFree;

    public ButtonText? buttonRerollFree;
    public ButtonText? buttonReroll;

    /// <summary>Free rerolls left in this visit, the visit's own and the player's lasting ones together.</summary>
    public int freeRerollLeft { get; private set; }

    /// <summary>Of <see cref="freeRerollLeft"/>, those good for this visit only; they are spent first.</summary>
    public int visitFreeRerollLeft { get; private set; }

    /// <summary>Rerolls taken in this visit.</summary>
    public int rerollCount { get; private set; }

    public override float multiplier => shopMultiplier;

    /// <summary>What the next paid reroll costs.</summary>
    public float rerollPrice => player?.inventory.getPriceReroll() ?? 0;

    /// <summary>Equal coins are enough.</summary>
    public bool canAffordReroll => player != null && rerollPrice <= player.currencyCoinInt;

    public override void setData(Player? player, Action? callback)
    {
        freeRerollLeft = 0;
        visitFreeRerollLeft = 0;
        rerollCount = 0;
        base.setData(player, callback);
        if (!player.isAlive() || isExited) return;
        if (player.inventory.hasBooster(BoosterType.Charisma))
        {
            visitFreeRerollLeft++;
            freeRerollLeft++;
        }
        if (player.inventory.hasBooster(BoosterType.AutoRechargePotion)) player.playerStatus?.updatePotionRecharge(1);
        freeRerollLeft += player.freeRerollCount;
        updateRerollButtons();
    }

    public override void purchasedBooster(BoosterType boosterType)
    {
        base.purchasedBooster(boosterType);
        updateRerollButtons();
    }

    public void updateRerollButtons()
    {
        var free = freeRerollLeft > 0;
        nodeRerollFree?.setPositive(free);
        if (buttonReroll.isAlive())
        {
            buttonReroll.setText(NumberFormat.formatNumber(rerollPrice, "", ""));
            buttonReroll.interactable = canAffordReroll;
        }
        if (buttonRerollFree.isAlive())
        {
            buttonRerollFree.setText(GameText.format(TextKeys.shopIngameRerollFreeFormat, freeRerollLeft));
            buttonRerollFree.interactable = free;
        }
    }

    /// <summary>
    /// Both reroll buttons: a free reroll while one is left, else a paid one the coins cover (refused otherwise). The
    /// special offers are drawn anew (the common ones stay, bought counts and limits carry over) and the next price
    /// rises. True when it rerolled.
    /// </summary>
    public bool onClickButtonReroll()
    {
        var owner = player;
        if (!isOpenForTrade || owner == null) return false;
        if (freeRerollLeft > 0)
        {
            freeRerollLeft--;
            // the visit's own free rerolls go first, so a lasting one is kept for the next visit when it can be
            if (visitFreeRerollLeft > 0) visitFreeRerollLeft--;
            else owner.onRerollFree();
        }
        else
        {
            if (!canAffordReroll) return false;
            owner.updateCoin(-rerollPrice, false, true);
        }
        activateGroupDescription(false);
        initSpecialItem();
        owner.inventory.onReroll();
        rerollCount++;
        foreach (var view in listILvBlackMarket)
            if (view.isShown) view.updatePurchaseAvailable();
        updateRerollButtons();
        return true;
    }
}
