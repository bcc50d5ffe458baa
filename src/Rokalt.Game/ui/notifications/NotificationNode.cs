using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Ui;

/// <summary>
/// One red dot of a tree: it lights when its own source (an <see cref="INotificationSource"/> on the same object) or
/// any node below it has something new. The dot keeps its state until the next refresh reaches it.
/// </summary>
public class NotificationNode : Behaviour
{
    /// <summary>The red dot; without one the node only computes.</summary>
    public SceneObject? iconAlarm;

    public List<NotificationNode> listSubNode = new();

    bool notified;

    /// <summary>The result of the last refresh; does not recompute.</summary>
    public bool hasNotification() => notified;

    public void addSubNode(NotificationNode node) => (listSubNode ??= new()).Add(node);

    /// <summary>Recomputes this node and, depth first, its subtree, then shows or hides the dot.</summary>
    public void refreshNotification()
    {
        notified = false;
        var source = sceneObject.GetInterface<INotificationSource>();
        var enabled = source == null || source.isNotificationEnabled();
        if (enabled)
        {
            foreach (var sub in listSubNode)
            {
                if (!sub.isAlive()) continue;
                sub.refreshNotification();
                notified |= sub.notified;
            }
        }
        if (source != null && enabled)
        {
            source.refreshNotification();
            notified |= source.hasNotification();
        }
        iconAlarm.alive()?.setActive(notified);
    }
}
