using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The layouts of the new-round popup and the round banner, built in code. The new-round popup stands in the middle
/// of the screen over the dim background: the ribbon, the round title with its glow and best mark, the panel of four
/// lines and the close button, every part hidden until its intro shows it.
/// </summary>
public static class PopupReachedNewRoundTemplate
{
    /// <summary>Where the title group waits before it rises to its rest, above the screen's middle.</summary>
    public const float groupStartY = 150f;

    static readonly Color32 threat = new(236, 84, 72);

    public static void register()
    {
        registerPath<PopupReachedNewRound>(build);
        registerPath<PopupRoundWarning>(buildRoundWarning);
    }

    static void registerPath<T>(Func<SceneObject> factory) where T : Popup
    {
        var path = AssetPaths.getPathPopup<T>(null);
        if (path != null) Runtime.current.resources.templateOrRegister(path, factory);
    }

    public static SceneObject build()
    {
        var root = SceneObject.createUi(nameof(PopupReachedNewRound));
        root.rectTransform!.stretchToParent();
        var popup = root.addComponent<PopupReachedNewRound>();

        var aura = centred(root, "Aura", 0, PopupReachedNewRound.groupRestY, 900, 560);
        UiBuilder.image(aura, GameArt.load(GameArt.wash("glow")), Color.white);
        popup.aura = aura;

        var group = centred(root, "GroupReachedRound", 0, groupStartY, 860, 220);
        popup.textNewRound = UiBuilder.label(UiBuilder.stretched(group, "Text"), "", 150, GamePalette.accent, bold: true);
        var best = centred(group, "IconBest", 330, 110, 190, 76);
        UiBuilder.pill(best, GamePalette.play, 76);
        UiBuilder.label(UiBuilder.stretched(best, "Text"), GameText.get(TextKeys.newRoundBest), 40, Color.white, bold: true);
        best.transform.localRotationZ = 12;
        popup.iconBest = best;
        popup.groupReachedRound = group;

        var ribbon = centred(root, "Ribbon", 0, 470, 760, 110);
        UiBuilder.pill(ribbon, GamePalette.windowTop, 110);
        popup.textFrameRibbon = UiBuilder.label(UiBuilder.stretched(ribbon, "Text"), "", 54, GamePalette.screenText, bold: true);
        popup.ribbon = ribbon;

        var panel = centred(root, "GroupInfoBuff", 0, -110, 840, 440);
        var frame = UiBuilder.image(panel, GameArt.load(GameArt.ui("window")), Color.white);
        frame.type = ImageType.Sliced;
        popup.groupInfoBuff = panel;
        popup.listInfoBuff.Add(line(panel, 0, InRunHudArt.heart, Color.white));
        popup.listInfoBuff.Add(line(panel, 1, GameArt.load(GameArt.ui("star")), Color.white));
        popup.listInfoBuff.Add(line(panel, 2, GameArt.load(GameArt.ui("plus")), threat));
        popup.listInfoBuff.Add(line(panel, 3, GameArt.load(GameArt.ui("divider-gem")), threat));

        var close = UiBuilder.node(root, "ButtonClose", new Rect(0, 0, DesignFrame.width, DesignFrame.height), UiBuilder.middle);
        var button = UiBuilder.button(close, "Button", new Rect(330, 1330, 420, 130), GameText.get(TextKeys.newRoundClose),
            GamePalette.play, GamePalette.playBase, UiBuilder.middle);
        button.onClick.addListener(popup.onClickClose);
        popup.buttonClose = close;
        return root;
    }

    /// <summary>A line of the panel: its icon at the left and its text after it, 100 pixels a row.</summary>
    static ILvinfoBuffReachedRound line(SceneObject panel, int index, Sprite? icon, Color iconColor)
    {
        var row = SceneObject.createUi($"Line{index}", panel);
        UiBuilder.placeInParent(row.rectTransform!, new Rect(40, 30 + index * 100, 760, 90));
        var view = row.addComponent<ILvinfoBuffReachedRound>();
        var iconObj = SceneObject.createUi("Icon", row);
        UiBuilder.placeInParent(iconObj.rectTransform!, new Rect(10, 10, 70, 70));
        view.icon = UiBuilder.image(iconObj, icon, iconColor);
        var textObj = SceneObject.createUi("Text", row);
        UiBuilder.placeInParent(textObj.rectTransform!, new Rect(110, 0, 650, 90));
        view.textDescription = UiBuilder.label(textObj, "", 46, GamePalette.screenText, TextAnchor.MiddleLeft);
        row.setActive(false);
        return view;
    }

    public static SceneObject buildRoundWarning()
    {
        var root = SceneObject.createUi(nameof(PopupRoundWarning));
        root.rectTransform!.stretchToParent();
        var popup = root.addComponent<PopupRoundWarning>();
        var banner = UiBuilder.node(root, "Banner", new Rect(90, 700, 900, 200), UiBuilder.middle);
        UiBuilder.pill(banner, GamePalette.windowTop, 200);
        popup.textRound = UiBuilder.label(UiBuilder.stretched(banner, "Text"), GameText.get(TextKeys.roundWarningText), 64,
            GamePalette.accent, bold: true);
        return root;
    }

    /// <summary>A child centred <paramref name="x"/>, <paramref name="y"/> pixels from its parent's middle (y up), pivoted at its centre.</summary>
    static SceneObject centred(SceneObject parent, string name, float x, float y, float width, float height)
    {
        var obj = SceneObject.createUi(name, parent);
        var rt = obj.rectTransform!;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.anchoredPosition = new Vector2(x, y);
        rt.sizeDelta = new Vector2(width, height);
        return obj;
    }
}
