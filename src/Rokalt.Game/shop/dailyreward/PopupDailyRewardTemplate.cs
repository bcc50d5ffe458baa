/*
 * Builds the popup's object tree and wires it to PopupDailyReward, which fills it later. The build
 * method makes the fixed parts and hands the popup a list container, a row factory and the
 * purchase button with its node. The popup then calls that factory for each calendar day, which
 * goes through row and, for each track, cell. Nothing here reads pass or claim state: the markers
 * start hidden, and the popup's status updates choose what shows.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// The daily reward's layout, built in code: a window with the two track headings, a scrolling column of day rows
/// (the day, the free reward, the pass reward, each with its claim button, claimed check, wait shade and lock) and
/// the pass button at the foot.
/// </summary>
public static class PopupDailyRewardTemplate
{
    public const float rowHeight = 190;
    /// <summary>
    /// Has to hold the day badge and both tracks: 160 + 370 + 15 + 370 = 915 of the 920. The
    /// headings repeat the same offsets, so they move with the cells only when cellWidth changes.
    /// </summary>
    public const float rowWidth = 920;
    public const float cellWidth = 370;
    public const string closeButtonName = LobbyPopupFrame.closeButtonName;
    public const string purchaseButtonName = "ButtonBuyPass";
    public const string claimFreeName = "ButtonClaimFree";
    public const string claimIapName = "ButtonClaimIap";
    const float iconSlot = 120;

    static readonly Rect window = new(40, 130, 1000, 1680);

    public static void register() => LobbyPopupFrame.register<PopupDailyReward>(build);

    public static SceneObject build()
    {
        var (root, popup, _, _, _) = LobbyPopupFrame.build<PopupDailyReward>(window, GameText.get(TextKeys.dailyTitle));

        var listLeft = (DesignFrame.width - rowWidth) / 2;
        var headTop = window.y + 190;
        UiBuilder.label(UiBuilder.node(root, "HeadFree", new Rect(listLeft + 160, headTop, cellWidth, 60), UiBuilder.middle), GameText.get(TextKeys.dailyFree), 42, GamePalette.screenText, bold: true);
        UiBuilder.label(UiBuilder.node(root, "HeadPass", new Rect(listLeft + 160 + cellWidth + 15, headTop, cellWidth, 60), UiBuilder.middle), GameText.get(TextKeys.dailyPass), 42, GamePalette.accent, bold: true);

        var listTop = headTop + 70;
        // The window ends at 130 + 1680 = 1810, so the foot starts at 1610. The list runs from 390
        // for 1610 - 390 - 20 = 1200, a little over six rows, and the rest is scrolled to.
        var footTop = window.yMax - 200;
        var view = UiBuilder.node(root, "List", new Rect(listLeft, listTop, rowWidth, footTop - listTop - 20), UiBuilder.middle);
        // Fully transparent but still a raycast target, so a drag begun on a bare spot of the list
        // has something to land on.
        UiBuilder.image(view, null, Color.white.withAlpha(0)).raycastTarget = true;
        view.addComponent<RectMask>();
        var content = SceneObject.createUi("Content", view);
        UiBuilder.placeInParent(content.rectTransform!, new Rect(0, 0, rowWidth, 0));
        var scroll = view.addComponent<ScrollRect>();
        scroll.content = content.rectTransform;
        scroll.horizontal = false;
        scroll.vertical = true;
        // The popup builds its rows once, on its first enable, and makes none if the layout or the
        // template is still null then.
        popup.layout = content.transform;
        // The row's place comes from the number of children already there, so the container must
        // hold rows only and be filled in day order. For the third day n is 2: the content grows
        // to 3 * 190 = 570 and the row sits at 380.
        popup.itemTemplate = parent =>
        {
            var n = parent.sceneObject.childCount;
            parent.sceneObject.rectTransform!.sizeDelta = new Vector2(rowWidth, (n + 1) * rowHeight);
            return row(parent.sceneObject, n);
        };

        var buy = UiBuilder.buttonGroup<ButtonPrice>(root, purchaseButtonName, new Rect(240, footTop + 30, 600, 130), "", GamePalette.buttonYellow, GamePalette.goldDeep, UiBuilder.middle);
        var caption = UiBuilder.label(child(buy.sceneObject.find("Face")!, "Caption", new Rect(0, 8, 600, 60)), GameText.get(TextKeys.dailyBuyPass), 44, GamePalette.textDark, bold: true);
        // Moves the price under the caption: the caption takes 8 to 68 and the price 66 to 122 of
        // the button's 130.
        UiBuilder.placeInParent(buy.m_Text!.rectTransform!, new Rect(0, 66, 600, 56));
        buy.m_Text.fontSize = 40;
        buy.m_Text.color = GamePalette.textDark;
        caption.raycastTarget = false;
        buy.onClick.addListener(popup.onClickButtonPurchaseIap);
        // Shares the button's rect, because refreshPurchase switches the node between the two:
        // positive while the pass is not bought.
        var owned = UiBuilder.label(UiBuilder.node(root, "PassOwned", new Rect(240, footTop + 30, 600, 130), UiBuilder.middle), GameText.get(TextKeys.dailyPassOwned), 48, GamePalette.accent, bold: true);
        var node = root.addComponent<ItemNode>();
        node.itemPositive = buy.sceneObject;
        node.itemNegative = owned.sceneObject;
        popup.nodePurchase = node;
        popup.buttonPurchase = buy;
        return root;
    }

    static SceneObject child(SceneObject parent, string name, Rect local)
    {
        var obj = SceneObject.createUi(name, parent);
        UiBuilder.placeInParent(obj.rectTransform!, local);
        return obj;
    }

    static ILvDailyReward row(SceneObject content, int index)
    {
        var obj = child(content, "Day" + (index + 1), new Rect(0, index * rowHeight, rowWidth, rowHeight));
        var item = obj.addComponent<ILvDailyReward>();
        var dayBadge = child(obj, "Day", new Rect(0, 20, 150, rowHeight - 40));
        UiBuilder.pill(dayBadge, GamePalette.back, rowHeight - 40);
        item.textDay = UiBuilder.label(child(dayBadge, "Text", new Rect(0, 0, 150, rowHeight - 40)), "", 40, Color.white, bold: true);
        // The map's keys are the tracks updateStatus is called with, so each cell must sit under
        // its own track.
        item.mapUiReward[PassTrack.Free] = cell(obj, "Free", 160, claimFreeName, item.onClickToClaimFree, locked: false);
        item.mapUiReward[PassTrack.Iap] = cell(obj, "Pass", 160 + cellWidth + 15, claimIapName, item.onClickToClaimIap, locked: true);
        return item;
    }

    static UiRewardTriStatus cell(SceneObject row, string name, float x, string claimName, Action onClaim, bool locked)
    {
        var obj = child(row, name, new Rect(x, 8, cellWidth, rowHeight - 16));
        var back = UiBuilder.image(obj, GameArt.load(GameArt.ui("panel-dark")), Color.white);
        back.type = ImageType.Sliced;
        var ui = new UiRewardTriStatus();
        var slot = child(obj, "Icon", new Rect(16, (rowHeight - 16 - iconSlot) / 2 - 8, iconSlot, iconSlot));
        var holder = child(slot, "Holder", new Rect(0, 0, ItemResourceTemplates.size, ItemResourceTemplates.size));
        // Scales content laid out at the template's size to the 120 slot, keeping its proportions.
        holder.transform.localScale = new Vector3(iconSlot / ItemResourceTemplates.size, iconSlot / ItemResourceTemplates.size, 1);
        ui.iconContainer = holder.transform;

        var wait = child(obj, "Waiting", new Rect(0, 0, cellWidth, rowHeight - 16));
        UiBuilder.image(wait, null, GamePalette.overlay.withAlpha(0.5f));
        ui.markerInProgress = wait;

        var claim = UiBuilder.buttonGroup<Button>(obj, claimName, new Rect(160, 40, 190, 86), GameText.get(TextKeys.dailyClaim), GamePalette.play, GamePalette.playBase, UiBuilder.top);
        UiBuilder.placeInParent(claim.sceneObject.rectTransform!, new Rect(160, 40, 190, 86));
        claim.onClick.addListener(onClaim);
        ui.markerReadyClaim = claim.sceneObject;

        var done = child(obj, "Claimed", new Rect(0, 0, cellWidth, rowHeight - 16));
        UiBuilder.image(done, null, GamePalette.overlay.withAlpha(0.35f));
        UiBuilder.image(child(done, "Check", new Rect(210, 30, 110, 110)), GameArt.load(GameArt.ui("star")), Color.white).preserveAspect = true;
        ui.markerClaimed = done;

        if (locked)
        {
            var lockObj = child(obj, "Locked", new Rect(220, 38, 90, 90));
            UiBuilder.image(lockObj, GameArt.load(GameArt.ui("lock")), Color.white).preserveAspect = true;
            ui.markerIapLocked = lockObj;
        }
        // Hidden until a status update picks one; the free cell has no lock, so its entry is null
        // and skipped.
        foreach (var marker in new[] { ui.markerInProgress, ui.markerReadyClaim, ui.markerClaimed, ui.markerIapLocked }) marker?.setActive(false);
        return ui;
    }
}
