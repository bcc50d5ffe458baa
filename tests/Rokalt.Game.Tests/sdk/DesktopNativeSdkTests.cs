using Rokalt.Game.Sdk;
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Sdk;

/// <summary>
/// The desktop's native side behind the real wrapper: start-up, the guest login, the product list, payments
/// confirmed on the store sheet with the window's buttons, unconsumed purchases kept across restarts, and test ads.
/// </summary>
public sealed class DesktopNativeSdkTests : SceneTest
{
    readonly string folder = Directory.CreateTempSubdirectory("rokalt-sdk-").FullName;
    readonly List<string> heard = new();
    DesktopNativeSdk native;

    string statePath => Path.Combine(folder, DesktopNativeState.fileName);

    public DesktopNativeSdkTests()
    {
        DataAssetLoader.load();
        host.runtime.build(() => CanvasGlobal.build());
        native = restart();
        host.runtime.build(() => SdkSession.place());
        host.runUntil(() => BexonSDK.instance is { hasInit: true }, 10_000);
        BexonSDKUserPayment.instance.setIPurchaseItemsListener(new PurchaseLog(heard));
    }

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(folder, true);
    }

    /// <summary>A new native side on the same file, as after a restart of the program.</summary>
    DesktopNativeSdk restart()
    {
        native = new DesktopNativeSdk(statePath) { initDelay = 0.1, adLoadSeconds = 0.5 };
        BexonSDKBridgeFactory.instance = native;
        return native;
    }

    BexonSDKUserPayment pay => BexonSDKUserPayment.instance;

    void settle(double seconds = 0.5) => host.advance(seconds);

    Dialog sheet() => SceneObject.findObjectsOfType<Dialog>().Single(d => d.sceneObject.activeInHierarchy && d.textTitle?.text == DesktopStoreSheet.title);

    void buy(string itemId)
    {
        pay.startPayment(itemId, "", r => heard.Add($"paid {r.gameOrderId > 0}"), s => heard.Add($"failed {s.code}"));
        settle();
    }

    [Fact]
    public void start_up_initialises_and_logs_a_guest_in_whose_account_outlives_the_session()
    {
        Assert.True(BexonSDK.instance!.isInitSuccess);
        host.runUntil(() => pay.isLogin(), 1000);
        var id = pay.getGameAccountId();
        Assert.True(id > 0);
        Assert.False(string.IsNullOrEmpty(pay.getSessionToken()));
        Assert.DoesNotContain(pay.getSessionToken()!, string.Join("\n", host.log.all.Select(e => e.message)));
        Assert.DoesNotContain(id.ToString(System.Globalization.CultureInfo.InvariantCulture), string.Join("\n", host.log.all.Select(e => e.message)));

        restart();
        AutoLoginResult? again = null;
        pay.autoLoginAsync(false, r => again = r, null);
        settle();
        Assert.Equal((id, false), (again!.gameAccountId, again.isNew));
    }

    [Fact]
    public void the_store_lists_the_games_products_for_real_money()
    {
        ShopItemResult? items = null;
        pay.getShopItemsAsync(r => items = r, null);
        settle();

        var diamonds = items!.items.Single(i => i.itemId == "rokalt.diamond1");
        Assert.Equal(("consumable", "0.99", "USD", "$0.99"), (diamonds.itemType, diamonds.price, diamonds.currency, diamonds.formattedPrice));
        Assert.Equal("one_time", items.items.Single(i => i.itemId == "rokalt.adfree").itemType);
        Assert.All(items.items, i => Assert.False(string.IsNullOrEmpty(i.itemId)));
    }

    [Fact]
    public void a_payment_bought_on_the_sheet_is_kept_unconsumed_across_restarts_until_consumed()
    {
        buy("rokalt.diamond1");
        Assert.Contains(DesktopStoreSheet.notice, sheet().textContent!.text);
        tap(sheet().sceneObject.find("ButtonRight")!.getComponent<Button>()!);
        settle();

        Assert.Equal(["paid True", "unconsumed rokalt.diamond1"], heard);
        var order = native.unconsumed.Single().gameOrderId;

        // the game was closed before it consumed: the next start reports the purchase again
        heard.Clear();
        restart();
        pay.autoLoginAsync(false, null, null);
        settle();
        Assert.Equal(["unconsumed rokalt.diamond1"], heard);

        pay.consumeItem(order);
        heard.Clear();
        restart();
        pay.autoLoginAsync(false, null, null);
        settle();
        Assert.Empty(heard);
    }

    public static TheoryData<string, string, int> refusals => new()
    {
        { "cancel button", "rokalt.diamond1", 1 },
        { "back key", "rokalt.diamond1", 1 },
        { "declined", "rokalt.diamond1", 2 },
        { "unknown product", "rokalt.nothing", 404 },
        { "second payment while the sheet is up", "rokalt.diamond1", 409 },
    };

    [Theory]
    [MemberData(nameof(refusals))]
    public void a_payment_not_bought_fails_with_its_reason_and_keeps_nothing(string how, string itemId, int code)
    {
        if (how == "declined") native.failNextPayment = true;
        buy(itemId);
        switch (how)
        {
            case "cancel button":
                tap(sheet().sceneObject.find("ButtonLeft")!.getComponent<Button>()!);
                break;
            case "back key":
                host.pressKey(Key.Escape);
                break;
            case "declined":
                tap(sheet().sceneObject.find("ButtonRight")!.getComponent<Button>()!);
                break;
            case "second payment while the sheet is up":
                buy(itemId);
                break;
        }
        settle();

        Assert.Contains($"failed {code}", heard);
        Assert.DoesNotContain("paid True", heard);
        Assert.Empty(native.unconsumed);
    }

    [Fact]
    public void a_damaged_store_file_is_set_aside_and_a_new_one_starts()
    {
        File.WriteAllText(statePath, "{ this is not json");
        restart();

        Assert.True(File.Exists(statePath + ".damaged"));
        Assert.Empty(native.unconsumed);
        Assert.True(host.log.contains("cannot be read", LogLevel.Error));
    }

    [Fact]
    public void a_rewarded_ad_pays_only_when_watched_to_its_end()
    {
        var ads = new RecordingAdListener();
        BexonSDKAd.instance.SetBexonSDKRewardedVideoListener(ads);
        host.runUntil(() => BexonSDKAd.instance.HasReward(), 10_000);
        ads.calls.Clear();

        BexonSDKAd.instance.ShowReward(SdkTexts.adPlacement);
        host.advance(native.rewardedSeconds + 0.5);
        Assert.Equal(["rewarded start desktop-rewarded", "reward desktop-rewarded 0 desktop-test", "rewarded closed desktop-rewarded"], ads.calls.Where(c => !c.Contains("loaded")));

        ads.calls.Clear();
        host.runUntil(() => BexonSDKAd.instance.HasReward(), 10_000);
        BexonSDKAd.instance.ShowReward(SdkTexts.adPlacement);
        settle(1);
        tap(TestAdCard.current!.buttonClose!);
        settle();
        Assert.Equal(["rewarded start desktop-rewarded", "rewarded closed desktop-rewarded"], ads.calls.Where(c => !c.Contains("loaded")));
        Assert.Null(TestAdCard.current);
    }

    [Fact]
    public void ads_that_cannot_load_say_so_and_the_native_side_tries_again_until_one_loads()
    {
        var ads = new RecordingAdListener();
        BexonSDKAd.instance.SetBexonSDKRewardedVideoListener(ads);
        BexonSDKAd.instance.SetBexonSDKInterstitialAdListener(ads);
        host.runUntil(() => BexonSDKAd.instance.HasInterstitial(), 10_000);
        ads.calls.Clear();
        BexonSDKAd.instance.ShowInterstitial(SdkTexts.adPlacement);
        native.failAdLoads = true;
        host.advance(native.interstitialSeconds + 1);
        Assert.Equal(["interstitial show desktop-interstitial", "interstitial close desktop-interstitial", "interstitial load failed desktop-interstitial 3"], ads.calls);

        BexonSDKAd.instance.ShowInterstitial(SdkTexts.adPlacement);
        settle();
        Assert.Contains("interstitial play failed desktop-interstitial 3", ads.calls);

        native.failAdLoads = false;
        host.advance(10);
        Assert.True(BexonSDKAd.instance.HasInterstitial());
    }

    sealed class PurchaseLog(List<string> heard) : IPurchaseItemsListener
    {
        public void getPurchaseItems(PurchaseItems items) => heard.Add("unconsumed " + string.Join(",", items.unconsumeItems.Select(i => i.itemId)));
        public void getOneTimeItems(OneTimeItemList items) { }
        public void getSubscriptionItems(SubscriptionData data) { }
    }
}
