/*
 * Checks the popups that hand out or announce rewards by opening each through CanvasGlobal and
 * stepping the host's clock. A test reads the currency balance before the call and compares it
 * afterwards, so it shows whether the grant came from the call itself, from a tap or not at all.
 * Closing runs on the same clock, which is why a tap or key is followed by an advance before the
 * popup is checked.
 */
using Rokalt.Game.Tests.Ui;

namespace Rokalt.Game.Tests.Shop;

public sealed class RewardPopupTests : PopupTest
{
    /// <summary>
    /// A new list on each call, so no test sees a list that another popup has already held. The two
    /// amounts differ so that the order of the cards can be read from their texts.
    /// </summary>
    static List<PackageItem> rewards() => new()
    {
        new PackageItem(RewardType.Diamond, 40, 0),
        new PackageItem(RewardType.Gold, 300, 0),
    };

    static PopupListPackageReward listPopup() => SceneObject.findObjectOfType<PopupListPackageReward>()!;

    [Fact]
    public void theRewardListGrantsAtOnceThenAddsTheRewardsOneByOne()
    {
        // The balance is compared right after the call, before time moves, so the grant cannot
        // depend on the cards having appeared.
        var diamonds = DiamondResource.value;
        CanvasGlobal.showPopupListPackageReward(rewards(), "From the chest", true);
        var popup = listPopup();
        Assert.Equal(diamonds + 40, DiamondResource.value);
        Assert.Equal("From the chest", popup.textDescription!.text);
        var grid = popup.gridLayout!.sceneObject;

        // The first card arrives between 0.39 and 0.41 s and is caught while still enlarged; the
        // second follows within the next 0.1 s. By the end the first card must have settled back
        // to scale 1.
        host.advance(0.39);
        Assert.Equal(0, grid.childCount);
        host.advance(0.02);
        Assert.Equal(1, grid.childCount);
        Assert.True(grid.getChild(0).transform.localScale.X > 1.2f);
        host.advance(0.1);
        Assert.Equal(2, grid.childCount);
        host.advance(0.5);
        Assert.Equal(new[] { "40", "300" }, grid.getChildren().Select(c => c.getComponent<ItemResource>()!.textAmount!.text));
        Assert.Equal(1f, grid.getChild(0).transform.localScale.X, 4);
    }

    [Fact]
    public void shownWithoutSavingItGrantsNothingAndClosingRefreshesTheCounters()
    {
        var counter = host.runtime.build(() => UiResourceView.build<UiResourceDiamond>(ui.sceneObject, new Rect(0, 0, 280, 92), GameArt.load(GameArt.icon(RewardType.Diamond)), withPlus: false, out _));
        var diamonds = DiamondResource.value;
        CanvasGlobal.showPopupListPackageReward(RewardType.Diamond, 25, "", false);
        Assert.Equal(diamonds, DiamondResource.value);
        Assert.Equal(RewardPopupTemplates.listDescription, listPopup().textDescription!.text);

        // The balance changes while the popup is up, and the counter is read only after the close:
        // with 25 merely shown and 5 added, it must read the old balance plus 5.
        DiamondResource.update(5, false, false);
        host.advance(0.5);
        host.click(outside);
        host.advance(0.4);

        Assert.Equal((diamonds + 5).ToString(), counter.textValue!.text);
    }

    [Fact]
    public void rewardsToBeSavedAreGrantedEvenWhenTheListCannotShow()
    {
        // With the UI root destroyed, and a step run to let that take effect, the popup has
        // nowhere to show. The call then returns null, yet the 300 gold must still arrive.
        ui.sceneObject.destroy();
        host.step();
        var gold = CoinResource.value;
        Assert.Null(CanvasGlobal.showPopupListPackageReward(rewards(), "", true));
        Assert.Equal(gold + 300, CoinResource.value);
    }

    [Theory]
    [InlineData(ClaimRewardType.Diamond, "IconDiamond")]
    [InlineData(ClaimRewardType.Energy, "IconEnergy")]
    [InlineData(ClaimRewardType.FreeAdTicket, "IconFreeAdTicket")]
    public void theClaimPopupShowsTheIconOfItsKindGrantsNothingAndIgnoresTheBackKey(ClaimRewardType kind, string icon)
    {
        var diamonds = DiamondResource.value;
        var popup = (PopupClaimReward)CanvasGlobal.showPopupClaimReward(kind, 3500)!;
        host.advance(0.4);
        host.pressKey(Key.Escape);

        // Collecting the names of the active icons proves that the right one shows and that the
        // other two are hidden.
        var shown = new[] { popup.iconDiamond!, popup.iconEnergy!, popup.iconFreeAdTicket! }.Where(o => o.activeSelf).Select(o => o.name);
        Assert.Equal(new[] { icon }, shown);
        Assert.Equal("+3500", popup.textAmount!.text);
        Assert.False(popup.isClosing);
        Assert.Equal(diamonds, DiamondResource.value);

        popup.onClick();
        host.advance(0.4);
        Assert.False(popup.isAlive());
    }

    [Theory]
    [InlineData(500, true)]
    [InlineData(100, false)]
    public void thePurchasePopupGrantsTheItemOnlyOnceItsPriceIsPaid(int gold, bool bought)
    {
        // The price is 300 gold. Starting from 500, the tap leaves 200, adds 2 keys and closes the
        // popup; starting from 100, it changes nothing and the popup stays open.
        CoinResource.setValue(gold, true);
        var keys = GoldenKeyResource.value;
        var popup = (PopupPurchaseItem)CanvasGlobal.showPopupPurchaseItem(new PackageItem(RewardType.GoldenKey, 2, 0), new PackagePricing(PriceCurrency.Gold, 300))!;
        Assert.Equal("300", popup.buttonPrice!.uiText!.text);
        host.advance(0.4);

        tap(popup.buttonPrice);
        host.advance(0.4);

        Assert.Equal(bought ? keys + 2 : keys, GoldenKeyResource.value);
        Assert.Equal(bought ? gold - 300 : gold, CoinResource.value);
        Assert.Equal(!bought, popup.isAlive());
    }
}
