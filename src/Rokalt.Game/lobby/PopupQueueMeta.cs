using Rokalt.Engine;
using Rokalt.Game.Core;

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

    public void addToQueue(Runner runner) => popupQueue.enqueue(runner);

    /// <summary><paramref name="onComplete"/> runs once, the next time the queue runs empty.</summary>
    public void setOnComplete(Action onComplete) => popupQueue.setOnComplete(onComplete, true);
}
