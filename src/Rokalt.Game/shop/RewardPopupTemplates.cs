using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// The reward and purchase stand-in popups built in code, in the dialogs' framed window: a gold title over a
/// divider, the icons or the reward grid, and one button. Rects are in design pixels from the middle of the screen.
/// </summary>
internal static class RewardPopupTemplates
{
    public const string claimTitle = "Reward";
    public const string claimCaption = "Claim";
    public const string listTitle = "Rewards";
    public const string listDescription = "You received";
    public const string listCaption = "OK";
    public const string purchaseTitle = "Buy";

    public static SceneObject buildClaimReward()
    {
        const float top = 620;
        var root = popupRoot(nameof(PopupClaimReward), out PopupClaimReward popup);
        UiBuilder.popupWindow(root, new Rect(140, top, 800, 680));
        UiBuilder.popupTitle(root, top, claimTitle);
        popup.iconDiamond = icon(root, "IconDiamond", GameArt.load(GameArt.icon(RewardType.Diamond)), top + 200);
        popup.iconEnergy = icon(root, "IconEnergy", GameArt.load(GameArt.icon(RewardType.Stamina)), top + 200);
        popup.iconFreeAdTicket = icon(root, "IconFreeAdTicket", GameArt.load(GameArt.icon(RewardType.FreeAdTicket)), top + 200);
        popup.textAmount = UiBuilder.label(UiBuilder.node(root, "Amount", new Rect(140, top + 420, 800, 90), UiBuilder.middle), "", 72, GamePalette.screenText, bold: true);
        UiBuilder.button(root, "Button", new Rect(330, top + 520, 420, 132), claimCaption, GamePalette.play, GamePalette.playBase, UiBuilder.middle)
            .onClick.addListener(popup.onClick);
        return root;
    }

    public static SceneObject buildListPackageReward()
    {
        const float top = 560;
        var root = popupRoot(nameof(PopupListPackageReward), out PopupListPackageReward popup);
        popup.hideOnTouchOut = true;
        UiBuilder.popupWindow(root, new Rect(84, top, 912, 800));
        UiBuilder.popupTitle(root, top, listTitle);
        popup.textDescription = UiBuilder.label(UiBuilder.node(root, "Description", new Rect(140, top + 190, 800, 70), UiBuilder.middle),
            listDescription, 44, GamePalette.screenTextMuted);
        var grid = UiBuilder.node(root, "Grid", new Rect(130, top + 280, 820, 340), UiBuilder.middle);
        var layout = grid.addComponent<GridLayoutGroup>();
        layout.cellSize = new Vector2(ItemResourceTemplates.size, ItemResourceTemplates.size + 30);
        layout.spacing = new Vector2(40, 30);
        layout.constraint = GridConstraint.FixedColumnCount;
        layout.constraintCount = 4;
        layout.childAlignment = TextAnchor.UpperCenter;
        popup.gridLayout = grid.transform;
        UiBuilder.button(root, "Button", new Rect(330, top + 640, 420, 132), listCaption, GamePalette.play, GamePalette.playBase, UiBuilder.middle)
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
        popup.itemResourceContainer = UiBuilder.node(root, "Item", new Rect(460, top + 230, ItemResourceTemplates.size, ItemResourceTemplates.size), UiBuilder.middle).transform;
        var price = UiBuilder.button<ButtonPrice>(root, "ButtonPrice", new Rect(300, top + 520, 480, 132), "", GamePalette.play, GamePalette.playBase, UiBuilder.middle);
        price.m_Text!.alignment = TextAnchor.MiddleCenter;
        UiBuilder.placeInParent(price.m_Text.rectTransform!, new Rect(150, 0, 300, 132));
        var iconSlot = SceneObject.createUi("Currency", price.sceneObject);
        UiBuilder.placeInParent(iconSlot.rectTransform!, new Rect(70, 18, 96, 96));
        price.iconCurrencyContainer = iconSlot.transform;
        popup.iconCurrencyContainer = iconSlot.transform;
        popup.buttonPrice = price;
        price.onClick.addListener(popup.onClickButtonPurchase);
        return root;
    }

    static SceneObject popupRoot<T>(string name, out T popup) where T : Popup, new()
    {
        var root = SceneObject.createUi(name);
        root.rectTransform!.stretchToParent();
        popup = root.addComponent<T>();
        PopupAnimation.addTo(root);
        return root;
    }

    static SceneObject icon(SceneObject root, string name, Sprite? sprite, float y)
    {
        var obj = UiBuilder.node(root, name, new Rect(430, y, 220, 220), UiBuilder.middle);
        UiBuilder.image(obj, sprite, Color.white).preserveAspect = true;
        obj.setActive(false);
        return obj;
    }
}
