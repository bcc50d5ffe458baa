/*
 * Opens the settings popup through CanvasGlobal when onClick is called.
 */
using Rokalt.Engine;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

public class UiButtonSetting : Behaviour
{
    public void onClick() => CanvasGlobal.showPopupSetting();
}
