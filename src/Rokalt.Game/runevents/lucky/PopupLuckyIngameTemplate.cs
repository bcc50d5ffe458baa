using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The lucky slot's layout, built in code: its own dim between the top bar and the buttons (the roll button takes the
/// exit), a window with the title and the rule, three masked reels on a dark panel with the pay line across their
/// middle row, and the result panel under them, hidden. Each reel's strip is longer than the one before, so the reels
/// stop left to right.
/// </summary>
public static class PopupLuckyIngameTemplate
{
    public static readonly Rect window = new(70, 330, 940, 1070);
    public static readonly int[] itemsPerReel = [16, 20, 24];
    public const float reelWidth = 240, reelGap = 30;
    public const float visibleRows = 3;
    public const float reelsTop = 620;
    public const float symbolSize = 150;
    public static readonly Rect resultRect = new(110, 1180, 860, 150);

    public static void register()
    {
        var path = AssetPaths.getPathPopup<PopupLuckyIngame>(null);
        if (path != null) Runtime.current.resources.templateOrRegister(path, build);
    }

    public static SceneObject build()
    {
        var (root, popup) = RunPopupLayout.window<PopupLuckyIngame>(window, TextKeys.luckyTitle);
        UiBuilder.label(UiBuilder.node(root, "Hint", new Rect(110, window.y + 196, 860, 64), UiBuilder.middle),
            GameText.get(TextKeys.luckyHint), 40, GamePalette.screenText);

        var reelsWidth = itemsPerReel.Length * reelWidth + (itemsPerReel.Length - 1) * reelGap;
        var left = (DesignFrame.width - reelsWidth) / 2f;
        var height = visibleRows * ILvLucky.itemSpacing;
        var panel = UiBuilder.node(root, "Reels", new Rect(left - 24, reelsTop - 24, reelsWidth + 48, height + 48), UiBuilder.middle);
        var face = UiBuilder.image(panel, GameArt.load(GameArt.ui("panel-dark")), Color.white);
        face.type = ImageType.Sliced;
        UiBuilder.image(UiBuilder.node(root, "PayLine", new Rect(left - 10, reelsTop + ILvLucky.itemSpacing, reelsWidth + 20, ILvLucky.itemSpacing), UiBuilder.middle),
            null, GamePalette.accent.withAlpha(0.16f));
        for (var i = 0; i < itemsPerReel.Length; i++)
            popup.listILvLucky.Add(reel(root, i, new Rect(left + i * (reelWidth + reelGap), reelsTop, reelWidth, height), itemsPerReel[i]));

        var result = UiBuilder.node(root, "GroupRewardInfo", resultRect, UiBuilder.middle);
        result.rectTransform!.pivot = new Vector2(0.5f, 0.5f);
        result.rectTransform.anchoredPosition += new Vector2(resultRect.width / 2, -resultRect.height / 2);
        UiBuilder.pill(result, GamePalette.windowTop, resultRect.height);
        var text = UiBuilder.label(UiBuilder.stretched(result, "Text"), "", 46, GamePalette.accent, bold: true);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        text.rectTransform!.offsetMin = new Vector2(40, 0);
        text.rectTransform.offsetMax = new Vector2(-40, 0);
        popup.textRewardInfo = text;
        popup.groupRewardInfo = result;
        result.setActive(false);
        return root;
    }

    /// <summary>One reel: a masked window whose strip hangs from its middle row, item i an item spacing below item i - 1.</summary>
    static ILvLucky reel(SceneObject root, int index, Rect rect, int items)
    {
        var obj = UiBuilder.node(root, "Reel" + index, rect, UiBuilder.middle);
        UiBuilder.image(obj, null, GamePalette.overlay.withAlpha(0.35f));
        obj.addComponent<RectMask>();
        var view = obj.addComponent<ILvLucky>();
        // the strip's height is measured from the window's middle row
        var middle = SceneObject.createUi("Middle", obj);
        var mrt = middle.rectTransform!;
        mrt.anchorMin = mrt.anchorMax = mrt.pivot = new Vector2(0.5f, 0.5f);
        mrt.sizeDelta = Vector2.Zero;
        var strip = SceneObject.createUi("LayoutLuckyItem", middle);
        var rt = strip.rectTransform!;
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = Vector2.Zero;
        view.layoutLuckyItem = strip.transform;
        for (var i = 0; i < items; i++) view.listLuckyItem.Add(symbol(strip, "Item" + i, -i * ILvLucky.itemSpacing));
        view.itemAbove = symbol(strip, "ItemAbove", ILvLucky.itemSpacing);
        return view;
    }

    static ILvLuckyItem symbol(SceneObject strip, string name, float y)
    {
        var obj = SceneObject.createUi(name, strip);
        var rt = obj.rectTransform!;
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(symbolSize, symbolSize);
        rt.anchoredPosition = new Vector2(0, y);
        var item = obj.addComponent<ILvLuckyItem>();
        item.icon = UiBuilder.image(obj, null, Color.white);
        item.icon.preserveAspect = true;
        return item;
    }
}
