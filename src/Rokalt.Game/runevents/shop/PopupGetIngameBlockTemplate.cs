/*
 * Builds the block offer popup in code and registers that builder under the popup's asset path.
 * The popup component goes onto the root before the buttons exist, because their clicks are bound
 * to its methods; the two pay buttons are then stored in its fields. The payment rules stay in
 * PopupGetIngameBlock, and only places, texts and wiring are set here.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>The board block offer's layout: a window with the title and the hint, a close button, and the two ways to pay.</summary>
public static class PopupGetIngameBlockTemplate
{
    public static readonly Rect window = new(120, 640, 840, 640);
    /// <summary>
    /// The two pay buttons share a row inside the window's 120 to 960: this one covers 170 to 520
    /// and the other 560 to 910, which leaves 50 at either side. Only y follows the window, so a
    /// new window x means moving these by hand.
    /// </summary>
    public static readonly Rect diamondRect = new(170, window.y + 330, 350, 120);
    public static readonly Rect adRect = new(560, window.y + 330, 350, 120);
    public static readonly Rect closeRect = new(365, window.y + 490, 350, 100);

    public static void register()
    {
        // Without a path nothing is registered; build is handed over as a delegate, not called
        // here.
        var path = AssetPaths.getPathPopup<PopupGetIngameBlock>(null);
        if (path != null) Runtime.current.resources.templateOrRegister(path, build);
    }

    public static SceneObject build()
    {
        var root = SceneObject.createUi(nameof(PopupGetIngameBlock));
        root.rectTransform!.stretchToParent();
        var popup = root.addComponent<PopupGetIngameBlock>();
        popup.hideOnTouchOut = true;
        PopupAnimation.addTo(root);

        UiBuilder.popupWindow(root, window);
        UiBuilder.popupTitle(root, window.y, GameText.get(TextKeys.ingameBlockTitle));
        var hint = UiBuilder.label(UiBuilder.node(root, "Hint", new Rect(170, window.y + 200, 740, 110), UiBuilder.middle),
            GameText.get(TextKeys.ingameBlockHint), 40, GamePalette.screenText);
        hint.horizontalOverflow = HorizontalWrapMode.Wrap;

        // The label is made from the constant the popup charges, so the price shown and the price
        // paid cannot drift apart.
        var diamond = UiBuilder.button<ButtonText>(root, "ButtonDiamond", diamondRect,
            PopupGetIngameBlock.diamondPrice.ToString(System.Globalization.CultureInfo.InvariantCulture), GamePalette.play, GamePalette.playBase, UiBuilder.middle);
        var gem = UiBuilder.image(UiBuilder.node(diamond.sceneObject, "Diamond", new Rect(0, 0, 0, 0)), GameArt.load(GameArt.icon(RewardType.Diamond)), Color.white);
        UiBuilder.placeInParent(gem.rectTransform!, new Rect(40, 24, 72, 72));
        diamond.addToListExtraGraphic(gem);
        diamond.m_Text!.rectTransform!.offsetMin = new Vector2(100, 0);
        diamond.onClick.addListener(popup.onClickButtonDiamond);
        popup.buttonDiamond = diamond;

        var ad = UiBuilder.button(root, "ButtonWatchAd", adRect, GameText.get(TextKeys.ingameBlockWatch), GamePalette.buttonBlue, GamePalette.back, UiBuilder.middle);
        ad.onClick.addListener(popup.onClickButtonWatchAd);
        popup.buttonWatchAd = ad;

        UiBuilder.button(root, "ButtonClose", closeRect, GameText.get(TextKeys.ingameCoinClose), GamePalette.back, GamePalette.backBase, UiBuilder.middle)
            .onClick.addListener(popup.onClickClose);
        return root;
    }
}
