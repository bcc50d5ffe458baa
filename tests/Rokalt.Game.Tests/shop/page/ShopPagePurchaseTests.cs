/*
 * Buys from the shop with simulated pointer and key input and checks what each purchase leaves
 * behind in balances, purchase records, cards and the error log. The constructor starts the game
 * on a desktop store kept in a temporary folder, waits for the lobby, the login and the store
 * items, then opens the shop page. Real-money tests then go through buy, payOnTheSheet and
 * closeTheRewards in that order, while packs priced in diamonds skip the sheet. Helpers look up
 * the list, cards, sheet and popup afresh on each use, so they reflect the scene as it is at that
 * moment.
 */
using Rokalt.Game.Sdk;
using Rokalt.Game.Tests.Play;
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Shop.Page;

/// <summary>
/// The lobby's shop page played with the pointer on the headless host: the page reached by its bar button, the list
/// dragged to a card, the card's buy button, the desktop store's sheet, the reward popup closed with the back key.
/// </summary>
public sealed class ShopPagePurchaseTests : SceneTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each one gets its own folder and no
    /// purchase stored by one case reaches another.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("rokalt-shop-page-").FullName;
    readonly DesktopNativeSdk native;

    public ShopPagePurchaseTests()
    {
        native = new DesktopNativeSdk(Path.Combine(folder, DesktopNativeState.fileName)) { initDelay = 0.1 };
        BexonSDKBridgeFactory.instance = native;
        host.runtime.scenes.loadNow(GameScenes.loading);
        // An active lobby is not enough, because buying also needs a finished login and a loaded
        // item list.
        Assert.True(host.runUntil(() => Scenes.activeSceneName == GameScenes.lobby && BexonSDKUserPayment.instance.isLogin() && QeltIap.getShopItem("rokalt.diamond1") != null, 20_000),
            "the lobby and the store never came up");
        host.advance(1);
        tap(button<Button>(LobbyScene.pageButtonName(4)));
        host.advance(1);
    }

    public override void Dispose()
    {
        // The host is shut down before the folder holding the store's state is deleted.
        base.Dispose();
        Directory.Delete(folder, true);
    }

    /// <summary>
    /// Single throws unless exactly one list is found. The popup test, whose popup has a
    /// ShopScrollRect of its own, searches inside that popup instead.
    /// </summary>
    static ShopScrollRect list => SceneObject.findObjectsOfType<ShopScrollRect>().Single();

    /// <summary>
    /// Inactive cards are included because a bought one-time card is hidden, and the tests still
    /// fetch it to read its activeSelf.
    /// </summary>
    static SceneObject card(string name) => list.sceneObject.getComponentsInChildren<ItemPackage>(includeInactive: true).Single(v => v.sceneObject.name == "Package " + name).sceneObject;

    Dialog? sheet() => SceneObject.findObjectsOfType<Dialog>().SingleOrDefault(d => d.sceneObject.activeInHierarchy && d.textTitle?.text == DesktopStoreSheet.title);

    /// <summary>
    /// A popup that is still playing its close counts as gone, so null means that no open reward
    /// popup is left.
    /// </summary>
    PopupListPackageReward? rewardPopup() => SceneObject.findObjectsOfType<PopupListPackageReward>().SingleOrDefault(p => p.sceneObject.activeInHierarchy && !p.isClosing);

    /// <summary>Drags the list a screen at a time until the card's buy button sits inside it, then taps the button.</summary>
    void buy(string name)
    {
        var target = card(name).find(ShopPageTemplate.buyButtonName)!.getComponent<Button>()!;
        // The limit of 20 drags ends the loop even when the button never comes into view.
        for (var drags = 0; drags < 20 && !ScriptedPlayer.isInView(list, target); drags++)
        {
            ScriptedPlayer.dragListToward(host, list, target);
            host.advance(0.5);
        }
        tap(target);
        host.advance(0.5);
    }

    void payOnTheSheet()
    {
        Assert.NotNull(sheet());
        tap(sheet()!.sceneObject.find("ButtonRight")!.getComponent<Button>()!);
        host.advance(1);
    }

    void closeTheRewards()
    {
        Assert.NotNull(rewardPopup());
        host.pressKey(Key.Escape);
        host.advance(1);
        Assert.Null(rewardPopup());
    }

    /// <summary>
    /// Joining the messages makes a failure print the logged errors themselves instead of only
    /// their number.
    /// </summary>
    void noErrors() => Assert.Equal("", string.Join("\n", host.log.all.Where(e => e.level >= LogLevel.Error).Select(e => e.message)));

    [Fact]
    public void aDiamondPackBoughtOnThePageGivesItsFirstPurchaseBonusOnceAndIsCounted()
    {
        buy("Diamond1");
        payOnTheSheet();

        Assert.Equal(160, DiamondResource.value);
        Assert.Equal(1, PurchaseState.getPurchasedCount(PackageType.Diamond1));
        Assert.Empty(native.unconsumed);
        // The popup's rewards add up to the same 160 as the balance, so the whole balance came
        // from this one purchase, bonus included.
        Assert.Equal(160, rewardPopup()!.listReward.Sum(r => r.amount));
        closeTheRewards();
        Assert.False(card("Diamond1").find("Info")!.activeSelf);

        // a second login reports nothing more, and nothing more is given
        BexonSDKUserPayment.instance.autoLoginAsync(false, null, null);
        host.advance(1);
        Assert.Equal(160, DiamondResource.value);
        noErrors();
    }

    [Fact]
    public void aOneTimePackageIsOwnedAndItsCardGoesAndTheDailyPassBoughtHereUnlocksThePass()
    {
        buy("GameSpeed");
        payOnTheSheet();
        // This popup has to be closed before the next purchase, since rewardPopup throws when two
        // are open at once.
        closeTheRewards();
        Assert.True(PurchaseState.isOneTimeProductPurchased("rokalt.gamespeed"));
        Assert.False(card("GameSpeed").activeSelf);

        buy("DailyLoginPass");
        payOnTheSheet();
        closeTheRewards();
        Assert.True(DayPass.isPassPurchased(DayPass.dailyLoginPassKey));
        Assert.Equal(1, PurchaseState.getPurchasedCount(PackageType.DailyLoginPass));
        Assert.False(card("DailyLoginPass").activeSelf);
        noErrors();
    }

    [Fact]
    public void aCurrencyPackIsPaidAndGivenOnTheSpotAndItsLimitCountsDown()
    {
        DiamondResource.setValue(100, true);

        buy("Gold1");

        // The pack costs 50 diamonds, so the 100 set above drop to 50 as soon as the button is
        // tapped.
        Assert.Equal(50, DiamondResource.value);
        Assert.Equal(2500, CoinResource.value);
        Assert.Null(sheet());
        // One of the three allowed purchases is used, which leaves 2/3 on the card.
        Assert.Contains("2/3", card("Gold1").find("Info")!.getComponent<Text>()!.text);
        closeTheRewards();
        noErrors();
    }

    [Theory]
    [InlineData(nameof(UiResourceCoin))]
    [InlineData(nameof(UiResourceDiamond))]
    public void theGoldAndDiamondCountersOpenTheShopPopupWhereAPackIsBoughtTheSameWay(string counter)
    {
        Component target = counter == nameof(UiResourceCoin) ? SceneObject.findObjectOfType<UiResourceCoin>()! : SceneObject.findObjectOfType<UiResourceDiamond>()!;
        tap(target);
        host.advance(1);
        var popup = SceneObject.findObjectsOfType<PopupShop>().Single(p => p.sceneObject.activeInHierarchy);
        var popupList = popup.getComponentInChildren<ShopScrollRect>()!;
        DiamondResource.setValue(100, true);

        var pack = popupList.sceneObject.getComponentsInChildren<ItemPackage>().Single(v => v.packageType == PackageType.Gold1).sceneObject;
        var buyButton = pack.find(ShopPageTemplate.buyButtonName)!.getComponent<Button>()!;
        // The click is invoked directly, so the popup's list needs no scrolling to bring the card
        // into view.
        buyButton.onClick.invoke();
        host.advance(1);
        Assert.Equal((50, 2500), (DiamondResource.value, CoinResource.value));
        closeTheRewards();

        // The first Escape, in closeTheRewards, took the reward popup on top; this second one
        // reaches the shop popup beneath it.
        host.pressKey(Key.Escape);
        host.advance(1);
        // Destroyed, hidden and still closing all count as closed. isAlive comes first so that a
        // destroyed popup is not asked for the rest.
        Assert.False(popup.isAlive() && popup.sceneObject.activeInHierarchy && !popup.isClosing);
        noErrors();
    }

    void drag(Vector2 from, Vector2 by)
    {
        host.pointerDown(from);
        host.step();
        for (var i = 1; i <= 10; i++)
        {
            // Dividing by 10f keeps the fraction: step 3 puts the pointer at 0.3 of the way, where
            // integer division would hold it still until the last step.
            host.pointerMove(from + by * (i / 10f));
            host.step();
        }
        host.pointerUp(from + by);
        host.advance(1);
    }

    [Fact]
    public void anUpwardDragScrollsTheListAndASidewaysOneTurnsThePage()
    {
        // Progress is set before the lobby is loaded again, so the new lobby starts from it.
        StageProgress.setReached(99);
        host.runtime.scenes.loadNow(GameScenes.lobby);
        host.advance(1);
        tap(button<Button>(LobbyScene.pageButtonName(4)));
        host.advance(1);
        var panel = LobbyMainPanel.instance!;
        Assert.Equal(4, panel.currentPageIndex);

        drag(centreOf(list), new Vector2(0, 400));
        Assert.Equal(4, panel.currentPageIndex);
        Assert.InRange(list.verticalNormalizedPosition, 0f, 0.99f);

        // With 600 across and only 20 up, the sideways part decides, and a drag to the right goes
        // back from page 4 to 3.
        drag(centreOf(list), new Vector2(600, 20));
        Assert.Equal(3, panel.currentPageIndex);
        noErrors();
    }
}
