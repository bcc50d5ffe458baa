/*
 * Builds a two-column page of buttons once, in start, and afterwards only refreshes the balances
 * line. The purchase buttons come from storePackages, which filters, deduplicates and orders the
 * catalogue, and the two ad buttons follow them. Every button goes through add, which takes the
 * next grid cell from buttonCount, so the order of the calls is the order on screen. Purchases and
 * ads report nothing back to the page: update reads the balances again each frame.
 */
using System.Globalization;
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// A developer's screen beside the shop page: the player's balances, one button per package sold in the store
/// (it buys through the real purchase path and the store's sheet), a rewarded ad that pays diamonds and an
/// interstitial, each through the ad helper.
/// </summary>
public sealed class ShopTestScreen : Behaviour
{
    public const string sceneRootName = "ShopTest";
    public const string title = "Shop test";
    public const string watchAdCaption = "Watch an ad: +10 diamonds";
    public const string interstitialCaption = "Show an interstitial";
    public const string adPlacementId = "shop_test";
    /// <summary>
    /// The watch-ad caption spells out the same 10, so the two have to change together.
    /// </summary>
    public const int adDiamonds = 10;

    const float buttonHeight = 120;
    const float gap = 16;
    const float gridTop = 300;

    Text? balances;
    /// <summary>
    /// Index of the next free grid cell; it can run ahead of the number of buttons, because
    /// buildScreen may skip a cell.
    /// </summary>
    int buttonCount;

    // built once start-up has loaded the tables, which happens after this scene is put together
    protected override void start()
    {
        base.start();
        buildScreen(sceneObject);
    }

    void buildScreen(SceneObject root)
    {
        UiBuilder.image(UiBuilder.stretched(root, "Background"), null, GamePalette.panelDark);
        UiBuilder.label(UiBuilder.node(root, "Title", new Rect(0, 60, DesignFrame.width, 90)), title, 64, GamePalette.white, TextAnchor.MiddleCenter, true);
        balances = UiBuilder.label(UiBuilder.node(root, "Balances", new Rect(40, 170, DesignFrame.width - 80, 80)), "", 38, GamePalette.white);
        foreach (var package in storePackages())
        {
            var type = package.packageType;
            add(root, $"{type}  {PurchaseState.getFormattedLocalizedPrice(type)}", () => PurchaseState.buyProduct(type), GamePalette.buttonBlue);
        }
        // Skips the empty right-hand cell after an odd number of packages, so the ad buttons share
        // a row: after 5 packages the count goes from 5 to 6, and they take columns 0 and 1 of row
        // 3.
        if (buttonCount % 2 == 1) buttonCount++;
        add(root, watchAdCaption, watchAd, GamePalette.buttonGreen);
        add(root, interstitialCaption, () => AdHelper.showInterstitialAdValidated(() => Log.info("shop test: the interstitial is over")), GamePalette.buttonGreen);
    }

    /// <summary>The packages the store sells for money, diamond packs first, at most twelve.</summary>
    public static List<ProductPackageAsset> storePackages() =>
        (PersistenceAsset.instance?.listProductPackage ?? new List<ProductPackageAsset>())
            .Where(p => p != null && p.packagePricing.isPricingIap() && !string.IsNullOrEmpty(p.pid))
            .GroupBy(p => p.pid).Select(g => g.First())
            .OrderBy(p => p.packageType is >= PackageType.Diamond1 and <= PackageType.Diamond5 ? 0 : 1)
            .ThenBy(p => (int)p.packageType)
            .Take(12).ToList();

    /// <summary>
    /// Only the first callback pays; the second, for an ad closed early, just shows a toast.
    /// </summary>
    static void watchAd() =>
        AdHelper.showRewardedVideoValidated(adPlacementId, () =>
        {
            DiamondResource.update(adDiamonds, true, true);
            CanvasGlobal.showToast(string.Format(CultureInfo.InvariantCulture, "+{0} diamonds for the ad", adDiamonds), 1.5f);
        }, () => CanvasGlobal.showToast("The ad was closed early: no reward", 1.5f));

    void add(SceneObject root, string caption, Action action, Color face)
    {
        var column = buttonCount % 2;
        var row = buttonCount / 2;
        buttonCount++;
        // Cell 3 is column 1, row 1: x = 30 + 520 = 550, y = 300 + 136 = 436. Columns are 20
        // apart, rows 16.
        var rect = new Rect(30 + column * 520, gridTop + row * (buttonHeight + gap), 500, buttonHeight);
        var button = UiBuilder.button(root, "Button " + caption, rect, caption, face, GamePalette.outline, UiBuilder.top);
        if (button.getComponentInChildren<Text>() is { } label) label.fontSize = 30;
        button.onClick.addListener(action);
    }

    protected override void update()
    {
        base.update();
        // The label is null until buildScreen has made it.
        if (balances == null) return;
        var text = string.Format(CultureInfo.InvariantCulture, "Diamonds {0}   Gold {1}   Ad tickets {2}{3}",
            DiamondResource.value, CoinResource.value, FreeAdTicketResource.value, PurchaseState.isAdsFree ? "   Ad-free" : "");
        // The text is assigned only when a balance or the ad-free state has changed it, though the
        // string is built every frame.
        if (balances.text != text) balances.text = text;
    }
}
