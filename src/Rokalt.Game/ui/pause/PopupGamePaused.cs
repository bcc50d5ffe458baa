using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>
/// The pause popup of a run: music and sound switches, the application's version, a leave button that ends the run
/// after a confirmation, and a resume button. While it is shown the run is paused under the popup's own name, so no
/// other pause or resume of the run (the in-run queue's, a tile description's) lets the run go on under it; its close
/// resumes. The back key closes it.
/// </summary>
public class PopupGamePaused : Popup
{
    /// <summary>Shows positive while the music volume is above 0.</summary>
    public ItemNode? nodeMusic;

    /// <summary>Shows positive while the sound-effect volume is above 0.</summary>
    public ItemNode? nodeSound;

    public Text? textVersion;

    GcRokalt? pausedRun;

    /// <summary>
    /// Opens the popup over the run on the UI root and pauses the run. Nothing opens outside a run, after the run
    /// has ended, or while a pause popup is already shown (also one still closing).
    /// </summary>
    public static PopupGamePaused? show()
    {
        var run = GcRokalt.instance;
        if (run == null)
        {
            Log.warning("pause: no run to pause; the pause popup stays closed");
            return null;
        }
        if (run.isEnded)
        {
            Log.info("pause: the run has ended; the pause popup stays closed");
            return null;
        }
        if (CanvasGlobal.isAlreadyShown<PopupGamePaused>()) return null;
        PopupGamePausedTemplate.register();
        var popup = CanvasGlobal.instance?.openPopupInternal<PopupGamePaused>(null, null);
        if (popup == null) Log.warning("pause: the pause popup cannot open; the run goes on");
        return popup;
    }

    protected override void onEnable()
    {
        base.onEnable();
        init();
    }

    /// <summary>The switches show the volumes as on or off; the version line follows the application's.</summary>
    public void init()
    {
        nodeMusic?.setPositive(GameSettings.music > 0);
        nodeSound?.setPositive(GameSettings.soundFx > 0);
        if (textVersion != null) textVersion.text = GameText.get(TextKeys.pauseVersionPrefix) + Application.version;
    }

    public override void Open()
    {
        base.Open();
        if (!this.isAlive() || !sceneObject.activeInHierarchy) return;
        pausedRun = GcRokalt.instance;
        pausedRun?.pause(this);
    }

    /// <summary>Closes the popup; the run goes on once the close has ended.</summary>
    public override bool onBackPress()
    {
        Close();
        return true;
    }

    public void onToggleSettingMusic()
    {
        if (nodeMusic == null) return;
        GameSettings.setMusicVolume(nodeMusic.isPositive() ? 0 : 1);
        nodeMusic.toggle();
    }

    public void onToggleSettingSound()
    {
        if (nodeSound == null) return;
        GameSettings.setSoundFxVolume(nodeSound.isPositive() ? 0 : 1);
        nodeSound.toggle();
    }

    /// <summary>Asks before leaving: leave closes this popup and then ends the run as lost; stay closes it and plays on.</summary>
    public void onClickButtonHome()
    {
        var title = GameText.get(TextKeys.pauseLeaveTitle);
        CanvasGlobal.showDialogTwoButton(title, GameText.get(TextKeys.pauseLeaveContent), title, GameText.get(TextKeys.pauseLeaveStay))
            .setActionOnLeftButtonClick(leaveRun)
            .setActionOnRightButtonClick(onClickButtonResume);
    }

    public void onClickButtonResume()
    {
        if (isShown) Close();
    }

    void leaveRun()
    {
        // the run ends only once the popup is gone, so the result never opens under a closing pause screen
        if (isShown) Close(quit);
        else quit();
    }

    static void quit() => GcRokalt.instance?.quitGame();

    bool isShown => this.isAlive() && sceneObject.activeInHierarchy;

    protected override void onPopupAction(PopupAction action)
    {
        base.onPopupAction(action);
        if (action == PopupAction.Closed) releaseRun();
    }

    // a popup destroyed or switched off without closing (a scene load) must not keep the run paused
    protected override void onDisable()
    {
        releaseRun();
        base.onDisable();
    }

    void releaseRun()
    {
        pausedRun.alive()?.resume(this);
        pausedRun = null;
    }
}
