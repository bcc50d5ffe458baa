/*
 * Plays purchases and rewarded ads from button to balance, with the desktop SDK standing behind
 * the bridge factory and its state kept in a temporary folder. The constructor installs that SDK,
 * builds the screen and waits until the store is logged in and an ad is ready, so each test starts
 * with both usable. Tests then press buttons, let the clock run for the answer, and compare the
 * balance, the popups, the log and the pending purchase.
 */
using Rokalt.Game.Sdk;
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Shop;

/// <summary>
/// Purchases and ads played through the real screens: the shop test screen's buttons, the desktop store sheet's
/// Buy and Cancel and the test ad's Close, each tapped with the pointer, against what the player is given and told.
/// </summary>
public sealed class ShopTestScreenTests : SceneTest
{
    readonly string folder = Directory.CreateTempSubdirectory("rokalt-shop-").FullName;
    readonly DesktopNativeSdk native;
    readonly ShopTestScreen screen;

    public ShopTestScreenTests()
    {
        // The short delays keep the wait below brief. The SDK goes into the factory before the
        // screen is built, so the screen's start-up finds this instance, the same one the tests
        // query and steer.
        native = new DesktopNativeSdk(Path.Combine(folder, DesktopNativeState.fileName)) { initDelay = 0.1, adLoadSeconds = 0.5, rewardedSeconds = 2 };
        BexonSDKBridgeFactory.instance = native;
        screen = host.runtime.build(ShopTestScene.build);
        Assert.True(host.runUntil(() => BexonSDKUserPayment.instance.isLogin() && AdManager.isRewardedAdReady(), 20_000), "the store and the ads never came up");
    }

    public override void Dispose()
    {
        // The scene is torn down first, so the folder goes only after the objects that work with
        // the state file in it.
        base.Dispose();
        Directory.Delete(folder, true);
    }

    /// <summary>
    /// Matches by name prefix and throws unless exactly one button fits, so a caption passed here
    /// has to be unambiguous on this screen.
    /// </summary>
    Button button(string startsWith) =>
        screen.sceneObject.getComponentsInChildren<Button>().Single(b => b.sceneObject.name.StartsWith("Button " + startsWith, StringComparison.Ordinal));

    /// <summary>
    /// Told apart from other dialogs by its title. Gives null when no sheet is up and throws if two
    /// are, so a doubled sheet fails the test too.
    /// </summary>
    Dialog? sheet() => SceneObject.findObjectsOfType<Dialog>().SingleOrDefault(d => d.sceneObject.activeInHierarchy && d.textTitle?.text == DesktopStoreSheet.title);

    PopupListPackageReward? rewardPopup() => SceneObject.findObjectsOfType<PopupListPackageReward>().SingleOrDefault(p => p.sceneObject.activeInHierarchy);

    /// <summary>
    /// The half second after the tap lets whatever it opens or closes finish before the next check.
    /// </summary>
    void press(Component c)
    {
        tap(c);
        host.advance(0.5);
    }

    /// <summary>
    /// Compares the joined messages with an empty string rather than counting them, so a failing
    /// test prints the errors themselves.
    /// </summary>
    void noErrors() => Assert.Equal("", string.Join("\n", host.log.all.Where(e => e.level >= LogLevel.Error).Select(e => e.message)));

    [Fact]
    public void buyingADiamondPackOnTheSheetGrantsItOnceShowsItAndLeavesNothingUnconsumed()
    {
        press(button("Diamond1"));
        Assert.NotNull(sheet());
        press(sheet()!.sceneObject.find("ButtonRight")!.getComponent<Button>()!);
        host.advance(1);

        // The balance and the sum of the popup's lines must both be 160: what the player is told
        // matches what was given. An empty unconsumed list means the store has nothing left to
        // report.
        Assert.Equal(160, DiamondResource.value);
        Assert.Equal(1, PurchaseState.getPurchasedCount(PackageType.Diamond1));
        Assert.Empty(native.unconsumed);
        Assert.NotNull(rewardPopup());
        Assert.Equal(160, rewardPopup()!.listReward.Sum(r => r.amount));
        Assert.True(host.log.contains(IapMeta.firstPurchaseBonusMessage));

        // the next start of the store reports nothing more, and nothing more is given
        BexonSDKUserPayment.instance.autoLoginAsync(false, null, null);
        host.advance(1);
        Assert.Equal(160, DiamondResource.value);
        noErrors();
    }

    [Theory]
    [InlineData("cancel", QeltIap.cancelledMessage)]
    [InlineData("declined", QeltIap.failedMessage)]
    public void aPaymentNotMadeGrantsNothingSaysSoAndFreesTheShop(string how, string told)
    {
        // Cancelling presses the left button; the declined case presses Buy, with the SDK told
        // beforehand to fail that payment. The two must end alike apart from the message.
        native.failNextPayment = how == "declined";
        press(button("Diamond2"));
        press(sheet()!.sceneObject.find(how == "cancel" ? "ButtonLeft" : "ButtonRight")!.getComponent<Button>()!);
        host.advance(1);

        Assert.Equal(0, DiamondResource.value);
        Assert.Null(rewardPopup());
        Assert.True(host.log.contains(told));
        // A pending product id left behind would block later purchases, so the same pack is
        // pressed again to prove that its sheet comes up.
        Assert.Null(QeltIap.pendingPid);
        press(button("Diamond2"));
        Assert.NotNull(sheet());
        noErrors();
    }

    [Fact]
    public void aSecondPurchaseWhileTheSheetIsUpIsRefusedWithAToast()
    {
        press(button("Diamond1"));
        // Invoked directly instead of tapped, so the second request reaches its handler although
        // the sheet is up.
        button("Diamond3").onClick.invoke();
        host.advance(0.5);

        Assert.True(host.log.contains(QeltIap.busyMessage));
        // The refused request must not replace the remembered package: confirming the sheet still
        // pays for Diamond1 and grants its 160.
        Assert.Equal(PackageType.Diamond1, PurchaseState.getCachedPurchasingGood().packageType);
        press(sheet()!.sceneObject.find("ButtonRight")!.getComponent<Button>()!);
        host.advance(1);
        Assert.Equal(160, DiamondResource.value);
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 0)]
    public void theWatchAdButtonPlaysTheTestAdAndPaysOnceOnlyWhenItRanToItsEnd(bool watched, int diamonds)
    {
        press(button(ShopTestScreen.watchAdCaption));
        Assert.NotNull(TestAdCard.current);
        Assert.Equal(0f, AudioListener.volume);

        // The ad lasts 2 s, so 2.5 s carries it past its end, while the other case closes it
        // early. Waiting out the grace period plus a second then gives a late reward time to
        // arrive before the balance is read.
        if (watched) host.advance(native.rewardedSeconds + 0.5);
        else press(TestAdCard.current!.buttonClose!);
        host.advance(AdManager.rewardGraceSeconds + 1);

        Assert.Null(TestAdCard.current);
        Assert.Equal(diamonds, DiamondResource.value);
        // However the ad ended, the sound it muted must be back and no pause source may remain, or
        // the game would stay silent or halted.
        Assert.Equal(1f, AudioListener.volume);
        Assert.Equal(IngamePausingSource.None, IngamePausingTracker.instance!.pausingSource);
        noErrors();
    }
}
