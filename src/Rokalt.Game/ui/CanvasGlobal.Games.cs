/*
 * Each method registers its popup's template and then opens the popup on the canvas. Registration
 * comes first because open loads the template whenever no live cached popup can be reused, and
 * gives null without one.
 */
using Rokalt.Engine;
using Rokalt.Game.Lobby;

namespace Rokalt.Game.Ui;

/// <summary>The profile's, settings', rating's and story's popups, the lucky spin and the dice battle.</summary>
public partial class CanvasGlobal
{
    public static Popup? showPopupNickName()
    {
        PopupNickNameTemplate.register();
        // skipped logs and returns null, so the caller gets either the open popup or null.
        return open<PopupNickName>(null, null) ?? skipped("nickname");
    }

    public static Popup? showPopupRating()
    {
        PopupRatingTemplate.register();
        return open<PopupRating>(null, null) ?? skipped("rating");
    }

    public static void showPopupSetting()
    {
        PopupSettingTemplate.register();
        if (open<PopupSetting>(null, null) == null) skipped("settings");
    }

    public static void showPopupStory()
    {
        PopupStoryTemplate.register();
        if (open<PopupStory>(null, null) == null) skipped("story");
    }

    public static void showPopupLuckySpin()
    {
        PopupLuckySpinTemplate.register();
        // The caller is not told of a failed open; only the log shows it.
        if (open<PopupLuckySpin>(null, null) == null) skipped("lucky spin");
    }

    public static void showPopupDiceBattle()
    {
        PopupDiceBattleTemplate.register();
        if (open<PopupDiceBattle>(null, null) == null) skipped("dice battle");
    }
}
