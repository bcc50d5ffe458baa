/*
 * Builds the object tree that MetaWaveBonus drives and hands that component the parts it works on:
 * the panel's CanvasGroup, the list, the row template and the empty marker. The two buttons call
 * straight into the component, one to open the panel and one to shut it. Rows are not made here:
 * when a bonus event arrives, MetaWaveBonus instantiates the template that buildItem describes,
 * and ILvWaveBonusHistory.setData fills its two texts.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The wave bonus history on the run's screen canvas, built in code: a round button in the top bar between the round
/// and the speed button, and the history panel over the board (title, the list, the empty line, the close button),
/// hidden until the button opens it. The panel takes every touch on it, so none reaches the board below.
/// </summary>
public static class MetaWaveBonusTemplate
{
    public const string itemTemplatePath = "ui/items/WaveBonusHistory";
    public static Rect buttonRect => InRunHudTemplate.waveBonusRect;
    public static readonly Rect panelRect = new(120, 330, 840, 1000);
    public const float itemHeight = 120;

    public static MetaWaveBonus build(SceneObject canvas)
    {
        var root = UiBuilder.stretched(canvas, nameof(MetaWaveBonus));
        var meta = root.addComponent<MetaWaveBonus>();

        var button = UiBuilder.node(root, "ButtonWaveBonus", buttonRect);
        var face = UiBuilder.image(button, GameArt.load(FortuneArt.waveBonusButton), Color.white);
        face.raycastTarget = true;
        var tap = button.addComponent<Button>();
        tap.targetGraphic = face;
        tap.onClick.addListener(meta.onClickButtonWaveBonus);

        var panel = UiBuilder.node(root, "PanelHistory", panelRect, UiBuilder.middle);
        var prt = panel.rectTransform!;
        prt.pivot = new Vector2(0.5f, 0.5f);
        // A centred pivot lets the opening and closing scale work around the panel's middle.
        // Moving the pivot alone would shift the panel, so its position moves by half its size,
        // 420 right and 500 down, to keep it on panelRect.
        prt.anchoredPosition += new Vector2(panelRect.width / 2, -panelRect.height / 2);
        var group = panel.addComponent<CanvasGroup>();
        var frame = UiBuilder.image(panel, GameArt.load(GameArt.ui("window")), Color.white);
        frame.type = ImageType.Sliced;
        frame.raycastTarget = true;
        UiBuilder.label(child(panel, "Title", new Rect(40, 50, panelRect.width - 80, 90)), GameText.get(TextKeys.waveBonusTitle), 60, GamePalette.accent, bold: true);
        UiBuilder.image(child(panel, "Divider", new Rect(110, 160, panelRect.width - 220, 3)), null, GamePalette.divider);

        // Local to the panel: 190 from its top and 620 high, the list ends at 810, 20 above the
        // close button at 830. A change to either height has to keep that gap.
        var list = child(panel, "LayoutItemHistory", new Rect(50, 190, panelRect.width - 100, panelRect.height - 380));
        var layout = list.addComponent<VerticalLayoutGroup>();
        layout.spacing = 14;
        layout.childForceExpandHeight = false;
        // With height neither controlled nor expanded by the layout, a row keeps the itemHeight
        // that buildItem gives it.
        layout.childControlHeight = false;
        layout.childAlignment = TextAnchor.UpperCenter;
        meta.layoutItemHistory = list;
        // The row width, 740, is the list's own width; both come from panelRect.width - 100 and
        // have to change together.
        meta.itemHistoryTemplate = Runtime.current.resources.templateOrRegister(itemTemplatePath, () => buildItem(panelRect.width - 100));

        var empty = child(panel, "MarkerNoHistory", new Rect(40, 300, panelRect.width - 80, 100));
        UiBuilder.label(empty, GameText.get(TextKeys.waveBonusEmpty), 44, GamePalette.screenTextMuted);
        meta.markerNoHistory = empty;

        var close = UiBuilder.button(panel, "ButtonClose", new Rect((panelRect.width - 400) / 2, panelRect.height - 170, 400, 110),
            GameText.get(TextKeys.waveBonusClose), GamePalette.play, GamePalette.playBase, UiBuilder.top);
        close.onClick.addListener(meta.hidePanelHistory);
        meta.panelHistory = group;
        // Hidden only once the tree is complete; onClickButtonWaveBonus switches it on, and
        // hidePanelHistory ignores a panel that is already off.
        panel.setActive(false);
        return meta;
    }

    static SceneObject buildItem(float width)
    {
        var root = SceneObject.createUi("ItemWaveBonusHistory");
        root.rectTransform!.sizeDelta = new Vector2(width, itemHeight);
        UiBuilder.pill(root, GamePalette.windowBottom, itemHeight);
        var item = root.addComponent<ILvWaveBonusHistory>();
        // Name fills 10 to 60 and Effect 60 to 106, so both lines stay inside the 120-high row.
        item.textName = UiBuilder.label(child(root, "Name", new Rect(40, 10, width - 80, 50)), "", 38, GamePalette.screenText, TextAnchor.MiddleLeft, bold: true);
        item.textEffect = UiBuilder.label(child(root, "Effect", new Rect(40, 60, width - 80, 46)), "", 32, GamePalette.screenTextMuted, TextAnchor.MiddleLeft);
        return root;
    }

    static SceneObject child(SceneObject parent, string name, Rect local)
    {
        var obj = SceneObject.createUi(name, parent);
        UiBuilder.placeInParent(obj.rectTransform!, local);
        return obj;
    }
}
