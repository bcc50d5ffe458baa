/*
 * Tests the in-run shop on top of the black market fixture, whose helpers set coins and boosters
 * and find offers. A test prepares the user first, since free rerolls, prices and the automatic
 * potion refill are checked as the shop opens with them, and then opens the shop and presses its
 * buttons. Rerolls draw on the visit's own free ones, then on the player's lasting one, and then
 * cost coins at a price that rises with the rerolls already made.
 */
using Rokalt.Game.Tests.RunEvents.BlackMarket;

namespace Rokalt.Game.Tests.RunEvents.Shop;

/// <summary>The in-run shop on a quiet run with the test boosters: base prices, rerolls and their prices, the visit's extras.</summary>
public sealed class ShopIngameTests : BlackMarketTest
{
    PopupShopIngame openShop(Player player)
    {
        var popup = CanvasGlobal.showPopupShopIngame(player, () => continued++, null) as PopupShopIngame;
        Assert.NotNull(popup);
        return popup;
    }

    static void own(Player player, BoosterType type) => player.inventory.purchasedBooster(type, 1);

    /// <summary>The player's lasting free reroll spent before the visit, so every reroll of it is paid.</summary>
    PopupShopIngame openWithoutFreeRerolls(int rerollsBefore, int coins)
    {
        user.onRerollFree();
        // Raises the player's reroll count without a shop, so that the visit opens at the price
        // for that many rerolls.
        for (var i = 0; i < rerollsBefore; i++) user.inventory.onReroll();
        setCoins(user, coins);
        return openShop(user);
    }

    /// <summary>
    /// The price is 1 + 2 × rerolls made: none gives 1, one gives 3, three give 7. Coins equal to
    /// the price are enough, as with 5 coins after two rerolls.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "1", false)]
    [InlineData(0, 1, "1", true)]
    [InlineData(1, 2, "3", false)]
    [InlineData(2, 5, "5", true)]
    [InlineData(3, 100, "7", true)]
    public void thePaidRerollShowsOnePlusTwicePerRerollAndIsOfferedOnlyWhenTheCoinsReachIt(int rerollsBefore, int coins, string price, bool offered)
    {
        var popup = openWithoutFreeRerolls(rerollsBefore, coins);

        Assert.False(popup.nodeRerollFree!.isPositive());
        Assert.Equal(price, popup.buttonReroll!.m_Text!.text);
        Assert.Equal(offered, popup.buttonReroll.interactable);
        // The press itself must agree with the button's state: a refused reroll returns false and
        // leaves both the coins and the count alone.
        Assert.Equal(offered, popup.onClickButtonReroll());
        var paid = offered ? int.Parse(price) : 0;
        Assert.Equal(coins - paid, user.currencyCoinInt);
        Assert.Equal(rerollsBefore + (offered ? 1 : 0), user.inventory.rerolledCount);
    }

    [Fact]
    public void charismaAddsAFreeRerollForTheVisitWhichGoesBeforeTheLastingOneThenRerollsArePaid()
    {
        // Owned before the shop opens, so the visit starts with two free rerolls: one from the
        // booster and the lasting one.
        own(user, BoosterType.Charisma);
        setCoins(user, 5);
        var popup = openShop(user);
        Assert.Equal(2, popup.freeRerollLeft);
        Assert.True(popup.nodeRerollFree!.isPositive());
        Assert.Equal(GameText.format(TextKeys.shopIngameRerollFreeFormat, 2), popup.buttonRerollFree!.m_Text!.text);

        Assert.True(popup.onClickButtonReroll());
        // the visit's own free reroll went first: the lasting one is still there for a later shop
        Assert.Equal((1, 1), (popup.freeRerollLeft, user.freeRerollCount));
        Assert.True(popup.onClickButtonReroll());
        Assert.Equal((0, 0), (popup.freeRerollLeft, user.freeRerollCount));
        Assert.Equal(5, user.currencyCoinInt);

        Assert.False(popup.nodeRerollFree.isPositive());
        // Free rerolls raise the price too: after two of them it is 1 + 2 × 2 = 5, which takes all
        // the user's coins.
        Assert.Equal("5", popup.buttonReroll!.m_Text!.text);
        Assert.True(popup.onClickButtonReroll());
        Assert.Equal(0, user.currencyCoinInt);
        Assert.Equal("7", popup.buttonReroll.m_Text.text);
        Assert.False(popup.buttonReroll.interactable);
        Assert.False(popup.onClickButtonReroll());
    }

