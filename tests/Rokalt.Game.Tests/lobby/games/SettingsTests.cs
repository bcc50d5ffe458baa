/*
 * Opens the settings popup through the lobby's gear and compares three views of a setting: the
 * look of its switch, the value in GameSettings and the value stored in Prefs. The theory turns
 * one switch off, reads the settings again, reopens the popup and turns the switch back on. The
 * other test taps help and privacy and reads the recorded links and the version text.
 */
namespace Rokalt.Game.Tests.Lobby.Games;

/// <summary>The settings popup the lobby's gear opens: each switch stores its value at once and keeps it; help and privacy open their links.</summary>
public sealed class SettingsTests : LobbyScreenTest
{
    /// <summary>
    /// Needs the lobby to be up. A popup that did not open stops the test here with a clear message
    /// instead of a null error later.
    /// </summary>
    PopupSetting openSettings()
    {
        tap(button<Button>(LobbyScene.settingButtonName));
        host.advance(0.5);
        return shown<PopupSetting>() ?? throw new InvalidOperationException("no settings popup");
    }

    /// <summary>
    /// Reads Prefs past GameSettings. A missing key counts as on, so an expected 0 or false can
    /// only come from a value really written. Vibration is stored as a whole number and is on above
    /// 0.
    /// </summary>
    static (float music, float sound, bool vibration) stored() =>
        (Prefs.getFloat(GameSettings.musicKey, 1), Prefs.getFloat(GameSettings.soundFxKey, 1), Prefs.getInt(GameSettings.vibrationKey, 1) > 0);

    /// <summary>
    /// The values are those expected after the named switch goes off; the other two settings must
    /// keep their 1 or true.
    /// </summary>
    [Theory]
    [InlineData("Music", 0f, 1f, true)]
    [InlineData("Sound", 1f, 0f, true)]
    [InlineData("Vibration", 1f, 1f, false)]
    public void aSwitchFlipsItsSettingStoresItAndShowsItAgainNextTime(string row, float music, float sound, bool vibration)
    {
        lobby();
        var popup = openSettings();
        ItemNode node(PopupSetting p) => row switch { "Music" => p.nodeMusic!, "Sound" => p.nodeSound!, _ => p.nodeVibration! };
        Assert.True(node(popup).isPositive());

        // Each row has its own child named Switch, so the search goes through the row first.
        tap(popup.sceneObject.find(row)!.find("Switch")!.getComponent<Button>()!);
        host.step(2);

        Assert.False(node(popup).isPositive());
        Assert.Equal((music, sound, vibration), (GameSettings.music, GameSettings.soundFx, GameSettings.isVibrationEnabled));
        Assert.Equal((music, sound, vibration), stored());

        popup.Close();
        host.advance(1);
        GameSettings.init(); // as the next start reads them
        var again = openSettings();
        Assert.False(node(again).isPositive());
        // Only the tapped row may come back off: for "Sound" the expected looks are true, false,
        // true.
        Assert.Equal(new[] { row != "Music", row != "Sound", row != "Vibration" },
            new[] { again.nodeMusic!.isPositive(), again.nodeSound!.isPositive(), again.nodeVibration!.isPositive() });

        tap(again.sceneObject.find(row)!.find("Switch")!.getComponent<Button>()!);
        host.step(2);
        // The second tap has to write the setting back to on, which shows that the reopened switch
        // works from the stored state and not from a fresh one.
        Assert.Equal((1f, 1f, true), stored());
        noErrors();
    }

    [Fact]
    public void helpAndPrivacyOpenTheirLinksAndTheVersionIsShown()
    {
        lobby();
        var popup = openSettings();
        var opener = (RecordingUrlOpener)host.runtime.application.urlOpener;

        tap(buttonIn(popup, PopupSettingTemplate.helpButtonName));
        tap(buttonIn(popup, PopupSettingTemplate.policyButtonName));
        host.step(2);

        // Both taps come before the check, so the links must be recorded in the order of the taps:
        // help first, privacy second.
        Assert.Equal(2, opener.opened.Count);
        Assert.StartsWith(AppLinks.helpAddress + AppLinks.helpQuery, opener.opened[0]);
        // the subject names the application and is escaped: no space is left in the link
        Assert.Contains(Uri.EscapeDataString(Application.productName), opener.opened[0]);
        Assert.DoesNotContain(" ", opener.opened[0]);
        Assert.Equal(AppLinks.policyLink, opener.opened[1]);
        // Only the end is compared, which leaves the label in front of the version free to change.
        Assert.EndsWith(Application.version, popup.textVersion!.text);
    }
}
