/*
 * Builds the scene trees of three hero popups (information, skin choice, stat upgrades) and wires
 * their texts, buttons and figures into the popup objects' fields. registerAll hands one builder
 * per popup type to LobbyPopupFrame; a builder gets its window from popupRoot, adds the parts from
 * top to bottom and returns the root. Two kinds of coordinates meet here: parts put on the root
 * are placed in the same space as the window rects, while child places a part inside its parent.
 * Texts that depend on the hero start empty, for the popup to fill. Popups stay alive when hidden,
 * so nothing built here may be tied to one particular hero.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>The layouts of the hero information and skin popups, built in code with the game's art.</summary>
public static class HeroPopupTemplates
{
    /// <summary>
    /// Taken from the frame as a constant, so a lookup through this class and the frame's own
    /// button cannot drift apart.
    /// </summary>
    public const string closeButtonName = LobbyPopupFrame.closeButtonName;
    public const string previewName = "Preview";
    public const string upgradeButtonName = "ButtonUpgrade";
    public const string buyButtonName = "ButtonBuy";
    public const string selectButtonName = "ButtonSelect";
    public const string skinButtonName = "ButtonSkin";
    /// <summary>
    /// A prefix, not a full name: skinItem appends the index, so the first item is "Skin0".
    /// upgradeRowName works the same way.
    /// </summary>
    public const string skinItemName = "Skin";
    public const string upgradeRowName = "Upgrade";
    /// <summary>
    /// Four columns of 210 with gaps of 20 fill 900, the width of the stats panel above. A fifth
    /// would start at x 1010 and cross the window's right edge at 1040.
    /// </summary>
    public const int talentRows = 4;

    /// <summary>
    /// Spans x 40 to 1040 and y 150 to 1770. The builder adds w.y to its vertical offsets, so a new
    /// y moves the content along, but many x values are plain numbers centred on 540 and would have
    /// to be changed by hand.
    /// </summary>
    static readonly Rect infoWindow = new(40, 150, 1000, 1620);
    static readonly Rect skinWindow = new(90, 420, 900, 1100);

    /// <summary>
    /// Passes the build methods themselves, without calling them here. A popup type and its builder
    /// must match, because the builder creates that type and fills its fields.
    /// </summary>
    public static void registerAll()
    {
        LobbyPopupFrame.register<PopupHeroInfo>(buildHeroInfo);
        LobbyPopupFrame.register<PopupSelectHeroSkin>(buildSelectHeroSkin);
        LobbyPopupFrame.register<PopupUpgradeHero>(buildUpgradeHero);
    }

    /// <summary>
    /// The rect counts from the parent's own corner, unlike the window positions given to
    /// UiBuilder.node on the root. Mixing the two shifts a part by the parent's offset.
    /// </summary>
    static SceneObject child(SceneObject parent, string name, Rect local)
    {
        var obj = SceneObject.createUi(name, parent);
        UiBuilder.placeInParent(obj.rectTransform!, local);
        return obj;
    }

    /// <summary>
    /// T picks the popup component that the frame creates; the builder receives it through the out
    /// parameter and fills its fields before returning the root.
    /// </summary>
    static SceneObject popupRoot<T>(out T popup, Rect window) where T : Popup, new()
    {
        var frame = LobbyPopupFrame.build<T>(window, null);
        popup = frame.popup;
        // cached: the hero page and the skin list reopen the same popup
        popup.destroyOnHide = false;
        return frame.root;
    }

    /// <summary>An animated hero figure that attacks when tapped.</summary>
    static (UiFigure figure, HeroSpinePreview animation) figure(SceneObject root, Rect rect)
    {
        // The preview node carries the animation and the button, while the stage and the figure
        // are its children. For the 500 by 420 rect of the hero window the stage is 400 wide and
        // starts at x 50, y 327.6.
        var obj = UiBuilder.node(root, previewName, rect, UiBuilder.middle);
        var stage = SceneObject.createUi("Stage", obj);
        UiBuilder.placeInParent(stage.rectTransform!, new Rect(rect.width * 0.1f, rect.height * 0.78f, rect.width * 0.8f, rect.height * 0.18f));
        UiBuilder.pill(stage, GamePalette.panelDark.withAlpha(0.8f), rect.height * 0.18f);
        var ui = UiBuilder.stretched(obj, "Figure").addComponent<UiFigure>();
        // The figure is the button's target graphic, so it has to receive taps for the attack on
        // tap to work.
        ui.raycastTarget = true;
        // closer than the reach box: a swing may leave the rect, the window has room around it
        ui.size = 0.75f;
        var animation = obj.addComponent<HeroSpinePreview>();
        // The animation drives the figures in this list; without the entry it would have no figure
        // from here to move.
        animation.listUiFigure.Add(ui);
        var button = obj.addComponent<Button>();
        button.targetGraphic = ui;
        button.transition = SelectionTransition.None;
        button.onClick.addListener(animation.onClick);
        return (ui, animation);
    }

    /// <summary>A raised button with its caption over a price: the caption is its first label, the price its second.</summary>
    static ButtonText priceButton(SceneObject root, string name, Rect rect, string caption, Color face, Color baseColor, out SceneObject iconSlot)
    {
        var button = UiBuilder.buttonGroup<ButtonText>(root, name, rect, caption, face, baseColor, UiBuilder.middle);
        // The price and the icon slot hang on the part named "Face" that the button group creates.
        // The result is used without a null check, so the name must keep matching.
        var faceObj = button.sceneObject.find("Face")!;
        // The caption moves from the full face to its upper half to make room for the price. On a
        // 440 by 150 button it gets a box 75 high and a font size of 48.
        var label = button.m_Text!;
        label.fontSize = rect.height * 0.32f;
        UiBuilder.placeInParent(label.rectTransform!, new Rect(0, 8, rect.width, rect.height * 0.5f));
        // The caption gets its TextLabel before the price does, which keeps it the first label;
        // swapping them would make setTextSecondary write over the caption.
        label.sceneObject.addComponent<TextLabel>();
        // On the 440 by 150 button the icon is 51, the price text starts at x 61 and is 369 wide,
        // and the slot sits at x 130, y 81.
        var icon = rect.height * 0.34f;
        var price = UiBuilder.label(child(faceObj, "Price", new Rect(icon + 10, rect.height * 0.5f, rect.width - icon - 20, rect.height * 0.42f)), "", rect.height * 0.28f, Color.white, bold: true);
        price.sceneObject.addComponent<TextLabel>();
        iconSlot = HeroPageTemplate.currencySlot(faceObj, new Rect(rect.width / 2 - 90, rect.height * 0.54f, icon, icon));
        return button;
    }

    /// <summary>
    /// Lays out the hero window and connects PopupHeroInfo's handlers once, at build time. The
    /// handlers read the popup's current hero when tapped, so reopening it for another hero needs
    /// no new wiring.
    /// </summary>
    public static SceneObject buildHeroInfo()
    {
        var w = infoWindow;
        var root = popupRoot(out PopupHeroInfo popup, w);
        popup.textName = UiBuilder.popupTitle(root, w.y, "");
        popup.textLevel = UiBuilder.label(UiBuilder.node(root, "Level", new Rect(w.x, w.y + 186, w.width, 56), UiBuilder.middle), "", 40, GamePalette.screenText, bold: true);

        (popup.preview, popup.previewAnimation) = figure(root, new Rect(290, w.y + 240, 500, 420));

        var cards = UiBuilder.node(root, "CardsHolder", new Rect(240, w.y + 680, 600, 50), UiBuilder.middle);
        popup.sliderLevel = HeroPageTemplate.slider(cards, new Rect(0, 0, 600, 50));

        var stats = UiBuilder.node(root, "Stats", new Rect(90, w.y + 760, 900, 250), UiBuilder.middle);
        var statsBack = UiBuilder.image(stats, GameArt.load(GameArt.ui("panel-dark")), Color.white);
        statsBack.type = ImageType.Sliced;
        UiBuilder.label(child(stats, "Title", new Rect(0, 10, 900, 50)), GameText.get(TextKeys.heroStatsTitle), 36, GamePalette.accent, bold: true);
        // The four calls fill the grid by index: damage and health on the first line, speed and
        // critical rate on the second.
        popup.textAtk = stat(stats, 0, TextKeys.heroStatDamage);
        popup.textHpDoor = stat(stats, 1, TextKeys.heroStatHp);
        popup.textSpeed = stat(stats, 2, TextKeys.heroStatSpeed);
        popup.textCrit = stat(stats, 3, TextKeys.heroStatCrit);

        UiBuilder.label(UiBuilder.node(root, "TalentsTitle", new Rect(90, w.y + 1024, 900, 50), UiBuilder.middle), GameText.get(TextKeys.heroTalentsTitle), 36, GamePalette.accent, bold: true);
        // The order of adding matters: PopupHeroInfo uses a row's position in this list as its
        // talent index.
        for (var i = 0; i < talentRows; i++) popup.listItemTalent.Add(talent(root, i, new Rect(90 + i * 230, w.y + 1082, 210, 130)));

        // the two looks are screen-sized groups, so their buttons are placed like the rest of the window
        var owned = UiBuilder.stretched(root, "Owned");
        var upgrade = priceButton(owned, upgradeButtonName, new Rect(90, w.y + 1250, 440, 150), GameText.get(TextKeys.heroUpgrade), GamePalette.play, GamePalette.playBase, out var goldSlot);
        // An upgrade is paid in gold, so its icon is fixed here. The buy button's slot stays empty
        // instead and goes to the popup, which puts in the icon of the hero's own currency.
        UiBuilder.image(child(goldSlot, "Gold", new Rect(0, 0, ItemResourceTemplates.size, ItemResourceTemplates.size)), GameArt.load(GameArt.icon(RewardType.Gold)), Color.white).preserveAspect = true;
        upgrade.onClick.addListener(popup.onClickButtonUpgrade);
        popup.buttonUpgrade = upgrade;
        var select = UiBuilder.buttonGroup<ButtonText>(owned, selectButtonName, new Rect(550, w.y + 1250, 440, 150), GameText.get(TextKeys.heroSelect), GamePalette.buttonBlue, GamePalette.backBase, UiBuilder.middle);
        select.onClick.addListener(popup.onClickButtonSelect);
        popup.buttonSelect = select;

        // Shares the strip at w.y + 1250 with the owned group, so the two must not be visible
        // together; the node below switches between them.
        var notOwned = UiBuilder.stretched(root, "NotOwned");
        var buy = priceButton(notOwned, buyButtonName, new Rect(290, w.y + 1250, 500, 150), GameText.get(TextKeys.heroBuy), GamePalette.play, GamePalette.playBase, out var priceSlot);
        buy.onClick.addListener(popup.onClickButtonBuy);
        popup.buttonPurchase = buy;
        popup.iconCurrencyContainer = priceSlot.transform;

        // PopupHeroInfo calls setPositive with the owned state on this node: true shows upgrade
        // and select, false shows buy.
        var node = root.addComponent<ItemNode>();
        node.itemPositive = owned;
        node.itemNegative = notOwned;
        popup.nodeUnlock = node;

        // Sits on the root, outside both groups, so the skins can also be opened for a hero that
        // is not owned.
        var skins = UiBuilder.buttonGroup<ButtonText>(root, skinButtonName, new Rect(340, w.y + 1450, 400, 110), GameText.get(TextKeys.heroSkins), GamePalette.back, GamePalette.backBase, UiBuilder.middle);
        skins.onClick.addListener(popup.onClickButtonSkin);
        popup.buttonSkin = skins;
        return root;
    }

    /// <summary>Stat n of the two-by-two stat grid: its name over its value.</summary>
    static Text stat(SceneObject stats, int n, string nameKey)
    {
        // n % 2 gives the column and the whole-number division n / 2 the line. For n = 3 the cell
        // starts at x 30 + 430 = 460 and y 66 + 88 = 154, and ends at 870 by 234 inside the 900 by
        // 250 panel.
        var cell = child(stats, "Stat" + n, new Rect(30 + n % 2 * 430, 66 + n / 2 * 88, 410, 80));
        UiBuilder.label(child(cell, "Name", new Rect(0, 0, 240, 80)), GameText.get(nameKey), 32, GamePalette.screenTextMuted, TextAnchor.MiddleLeft);
        return UiBuilder.label(child(cell, "Value", new Rect(240, 0, 170, 80)), "", 38, GamePalette.screenText, TextAnchor.MiddleRight, bold: true);
    }

    /// <summary>
    /// Builds both backgrounds, green for open and dark for shut, and leaves the choice to
    /// ILvHeroTalent.setData through the node. The lock is a separate marker that the same method
    /// switches.
    /// </summary>
    static ILvHeroTalent talent(SceneObject root, int n, Rect rect)
    {
        var obj = UiBuilder.node(root, "Talent" + n, rect, UiBuilder.middle);
        var row = obj.addComponent<ILvHeroTalent>();
        var open = child(obj, "Open", new Rect(0, 0, rect.width, rect.height));
        UiBuilder.image(open, GameArt.load(GameArt.ui("panel")), GamePalette.buttonGreen).type = ImageType.Sliced;
        var shut = child(obj, "Shut", new Rect(0, 0, rect.width, rect.height));
        UiBuilder.image(shut, GameArt.load(GameArt.ui("panel-dark")), Color.white).type = ImageType.Sliced;
        var node = obj.addComponent<ItemNode>();
        node.itemPositive = open;
        node.itemNegative = shut;
        row.nodeHudBgLevel = node;
        row.textEffect = UiBuilder.label(child(obj, "Effect", new Rect(0, 14, rect.width, 50)), "", 30, GamePalette.screenText, bold: true);
        row.textLevelEnable = UiBuilder.label(child(obj, "Level", new Rect(0, 68, rect.width, 48)), "", 30, GamePalette.accent, bold: true);
        var locked = child(obj, "Locked", new Rect(rect.width - 54, rect.height - 54, 44, 44));
        UiBuilder.image(locked, GameArt.load(GameArt.ui("lock")), Color.white).preserveAspect = true;
        row.markerLocked = locked;
        return row;
    }

    /// <summary>
    /// Builds the window but no skin items, since their number depends on the hero; the popup
    /// receives a function that makes them on demand.
    /// </summary>
    public static SceneObject buildSelectHeroSkin()
    {
        var w = skinWindow;
        var root = popupRoot(out PopupSelectHeroSkin popup, w);
        popup.textTitle = UiBuilder.popupTitle(root, w.y, GameText.get(TextKeys.heroSkinTitle));
        (popup.animPreviewContainer, popup.previewAnimation) = figure(root, new Rect(310, w.y + 200, 460, 360));
        popup.textGuide = UiBuilder.label(UiBuilder.node(root, "Guide", new Rect(w.x, w.y + 580, w.width, 50), UiBuilder.middle), "", 34, GamePalette.screenTextMuted);
        const float itemWidth = 250, itemHeight = 380, itemGap = 20;
        var row = UiBuilder.node(root, "Skins", new Rect(w.x, w.y + 660, w.width, itemHeight), UiBuilder.middle);
        // Three items of 250 and two gaps of 20 take 790 of the 900, so the margin is 55 and the
        // items start at 55, 325 and 595. An item with n = 3 would start at 865 and run past the
        // row.
        popup.itemTemplate = n => skinItem(row, n, new Rect((w.width - 3 * itemWidth - 2 * itemGap) / 2 + n * (itemWidth + itemGap), 0, itemWidth, itemHeight));
        return root;
    }

    static ILvHeroSkin skinItem(SceneObject row, int n, Rect rect)
    {
        var obj = child(row, skinItemName + n, rect);
        var frame = UiBuilder.image(obj, GameArt.load(GameArt.ui("panel-dark")), Color.white);
        frame.type = ImageType.Sliced;
        // Taps are taken by the frame, the button's target; the figure on top has its raycast
        // switched off so that it does not catch them.
        frame.raycastTarget = true;
        var item = obj.addComponent<ILvHeroSkin>();
        var button = obj.addComponent<Button>();
        button.targetGraphic = frame;
        button.onClick.addListener(item.onClick);
        var look = child(obj, "Look", new Rect(10, 14, rect.width - 20, 190)).addComponent<UiFigure>();
        look.raycastTarget = false;
        item.look = look;
        item.textName = UiBuilder.label(child(obj, "Name", new Rect(6, 210, rect.width - 12, 70)), "", 28, GamePalette.screenText, bold: true);
        // The box is 70 high for a font size of 28, which leaves a long name room to wrap onto a
        // second line.
        item.textName.horizontalOverflow = HorizontalWrapMode.Wrap;

        // Covers nearly the same strip as the price below: in an item 380 high this starts at y
        // 302 and the price at 300. Both are handed to the item as separate objects so it can show
        // one without the other.
        var worn = child(obj, "Worn", new Rect(rect.width / 2 - 70, rect.height - 78, 140, 52));
        UiBuilder.pill(worn, GamePalette.buttonGreen, 52);
        UiBuilder.label(child(worn, "Text", new Rect(0, 0, 140, 52)), GameText.get(TextKeys.heroSkinWorn), 28, Color.white, bold: true);
        item.markerPickedUp = worn;

        var price = child(obj, "Price", new Rect(20, rect.height - 80, rect.width - 40, 56));
        UiBuilder.pill(price, GamePalette.screenPanel, 56);
        item.textPrice = UiBuilder.label(child(price, "Text", new Rect(60, 0, rect.width - 110, 56)), "", 30, Color.white, bold: true);
        item.iconCurrencyContainer = HeroPageTemplate.currencySlot(price, new Rect(8, 4, 48, 48)).transform;
        item.groupPrice = price;

        var locked = child(obj, "Locked", new Rect(rect.width - 66, 14, 52, 52));
        UiBuilder.image(locked, GameArt.load(GameArt.ui("lock")), Color.white).preserveAspect = true;
        item.markerLocked = locked;
        return item;
    }

    static readonly Rect upgradeWindow = new(40, 170, 1000, 1580);

    /// <summary>
    /// Rows are made here, once per build, from the stats in the upgrade asset. PersistenceAsset
    /// must be available by then; without it the list is empty and the popup has no rows.
    /// </summary>
    public static SceneObject buildUpgradeHero()
    {
        var w = upgradeWindow;
        var root = popupRoot(out PopupUpgradeHero popup, w);
        UiBuilder.popupTitle(root, w.y, GameText.get(TextKeys.heroUpgradeTitle));
        (popup.heroContainer, popup.heroModel) = figure(root, new Rect(340, w.y + 190, 400, 320));
        var tickets = UiBuilder.node(root, "Tickets", new Rect(380, w.y + 520, 320, 70), UiBuilder.middle);
        UiBuilder.pill(tickets, GamePalette.screenPanel, 70);
        UiBuilder.image(child(tickets, "Icon", new Rect(10, 5, 60, 60)), GameArt.load(GameArt.icon(RewardType.UpgradeTicket)), Color.white).preserveAspect = true;
        popup.textTickets = UiBuilder.label(child(tickets, "Text", new Rect(80, 0, 220, 70)), "", 40, Color.white, bold: true);

        var stats = PersistenceAsset.instance?.mapHeroUpgradeAsset.Keys.ToList() ?? new List<SpellStatType>();
        const float rowWidth = 430, rowHeight = 200, gapX = 20, gapY = 16;
        for (var i = 0; i < stats.Count; i++)
        {
            // Two columns, filled line by line. For i = 5 the row starts at x 100 + 450 = 550 and
            // y 790 + 2 * 216 = 1222. Four lines end at 1638, inside the window's bottom at 1750;
            // a fifth would end at 1854.
            var rect = new Rect(w.x + 60 + i % 2 * (rowWidth + gapX), w.y + 620 + i / 2 * (rowHeight + gapY), rowWidth, rowHeight);
            var row = upgradeRow(root, i, rect, popup);
            row.statType = stats[i];
            popup.listItem.Add(row);
        }
        return root;
    }

    /// <summary>
    /// Gives the row its way back to the popup and its texts; the caller sets the stat before
    /// adding the row to the list.
    /// </summary>
    static ItemUpgradeHero upgradeRow(SceneObject root, int n, Rect rect, PopupUpgradeHero popup)
    {
        var obj = UiBuilder.node(root, upgradeRowName + n, rect, UiBuilder.middle);
        UiBuilder.image(obj, GameArt.load(GameArt.ui("panel-dark")), Color.white).type = ImageType.Sliced;
        var row = obj.addComponent<ItemUpgradeHero>();
        row.popup = popup;
        row.textName = UiBuilder.label(child(obj, "Name", new Rect(20, 12, rect.width - 40, 50)), "", 32, GamePalette.accent, TextAnchor.MiddleLeft, bold: true);
        row.textBuff = UiBuilder.label(child(obj, "Buff", new Rect(20, 62, rect.width - 40, 46)), "", 32, GamePalette.screenText, TextAnchor.MiddleLeft);
        // Placed on the root in window positions, then moved under the row with its world position
        // kept, so it lands at (20, 116) within the row. Moving it without keeping the position
        // would add the row's offset again.
        var button = UiBuilder.buttonGroup<ButtonText>(root, "ButtonUpgrade" + n, new Rect(rect.x + 20, rect.y + 116, rect.width - 40, 66), "", GamePalette.play, GamePalette.playBase, UiBuilder.middle);
        button.sceneObject.setParent(obj, worldPositionStays: true);
        var face = button.sceneObject.find("Face")!;
        UiBuilder.image(child(face, "Ticket", new Rect(rect.width / 2 - 90, 8, 50, 50)), GameArt.load(GameArt.icon(RewardType.UpgradeTicket)), Color.white).preserveAspect = true;
        // The button's own caption serves as the price text, which is why it is built empty.
        row.textPrice = button.m_Text;
        button.onClick.addListener(row.onClickToUpgrade);
        return row;
    }
}
