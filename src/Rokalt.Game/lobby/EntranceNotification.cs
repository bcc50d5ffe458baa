using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// Keeps the red dot of a lobby entrance on its own: the node is refreshed when shown and a frame after every
/// <see cref="CheckNotificationEvent"/>. Entrances stay out of their page's tree, so an entrance that always has
/// news (the dice battle) does not light its page's tab for good.
/// </summary>
public class EntranceNotification : Behaviour, IEventListener<CheckNotificationEvent>
{
    public NotificationNode? node;

    protected override void onEnable()
    {
        base.onEnable();
        EventBus.AddListener(this);
        refresh();
    }

    protected override void onDisable()
    {
        EventBus.RemoveListener(this);
        base.onDisable();
    }

    public void OnEvent(CheckNotificationEvent e) => invokeDelayed(0, refresh);

    void refresh() => node.alive()?.refreshNotification();
}
