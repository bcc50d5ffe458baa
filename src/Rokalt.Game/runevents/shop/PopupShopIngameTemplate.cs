/*
 * Registers and builds the in-run shop by reusing the black market's layout and adding a reroll
 * row to it. build fills the root through buildInto, then buildRerolls makes a free and a paid
 * button at the same place, each in its own group under one ItemNode. The popup keeps the node and
 * both buttons, and its updateRerollButtons later picks the visible group and writes texts and
 * states.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The in-run shop's layout: the black market's window under the shop's title, with the reroll row where the
/// market has its hint. The row is one place for two buttons: the free reroll while one is left, else the paid one
/// with its coin price.
/// </summary>
public static class PopupShopIngameTemplate
{
    /// <summary>
    /// Tied to the market's hint place, starting 6 above it, so the row follows when that layout
    /// moves.
    /// </summary>
    public static readonly Rect rerollRect = new(250, PopupBlackMarketIngameTemplate.hintRect.y - 6, 580, 84);

    public static void register()
    {
        var path = AssetPaths.getPathPopup<PopupShopIngame>(null);
        if (path != null) Runtime.current.resources.templateOrRegister(path, build);
    }

    public static SceneObject build()
    {
        var root = SceneObject.createUi(nameof(PopupShopIngame));
        root.rectTransform!.stretchToParent();
        var popup = root.addComponent<PopupShopIngame>();
        popup.hasPrivateBackground = true;
        PopupAnimation.addTo(root);
        // The hint is left out because the reroll row takes its place.
        PopupBlackMarketIngameTemplate.buildInto(root, popup, GameText.get(TextKeys.shopIngameTitle), withHint: false);
        buildRerolls(root, popup);
        return root;
    }

    static void buildRerolls(SceneObject root, PopupShopIngame popup)
    {
        // The row covers the whole design frame, so rerollRect keeps its meaning in frame
        // coordinates inside both groups.
        var row = UiBuilder.node(root, "NodeRerollFree", new Rect(0, 0, DesignFrame.width, DesignFrame.height), UiBuilder.middle);
        var node = row.addComponent<ItemNode>();

        var freeGroup = UiBuilder.stretched(row, "Free");
        var free = UiBuilder.button<ButtonText>(freeGroup, "ButtonRerollFree", rerollRect, "", GamePalette.play, GamePalette.playBase, UiBuilder.middle);
        // Both buttons call the same method; it chooses free or paid from freeRerollLeft, not from
        // the button tapped.
        free.onClick.addListener(() => popup.onClickButtonReroll());
        popup.buttonRerollFree = free;
        node.itemPositive = freeGroup;

        var paidGroup = UiBuilder.stretched(row, "Paid");
        var paid = UiBuilder.button<ButtonText>(paidGroup, "ButtonReroll", rerollRect, "", GamePalette.buttonBlue, GamePalette.back, UiBuilder.middle);
        var colors = paid.colors;
        // The paid button stays in view when the coins fall short, greyed but fully opaque so its
        // price can still be read.
        colors.disabledColor = new Color(0.6f, 0.6f, 0.6f, 1f);
        paid.colors = colors;
        var caption = UiBuilder.label(UiBuilder.node(paid.sceneObject, "Caption", new Rect(0, 0, 0, 0)), GameText.get(TextKeys.shopIngameReroll),
            40, Color.white, TextAnchor.MiddleRight, bold: true);
        // Left to right inside the 580 wide button: caption 20 to 300, coin 318 to 374, price from
        // 390 on.
        UiBuilder.placeInParent(caption.rectTransform!, new Rect(20, 0, 280, rerollRect.height));
        var coin = UiBuilder.image(UiBuilder.node(paid.sceneObject, "Coin", new Rect(0, 0, 0, 0)), GameArt.load(GameArt.icon(RewardType.Gold)), Color.white);
        UiBuilder.placeInParent(coin.rectTransform!, new Rect(318, 14, 56, 56));
        paid.addToListExtraGraphic(coin);
        paid.addToListExtraGraphic(caption);
        // the price sits right of the coin
        paid.m_Text!.rectTransform!.offsetMin = new Vector2(390, 0);
        paid.m_Text.alignment = TextAnchor.MiddleLeft;
        paid.onClick.addListener(() => popup.onClickButtonReroll());
        popup.buttonReroll = paid;
        node.itemNegative = paidGroup;
        // Starts on the free side until updateRerollButtons sets it from the real count.
        node.setPositive(true);
        popup.nodeRerollFree = node;
    }
}
