/*
 * Each build method assembles one popup in code: popupRoot creates the root object and its popup
 * component, UiBuilder calls add the window and its contents, and the parts the popup must change
 * later are stored in its fields. Buttons, where there are any, are wired straight to the popup's
 * own handlers before the root is returned. Vertical positions hang off a local top, so changing
 * that one number moves the whole popup. Parts that depend on a later choice or effect, such as
 * reward icons, chest looks and bursts, are built inactive and must be switched on through the
 * stored references.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// The reward and purchase stand-in popups built in code, in the dialogs' framed window: a gold title over a
/// divider, the icons or the reward grid, and one button. Rects are in design pixels from the middle of the screen.
/// </summary>
internal static class RewardPopupTemplates
{
    /// <summary>
    /// Literal texts for the claim, list and purchase popups; the chest and new-card builders look
    /// theirs up in GameText by key instead.
    /// </summary>
    public const string claimTitle = "Reward";
    public const string claimCaption = "Claim";
    public const string listTitle = "Rewards";
    public const string listDescription = "You received";
    public const string listCaption = "OK";
    public const string purchaseTitle = "Buy";

    public static SceneObject buildClaimReward()
    {
        // Top edge of the window, counted downwards. Horizontally everything is centred on 540:
        // the window is 140 + 800 / 2, an icon 430 + 220 / 2, the button 330 + 420 / 2.
        const float top = 620;
        var root = popupRoot(nameof(PopupClaimReward), out PopupClaimReward popup);
        UiBuilder.popupWindow(root, new Rect(140, top, 800, 680));
        UiBuilder.popupTitle(root, top, claimTitle);
        // All three icons occupy the same slot and start inactive, so switching on more than one
        // would draw them over each other.
        popup.iconDiamond = icon(root, "IconDiamond", GameArt.load(GameArt.icon(RewardType.Diamond)), top + 200);
        popup.iconEnergy = icon(root, "IconEnergy", GameArt.load(GameArt.icon(RewardType.Stamina)), top + 200);
        popup.iconFreeAdTicket = icon(root, "IconFreeAdTicket", GameArt.load(GameArt.icon(RewardType.FreeAdTicket)), top + 200);
        // Starts blank; the amount is written later through popup.textAmount.
        popup.textAmount = UiBuilder.label(UiBuilder.node(root, "Amount", new Rect(140, top + 420, 800, 90), UiBuilder.middle), "", 72, GamePalette.screenText, bold: true);
        UiBuilder.button(root, "Button", new Rect(330, top + 520, 420, 132), claimCaption, GamePalette.play, GamePalette.playBase, UiBuilder.middle)
            .onClick.addListener(popup.onClick);
        return root;
    }

    public static SceneObject buildListPackageReward()
    {
        const float top = 420;
        var root = popupRoot(nameof(PopupListPackageReward), out PopupListPackageReward popup);
        popup.hideOnTouchOut = true;
        // a list shown while another is up gets its own window, never the other's grid
        popup.preventCaching = true;
        UiBuilder.popupWindow(root, new Rect(84, top, 912, 1080));
        UiBuilder.popupTitle(root, top, listTitle);
        // The text set here is only a starting value, since the label is kept in
        // popup.textDescription and can be rewritten for each list.
        popup.textDescription = UiBuilder.label(UiBuilder.node(root, "Description", new Rect(140, top + 185, 800, 70), UiBuilder.middle),
            listDescription, 44, GamePalette.screenTextMuted);
        var grid = UiBuilder.node(root, "Grid", new Rect(130, top + 265, 820, 630), UiBuilder.middle);
        var layout = grid.addComponent<GridLayoutGroup>();
        // A cell is 30 taller than an item, and rows are 30 apart. With an item size of 160, three
        // rows need 3 * 190 + 2 * 30 = 630, exactly the grid's height; a further row would run
        // down into the button.
        layout.cellSize = new Vector2(ItemResourceTemplates.size, ItemResourceTemplates.size + 30);
        layout.spacing = new Vector2(40, 30);
        layout.constraint = GridConstraint.FixedColumnCount;
        // Four columns need 4 * size + 3 * 40 pixels of the 820 available, so an item size above
        // 175 no longer fits.
        layout.constraintCount = 4;
        layout.childAlignment = TextAnchor.UpperCenter;
        // Reward items belong directly under this transform, because the layout group arranges its
        // own children.
        popup.gridLayout = grid.transform;
        UiBuilder.button(root, "Button", new Rect(330, top + 915, 420, 132), listCaption, GamePalette.play, GamePalette.playBase, UiBuilder.middle)
            .onClick.addListener(popup.Close);
        return root;
    }

    public static SceneObject buildPurchaseItem()
    {
        const float top = 600;
        var root = popupRoot(nameof(PopupPurchaseItem), out PopupPurchaseItem popup);
        popup.hideOnTouchOut = true;
        UiBuilder.popupWindow(root, new Rect(140, top, 800, 700));
        UiBuilder.popupTitle(root, top, purchaseTitle);
        // The left edge is fixed at 460 while the width follows the item size, so a size of 160
        // centres the item on 540; another size needs another left edge.
        popup.itemResourceContainer = UiBuilder.node(root, "Item", new Rect(460, top + 230, ItemResourceTemplates.size, ItemResourceTemplates.size), UiBuilder.middle).transform;
        var price = UiBuilder.button<ButtonPrice>(root, "ButtonPrice", new Rect(300, top + 520, 480, 132), "", GamePalette.play, GamePalette.playBase, UiBuilder.middle);
        // The caption is empty, yet m_Text is used at once, so the button builder has to create
        // the label even for an empty string.
        price.m_Text!.alignment = TextAnchor.MiddleCenter;
        // Rects inside the button count from the button itself: the text takes x 150 to 450 of its
        // 480 width, leaving the left side to the currency icon.
        UiBuilder.placeInParent(price.m_Text.rectTransform!, new Rect(150, 0, 300, 132));
        var iconSlot = SceneObject.createUi("Currency", price.sceneObject);
        UiBuilder.placeInParent(iconSlot.rectTransform!, new Rect(70, 18, 96, 96));
        // The button and the popup share this one slot, so an icon put in through either reference
        // lands in the same place.
        price.iconCurrencyContainer = iconSlot.transform;
        popup.iconCurrencyContainer = iconSlot.transform;
        popup.buttonPrice = price;
        price.onClick.addListener(popup.onClickButtonPurchase);
        return root;
    }

    /// <summary>
    /// Names given to the chest, burst and button nodes below. They are public constants so that
    /// code looking a node up by name can use the same value as the builder.
    /// </summary>
    public const string chestName = "Chest";
    public const string chestBurstName = "Burst";
    public const string newCardOpenName = "ButtonOpen";
    public const string newCardOkName = "ButtonOk";

    /// <summary>The chest's three looks: the same chest in its grade's colour, each with its title.</summary>
    public static SceneObject buildOpenChest()
    {
        const float top = 560;
        var root = popupRoot(nameof(PopupOpenChest), out PopupOpenChest popup);
        popup.preventCaching = true;
        UiBuilder.popupWindow(root, new Rect(140, top, 800, 760));
        // The node holds the three looks as alternatives. Each look carries its own title and
        // glow, so changing the active look changes both together, while the chest and burst below
        // are shared.
        var node = root.addComponent<ItemNode3>();
        node.item1 = chestLook(root, "Normal", TextKeys.chestTitleNormal, Color.white, top);
        node.item2 = chestLook(root, "Premium", TextKeys.chestTitlePremium, GamePalette.diamond, top);
        node.item3 = chestLook(root, "Special", TextKeys.chestTitleSpecial, GamePalette.pink, top);
        popup.nodeChestModel = node;

        // Built before the chest and centred on the same x (240 + 600 / 2 = 540), so the rays
        // spread out from behind it once the burst is activated.
        var burst = UiBuilder.node(root, chestBurstName, new Rect(240, top + 180, 600, 560), UiBuilder.middle);
        UiBuilder.image(burst, GameArt.load(TreasureArt.rays), GamePalette.gold.withAlpha(0.9f)).preserveAspect = true;
        burst.setActive(false);
        popup.fxExplosion = burst;

        var chest = UiBuilder.node(root, chestName, new Rect(340, top + 260, 400, 375), UiBuilder.middle);
        // Drawn in white, so the sprite keeps its own colours for every grade; only the glow in
        // chestLook carries the tint.
        var image = UiBuilder.image(chest, GameArt.load(TreasureArt.chestClosed), Color.white);
        image.preserveAspect = true;
        popup.chest = chest;
        return root;
    }

    /// <summary>
    /// Builds one grade's layer: a stretched container with a title and a tinted glow. Hiding the
    /// container hides both, which is why they hang under it and not under the root.
    /// </summary>
    static SceneObject chestLook(SceneObject root, string name, string titleKey, Color tint, float top)
    {
        var look = UiBuilder.stretched(root, "Look" + name);
        UiBuilder.popupTitle(look, top, GameText.get(titleKey));
        var glow = UiBuilder.node(look, "Glow", new Rect(290, top + 220, 500, 470), UiBuilder.middle);
        UiBuilder.image(glow, GameArt.load(GameArt.ui("badge")), tint.withAlpha(0.35f)).preserveAspect = true;
        look.setActive(false);
        return look;
    }

    /// <summary>A card face down (the card back) over a burst, the hero's name under it, and the open or OK button.</summary>
    public static SceneObject buildNewCard()
    {
        const float top = 460;
        var root = popupRoot(nameof(PopupNewCard), out PopupNewCard popup);
        popup.preventCaching = true;
        UiBuilder.popupWindow(root, new Rect(140, top, 800, 1040));
        UiBuilder.popupTitle(root, top, GameText.get(TextKeys.newCardTitle));

        // centred on the card, so the burst grows and turns about its middle
        var fx = SceneObject.createUi("FxOpen", root);
        var fxRect = fx.rectTransform!;
        fxRect.anchorMin = fxRect.anchorMax = fxRect.pivot = new Vector2(0.5f, 0.5f);
        // The card's middle lies at top + 220 + 520 / 2 = top + 480. Anchored positions count
        // upwards from the screen's middle, hence the subtraction from half the height: in a frame
        // 1920 high, 960 - 940 puts the burst 20 above the middle. Moving or resizing the card
        // means changing 480 too.
        fxRect.anchoredPosition = new Vector2(0, DesignFrame.height / 2 - (top + 480));
        fxRect.sizeDelta = new Vector2(640, 640);
        UiBuilder.image(fx, GameArt.load(TreasureArt.rays), GamePalette.gold.withAlpha(0.8f)).preserveAspect = true;
        fx.setActive(false);
        popup.fxOpen = fx;

        var card = UiBuilder.node(root, "Card", new Rect(340, top + 220, 400, 520), UiBuilder.middle);
        var back = UiBuilder.image(card, GameArt.load(GameArt.ui("panel-dark")), Color.white);
        back.type = ImageType.Sliced;
        // The face is a separate image stretched over the card's back, and it is the one the popup
        // receives, so changing its sprite leaves the back panel in place.
        var face = UiBuilder.image(UiBuilder.stretched(card, "Face"), GameArt.load(GameArt.ui("divider-gem")), GamePalette.windowRim);
        face.preserveAspect = true;
        popup.imageCard = face;
        popup.textCardName = UiBuilder.label(UiBuilder.node(root, "Name", new Rect(140, top + 760, 800, 80), UiBuilder.middle), "", 56, GamePalette.screenText, bold: true);

        var node = root.addComponent<ItemNode>();
        // each button is one object, so the one the node hides takes its raised base with it
        var open = UiBuilder.buttonGroup<Button>(root, newCardOpenName, new Rect(330, top + 850, 420, 132), GameText.get(TextKeys.newCardOpen), GamePalette.play, GamePalette.playBase, UiBuilder.middle);
        open.onClick.addListener(popup.onClickButtonOpen);
        var ok = UiBuilder.buttonGroup<Button>(root, newCardOkName, new Rect(330, top + 850, 420, 132), GameText.get(TextKeys.newCardOk), GamePalette.play, GamePalette.playBase, UiBuilder.middle);
        ok.onClick.addListener(popup.onClickButtonOk);
        // Both buttons have the same rect, so only one may be active at a time; the node treats
        // open as the positive state and OK as the negative one.
        node.itemPositive = open.sceneObject;
        node.itemNegative = ok.sceneObject;
        popup.nodeButtonOpen_Ok = node;
        return root;
    }

    /// <summary>
    /// T is inferred from the out variable at the call, so the declared type there decides which
    /// popup component is created.
    /// </summary>
    static SceneObject popupRoot<T>(string name, out T popup) where T : Popup, new() => LobbyPopupFrame.root(out popup, name);

    /// <summary>
    /// Makes a 220-pixel square image, centred on 540 and inactive until the popup picks it.
    /// </summary>
    static SceneObject icon(SceneObject root, string name, Sprite? sprite, float y)
    {
        var obj = UiBuilder.node(root, name, new Rect(430, y, 220, 220), UiBuilder.middle);
        UiBuilder.image(obj, sprite, Color.white).preserveAspect = true;
        obj.setActive(false);
        return obj;
    }
}
