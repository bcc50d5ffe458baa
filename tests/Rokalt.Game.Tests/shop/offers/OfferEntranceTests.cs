namespace Rokalt.Game.Tests.Shop.Offers;

/// <summary>When each lobby entrance of an offer shows and hides: before and after its purchase, a week on, after a loss.</summary>
public sealed class OfferEntranceTests : OfferTest
{
    MetaPopupEntranceIapOnce removeAdsEntrance() => spawn<MetaPopupEntranceIapOnce>("Entrance", e =>
    {
        e.popupId = CanvasGlobal.popupRemoveAdPackId;
        e.packageType = PackageType.AdFree;
    });

    [Theory]
    // which package is bought and when; the entrance shown on enable, just after the purchase, 0.1 s later
    [InlineData("none", true, true, true)]
    [InlineData("AdFree before", false, false, false)]
    [InlineData("AdFree now", true, true, false)]
    [InlineData("Gold1 now", true, true, true)]
    public void aOneTimeEntranceShowsUntilItsPackageIsBoughtOnce(string bought, bool onEnable, bool justAfter, bool later)
    {
        var (what, when) = bought == "none" ? ("", "") : (bought.Split(' ')[0], bought.Split(' ')[1]);
        if (when == "before") confirm(Enum.Parse<PackageType>(what));
        var entrance = removeAdsEntrance();
        Assert.Equal(onEnable, entrance.sceneObject.activeSelf);

        if (when == "now") confirm(Enum.Parse<PackageType>(what));
        host.advance(0.05);
        Assert.Equal(justAfter, entrance.isAlive() && entrance.sceneObject.activeSelf);
        host.advance(0.1);
        Assert.Equal(later, entrance.isAlive() && entrance.sceneObject.activeSelf);
    }

    [Fact]
    public void aTapOpensTheRemoveAdsPackOnlyWhileItIsNotBought()
    {
        var entrance = removeAdsEntrance();
        entrance.onClick();
        host.advance(0.5);
        Assert.NotNull(shown<PopupBuyIapPackage>()?.sceneObject.getComponent<PanelRemoveAd>());
        closeAll();

        confirm(PackageType.AdFree);
        closeAll();
        entrance.onClick();
        host.advance(0.5);
        Assert.Null(shown<PopupBuyIapPackage>());
        noErrors();
    }

    [Fact]
    public void theStarterPackButtonHidesOnceThisWeeksPackIsBoughtAndShowsAgainNextWeek()
    {
        MetaStarterPack starter() => spawn<MetaStarterPack>("Starter", m => m.button = new SceneObject("Button", m.sceneObject));
        var first = starter();
        host.step(2);
        Assert.True(first.button!.activeSelf);
        first.onClick();
        host.advance(0.5);
        Assert.Equal(PackageType.StarterPack, shown<PopupBuyIapPackage>()?.sceneObject.getComponent<ItemPackageIap>()?.packageType);

        confirm(PackageType.StarterPack);
        host.step(2);
        Assert.False(first.button.activeSelf);
        // the pack's popup closes itself once the store confirmed it; the reward popup shows what came
        host.advance(0.5);
        Assert.Null(shown<PopupBuyIapPackage>());
        Assert.NotNull(shown<PopupListPackageReward>());

        at("2026-06-17 12:00");
        var nextWeek = starter();
        host.step(2);
        Assert.True(nextWeek.button!.activeSelf);
        noErrors();
    }

    [Theory]
    // the starter pack's store product, whether the pack can be bought
    [InlineData("pid.starter", true)]
    [InlineData("", false)]
    public void theStarterPackShowsItsLinesAndPriceAndSellsOnlyWithAStoreProduct(string pid, bool sellable)
    {
        GameArt.registerAll();
        ItemResourceTemplates.registerAll();
        var asset = assets.listProductPackage.Find(p => p.packageType == PackageType.StarterPack)!;
        asset.packagePricing.pid = pid;
        CanvasGlobal.showPopupBuyStarterPack();
        host.advance(0.5);
        var view = shown<PopupBuyIapPackage>()!.sceneObject.getComponent<ItemPackageIap>()!;

        Assert.Equal(asset.listPackage.Select(l => (l.rewardType, l.amount)), view.itemResources.Select(i => (i.packageItem!.rewardType, i.packageItem.amount)));
        var price = sellable ? PurchaseState.getFormattedLocalizedPrice(PackageType.StarterPack) : GameText.get(TextKeys.offerUnavailable);
        Assert.Equal((sellable, price), (view.buttonPrice!.interactable, view.buttonPrice.m_Text!.text));
        if (!sellable) return;

        // confirmed, the button takes no second tap while the popup goes
        confirm(PackageType.StarterPack);
        Assert.False(view.buttonPrice.interactable);
        host.advance(0.5);
        Assert.Null(shown<PopupBuyIapPackage>());
        noErrors();
    }

    [Theory]
    // the last run's result, whether the sale was bought, whether the sale opens after the lobby starts
    [InlineData(GameResult.Lose, false, true)]
    [InlineData(GameResult.Win, false, false)]
    [InlineData(GameResult.None, false, false)]
    [InlineData(GameResult.Lose, true, false)]
    public void theMythicSaleIsOfferedAfterALossUntilItIsBought(GameResult result, bool bought, bool opens)
    {
        spawn<SessionRecorder>("Recorder").setLastGameResult(result);
        if (bought) confirm(PackageType.MythicSale);
        closeAll();
        var queueDone = 0;
        PopupQueueMeta.instance!.setOnComplete(() => queueDone++);

        spawn<MetaShowMythicSaleOnFail>("OnFail");
        host.advance(0.75);
        Assert.Null(shown<PopupMythicSale>());
        host.advance(0.2);
        Assert.Equal(opens, shown<PopupMythicSale>() != null);
        if (!opens) return;

        // the queue's step lasts as long as the sale is open
        Assert.Equal(0, queueDone);
        host.pressKey(Key.Escape);
        host.advance(0.5);
        Assert.Null(shown<PopupMythicSale>());
        Assert.Equal(1, queueDone);
        noErrors();
    }
}
