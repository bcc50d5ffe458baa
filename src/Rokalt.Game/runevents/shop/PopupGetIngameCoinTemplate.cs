/*
 * Lays out the popup that sells run coins and registers its builder under the popup's asset path.
 * build puts the popup component on the root, then adds the window, the trade picture, two text
 * lines and the buttons beneath it. The popup receives textLeft and buttonWatch, which its refresh
 * fills and switches on or off, while the close button is only wired. The amounts come from
 * PopupGetIngameCoin's constants, so the texts match what a purchase takes and gives.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The coin purchase's layout: a window with the title, the trade drawn as diamonds to coins, the purchases left, and
/// the two buttons (not now, and the buy button with its diamond price).
/// </summary>
public static class PopupGetIngameCoinTemplate
{
    public static readonly Rect window = new(120, 600, 840, 720);
    /// <summary>
    /// Close covers 190 to 510 and buy 570 to 890, so both stand 70 in from the window's sides (120
    /// and 960) with 60 between them.
    /// </summary>
    public static readonly Rect closeRect = new(190, window.y + 540, 320, 120);
    public static readonly Rect buyRect = new(570, window.y + 540, 320, 120);

    public static void register()
    {
        var path = AssetPaths.getPathPopup<PopupGetIngameCoin>(null);
        if (path != null) Runtime.current.resources.templateOrRegister(path, build);
    }

    public static SceneObject build()
    {
        var root = SceneObject.createUi(nameof(PopupGetIngameCoin));
        root.rectTransform!.stretchToParent();
        var popup = root.addComponent<PopupGetIngameCoin>();
        popup.hideOnTouchOut = true;
        PopupAnimation.addTo(root);

        UiBuilder.popupWindow(root, window);
        UiBuilder.popupTitle(root, window.y, GameText.get(TextKeys.ingameCoinTitle));
        trade(root);
        UiBuilder.label(UiBuilder.node(root, "Offer", new Rect(160, window.y + 380, 760, 60), UiBuilder.middle),
            GameText.format(TextKeys.ingameCoinOfferFormat, PopupGetIngameCoin.diamondPrice, PopupGetIngameCoin.coinAmount), 42, GamePalette.screenText);
        // Created empty: the popup's refresh writes the count when it starts and again on Open.
        popup.textLeft = UiBuilder.label(UiBuilder.node(root, "Left", new Rect(160, window.y + 450, 760, 50), UiBuilder.middle), "", 36,
            GamePalette.screenTextMuted);

        UiBuilder.button(root, "ButtonClose", closeRect, GameText.get(TextKeys.ingameCoinClose), GamePalette.back, GamePalette.backBase, UiBuilder.middle)
            .onClick.addListener(popup.onClickClose);
        var buy = UiBuilder.button<ButtonText>(root, "ButtonWatch", buyRect, PopupGetIngameCoin.diamondPrice.ToString(System.Globalization.CultureInfo.InvariantCulture),
            GamePalette.play, GamePalette.playBase, UiBuilder.middle);
        var gem = UiBuilder.image(UiBuilder.node(buy.sceneObject, "Diamond", new Rect(0, 0, 0, 0)), GameArt.load(GameArt.icon(RewardType.Diamond)), Color.white);
        // Centred in the button's height: 24 above, 72 of gem and 24 below make buyRect's 120.
        UiBuilder.placeInParent(gem.rectTransform!, new Rect(34, 24, 72, 72));
        buy.addToListExtraGraphic(gem);
        buy.m_Text!.rectTransform!.offsetMin = new Vector2(96, 0);
        // The lambda drops the bool that onClickButton returns.
        buy.onClick.addListener(() => popup.onClickButton());
        popup.buttonWatch = buy;
        return root;
    }

    /// <summary>Diamonds, an arrow of chevrons, coins: the trade at a glance.</summary>
    static void trade(SceneObject root)
    {
        // With window.y at 600 the row runs from 800 to 950, 30 above the offer line at 980.
        // Across, the three parts cover 250 to 400, 440 to 640 and 680 to 830, centred on the
        // window's middle, 540.
        var y = window.y + 200;
        UiBuilder.image(UiBuilder.node(root, "DiamondIcon", new Rect(250, y, 150, 150), UiBuilder.middle), GameArt.load(GameArt.icon(RewardType.Diamond)), Color.white)
            .preserveAspect = true;
        UiBuilder.label(UiBuilder.node(root, "Arrow", new Rect(440, y, 200, 150), UiBuilder.middle), ">>", 80, GamePalette.accent, bold: true);
        UiBuilder.image(UiBuilder.node(root, "CoinIcon", new Rect(680, y, 150, 150), UiBuilder.middle), GameArt.load(GameArt.icon(RewardType.Gold)), Color.white)
            .preserveAspect = true;
    }
}
