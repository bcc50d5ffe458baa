/*
 * Builds the object tree for PopupStatus and registers that builder under the popup's asset path.
 * The tabs, the stats page and the blessing page are made separately and handed to the popup,
 * whose start inits both views and selects tab 0. Both pages share one rect, and the popup's tab
 * callback shows one and hides the other by index. No stat rows are made here: the page receives a
 * row factory that PanelStatus.init calls for each stat.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The status popup's layout, built in code: a framed window with the title, the two tabs, the tab's page (the
/// stats scroll in a clipped list) and the close button. The blessing page is an empty place for the blessings
/// view. Rects are design pixels from the top-left, kept at their distance from the middle of the screen.
/// </summary>
public static class PopupStatusTemplate
{
    public const float windowTop = 200;
    public static readonly Rect window = new(50, windowTop, 980, 1500);
    public static readonly Rect tabsRect = new(110, windowTop + 200, 860, 96);
    /// <summary>
    /// With windowTop at 200 the tabs end at 496, the page runs from 530 to 1490, the close button
    /// from 1540 to 1650 and the window ends at 1700, so a taller page soon meets the button.
    /// </summary>
    public static readonly Rect pageRect = new(100, windowTop + 330, 880, 960);
    public static readonly Rect closeRect = new(340, windowTop + 1340, 400, 110);
    public const float rowHeight = 76;

    public static void register()
    {
        var path = AssetPaths.getPathPopup<PopupStatus>(null);
        if (path != null) Runtime.current.resources.templateOrRegister(path, build);
    }

    public static SceneObject build()
    {
        var root = SceneObject.createUi(nameof(PopupStatus));
        root.rectTransform!.stretchToParent();
        var popup = root.addComponent<PopupStatus>();
        PopupAnimation.addTo(root);
        UiBuilder.popupWindow(root, window);
        UiBuilder.popupTitle(root, windowTop, GameText.get(TextKeys.statusTitle));
        popup.uiTab = tabs(root);
        popup.panelStatus = statusPage(root);
        var blessing = UiBuilder.node(root, "PanelBlessing", pageRect, UiBuilder.middle);
        PanelBlessingTemplate.build(blessing, new Rect(0, 0, pageRect.width, pageRect.height));
        // Starts hidden because the stats tab opens first. The popup's start still inits the view
        // under it, since it searches inactive children too.
        blessing.setActive(false);
        popup.panelBlessing = blessing;
        var close = UiBuilder.button(root, "ButtonClose", closeRect, GameText.get(TextKeys.statusClose), GamePalette.back, GamePalette.backBase, UiBuilder.middle);
        close.onClick.addListener(popup.Close);
        return root;
    }

    static UiButtonTab tabs(SceneObject root)
    {
        var row = UiBuilder.node(root, "UiTab", tabsRect, UiBuilder.middle);
        var control = row.addComponent<UiButtonTab>();
        var captions = new[] { GameText.get(TextKeys.statusTabStatus), GameText.get(TextKeys.statusTabBlessing) };
        // The 20 is the one gap between two tabs: (860 - 20) / 2 gives 420 each, the second
        // starting at 440. With a third caption there would be two gaps, and the row would run
        // past its width.
        var w = (tabsRect.width - 20) / captions.Length;
        for (var i = 0; i < captions.Length; i++)
        {
            var tab = SceneObject.createUi("Tab" + i, row);
            UiBuilder.placeInParent(tab.rectTransform!, new Rect(i * (w + 20), 0, w, tabsRect.height));
            // Fully clear, it is there to take touches over the whole tab rect, whichever face is
            // showing.
            var hit = UiBuilder.image(tab, null, Color.white.withAlpha(0));
            hit.raycastTarget = true;
            var button = tab.addComponent<Button>();
            button.targetGraphic = hit;
            SceneObject face(string name, Color color, Color textColor)
            {
                var obj = UiBuilder.stretched(tab, name);
                UiBuilder.pill(obj, color, tabsRect.height);
                UiBuilder.label(UiBuilder.stretched(obj, "Label"), captions[i], 40, textColor, bold: true);
                return obj;
            }
            var node = tab.addComponent<ItemNode>();
            node.itemPositive = face("Selected", GamePalette.accent, GamePalette.textDark);
            node.itemNegative = face("Normal", GamePalette.windowBottom, GamePalette.screenTextMuted);
            // The click runs after the loop has ended, when the shared i would equal
            // captions.Length, so each handler needs its own copy. face can read i directly
            // because it is called within the same pass.
            var index = i;
            button.onClick.addListener(() => control.onClickTab(index));
            // Position in this list is the tab's index, and PopupStatus shows the stats for 0 and
            // the blessings for 1, so the captions must keep that order.
            control.listButtonTab.Add(node);
        }
        return control;
    }

    /// <summary>The stats page: a clipped list that scrolls up and down, its rows under one layout.</summary>
    static PanelStatus statusPage(SceneObject root)
    {
        var page = UiBuilder.node(root, "PanelStatus", pageRect, UiBuilder.middle);
        var viewport = UiBuilder.image(page, null, Color.white.withAlpha(0));
        // the empty face takes the drags that scroll the list
        viewport.raycastTarget = true;
        page.addComponent<RectMask>();
        var scroll = page.addComponent<ScrollRect>();
        scroll.horizontal = false;
        var layout = SceneObject.createUi("Layout", page).rectTransform!;
        // Anchored across the page's top edge with its pivot at the top, so the width follows the
        // page and added height extends downwards, matching the negative y at which PanelStatus
        // places its rows.
        layout.anchorMin = new Vector2(0, 1);
        layout.anchorMax = new Vector2(1, 1);
        layout.pivot = new Vector2(0.5f, 1);
        // With both vertical anchors at 1, sizeDelta.Y is the height itself. PanelStatus.init
        // takes this zero as its base and adds each row's height, so 13 rows of 76 would give 988,
        // just over the 960 page, and the list would scroll.
        layout.sizeDelta = Vector2.Zero;
        scroll.content = layout;
        scroll.viewport = page.rectTransform;
        var panel = page.addComponent<PanelStatus>();
        panel.layout = layout;
        var width = pageRect.width;
        // Must be set before the popup starts, because PanelStatus.init makes no rows without a
        // factory or a layout.
        panel.statusItemTemplate = parent => ILvAttributeTemplate.create(parent, "StatusItem", width, rowHeight);
        return panel;
    }
}
