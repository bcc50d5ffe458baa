/*
 * Builds the settings popup's object tree and hands its live parts to PopupSetting. The three rows
 * and the version label are stored on the popup, whose updateUi later writes the stored values
 * into them. Clicks go straight to the popup's handlers, so no setting is read or changed here.
 */
using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>The settings layout: the three switch rows of the pause screen's kind, help and privacy buttons side by side, the version line.</summary>
public static class PopupSettingTemplate
{
    public const string helpButtonName = "ButtonHelp";
    public const string policyButtonName = "ButtonPolicy";

    static readonly Rect window = new(120, 470, 840, 980);

    public static void register() => LobbyPopupFrame.register<PopupSetting>(build);

    public static SceneObject build()
    {
        var (root, popup, _, _, _) = LobbyPopupFrame.build<PopupSetting>(window, GameText.get(TextKeys.settingsTitle));
        // Everything below is offset from this y, 670 here: the rows start at 670, 815 and 960,
        // each 120 high with a gap of 25.
        float y = window.y + 200;
        popup.nodeMusic = PopupGamePausedTemplate.settingRow(root, "Music", new Rect(190, y, 700, 120), GameText.get(TextKeys.settingsMusic), popup.onClickButtonMusic);
        popup.nodeSound = PopupGamePausedTemplate.settingRow(root, "Sound", new Rect(190, y + 145, 700, 120), GameText.get(TextKeys.settingsSound), popup.onClickButtonSound);
        popup.nodeVibration = PopupGamePausedTemplate.settingRow(root, "Vibration", new Rect(190, y + 290, 700, 120), GameText.get(TextKeys.settingsVibration), popup.onClickButtonVibration);

        UiBuilder.button(root, helpButtonName, new Rect(190, y + 460, 330, 120), GameText.get(TextKeys.settingsHelp), GamePalette.back, GamePalette.backBase, UiBuilder.middle)
            .onClick.addListener(popup.onClickButtonHelp);
        UiBuilder.button(root, policyButtonName, new Rect(560, y + 460, 330, 120), GameText.get(TextKeys.settingsPolicy), GamePalette.back, GamePalette.backBase, UiBuilder.middle)
            .onClick.addListener(popup.onClickButtonPolicy);
        // The label starts empty because updateUi writes the version; it skips the text if this
        // field is left null.
        popup.textVersion = UiBuilder.label(UiBuilder.node(root, "Version", new Rect(190, y + 640, 700, 60), UiBuilder.middle), "", 36, GamePalette.screenTextMuted);
        return root;
    }
}
