using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>
/// The board's answer to the back key: placed by the run scene, it sits under every popup on the back-key stack
/// while the scene lives, so a back press that no popup takes opens the pause popup. It answers false and so stays
/// registered; leaving the scene takes it off the stack, and the lobby never hears it.
/// </summary>
public class MetaBackKeyPause : Behaviour, BackPressListener
{
    protected override void onEnable()
    {
        base.onEnable();
        BackPressHandler.addListenerAtBottom(this);
    }

    protected override void onDisable()
    {
        BackPressHandler.removeListener(this);
        base.onDisable();
    }

    public bool onBackPress()
    {
        CanvasGlobal.showPopupGamePaused();
        return BackPressHandler.BACK_PRESS_DISABLED;
    }
}
