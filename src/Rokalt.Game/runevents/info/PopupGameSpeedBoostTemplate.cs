/*
 * Registers a builder for the speed-boost offer under the popup's asset path, and assembles the
 * object tree when that builder runs. The tree's root carries a PopupGameSpeedBoost, which
 * receives the guide label and the watch click; filling in the minutes and showing the
 * advertisement are left to that component.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>The speed-boost offer's layout, built in code: a small window with the title, the guide, the watch button and a close button.</summary>
public static class PopupGameSpeedBoostTemplate
{
    /// <summary>
    /// Spans y 620 to 1260. The guide and the button take their tops from window.y but keep fixed x
    /// positions, so a sideways move must change them too.
    /// </summary>
    public static readonly Rect window = new(90, 620, 900, 640);

    public static void register()
    {
        var path = AssetPaths.getPathPopup<PopupGameSpeedBoost>(null);
        if (path != null) Runtime.current.resources.templateOrRegister(path, build);
    }

    public static SceneObject build()
    {
        var root = SceneObject.createUi(nameof(PopupGameSpeedBoost));
        root.rectTransform!.stretchToParent();
        var popup = root.addComponent<PopupGameSpeedBoost>();
        popup.hideOnTouchOut = true;
        PopupAnimation.addTo(root);
        UiBuilder.popupWindow(root, window);
        UiBuilder.popupTitle(root, window.y, GameText.get(TextKeys.screenGameSpeedBoost));
        var guide = UiBuilder.label(UiBuilder.node(root, "TextGuide", new Rect(150, window.y + 210, 780, 170), UiBuilder.middle),
            GameText.get(TextKeys.speedBoostGuideFormat), 42, GamePalette.screenText);
        guide.horizontalOverflow = HorizontalWrapMode.Wrap;
        // The label must still hold the raw format here: the popup's start reads this text back
        // and puts boostMinutes into it.
        popup.textGuide = guide;
        var watch = UiBuilder.button(root, "ButtonWatch", new Rect(290, window.y + 430, 500, 120), GameText.get(TextKeys.speedBoostWatch),
            GamePalette.play, GamePalette.playBase, UiBuilder.middle);
        watch.onClick.addListener(popup.onClickButtonWatch);
        return root;
    }
}
