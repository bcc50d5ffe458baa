/*
 * Turns a table of package groups into the shop's scrolling list, for both the shop page and the
 * shop popup. buildList drops the cards whose package the catalogue lacks, stacks the remaining
 * groups and calls buildCard for each card. buildCard picks the view component from the card's
 * kind and connects its texts, icon holders and button, with wireNonIap doing the part for
 * packages not sold through the store. The group objects are handed back to the caller, as
 * PageShop later hides the starter pack's group and stacks the rest again.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// The shop page's list, built in code: groups of package cards two to a row, each card a package view with its
/// items, its limit or timer line and its buy button. Which view each package gets, and its limit, is the table
/// below; a package the catalogue lacks is left out of the page.
/// </summary>
public static class ShopPageTemplate
{
    public const float cardWidth = 460;
    public const float cardHeight = 410;
    public const float gap = 20;
    /// <summary>
    /// Room for the title at the top of each group; the first row of cards starts right below it.
    /// </summary>
    public const float headingHeight = 90;
    /// <summary>
    /// Two cards and the gap between them: 460 * 2 + 20 = 940. There is no outer margin, so the
    /// caller centres the list.
    /// </summary>
    public const float listWidth = cardWidth * 2 + gap;
    public const string buyButtonName = "ButtonBuy";
    const float iconSlot = 112;
    /// <summary>
    /// Shrinks an item view from its own size to the 112 slot it gets on a card.
    /// </summary>
    const float iconScale = iconSlot / ItemResourceTemplates.size;

    /// <summary>
    /// Each kind stands for one view component, chosen in buildCard. A new kind needs its own arm
    /// there, or it falls to the last one and gets the timed interval view.
    /// </summary>
    public enum CardKind { Iap, IapDailyLimit, IapDiamond, IapAdFree, NonIap, NonIapDailyLimit, FreeOnce, Artifact, TimedInterval }

    /// <summary>One card: its package, its view, the limit it reads, whether it opens as a chest, and a price of its own.</summary>
    public sealed record Card(PackageType type, CardKind kind, TimedRewardId limit = TimedRewardId.None, bool chest = false, PriceCurrency? pricedIn = null, string suffix = "");

    /// <summary>
    /// The name is also the key of the heading's text, so a renamed or new group needs a matching
    /// text.
    /// </summary>
    public sealed record Section(string name, Card[] cards);

    /// <summary>
    /// The order here is the order on the page. The starter pack stands alone in its group because
    /// PageShop hides that group as a whole and PopupShop leaves out any group that holds it. A
    /// limit is read only by the daily limit and timed interval views. The artifact appears twice,
    /// with its own price and an ad price; the suffix keeps the two object names apart.
    /// </summary>
    public static readonly Section[] sections =
    {
        new("offers", new Card[] { new(PackageType.StarterPack, CardKind.Iap) }),
        new("chests", new Card[]
        {
            new(PackageType.NormalChest, CardKind.FreeOnce, TimedRewardId.NormalChestGold, chest: true),
            new(PackageType.PremiumChest, CardKind.NonIap, chest: true),
            new(PackageType.SpecialChest, CardKind.NonIapDailyLimit, TimedRewardId.SpecialChestDiamond, chest: true),
            new(PackageType.Artifact, CardKind.Artifact),
            new(PackageType.Artifact, CardKind.TimedInterval, TimedRewardId.ArtifactAd, pricedIn: PriceCurrency.Ad, suffix: " Ad"),
        }),
        new("diamonds", new Card[]
        {
            new(PackageType.DiamondAd, CardKind.NonIapDailyLimit, TimedRewardId.DiamondShopAd),
            new(PackageType.Diamond1, CardKind.IapDiamond), new(PackageType.Diamond2, CardKind.IapDiamond),
            new(PackageType.Diamond3, CardKind.IapDiamond), new(PackageType.Diamond4, CardKind.IapDiamond),
            new(PackageType.Diamond5, CardKind.IapDiamond),
        }),
        new("gold", new Card[]
        {
            new(PackageType.GoldAd, CardKind.NonIapDailyLimit, TimedRewardId.GoldShopAd),
            new(PackageType.Gold1, CardKind.NonIapDailyLimit, TimedRewardId.GoldPack1),
            new(PackageType.Gold2, CardKind.NonIapDailyLimit, TimedRewardId.GoldPack2),
            new(PackageType.Gold3, CardKind.NonIap),
        }),
        new("energy", new Card[]
        {
            new(PackageType.EnergyAd, CardKind.NonIapDailyLimit, TimedRewardId.HeartShopAd),
            new(PackageType.Energy1, CardKind.NonIapDailyLimit, TimedRewardId.HeartPack1),
            new(PackageType.Energy2, CardKind.NonIapDailyLimit, TimedRewardId.HeartPack2),
        }),
        new("keys", new Card[]
        {
            new(PackageType.GoldenKey1, CardKind.NonIapDailyLimit, TimedRewardId.GoldenKeyPack1),
            new(PackageType.GoldenKey2, CardKind.NonIapDailyLimit, TimedRewardId.GoldenKeyPack2),
            new(PackageType.GoldenKey3, CardKind.NonIap),
            new(PackageType.UpgradeTicket1, CardKind.NonIap),
            new(PackageType.UpgradeTicket2, CardKind.NonIap),
        }),
        new("tickets", new Card[]
        {
            new(PackageType.GoldDungeonTicketAd, CardKind.NonIapDailyLimit, TimedRewardId.GoldDungeonTicket),
            new(PackageType.SoulDungeonTicketAd, CardKind.NonIapDailyLimit, TimedRewardId.SoulDungeonTicket),
            new(PackageType.TimeDungeonTicketAd, CardKind.NonIapDailyLimit, TimedRewardId.TimeDungeonTicket),
            new(PackageType.GoldDungeonTicketDiamond, CardKind.NonIapDailyLimit, TimedRewardId.GoldDungeonTicketDiamond),
            new(PackageType.SoulDungeonTicketDiamond, CardKind.NonIapDailyLimit, TimedRewardId.DiamondDungeonTicketDiamond),
            new(PackageType.TimeDungeonTicketDiamond, CardKind.NonIapDailyLimit, TimedRewardId.EternalDungeonTicketDiamond),
        }),
        new("bundles", new Card[]
        {
            new(PackageType.HeartBundle, CardKind.IapDailyLimit, TimedRewardId.HeartBundle),
            new(PackageType.ExclusiveGrowthBundle, CardKind.Iap),
            new(PackageType.CurrencyBundle, CardKind.Iap),
            new(PackageType.HeroMiner, CardKind.Iap),
            new(PackageType.HeroTinker, CardKind.Iap),
            new(PackageType.GameSpeed, CardKind.Iap),
            new(PackageType.DailyLoginPass, CardKind.Iap),
            new(PackageType.Vip, CardKind.Iap),
            new(PackageType.AdFree, CardKind.IapAdFree),
        }),
    };

    /// <summary>Fills the page below <paramref name="listTop"/> with the list, down to <paramref name="listBottom"/>.</summary>
    public static void build(PageShop page, float listTop, float listBottom)
    {
        // Centres the list across the design width; its height is whatever lies between the two
        // given edges.
        var rect = new Rect((DesignFrame.width - listWidth) / 2, listTop, listWidth, listBottom - listTop);
        // Fills the three things PageShop needs to stack the page again: the content, the placed
        // groups and the starter pack's group. A page without a NotificationNode still gets its
        // list, but no red dot is linked to it.
        page.content = buildList(page.sceneObject, rect, sections, page.getComponent<NotificationNode>(), page.sections, out page.itemStarterPack);
    }

    /// <summary>
    /// The scrolling list of <paramref name="groups"/> at <paramref name="rect"/> in <paramref name="parent"/>: each group
    /// placed goes into <paramref name="placed"/>, each card with a red dot below <paramref name="node"/>, and the
    /// group that holds the starter pack comes back in <paramref name="starterPack"/>.
    /// </summary>
    public static RectTransform buildList(SceneObject parent, Rect rect, IEnumerable<Section> groups, NotificationNode? node, List<SceneObject> placed, out SceneObject? starterPack)
    {
        // Stays null when no placed group holds the starter pack, either because the caller
        // filtered it out or because the catalogue lacks it.
        starterPack = null;
        var view = SceneObject.createUi("List", parent);
        UiBuilder.placeInParent(view.rectTransform!, rect);
        // Fully transparent, but it takes touches, so a drag can also start in the gaps between
        // the cards. The mask cuts off what scrolls out of the view.
        UiBuilder.image(view, null, Color.white.withAlpha(0)).raycastTarget = true;
        view.addComponent<RectMask>();
        var content = SceneObject.createUi("Content", view);
        // The height starts at 0, as it is known only once the groups are placed; it is set after
        // the loop.
        UiBuilder.placeInParent(content.rectTransform!, new Rect(0, 0, listWidth, 0));
        var scroll = view.addComponent<ShopScrollRect>();
        scroll.content = content.rectTransform;
        // The list itself moves only up and down; ShopScrollRect passes mostly sideways drags to
        // the scroll view around it, if there is one.
        scroll.horizontal = false;
        scroll.vertical = true;

        var y = 0f;
        foreach (var section in groups)
        {
            // Filtering comes before the layout, so a missing package leaves no hole: the cards
            // after it move up. A group with no cards left gets no heading and takes no room.
            var cards = section.cards.Where(c => RewardHelper.getPackageAsset(c.type) != null).ToList();
            if (cards.Count == 0) continue;
            // Rounds up, so an odd last card gets a row of its own. Five cards give (5 + 1) / 2 =
            // 3 rows and a height of 90 + 3 * 430 = 1380, with the gap under the last row
            // included.
            var rows = (cards.Count + 1) / 2;
            var height = headingHeight + rows * (cardHeight + gap);
            var group = SceneObject.createUi("Section " + section.name, content);
            UiBuilder.placeInParent(group.rectTransform!, new Rect(0, y, listWidth, height));
            UiBuilder.label(child(group, "Heading", new Rect(0, 10, listWidth, headingHeight - 20)), GameText.get(TextKeys.shopSection(section.name)), 50, GamePalette.accent, TextAnchor.MiddleLeft, bold: true);
            for (var i = 0; i < cards.Count; i++)
            {
                // The index is divided as a whole number before it is multiplied, which gives the
                // row. Card 3 lands in column 1 of row 1, at x 480 and y 90 + 430 = 520.
                var cardRect = new Rect(i % 2 * (cardWidth + gap), headingHeight + i / 2 * (cardHeight + gap), cardWidth, cardHeight);
                var card = buildCard(group, cards[i], cardRect);
                // Only cards whose view is a notification source carry a node. Without a parent
                // node the dot still exists but reports to nothing.
                if (card.getComponent<NotificationNode>() is { } dot) node?.addSubNode(dot);
                // The whole group is returned, not the card, so hiding it takes the heading away
                // too.
                if (cards[i].type == PackageType.StarterPack) starterPack = group;
            }
            // The list is added to, never cleared, and its order is top to bottom.
            // PageShop.restack relies on that order and on each group's height to move the groups
            // up when one is hidden.
            placed.Add(group);
            y += height;
        }
        // The sum of the group heights, which sets how far the list can scroll.
        content.rectTransform!.sizeDelta = new Vector2(listWidth, y);
        return content.rectTransform;
    }

    /// <summary>
    /// The rect is relative to the parent's top-left corner.
    /// </summary>
    static SceneObject child(SceneObject parent, string name, Rect local)
    {
        var obj = SceneObject.createUi(name, parent);
        UiBuilder.placeInParent(obj.rectTransform!, local);
        return obj;
    }

    /// <summary>One card with the view its kind names, wired as the editor would.</summary>
    public static SceneObject buildCard(SceneObject parent, Card card, Rect rect)
    {
        // The suffix is what tells two cards of the same package apart by name.
        var obj = child(parent, "Package " + card.type + card.suffix, rect);
        var back = UiBuilder.image(obj, GameArt.load(GameArt.ui("panel-dark")), Color.white);
        back.type = ImageType.Sliced;
        back.raycastTarget = true;
        // buildList passes only packages the catalogue has, but this method can be called
        // directly: with a null asset the card gets no icons and, unless the card sets a price, no
        // caption.
        var asset = RewardHelper.getPackageAsset(card.type);
        // The view is kept as its base type here; the switch at the end of the method finds its
        // real type again for the wiring.
        ItemPackage view = card.kind switch
        {
            CardKind.Iap => obj.addComponent<ItemPackageIap>(),
            CardKind.IapDailyLimit => obj.addComponent<ItemPackageIapDailyLimit>(),
            CardKind.IapDiamond => obj.addComponent<ItemPackageIapDiamondShop>(),
            CardKind.IapAdFree => obj.addComponent<ItemPackageIapAdFree>(),
            CardKind.NonIap => obj.addComponent<ItemPackageNonIap>(),
            CardKind.NonIapDailyLimit => obj.addComponent<ItemPackageNonIapDailyLimit>(),
            CardKind.FreeOnce => obj.addComponent<ItemPackageNidlFreeOnce>(),
            CardKind.Artifact => obj.addComponent<ItemPackageNonIapArtifact>(),
            _ => obj.addComponent<ItemPackageNonIapTimedInterval>(),
        };
        view.packageType = card.type;

        UiBuilder.label(child(obj, "Name", new Rect(10, 14, cardWidth - 20, 56)), GameText.get(TextKeys.shopPackage(card.type)), 38, GamePalette.accent, bold: true);
        // At most four holders, as four slots and their gaps take 4 * 112 + 3 * 4 = 460, the full
        // card width. Two take 228 and start at (460 - 228) / 2 = 116. The lower bound on the gaps
        // keeps the width at 0 for an empty package.
        var count = Math.Min(4, asset?.listPackage.Count ?? 0);
        var rowWidth = count * iconSlot + Math.Max(0, count - 1) * 4;
        for (var i = 0; i < count; i++)
        {
            var slot = child(obj, "Icon" + i, new Rect((cardWidth - rowWidth) / 2 + i * (iconSlot + 4), 84, iconSlot, iconSlot));
            // The slot has the size seen on the card, while the holder keeps the items' own size
            // and is scaled down, so the view can put unchanged item views in it.
            var holder = child(slot, "Holder", new Rect(0, 0, ItemResourceTemplates.size, ItemResourceTemplates.size));
            holder.transform.localScale = new Vector3(iconScale, iconScale, 1);
            view.listIconContainer.Add(holder.transform);
        }
        // One line with several uses: the limit, the countdown or the double banner, depending on
        // the view. For the other views it stays empty.
        var info = UiBuilder.label(child(obj, "Info", new Rect(10, 236, cardWidth - 20, 50)), "", 32, GamePalette.screenText);

        // A price set in the table replaces the catalogue's, with an amount of 0, so the
        // artifact's second card is paid by watching an ad.
        var pricing = card.pricedIn is { } currency ? new PackagePricing(currency, 0) : asset?.packagePricing;
        // Only ad and free prices have a fixed caption; the rest start empty.
        var caption = pricing?.priceCurrency switch
        {
            PriceCurrency.Ad => GameText.get(TextKeys.shopWatchAd),
            PriceCurrency.Free => GameText.get(TextKeys.shopFreeOnce),
            _ => "",
        };
        var button = UiBuilder.buttonGroup<ButtonPrice>(obj, buyButtonName, new Rect(50, 300, cardWidth - 100, 92), caption, GamePalette.play, GamePalette.playBase, UiBuilder.top);
        // Places the button by the card's own coordinates, whatever anchoring it was built with.
        UiBuilder.placeInParent(button.sceneObject.rectTransform!, new Rect(50, 300, cardWidth - 100, 92));
        button.m_Text!.fontSize = 40;
        // a store price has no currency icon, so its text takes the whole button
        var labelRect = pricing?.isPricingIap() == true ? new Rect(0, 0, cardWidth - 100, 92) : new Rect(96, 0, cardWidth - 100 - 120, 92);
        // The button is 360 wide. Next to a currency icon the text starts at 96 and is 240 wide,
        // which leaves 24 free on the right.
        UiBuilder.placeInParent(button.m_Text.rectTransform!, labelRect);
        // The container keeps the items' own size and is scaled to 72, which fits the button's
        // height of 92 with 10 above and below.
        var currencyIcon = child(button.sceneObject, "Currency", new Rect(26, 10, ItemResourceTemplates.size, ItemResourceTemplates.size));
        currencyIcon.transform.localScale = new Vector3(72 / ItemResourceTemplates.size, 72 / ItemResourceTemplates.size, 1);
        button.iconCurrencyContainer = currencyIcon.transform;
        view.buttonPrice = button;

        // The first matching type wins, so the special store views must stand before the general
        // ItemPackageIap, or they would miss their extra wiring. Store views send the tap straight
        // to their purchase method and get no red dot or lock.
        switch (view)
        {
            case ItemPackageIapAdFree adFree:
            {
                var done = UiBuilder.label(child(obj, "AdsRemoved", new Rect(10, 300, cardWidth - 20, 92)), GameText.get(TextKeys.shopAdsRemoved), 38, GamePalette.screenTextMuted, bold: true);
                // The text fills the button's place, so the node must show one or the other: the
                // button is the positive side, the text the negative.
                adFree.nodeButtonBuy_Activated = node(obj, button.sceneObject, done.sceneObject);
                button.onClick.addListener(adFree.onClickButtonPurchase);
                break;
            }
            case ItemPackageIapDailyLimit limited:
                limited.timedRewardId = card.limit;
                limited.textLimit = info;
                button.onClick.addListener(limited.onClickButtonPurchase);
                break;
            case ItemPackageIapDiamondShop diamonds:
                // This card has no limit to show, so the info line becomes the banner. The node
                // has no negative side: when the banner is off, nothing replaces it.
                info.text = GameText.get(TextKeys.shopDoubleFirst);
                info.color = GamePalette.gold;
                diamonds.nodeBannerDouble = node(obj, info.sceneObject, null);
                button.onClick.addListener(diamonds.onClickButtonPurchase);
                break;
            case ItemPackageIap store:
                button.onClick.addListener(store.onClickButtonPurchase);
                break;
            case ItemPackageNonIap nonIap:
                wireNonIap(obj, card, nonIap, button, info, pricing);
                break;
        }
        return obj;
    }

    static void wireNonIap(SceneObject obj, Card card, ItemPackageNonIap view, ButtonPrice button, Text info, PackagePricing? pricing)
    {
        // Only cards with a price of their own need this; the pricing passed in is then the one
        // built from the table, not the catalogue's.
        if (card.pricedIn != null)
        {
            view.overridePricing = true;
            view.newPricing = pricing;
        }
        // Both kinds get the limit's id and the info line, one to show its limit and the other its
        // countdown. Other views leave the line empty.
        switch (view)
        {
            case ItemPackageNonIapDailyLimit limited:
                limited.timedRewardId = card.limit;
                limited.textLimit = info;
                break;
            case ItemPackageNonIapTimedInterval timed:
                timed.timedRewardId = card.limit;
                timed.uiCountdown = info;
                break;
        }
        // A separate check and not a third case, so a free-once view that is also a daily limit
        // view gets its limit above as well as the cover here.
        if (view is ItemPackageNidlFreeOnce freeOnce)
        {
            // Covers the whole 360 by 92 button, so the price under it is not seen while the free
            // claim is shown.
            var free = child(button.sceneObject, "Free", new Rect(0, 0, cardWidth - 100, 92));
            UiBuilder.pill(free, GamePalette.buttonYellow, 92);
            UiBuilder.label(child(free, "Text", new Rect(0, 0, cardWidth - 100, 92)), GameText.get(TextKeys.shopFreeOnce), 42, GamePalette.textDark, bold: true);
            freeOnce.nodeFreeOnce = node(obj, free, null);
        }
        // The dot sits over the card's top-right corner, 6 beyond both edges. It starts hidden,
        // and buildList links this node to the page's or popup's own.
        if (view is INotificationSource)
        {
            var dot = child(obj, "RedDot", new Rect(cardWidth - 44, -6, 50, 50));
            UiBuilder.image(dot, GameArt.load(GameArt.ui("badge")), GamePalette.buttonRed);
            dot.setActive(false);
            obj.addComponent<NotificationNode>().iconAlarm = dot;
        }

        // the lock greys the button while a counted price is out of reach; the tap still says what is missing
        var shade = child(button.sceneObject, "Locked", new Rect(0, 0, cardWidth - 100, 92));
        UiBuilder.pill(shade, GamePalette.overlay.withAlpha(0.45f), 92);
        // Starts unlocked; the shade is handed to the marker component below, which works on the
        // card next to the view.
        shade.setActive(false);
        obj.addComponent<MarkerLockingSingle>().markerLocked = shade;
        obj.addComponent<MarkerManager>();

        // A chest's tap goes to ItemShopChest, which is given the view to buy through. Exactly one
        // of the two listeners is added, so one tap cannot start two purchases.
        if (card.chest)
        {
            var chest = obj.addComponent<ItemShopChest>();
            button.onClick.addListener(() => chest.onClickButtonPurchase(view));
        }
        else
        {
            button.onClick.addListener(view.onClick);
        }
    }

    /// <summary>
    /// Adds a node to the card that switches between two objects. The negative may be null when
    /// there is nothing to show in the other state.
    /// </summary>
    static ItemNode node(SceneObject obj, SceneObject positive, SceneObject? negative)
    {
        var n = obj.addComponent<ItemNode>();
        n.itemPositive = positive;
        n.itemNegative = negative;
        return n;
    }
}
