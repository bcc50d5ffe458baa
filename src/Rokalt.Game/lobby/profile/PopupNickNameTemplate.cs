/*
 * Builds the nickname popup's scene objects in code and wires them to PopupNickName. register
 * hands build to LobbyPopupFrame as the builder for that popup type. build makes the frame first,
 * hangs the hint, field, refusal note and button on its root, and fills the popup's inputField,
 * textInvalid and notiInvalid, which its Save handler works on.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>The nickname popup's layout: the title, a hint, the text field, the refusal note and Save.</summary>
public static class PopupNickNameTemplate
{
    public const string inputName = "InputName";
    public const string saveButtonName = "ButtonSave";

    /// <summary>
    /// Rows take their y from window.y but their x is absolute, so changing y moves them together
    /// while changing x does not. Save ends at 600 + 530 + 132 = 1262, above the window's bottom at
    /// 1320.
    /// </summary>
    static readonly Rect window = new(110, 600, 860, 720);

    public static void register() => LobbyPopupFrame.register<PopupNickName>(build);

    public static SceneObject build()
    {
        // Neither a touch outside nor a close button dismisses it, in line with onBackPress
        // returning false.
        var (root, popup, _, _, _) = LobbyPopupFrame.build<PopupNickName>(window, GameText.get(TextKeys.nickTitle), hideOnTouchOut: false, closeButton: false);
        LobbyPopupParts.caption(root, "Hint", new Rect(160, window.y + 200, 760, 60), GameText.get(TextKeys.nickHint), 40, GamePalette.screenTextMuted);

        var field = UiBuilder.node(root, inputName, new Rect(170, window.y + 290, 740, 120), UiBuilder.middle);
        var back = UiBuilder.pill(field, GamePalette.screenPanel, 120);
        back.raycastTarget = true;
        var input = field.addComponent<InputField>();
        input.targetGraphic = back;
        input.characterLimit = NickNameRule.maxLength;
        input.caretColor = GamePalette.screenText;
        var text = SceneObject.createUi("Text", field);
        UiBuilder.placeInParent(text.rectTransform!, new Rect(40, 0, 660, 120));
        input.textComponent = UiBuilder.label(text, "", 52, GamePalette.screenText, TextAnchor.MiddleLeft, bold: true);
        // Typed tags must show as plain characters, not restyle the text.
        input.textComponent.supportRichText = false;
        var hint = SceneObject.createUi("Placeholder", field);
        UiBuilder.placeInParent(hint.rectTransform!, new Rect(40, 0, 660, 120));
        input.placeholder = UiBuilder.label(hint, GameText.get(TextKeys.nickPlaceholder), 48, GamePalette.screenTextMuted, TextAnchor.MiddleLeft);
        popup.inputField = input;

        var note = UiBuilder.node(root, "NotiInvalid", new Rect(160, window.y + 430, 760, 60), UiBuilder.middle);
        popup.textInvalid = UiBuilder.label(note, "", 38, GamePalette.buttonRed, bold: true);
        popup.notiInvalid = note;

        UiBuilder.button(root, saveButtonName, new Rect(330, window.y + 530, 420, 132), GameText.get(TextKeys.nickSave), GamePalette.play, GamePalette.playBase, UiBuilder.middle)
            .onClick.addListener(popup.onClickButtonSave);
        return root;
    }
}
