using Rokalt.Engine;
using Rokalt.Game.Art;

namespace Rokalt.Game.Ui;

/// <summary>
/// The three dialogs built in code: a framed window in the middle of the screen with a gold title over a divider,
/// the message, and one centred button or a pair (the left one quieter). Rects are in design pixels, kept at their
/// distance from the middle of the screen.
/// </summary>
internal static class DialogTemplates
{
    public const float contentSize = 44;
    const float windowTop = 645;
    const float windowHeight = 630;
    const float buttonTop = windowTop + 410;
    const float buttonHeight = 132;

    public static SceneObject buildOneButton() => build(CanvasGlobal.dialogOneButtonId, twoButtons: false);

    public static SceneObject buildTwoButton() => build(CanvasGlobal.dialogTwoButtonId, twoButtons: true);

    public static SceneObject buildConfirmAdBooster() => build(CanvasGlobal.dialogConfirmAdBoosterId, twoButtons: true);

    static SceneObject build(string name, bool twoButtons)
    {
        var root = SceneObject.createUi(name);
        root.rectTransform!.stretchToParent();
        var dialog = root.addComponent<Dialog>();
        PopupAnimation.addTo(root);

        UiBuilder.popupWindow(root, new Rect(84, windowTop, 912, windowHeight));
        dialog.textTitle = UiBuilder.popupTitle(root, windowTop, "");

        var content = UiBuilder.label(UiBuilder.node(root, "Content", new Rect(150, windowTop + 185, 780, 200), UiBuilder.middle),
            "", contentSize, GamePalette.screenText);
        content.horizontalOverflow = HorizontalWrapMode.Wrap;
        content.lineSpacing = 1.15f;
        dialog.textContent = content;

        if (twoButtons)
        {
            var left = UiBuilder.button(root, "ButtonLeft", new Rect(170, buttonTop, 350, buttonHeight), "", GamePalette.back, GamePalette.backBase, UiBuilder.middle);
            left.onClick.addListener(dialog.onClickButtonLeft);
            dialog.textButtonLeft = left.getComponentInChildren<Text>();
            var right = UiBuilder.button(root, "ButtonRight", new Rect(560, buttonTop, 350, buttonHeight), "", GamePalette.play, GamePalette.playBase, UiBuilder.middle);
            right.onClick.addListener(dialog.onClickButtonRight);
            dialog.textButtonRight = right.getComponentInChildren<Text>();
        }
        else
        {
            var only = UiBuilder.button(root, "Button", new Rect(330, buttonTop, 420, buttonHeight), "", GamePalette.play, GamePalette.playBase, UiBuilder.middle);
            only.onClick.addListener(dialog.onClickButtonLeft);
            dialog.textButtonLeft = only.getComponentInChildren<Text>();
        }
        return root;
    }
}
