using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>The lobby's popup queue: features add steps, which open one popup after another; it goes with the lobby scene.</summary>
public class PopupQueueMeta : Behaviour
{
    static readonly RuntimeSlot<PopupQueueMeta> registered = new();

    public static PopupQueueMeta? instance => registered.value.alive();

    public RunnerQueue popupQueue = new(0);

    protected override void awake()
    {
        registered.value = this;
        popupQueue = new RunnerQueue(0);
    }

    // steps left when the lobby goes must not open their popups over the next scene
    protected override void onDestroy() => popupQueue.clear();

    public void addToQueue(Runner runner) => popupQueue.enqueue(runner);

    /// <summary>
    /// Queues a step that opens a popup with <paramref name="show"/> and ends when that popup has closed. The end is
    /// watched apart from the popup's on-closed listener, which stays its opener's to set. A show that opens nothing
    /// (a screen not built yet) ends the step at once, so the queue goes on.
    /// </summary>
    public void addPopupToQueue(Func<Popup?> show) => addToQueue(popupStep(show));

    public static Runner popupStep(Func<Popup?> show) => new(onComplete =>
    {
        var popup = show();
        if (popup.isAlive() && popup!.sceneObject.activeInHierarchy && !popup.isClosing) PopupClosedWatch.attach(popup, onComplete);
        else onComplete?.Invoke();
    });

    /// <summary><paramref name="onComplete"/> runs once, the next time the queue runs empty.</summary>
    public void setOnComplete(Action onComplete) => popupQueue.setOnComplete(onComplete, true);
}

/// <summary>Runs its action once when the popup it sits on is hidden or destroyed (the end of every close), then goes.</summary>
public sealed class PopupClosedWatch : Behaviour
{
    Action? onGone;

    public static void attach(Popup popup, Action? onGone)
    {
        var watch = popup.sceneObject.addComponent<PopupClosedWatch>();
        watch.onGone = onGone;
    }

    protected override void onDisable() => fire();

    protected override void onDestroy() => fire();

    void fire()
    {
        var action = onGone;
        onGone = null;
        if (action == null) return;
        SceneObject.destroyComponent(this);
        action();
    }
}
