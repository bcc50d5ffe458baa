using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The lobby's settings: music, sound and vibration switches that store their values at once, the help and privacy
/// links, and the application's version. The switches show the stored values each time the popup is shown.
/// </summary>
public class PopupSetting : Popup
{
    public ItemNode? nodeMusic;
    public ItemNode? nodeSound;
    public ItemNode? nodeVibration;
    public Text? textVersion;

    protected override void onEnable()
    {
        base.onEnable();
        updateUi();
    }

    public void updateUi()
    {
        nodeMusic?.setPositive(GameSettings.music > 0);
        nodeSound?.setPositive(GameSettings.soundFx > 0);
        nodeVibration?.setPositive(GameSettings.isVibrationEnabled);
        if (textVersion != null) textVersion.text = GameText.get(TextKeys.settingsVersionPrefix) + Application.version;
    }

    public void onClickButtonMusic()
    {
        GameSettings.setMusicVolume(GameSettings.music == 0 ? 1 : 0);
        updateUi();
    }

    public void onClickButtonSound()
    {
        GameSettings.setSoundFxVolume(GameSettings.soundFx == 0 ? 1 : 0);
        updateUi();
    }

    public void onClickButtonVibration()
    {
        GameSettings.setVibration(!GameSettings.isVibrationEnabled);
        updateUi();
    }

    public void onClickButtonHelp() => Application.openUrl(AppLinks.helpLink());

    public void onClickButtonPolicy() => Application.openUrl(AppLinks.policyLink);
}
