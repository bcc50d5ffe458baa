using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Board;

/// <summary>The queue and captions behind <see cref="InRunPopups"/>; it lives on the run controller and dies with the run.</summary>
public class InRunPopupStandIn : SingletonBehaviour<InRunPopupStandIn>
{
    public const float showSeconds = 0.6f;
    static readonly Vector3 captionOffset = new(0, 1.2f, 0);

    readonly RunnerQueue queue = new(0);
    WorldText? caption;
    WorldText? description;

    public bool isShowing { get; private set; }

    /// <summary>The caption on the board now, or null between captions.</summary>
    public string? showingTitle { get; private set; }

    /// <summary>The captions shown so far, in order.</summary>
    public List<string> history { get; } = new();

    /// <summary>Queues a caption: when its turn comes it shows, runs <paramref name="onOpen"/>, waits, hides and calls <paramref name="onClose"/>.</summary>
    public void show(string title, Vector3 at, Action? onOpen, Action? onClose)
    {
        queue.enqueue(new Runner(done =>
        {
            isShowing = true;
            showingTitle = title;
            history.Add(title);
            var label = caption.alive() ?? (caption = BoardArt.makeLabel(sceneObject, "EventCaption", 0.8f, BoardArt.captionText));
            label.text = title;
            BoardArt.placeLabel(label, at + captionOffset);
            label.sceneObject.setActive(true);
            onOpen?.Invoke();
            void close()
            {
                isShowing = false;
                showingTitle = null;
                caption.alive()?.sceneObject.setActive(false);
                done?.Invoke();
                onClose?.Invoke();
            }
            GcRokalt.waitOrRunNow(showSeconds, close);
        }));
    }

    public void describe(Tile? tile)
    {
        if (tile == null)
        {
            description.alive()?.sceneObject.setActive(false);
            return;
        }
        var label = description.alive() ?? (description = BoardArt.makeLabel(sceneObject, "TileDescription", 0.8f, BoardArt.captionText));
        label.text = GameText.format(TextKeys.boardTileDescriptionFormat, tile.index, tile.tileEvent);
        BoardArt.placeLabel(label, tile.transform.position + captionOffset);
        label.sceneObject.setActive(true);
    }

    /// <summary>Drops the waiting captions; the one showing closes on its own time.</summary>
    public void clear() => queue.clear();
}
