/*
 * Builds the bar at the bottom of the lobby: a handle and one button per page, each with an icon,
 * a caption, a lock and a red dot. pageBar hands the handle and the finished items to the
 * LobbyMainPanel and links each dot to the NotificationNode of the page with the same index. It
 * therefore has to run after pageViews has filled panel.pageViews, as build does. centred makes
 * the handle and the buttons, which are placed by their offset from the bar's middle.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Lobby;
using Rokalt.Game.Ui;

namespace Rokalt.Game.SceneBuilders;

public static partial class LobbyScene
{
    public const string pageBarName = "PageBar";
    public const string handleName = "Handle";

    /// <summary>
    /// The index counts from 0, so the world page's button is "PageButton2".
    /// </summary>
    public static string pageButtonName(int pageIndex) => "PageButton" + pageIndex;

    /// <summary>
    /// Indexed by page, in the order pageViews adds them: hero, relic, world, research, shop. It
    /// needs at least pageCount entries, or the loop in pageBar runs past its end.
    /// </summary>
    static readonly RewardType[] pageIcons = [RewardType.Hero, RewardType.Artifact, RewardType.Stamina, RewardType.RedBean, RewardType.Diamond];

    /// <summary>The bar of page buttons; each button's red dot is its page's notification dot.</summary>
    static void pageBar(SceneObject root, LobbyMainPanel panel)
    {
        var bar = UiBuilder.node(root, pageBarName, new Rect(0, DesignFrame.height - pageBarHeight, 1080, pageBarHeight), UiBuilder.bottom);
        UiBuilder.image(bar, null, GamePalette.windowBottom).raycastTarget = true;
        UiBuilder.image(UiBuilder.node(root, "PageBarRim", new Rect(0, DesignFrame.height - pageBarHeight, 1080, 4), UiBuilder.bottom), null, GamePalette.windowRim);

        // Five equal slots: 216 each on a 1080-wide frame, which makes the handle 204 by 166.
        var width = DesignFrame.width / pageCount;
        var hand = centred(bar, handleName, new Vector2(width - 12, pageBarHeight - 24));
        UiBuilder.pill(hand.sceneObject, GamePalette.windowTop, pageBarHeight - 24);
        panel.scrollBarHand = hand;

        for (var i = 0; i < pageCount; i++)
        {
            var rt = centred(bar, pageButtonName(i), new Vector2(width, pageBarHeight));
            // i + 0.5 is the middle of slot i, so page 2 gives 2.5, halfway along the five slots.
            // The result is used as an offset from the bar's centre because centred anchors the
            // button there.
            rt.anchoredPosition = new Vector2(LobbyPageScrollbarItem.slotX(i + 0.5f, width), 0);
            var obj = rt.sceneObject;
            // Fully transparent, yet it takes the taps, so the whole slot responds and not just
            // the icon or caption.
            var hit = UiBuilder.image(obj, null, Color.white.withAlpha(0));
            hit.raycastTarget = true;
            var item = obj.addComponent<LobbyPageScrollbarItem>();
            item.buttonClick = obj.addComponent<Button>();
            item.buttonClick.targetGraphic = hit;

            // Only the icon and caption go under Scaler. The lock and the red dot are children of
            // the button itself, so scaling this object leaves them as they are.
            var scaler = SceneObject.createUi("Scaler", obj);
            scaler.rectTransform!.stretchToParent();
            item.scaler = scaler.transform;
            var icon = SceneObject.createUi("Icon", scaler);
            UiBuilder.placeInParent(icon.rectTransform!, new Rect(width / 2 - 48, 22, 96, 96));
            UiBuilder.image(icon, GameArt.load(GameArt.icon(pageIcons[i])), Color.white).preserveAspect = true;
            var label = SceneObject.createUi("Label", scaler);
            UiBuilder.placeInParent(label.rectTransform!, new Rect(0, 120, width, 50));
            item.textPageLabel = UiBuilder.label(label, GameText.get(TextKeys.lobbyPageTitle(i)), 36, LobbyPageScrollbarItem.unfocusedLabelColor, bold: true);
            item.focusLabelColor = GamePalette.accent;

            var locked = SceneObject.createUi("Locked", obj);
            UiBuilder.placeInParent(locked.rectTransform!, new Rect(width / 2 - 36, 40, 72, 72));
            UiBuilder.image(locked, GameArt.load(GameArt.ui("lock")), Color.white);
            item.iconLocked = locked;

            var dot = SceneObject.createUi("RedDot", obj);
            UiBuilder.placeInParent(dot.rectTransform!, new Rect(width / 2 + 30, 14, 40, 40));
            UiBuilder.image(dot, GameArt.load(GameArt.ui("badge")), GamePalette.buttonRed);
            dot.setActive(false);
            // Page i's node switches button i's dot. page adds a NotificationNode to every page it
            // makes; a page without one would simply leave its dot hidden.
            if (panel.pageViews[i]?.getComponent<NotificationNode>() is { } node) node.iconAlarm = dot;
            panel.pageBarItems.Add(item);
        }
    }

    /// <summary>
    /// With both anchors on one point, sizeDelta is the object's actual size and anchoredPosition
    /// its offset from the parent's middle. Stretched anchors would change the meaning of both.
    /// </summary>
    static RectTransform centred(SceneObject parent, string name, Vector2 size)
    {
        var rt = SceneObject.createUi(name, parent).rectTransform!;
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = size;
        return rt;
    }
}
