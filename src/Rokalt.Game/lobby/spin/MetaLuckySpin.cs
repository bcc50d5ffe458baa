using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>The lobby's entrance to the lucky spin; its red dot is lit while today's free spin is left.</summary>
public class MetaLuckySpin : MetaPopupEntrance<PopupLuckySpin>, INotificationSource
{
    protected override void show() => CanvasGlobal.showPopupLuckySpin();

    public bool hasNotification() => TimedRewardTracker.getRewardSnapshot(TimedRewardId.SpinFree).availableCount > 0;

    public bool isNotificationEnabled() => true;

    public void refreshNotification()
    {
    }
}
