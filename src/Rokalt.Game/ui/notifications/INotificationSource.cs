namespace Rokalt.Game.Ui;

/// <summary>A scene object's own reason for a red dot; a <see cref="NotificationNode"/> on the same object asks it.</summary>
public interface INotificationSource
{
    /// <summary>Recomputes what <see cref="hasNotification"/> answers.</summary>
    void refreshNotification();

    bool hasNotification();

    /// <summary>False switches off the node's whole subtree: nothing below it is refreshed or counts.</summary>
    bool isNotificationEnabled();
}
