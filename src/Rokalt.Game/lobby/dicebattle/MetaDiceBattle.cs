using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>The lobby's entrance to the dice battle; its red dot is always lit.</summary>
public class MetaDiceBattle : MetaPopupEntrance<PopupDiceBattle>, INotificationSource
{
    protected override void show() => CanvasGlobal.showPopupDiceBattle();

    public bool hasNotification() => true;

    public bool isNotificationEnabled() => true;

    public void refreshNotification()
    {
    }
}
