namespace Rokalt.Game.Tests.Play;

public sealed partial class ScriptedPlayer
{
    /// <summary>The name it types when the game asks for one.</summary>
    public string nickname = "Scripted7";

    /// <summary>
    /// The lobby's small screens, wherever they come up: the name pick is answered with its name and Save, the story
    /// is read page by page (a tap shows a page's text at once) and started, the rating gets four stars, the lucky
    /// spin and the dice battle are left alone while they turn or roll and then closed (a dice win is claimed first),
    /// and the settings are closed by the back key.
    /// </summary>
    bool answerLobbyScreens()
    {
        if (shown<PopupNickName>() is { isAnimating: false } nick && nick.inputField is { } field)
        {
            if (field.text != nickname)
            {
                if (!field.isFocused) return press(field, "nickname: field");
                // what is there already goes first, a key at a time
                if (field.text.Length > 0)
                {
                    host.pressKey(Key.Backspace);
                    return true;
                }
                actions.Add(FormattableString.Invariant($"{host.time.unscaledTime:0.0} nickname: type {nickname}"));
                host.typeText(nickname);
                return true;
            }
            return press(button(nick, PopupNickNameTemplate.saveButtonName), "nickname: save");
        }
        if (shown<PopupStory>() is { isAnimating: false } story)
        {
            if (story.buttonStart is { activeInHierarchy: true } start) return press(start.getComponent<Button>(), "story: start");
            if (story.index >= story.listUiStory.Count) return false;
            var page = story.listUiStory[story.index];
            if (page.buttonNext is { activeInHierarchy: true } next) return press(next.getComponent<Button>(), "story: next");
            return press(page, "story: read");
        }
        if (shown<PopupRating>() is { isAnimating: false } rating)
            return rating.rating == 0
                ? press(button(rating, PopupRatingTemplate.starName(3)), "rating: four stars")
                : press(button(rating, PopupRatingTemplate.submitButtonName), "rating: submit");
        if (shown<PopupSetting>() is { isAnimating: false }) return backKey("settings: back");
        if (shown<PopupLuckySpin>() is { isAnimating: false } spin)
            return !spin.isBusy && spin.spinState == SpinState.None && backKey("spin: back");
        if (shown<PopupDiceBattle>() is { isAnimating: false } dice)
        {
            if (dice.isWinPending) return press(button(dice, PopupDiceBattleTemplate.claimButtonName), "dice: claim");
            if (dice.isRoundInProgress)
                return dice.btStand is { interactable: true, isActiveAndEnabled: true } stand && press(stand, "dice: stand");
            return backKey("dice: back");
        }
        return false;
    }

    static Button? button(Component popup, string name) =>
        popup.sceneObject.getComponentsInChildren<Button>().FirstOrDefault(b => b.sceneObject.name == name);
}
