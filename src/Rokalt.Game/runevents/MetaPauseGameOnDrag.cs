using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// Holds the in-run popup queue while the user drags a gem: a drag that begins with the queue idle appends a step
/// that only keeps its completion, so popups queued during the drag wait until the drag ends. A drag that begins
/// while a popup is queued or open holds nothing.
/// </summary>
public class MetaPauseGameOnDrag : Behaviour, IEventListener<OnDragGemItemEvent>
{
    /// <summary>The completion of the step that holds the queue, or none while free.</summary>
    public Action? heldStep { get; private set; }

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnDragGemItemEvent>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnDragGemItemEvent>();
        // switched off mid-drag: let the queue go rather than hold it for a drag nobody will end here
        release();
        base.onDisable();
    }

    public void OnEvent(OnDragGemItemEvent e)
    {
        switch (e.draggingType)
        {
            case DraggingType.Begin:
                var queue = MetaPopupQueueIngame.ensure();
                if (queue == null || queue.queuedCount > 0 || heldStep != null) return;
                queue.addRunnerToQueue(new Runner(done => heldStep = done));
                break;
            case DraggingType.End:
                release();
                break;
        }
    }

    void release()
    {
        var done = heldStep;
        heldStep = null;
        done?.Invoke();
    }
}