    [Fact]
    public void aRerollDrawsTheSpecialOffersAnewKeepsTheCommonOnesAndNeverBringsBackABoosterBoughtUp()
    {
        setBooster(BoosterType.Charisma, 1, 0, true, 1);
        // Enough coins for the whole loop: twelve rerolls from a price of 1 would cost 144 in all.
        setCoins(user, 1000);
        var popup = openShop(user);
        // Copied to a list now, so that the comparison in the loop is with the first offers and
        // not with the current ones.
        var commons = popup.listILvBlackMarket.Take(PopupBlackMarketIngame.commonSlotCount).Select(v => v.boosterAsset).ToList();
        Assert.True(offerInSpecialSlot(popup, BoosterType.Charisma, BoosterClass.Blessing).onClickPurchaseBooster());
        var specialsSeen = new HashSet<BoosterType>();

        for (var i = 0; i < 12; i++)
        {
            Assert.True(popup.onClickButtonReroll());
            Assert.Equal(commons, popup.listILvBlackMarket.Take(PopupBlackMarketIngame.commonSlotCount).Select(v => v.boosterAsset));
            foreach (var view in shown(popup).Skip(PopupBlackMarketIngame.commonSlotCount)) specialsSeen.Add(view.boosterAsset!.boosterType);
        }

        Assert.DoesNotContain(BoosterType.Charisma, specialsSeen);
        // More kinds than there are special slots can only be seen if rerolls really changed the
        // offers; without this the absence of Charisma would prove little.
        Assert.True(specialsSeen.Count > PopupBlackMarketIngameTemplate.specialSlotCount);
        Assert.Equal(1, user.inventory.getPurchasedCountBoosterType(BoosterType.Charisma));
    }

    [Fact]
    public void theShopSellsAtBasePrices()
    {
        setCoins(user, 100);
        var popup = openShop(user);

        // the test boosters: the refill at 6, the capacity at 10, the recovery at 8; the market asks 1.2 times that
        Assert.Equal([6, 10, 8], popup.listILvBlackMarket.Take(PopupBlackMarketIngame.commonSlotCount).Select(v => v.price));
        Assert.True(offer(popup, BoosterType.PotionCapacity).onClickPurchaseBooster());
        // 100 coins less the capacity booster's base price of 10; a market price of 12 would leave
        // 88.
        Assert.Equal(90, user.currencyCoinInt);
    }

    /// <summary>
    /// With the booster, 1 of 2 becomes 2 and a full 2 of 2 stays at 2. Without it, 0 of 3 stays
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(1, 2, true, 2)]
    [InlineData(2, 2, true, 2)]
    [InlineData(0, 3, false, 0)]
    public void withAutoRechargeTheVisitRefillsOneChargeNeverPastTheCapacity(int charges, int capacity, bool owned, int after)
    {
        var status = user.playerStatus!;
        status.updatePotionCapacity(capacity - status.currentPotionCapacity);
        status.updatePotionRecharge(charges - status.currentPotionRecharge);
        if (owned) own(user, BoosterType.AutoRechargePotion);

        // Opening is enough: the refill comes with the visit itself and no button is pressed.
        openShop(user);

        Assert.Equal(after, status.currentPotionRecharge);
    }

    [Fact]
    public void leavingTheShopGoesOnOnceWhateverAsksToLeave()
    {
        var popup = openShop(user);

        popup.onClickExit();
        popup.onClickExit();
        popup.Close();
        until(() => !popup.isAlive());
        host.advance(2);

        Assert.Equal(1, continued);
        // After leaving, the popup refuses rerolls, so a late press cannot spend a free reroll or
        // coins.
        Assert.False(popup.onClickButtonReroll());
    }
}
