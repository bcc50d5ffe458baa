/*
 * Plays whole purchases in the real lobby, from the loading scene to the balances that result. The
 * constructor puts a desktop store with its own state folder in place, then waits for the lobby
 * and for the store's product list, so each test starts with both ready. Tests act through
 * `press`, which taps and then lets time pass, and look at the outcome through `shown` for popups
 * and `sheet` for the store's confirmation dialog. Progress is kept in shared static resources and
 * purchase counts, which is why several tests set or note balances first.
 */
using Rokalt.Game.Sdk;
using Rokalt.Game.Tests.Play;
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Shop.Offers;

/// <summary>
/// The lobby's offers played through the real screens on the headless host with the desktop store: the remove-ads
/// pack bought on the store sheet from its lobby button, then the black market opened, refreshed and bought from.
/// </summary>
public sealed class OfferFlowTests : SceneTest
{
    /// <summary>
    /// A folder for each test instance keeps the store's saved state, such as unconsumed orders,
    /// from reaching another test.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("rokalt-offers-").FullName;
    readonly DesktopNativeSdk native;

    public OfferFlowTests()
    {
        native = new DesktopNativeSdk(Path.Combine(folder, DesktopNativeState.fileName)) { initDelay = 0.1 };
        // Must be set before the loading scene runs, as the start-up that follows logs in and
        // fetches products through it.
        BexonSDKBridgeFactory.instance = native;
        host.runtime.scenes.loadNow(GameScenes.loading);
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby && LobbyMainPanel.instance != null, 2000), "the lobby never came up");
        // the store's lists come 4 s after the start
        Assert.True(host.runUntil(() => BexonSDKUserPayment.instance.isLogin() && QeltIap.getShopItem("rokalt.adfree") != null, 20_000), "the store never came up");
        host.advance(1);
    }

    public override void Dispose()
    {
        // The base goes first, so the host is down before the folder holding the store's state is
        // deleted.
        base.Dispose();
        Directory.Delete(folder, true);
    }

    /// <summary>
    /// A popup that is still on screen but already closing counts as gone, so the null checks need
    /// not wait for its closing to end.
    /// </summary>
    static T? shown<T>() where T : Popup =>
        SceneObject.findObjectsOfType<T>().FirstOrDefault(p => p.sceneObject.activeInHierarchy && !p.isClosing);

    /// <summary>
    /// Other dialogs share this type, so the store's own is told by its title. Two sheets open at
    /// once would throw here, which fails the test.
    /// </summary>
    static Dialog? sheet() => SceneObject.findObjectsOfType<Dialog>().SingleOrDefault(d => d.sceneObject.activeInHierarchy && d.textTitle?.text == DesktopStoreSheet.title);

    /// <summary>
    /// A missing button fails here, at the step that needed it. The 0.6 s afterwards gives popups
    /// time to open or close before the next look.
    /// </summary>
    void press(Component? c)
    {
        Assert.NotNull(c);
        tap(c!);
        host.advance(0.6);
    }

    void noErrors() => Assert.Equal("", string.Join("\n", host.log.all.Where(e => e.level >= LogLevel.Error).Select(e => e.message)));

    [Fact]
    public void theStarterPackBoughtOnTheShopPageTakesItsLobbyButtonAwayWhenTheWorldPageShowsAgain()
    {
        // Held from before the purchase, so the last check looks at this same object after the
        // pages have changed.
        var starter = SceneObject.findWithName(LobbyScene.starterPackButtonName)!;
        Assert.True(starter.activeInHierarchy);
        press(button<Button>(LobbyScene.pageButtonName(LobbyMainPanel.PAGE_SHOP_INDEX)));
        host.advance(1);

        press(SceneObject.findObjectsOfType<ItemPackageIap>().Single(v => v.packageType == PackageType.StarterPack && v.sceneObject.activeInHierarchy)
            .sceneObject.find(Rokalt.Game.Shop.ShopPageTemplate.buyButtonName)!.getComponent<Button>());
        press(sheet()!.sceneObject.find("ButtonRight")!.getComponent<Button>());
        host.advance(1);
        host.pressKey(Key.Escape);
        host.advance(1);
        press(button<Button>(LobbyScene.pageButtonName(LobbyMainPanel.PAGE_WORLD_INDEX)));
        host.advance(1);

        Assert.Equal(1, PurchaseState.getPurchasedCount(PackageType.StarterPack));
        Assert.False(starter.activeSelf);
        noErrors();
    }

    [Fact]
    public void theRemoveAdsPackBoughtFromItsLobbyButtonGrantsItsBonusOnceAndTheButtonGoes()
    {
        // The lobby may start with some of each, so the grant is checked as a difference from
        // these values.
        var diamonds = DiamondResource.value;
        var tickets = FreeAdTicketResource.value;
        press(button<Button>(LobbyScene.removeAdsButtonName));
        var pack = shown<PopupBuyIapPackage>()!;
        var panel = pack.sceneObject.getComponent<PanelRemoveAd>()!;
        Assert.Equal(("x3500", "x10"), (panel.textDiamondAmount!.text, panel.textFreeAdTicketAmount!.text));

        press(panel.buttonPrice);
        press(sheet()!.sceneObject.find("ButtonRight")!.getComponent<Button>());
        host.advance(1);

        Assert.Equal((diamonds + 3500, tickets + 10), (DiamondResource.value, FreeAdTicketResource.value));
        Assert.True(PurchaseState.isAdsFree);
        Assert.Equal(1, PurchaseState.getPurchasedCount(PackageType.AdFree));
        // Nothing is left for the store to report again, so the order cannot be granted a second
        // time from there.
        Assert.Empty(native.unconsumed);
        var rewards = shown<PopupListPackageReward>()!;
        Assert.Equal(3500, rewards.listReward.Where(r => r.rewardType == RewardType.Diamond).Sum(r => r.amount));
        Assert.False(panel.buttonPrice!.interactable);
        Assert.Null(SceneObject.findWithName(LobbyScene.removeAdsButtonName));

        host.pressKey(Key.Escape);
        host.advance(0.6);
        host.pressKey(Key.Escape);
        host.advance(0.6);
        Assert.Null(shown<Popup>());

        // a relaunch's lobby has no remove-ads button and grants nothing more
        host.runtime.scenes.loadNow(GameScenes.lobby);
        host.advance(1);
        // Passes when the button is missing and also when it exists but is inactive; only a
        // visible one yields "shown" and fails.
        Assert.Null(SceneObject.findWithName(LobbyScene.removeAdsButtonName)?.activeInHierarchy == true ? "shown" : null);
        Assert.Equal(diamonds + 3500, DiamondResource.value);
        noErrors();
    }

    [Fact]
    public void theBlackMarketOpensFromItsLobbyButtonRefreshesAndSellsEachOfferOnce()
    {
        // Offers may be priced in either currency, so both balances are set high; the single
        // ticket makes the refresh's cost visible as 0 left.
        DiamondResource.setValue(5000, true);
        CoinResource.setValue(200_000, true);
        FreeAdTicketResource.setValue(1, true);
        var marketButton = button<Button>(LobbyScene.blackMarketButtonName);
        // Either text is right, depending on whether the four-hour countdown has already lost its
        // first moments during start-up.
        Assert.Matches(@"^(4h 0m|3h 59m)$", marketButton.sceneObject.find("TimeLeft")!.getComponent<Text>()!.text);

        press(marketButton);
        var market = shown<PopupBlackMarket>()!;
        Assert.Equal(6, market.listItem.Count(v => v.sceneObject.activeInHierarchy));

        // the refresh is paid by the free-ad ticket
        var before = Prefs.getString(BlackMarketStore.offersKey);
        press(market.sceneObject.find(OfferTemplates.refreshButtonName)!.getComponent<Button>());
        Assert.Equal((0, 2), (FreeAdTicketResource.value, BlackMarketStore.getRefreshCountLeft()));
        Assert.NotEqual(before, Prefs.getString(BlackMarketStore.offersKey));

        var offer = market.listItem[0];
        // Taken before the tap, as the reference for price and reward. The expected balances
        // follow its currency: at 300 diamonds they would be 4700 diamonds and an untouched
        // 200,000 coins.
        var paid = offer.packageItem!;
        press(offer.buttonPrice);
        Assert.Equal(paid.priceCurrency == PriceCurrency.Diamond ? (5000 - paid.price, 200_000) : (5000, 200_000 - paid.price), (DiamondResource.value, CoinResource.value));
        Assert.True(offer.markerSoldOut!.activeSelf);
        Assert.Equal(paid.rewardType, shown<PopupListPackageReward>()!.listReward.Single().rewardType);
        host.pressKey(Key.Escape);
        host.advance(0.6);

        // sold out: a second tap on its card pays nothing
        press(offer.buttonPrice);
        Assert.Equal(paid.priceCurrency == PriceCurrency.Diamond ? 5000 - paid.price : 200_000 - paid.price,
            paid.priceCurrency == PriceCurrency.Diamond ? DiamondResource.value : CoinResource.value);
        host.pressKey(Key.Escape);
        host.advance(0.6);
        Assert.Null(shown<PopupBlackMarket>());
        noErrors();
    }

    [Fact]
    public void afterALostRunTheLobbyOffersTheSaleAndThePlayerClosesItAndPlaysOn()
    {
        // Has to be recorded before the lobby is loaded again, since the sale is offered as the
        // lobby starts.
        SessionRecorder.instance!.setLastGameResult(GameResult.Lose);
        host.runtime.scenes.loadNow(GameScenes.lobby);
        host.advance(1.5);
        Assert.NotNull(shown<PopupMythicSale>());

        var player = new ScriptedPlayer(host, 3);
        // The scripted player starts with the sale still open, so reaching a first turn proves
        // that the popup does not block play.
        player.playUntil(() => GcRokalt.instance != null && player.turnsSeen >= 1, 120);

        Assert.False(MythicSaleDays.isStarted);
        Assert.Equal(0, PurchaseState.getPurchasedCount(PackageType.MythicSale));
    }
}
