/*
 * Hands build to the resource store under the PopupGameOver path, so the layout is made from code.
 * The popup component goes on the root before the buttons exist, because each button's listener is
 * bound to a handler of that same instance.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>The game-over notice's layout, built in code: a window with the title, a line of text and the two buttons.</summary>
public static class PopupGameOverTemplate
{
    static readonly Rect window = new(90, 660, 900, 600);

    public static void register()
    {
        var path = AssetPaths.getPathPopup<PopupGameOver>(null);
        if (path != null) Runtime.current.resources.templateOrRegister(path, build);
    }

    public static SceneObject build()
    {
        var root = SceneObject.createUi(nameof(PopupGameOver));
        root.rectTransform!.stretchToParent();
        var popup = root.addComponent<PopupGameOver>();
        PopupAnimation.addTo(root);
        UiBuilder.popupWindow(root, window);
        UiBuilder.popupTitle(root, window.y, GameText.get(TextKeys.gameOverTitle));
        // Text and buttons take their height from window.y but their x from fixed numbers, so
        // moving the window sideways means changing them too.
        UiBuilder.label(UiBuilder.node(root, "Content", new Rect(150, window.y + 210, 780, 150), UiBuilder.middle),
            GameText.get(TextKeys.gameOverContent), 44, GamePalette.screenText);
        // The buttons span 150 to 510 and 570 to 930 in a window from 90 to 990, which leaves 60
        // at both sides and between them.
        UiBuilder.buttonGroup<Button>(root, "ButtonHome", new Rect(150, window.y + 420, 360, 120),
            GameText.get(TextKeys.gameOverHome), GamePalette.back, GamePalette.backBase, UiBuilder.middle).onClick.addListener(popup.onClickButtonHome);
        UiBuilder.buttonGroup<Button>(root, "ButtonRestart", new Rect(570, window.y + 420, 360, 120),
            GameText.get(TextKeys.gameOverRestart), GamePalette.play, GamePalette.playBase, UiBuilder.middle).onClick.addListener(popup.onClickButtonRestart);
        return root;
    }
}
