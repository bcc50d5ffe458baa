namespace Rokalt.Game.Tests.Lobby.Games;

/// <summary>The nickname: what a name may be, and the popup the profile badge opens, saving only a valid name.</summary>
public sealed class NickNameTests : LobbyScreenTest
{
    [Theory]
    [InlineData("", NickNameCheck.Empty)]
    [InlineData("ab", NickNameCheck.TooShort)]
    [InlineData("abc", NickNameCheck.Valid)]
    [InlineData("a1b", NickNameCheck.Valid)]
    [InlineData("007", NickNameCheck.Valid)]
    [InlineData("abcdefghijklmnopqrst", NickNameCheck.Valid)]
    [InlineData("abcdefghijklmnopqrstu", NickNameCheck.TooLong)]
    [InlineData("ab c", NickNameCheck.NotLetterOrDigit)]
    [InlineData("abc!", NickNameCheck.NotLetterOrDigit)]
    [InlineData("<b>Boss</b>", NickNameCheck.NotLetterOrDigit)]
    [InlineData("Łódź", NickNameCheck.Valid)]
    [InlineData("東京都", NickNameCheck.Valid)]
    [InlineData("ab\u0301", NickNameCheck.NotLetterOrDigit)] // a combining accent is a mark, not a letter
    [InlineData("\U0001D538\U0001D539\U0001D53B", NickNameCheck.Valid)] // three letters outside the basic plane are three characters
    [InlineData("\U0001D538\U0001D539", NickNameCheck.TooShort)]
    public void aNameIsThreeToTwentyLettersOrDigitsOfAnyScript(string name, NickNameCheck expected)
    {
        Assert.Equal(expected, NickNameRule.check(name));
        Assert.Equal(expected == NickNameCheck.Valid, NickNameRule.isValid(name));
    }

    [Fact]
    public void theBadgeOpensThePopupWhichRefusesWithTheReasonAndSavesAValidName()
    {
        lobby();
        var badge = SceneObject.findWithName(LobbyScene.profileName)!.getComponent<UiUserProfile>()!;
        tap(badge);
        host.advance(0.5);
        var popup = shown<PopupNickName>();
        Assert.NotNull(popup);
        Assert.False(popup.notiInvalid!.activeSelf);

        var save = buttonIn(popup, PopupNickNameTemplate.saveButtonName);
        tap(save);
        host.step(2);
        Assert.Equal((true, GameText.get(TextKeys.nickInvalidEmpty)), (popup.notiInvalid.activeSelf, popup.textInvalid!.text));

        tap(popup.inputField!);
        host.typeText("Ro");
        host.step(2);
        Assert.False(popup.notiInvalid.activeSelf); // a change of the text hides the note
        tap(save);
        host.step(2);
        Assert.Equal((true, GameText.get(TextKeys.nickInvalidShort)), (popup.notiInvalid.activeSelf, popup.textInvalid.text));

        // the back key never closes the name pick
        pressBack();
        Assert.Same(popup, shown<PopupNickName>());

        tap(popup.inputField!);
        host.typeText("kalt7");
        host.step(2);
        tap(save);
        host.advance(1);

        Assert.Null(shown<PopupNickName>());
        Assert.Equal("Rokalt7", UserProfile.mainUser!.userName);
        Assert.Equal("Rokalt7", Prefs.getString(UserProfile.userNameKey, ""));
        Assert.Equal("Rokalt7", badge.textName!.text);
        noErrors();
    }

    [Fact]
    public void aStoredNameIsShownAsPlainTextWhateverItHolds()
    {
        lobby();
        var badge = SceneObject.findWithName(LobbyScene.profileName)!.getComponent<UiUserProfile>()!;
        // a save from elsewhere (an older build, a damaged file) may hold anything
        UserProfile.mainUser!.userName = "<color=red>Boss</color>";
        EventBus.TriggerEvent(new OnUserDataUpdated());

        Assert.Equal("<color=red>Boss</color>", badge.textName!.text);
        Assert.False(badge.textName.supportRichText);
    }
}
