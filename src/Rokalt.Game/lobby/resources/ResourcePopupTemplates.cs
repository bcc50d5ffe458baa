/*
 * Builds the six resource popups in code and registers a builder for each popup type. A builder
 * makes the framed window through popupRoot(), adds cards, rows and buttons with the shared
 * helpers, and stores the created texts and nodes in the popup's fields. Amounts, prices and
 * progress are left empty here for the popup to write. Button taps go to the popup's own methods,
 * so these builders hold layout and wiring but no rules about prices or rewards.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The stamina, ticket and diamond popups built in code, in the framed window: a title, what is held or its refill
/// line, the offers as cards with their price buttons, and a close button in the corner (a tap outside closes too),
/// so a popup whose advertisement is not ready is never a dead end. Rects are design pixels.
/// </summary>
public static class ResourcePopupTemplates
{
    public const string closeButtonName = LobbyPopupFrame.closeButtonName;
    public const string diamondButtonName = "ButtonDiamond";
    public const string adButtonName = "ButtonAd";
    public const string claimAdButtonName = "ButtonClaimAd";
    public const string claim30MinsButtonName = "ButtonClaim30Mins";
    public const string claimBuyGemButtonName = "ButtonClaimBuyGem";
    public const string confirmButtonName = "ButtonConfirm";

    /// <summary>
    /// The invariant culture keeps the name the same under any language setting, so index 0 is
    /// found as ButtonPack0.
    /// </summary>
    public static string packButtonName(int index) => "ButtonPack" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// PopupGetDiamond is registered under its own type; its base PopupFreeDiamond has no builder
    /// in this list.
    /// </summary>
    public static void registerAll()
    {
        LobbyPopupFrame.register<PopupBuyStamina>(buildBuyStamina);
        LobbyPopupFrame.register<PopupBuyEnergy>(buildBuyEnergy);
        LobbyPopupFrame.register<PopupRaidTicket>(buildRaidTicket);
        LobbyPopupFrame.register<PopupFreeAdTicket>(buildFreeAdTicket);
        LobbyPopupFrame.register<PopupGetDiamond>(buildGetDiamond);
        LobbyPopupFrame.register<PopupConfirmSellSpell>(buildConfirmSellSpell);
    }

    public static SceneObject buildBuyStamina()
    {
        // Heights below are offsets from window.y, so the content follows when the window moves up
        // or down. The x values are absolute and have to be changed by hand if the window moves
        // sideways.
        var window = new Rect(90, 520, 900, 880);
        var root = popupRoot(nameof(PopupBuyStamina), window, TextKeys.staminaShopTitle, out PopupBuyStamina popup);
        // The node and the clock text belong together: the popup switches the node between
        // countdown and full mark, and the countdown writes into the text.
        popup.nodeCountdown_Full = countdownOrFull(root, window.y + 190, out popup.textCountdownTime);
        var stamina = GameArt.load(GameArt.icon(RewardType.Stamina));
        // The cards span 140 to 520 and 560 to 940, which leaves 50 to the window's edges and 40
        // between them.
        var left = offerCard(root, "OfferDiamond", new Rect(140, window.y + 300, 380, 500), stamina, out popup.textAmountDiamond);
        var buy = priceButton(left, diamondButtonName, RewardType.Diamond, "", out popup.textDiamondPrice);
        buy.onClick.addListener(popup.onClickButtonBuyWithDiamond);
        var right = offerCard(root, "OfferAd", new Rect(560, window.y + 300, 380, 500), stamina, out popup.textAmountFree);
        // The label is discarded because the caption is fixed, while the diamond button's label is
        // kept for the price.
        priceButton(right, adButtonName, RewardType.Ad, GameText.get(TextKeys.resourceWatchAd), out _).onClick.addListener(popup.onClickButtonGetAd);
        return root;
    }

    public static SceneObject buildBuyEnergy()
    {
        var window = new Rect(90, 520, 900, 880);
        var root = popupRoot(nameof(PopupBuyEnergy), window, TextKeys.energyShopTitle, out PopupBuyEnergy popup);
        popup.nodeCountdown_Full = countdownOrFull(root, window.y + 190, out popup.textCountdownTime);
        var card = offerCard(root, "Offer", new Rect(260, window.y + 300, 560, 500), GameArt.load(GameArt.icon(RewardType.Stamina)), out popup.textAmount);
        // Two buttons share this 560 wide card, 20 to 270 and 290 to 540. priceButton() would
        // stretch one across the whole card, so they are built directly.
        var buy = UiBuilder.buttonGroup<ButtonText>(card, diamondButtonName, new Rect(20, 290, 250, 120), "", GamePalette.play, GamePalette.playBase, UiBuilder.top);
        withIcon(buy, RewardType.Diamond, out popup.textDiamondPrice);
        buy.onClick.addListener(popup.onClickButtonBuyWithDiamond);
        var ad = UiBuilder.buttonGroup<ButtonText>(card, adButtonName, new Rect(290, 290, 250, 120), GameText.get(TextKeys.resourceWatchAd), GamePalette.back, GamePalette.backBase, UiBuilder.top);
        // No icon is added to this button, so withIcon() doesn't cap its font; 40 is set here to
        // match the cap on the price beside it.
        ad.m_Text!.fontSize = 40;
        ad.onClick.addListener(popup.onClickButtonGetAd);
        return root;
    }

    public static SceneObject buildRaidTicket()
    {
        var window = new Rect(90, 600, 900, 720);
        var root = popupRoot(nameof(PopupRaidTicket), window, TextKeys.raidTicketTitle, out PopupRaidTicket popup);
        var icon = UiBuilder.node(root, "Icon", new Rect(330, window.y + 200, 160, 160), UiBuilder.middle);
        UiBuilder.image(icon, GameArt.load(GameArt.ui("star")), Color.white).preserveAspect = true;
        // Empty until the popup's refresh() writes the number of tickets held.
        popup.textTicketValue = UiBuilder.label(UiBuilder.node(root, "Value", new Rect(500, window.y + 200, 260, 160), UiBuilder.middle), "", 80, GamePalette.screenText, TextAnchor.MiddleLeft, bold: true);
        popup.nodeCountdown_Full = countdownOrFull(root, window.y + 390, out popup.textCountdownTime);
        UiBuilder.label(UiBuilder.node(root, "Info", new Rect(140, window.y + 510, 800, 140), UiBuilder.middle), GameText.get(TextKeys.raidTicketInfo), 40, GamePalette.screenTextMuted);
        return root;
    }

    public static SceneObject buildFreeAdTicket()
    {
        var window = new Rect(70, 200, 940, 1520);
        var root = popupRoot(nameof(PopupFreeAdTicket), window, TextKeys.freeAdTicketTitle, out PopupFreeAdTicket popup);
        var held = UiBuilder.node(root, "Held", new Rect(380, window.y + 190, 320, 100), UiBuilder.middle);
        UiBuilder.pill(held, GamePalette.screenPanel, 100);
        UiBuilder.image(UiBuilder.node(root, "HeldIcon", new Rect(360, window.y + 175, 130, 130), UiBuilder.middle), GameArt.load(GameArt.icon(RewardType.FreeAdTicket)), Color.white).preserveAspect = true;
        popup.textAmount = UiBuilder.label(UiBuilder.node(root, "HeldValue", new Rect(490, window.y + 190, 200, 100), UiBuilder.middle), "", 56, GamePalette.screenText, bold: true);
        UiBuilder.label(UiBuilder.node(root, "Info", new Rect(120, window.y + 300, 840, 60), UiBuilder.middle), GameText.get(TextKeys.freeAdTicketInfo), 34, GamePalette.screenTextMuted);

        // With the window at 200 this is 580. The task rows follow at 580, 750 and 920, each 150
        // high with 20 between, the pack heading at 1100 and the cards from 1190 to 1630, inside
        // the window's end at 1720.
        var y = window.y + 380;
        popup.itemAd = taskRow(root, "TaskAd", y, claimAdButtonName, out popup.textRewardAmountAd, popup.onClickButtonClaimAd);
        popup.item30Mins = taskRow(root, "Task30Mins", y + 170, claim30MinsButtonName, out popup.textRewardAmount30Mins, popup.onClickButtonClaim30Mins);
        popup.itemBuyGem = taskRow(root, "TaskBuyGem", y + 340, claimBuyGemButtonName, out popup.textRewardAmountBuyGem, popup.onClickButtonClaimBuyGem);

        UiBuilder.label(UiBuilder.node(root, "Packs", new Rect(120, y + 520, 840, 70), UiBuilder.middle), GameText.get(TextKeys.freeAdTicketPacks), 46, GamePalette.accent, bold: true);
        for (var i = 0; i < FreeAdTicketResource.listPack.Count; i++)
        {
            // The tap handler runs long after the loop and would see the final value of i, so each
            // button captures its own copy.
            var index = i;
            // Cards are 260 wide at a step of 290: three span 120 to 960, in line with the task
            // rows. A fourth would start at 990 and run out of the window, which ends at 1010.
            var card = offerCard(root, "Pack" + i, new Rect(120 + i * 290, y + 610, 260, 440), GameArt.load(GameArt.icon(RewardType.FreeAdTicket)), out var amount, cardScale: 0.7f);
            var row = card.addComponent<ILvFreeAdTicket>();
            row.textAmount = amount;
            var buy = UiBuilder.buttonGroup<ButtonText>(card, packButtonName(i), new Rect(15, 300, 230, 110), "", GamePalette.play, GamePalette.playBase, UiBuilder.top);
            withIcon(buy, RewardType.Diamond, out row.textPrice);
            row.button = buy;
            buy.onClick.addListener(() => popup.onClickButtonBuyWithDiamond(index));
            // Added in the order of the pack list, because refreshView() matches rows to packs by
            // position. These rows have no condition text.
            popup.listItemPack.Add(row);
        }
        return root;
    }

    public static SceneObject buildGetDiamond()
    {
        var window = new Rect(90, 560, 900, 800);
        var root = popupRoot(nameof(PopupGetDiamond), window, TextKeys.getDiamondTitle, out PopupGetDiamond popup);
        UiBuilder.label(UiBuilder.node(root, "Content", new Rect(140, window.y + 190, 800, 120), UiBuilder.middle), GameText.get(TextKeys.getDiamondContent), 42, GamePalette.screenText);
        var card = offerCard(root, "Offer", new Rect(350, window.y + 320, 380, 440), GameArt.load(GameArt.icon(RewardType.Diamond)), out popup.textAmount, cardScale: 0.9f);
        // The card is 440 high instead of 500, so the button moves up from 360 to 300 and keeps
        // the same 30 below it.
        priceButton(card, adButtonName, RewardType.Ad, GameText.get(TextKeys.resourceWatchAd), out _, y: 300).onClick.addListener(popup.onClickButtonGet);
        return root;
    }

    public static SceneObject buildConfirmSellSpell()
    {
        var window = new Rect(140, 700, 800, 560);
        var root = popupRoot(nameof(PopupConfirmSellSpell), window, TextKeys.confirmSellTitle, out PopupConfirmSellSpell popup);
        UiBuilder.label(UiBuilder.node(root, "Content", new Rect(190, window.y + 190, 700, 90), UiBuilder.middle), GameText.get(TextKeys.confirmSellContent), 42, GamePalette.screenText);
        var confirm = UiBuilder.buttonGroup<ButtonText>(root, confirmButtonName, new Rect(330, window.y + 330, 420, 130), "", GamePalette.play, GamePalette.playBase, UiBuilder.middle);
        // The price goes on the confirm button itself; setData() fills it when the popup is given
        // its price and action.
        withIcon(confirm, RewardType.Gold, out popup.textPrice);
        confirm.onClick.addListener(popup.onClickButtonConfirm);
        return root;
    }

    static SceneObject popupRoot<T>(string name, Rect window, string titleKey, out T popup) where T : Popup, new()
    {
        // The popup type's name becomes the root's name, and the typed popup is handed back so
        // that the builder can fill its fields and connect its methods.
        var frame = LobbyPopupFrame.build<T>(window, GameText.get(titleKey), name: name);
        popup = frame.popup;
        return frame.root;
    }

    /// <summary>The refill line (positive) or the full mark (negative), one row at <paramref name="y"/>.</summary>
    static ItemNode countdownOrFull(SceneObject root, float y, out Text? countdown)
    {
        var group = UiBuilder.node(root, "CountdownFull", new Rect(140, y, 800, 80), UiBuilder.middle);
        var node = group.addComponent<ItemNode>();
        var line = UiBuilder.stretched(group, "Countdown");
        countdown = UiBuilder.label(line, "", 46, GamePalette.stamina, bold: true);
        var full = UiBuilder.stretched(group, "Full");
        UiBuilder.label(full, GameText.get(TextKeys.resourceFull), 46, GamePalette.accent, bold: true);
        // Both faces fill the same row, so the node has to show one at a time;
        // RefillCountdown.show() picks the countdown while the resource is below full.
        node.itemPositive = line;
        node.itemNegative = full;
        return node;
    }

    /// <summary>A dark card with the icon and the amount; its button goes under them.</summary>
    static SceneObject offerCard(SceneObject root, string name, Rect rect, Sprite? icon, out Text? amount, float cardScale = 1f)
    {
        var card = UiBuilder.node(root, name, rect, UiBuilder.middle);
        var back = UiBuilder.image(card, GameArt.load(GameArt.ui("panel-dark")), Color.white);
        back.type = ImageType.Sliced;
        // The scale changes the icon, and the amount moves up with it, but the text size stays. At
        // 0.7 the icon is 126 high and the amount spans 166 to 236, clear of a pack button at 300.
        var size = 180 * cardScale;
        var iconObj = SceneObject.createUi("Icon", card);
        UiBuilder.placeInParent(iconObj.rectTransform!, new Rect((rect.width - size) / 2, 30, size, size));
        UiBuilder.image(iconObj, icon, Color.white).preserveAspect = true;
        var text = SceneObject.createUi("Amount", card);
        UiBuilder.placeInParent(text.rectTransform!, new Rect(0, 40 + size, rect.width, 70));
        amount = UiBuilder.label(text, "", 54, GamePalette.screenText, bold: true);
        return card;
    }

    /// <summary>The card's button: a price with its currency's icon, or a caption beside the advertisement's.</summary>
    static ButtonText priceButton(SceneObject card, string name, RewardType currency, string caption, out Text? price, float y = 360)
    {
        // Takes the width from the card, with 20 free on either side: a 380 wide card gets a 340
        // wide button. The card must have its final size by now.
        var width = card.rectTransform!.sizeDelta.X - 40;
        // Advertisement buttons use the secondary colours, so they stand apart from those that
        // spend currency.
        var face = currency == RewardType.Ad ? GamePalette.back : GamePalette.play;
        var baseColor = currency == RewardType.Ad ? GamePalette.backBase : GamePalette.playBase;
        var button = UiBuilder.buttonGroup<ButtonText>(card, name, new Rect(20, y, width, 110), caption, face, baseColor, UiBuilder.top);
        withIcon(button, currency, out price);
        return button;
    }

    /// <summary>The currency icon at the button's left and its label moved beside it.</summary>
    static void withIcon(ButtonText button, RewardType currency, out Text? label)
    {
        var rt = button.rectTransform!;
        var h = rt.sizeDelta.Y;
        var icon = SceneObject.createUi("Currency", button.sceneObject);
        // Sized by the button's height: at 110 the icon is 83.6 square and starts 13.2 from the
        // top, so it is centred vertically.
        UiBuilder.placeInParent(icon.rectTransform!, new Rect(14, h * 0.12f, h * 0.76f, h * 0.76f));
        UiBuilder.image(icon, GameArt.load(GameArt.icon(currency)), Color.white).preserveAspect = true;
        label = button.m_Text;
        if (label != null)
        {
            // For a button of 340 x 110 the label starts at 88 and is 340 - 99 = 241 wide, which
            // leaves 11 at the right edge.
            UiBuilder.placeInParent(label.rectTransform!, new Rect(h * 0.8f, 0, rt.sizeDelta.X - h * 0.9f, h));
            // Caps the font so that a price or caption fits the narrower space; a smaller size is
            // kept.
            label.fontSize = Math.Min(label.fontSize, 40);
        }
    }

    /// <summary>A task row: its condition on the left, what it gives, and its claim button.</summary>
    static ILvFreeAdTicket taskRow(SceneObject root, string name, float y, string buttonName, out Text? reward, Action onClick)
    {
        // The columns fill the 840 width in turn: condition to 430, ticket icon to 520, amount to
        // 610 and the button from 620 to 820.
        var obj = UiBuilder.node(root, name, new Rect(120, y, 840, 150), UiBuilder.middle);
        var back = UiBuilder.image(obj, GameArt.load(GameArt.ui("panel-dark")), Color.white);
        back.type = ImageType.Sliced;
        var row = obj.addComponent<ILvFreeAdTicket>();
        var condition = SceneObject.createUi("Condition", obj);
        UiBuilder.placeInParent(condition.rectTransform!, new Rect(30, 0, 400, 150));
        row.textCondition = UiBuilder.label(condition, "", 40, GamePalette.screenText, TextAnchor.MiddleLeft, bold: true);
        var icon = SceneObject.createUi("Icon", obj);
        UiBuilder.placeInParent(icon.rectTransform!, new Rect(430, 30, 90, 90));
        UiBuilder.image(icon, GameArt.load(GameArt.icon(RewardType.FreeAdTicket)), Color.white).preserveAspect = true;
        var amount = SceneObject.createUi("Amount", obj);
        UiBuilder.placeInParent(amount.rectTransform!, new Rect(520, 0, 90, 150));
        reward = UiBuilder.label(amount, "", 40, GamePalette.screenText, TextAnchor.MiddleLeft, bold: true);
        // The same text is reached in two ways, through the row and through the popup's own reward
        // field, which refreshView() writes.
        row.textAmount = reward;
        var button = UiBuilder.buttonGroup<ButtonText>(obj, buttonName, new Rect(620, 25, 200, 100), GameText.get(TextKeys.resourceClaim), GamePalette.play, GamePalette.playBase, UiBuilder.top);
        button.onClick.addListener(onClick);
        // The popup needs this reference to enable the button when the task is ready and to
        // disable it after a claim.
        row.button = button;
        return row;
    }
}
