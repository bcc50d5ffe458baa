using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

public partial class StageMap
{
    /// <summary>
    /// The camera's size over the board centre (the opening, the Bexon and new-round steps, the boss event). The ring
    /// is 23.5 units from the outer edge of the bottom corners to the top ones, and only the view between the top
    /// bar and the gem row with the buttons is free (1320 of 1920 design pixels): 18 is the smallest size that
    /// shows every tile there, where 15 would put the top row under the bar and the bottom row under the gems.
    /// </summary>
    public const float boardViewSize = 18f;
    public const float lastSetUpStepWait = 0.5f;

    /// <summary>
    /// Queues the opening set-up: the camera to the whole board, the corner events, the stage's tile events, then
    /// the first turn; the blank tiles are set after it. Every tile is bound to the board first, so a tile is whole
    /// even before its own step has run.
    /// </summary>
    public void initTile()
    {
        for (var i = 0; i < listTile.Count; i++) listTile[i].alive()?.bind(this, i);
        listTileEvent.Clear();
        listTileEvent.AddRange(Enum.GetValues<TileEvent>());

        runnerQueue.enqueue(new Runner(onComplete =>
        {
            var camera = CameraController.instance;
            if (camera == null)
            {
                Log.warning("board: no camera controller; the opening goes on without its camera move");
                onComplete?.Invoke();
                return;
            }
            camera.addToQueueCamera(Vector3.Zero, boardViewSize, false, onComplete, CameraController.defaultDuration);
        }));

        for (var i = 0; i < listTileCorner.Count; i++)
        {
            var corner = listTileCorner[i];
            var isStart = i == 0;
            addRunnerQueueInitTileWithEffect(
                () => corner.setData(this, isStart ? TileEvent.None : getTileEventCornerAvailable()),
                i == listTileCorner.Count - 1 ? lastSetUpStepWait : 0f, null);
        }

        listTileNormal.Clear();
        foreach (var tile in listTile)
            if (!listTileCorner.Contains(tile)) listTileNormal.Add(tile);

        foreach (var (tileEvent, count) in stageAsset?.mapTileEvent ?? new Dictionary<TileEvent, int>())
        {
            for (var n = 0; n < count; n++)
            {
                var e = tileEvent;
                addRunnerQueueInitTileWithEffect(() => findTileWithFilter(t => t.isEmpty())?.setData(this, e),
                    n == count - 1 ? lastSetUpStepWait : 0f, null);
            }
        }

        runnerQueue.enqueue(new Runner(onComplete =>
        {
            foreach (var tile in listTileNormal)
            {
                if (!tile.isEmpty()) continue;
                var blank = tile;
                addRunnerQueueInitTileWithEffect(() => blank.setData(this, TileEvent.None), 0f, null);
            }
            onComplete?.Invoke();
        }));

        runnerQueue.enqueue(new Runner(onComplete => GcRokalt.waitOrRunNow(lastSetUpStepWait, () =>
        {
            GcRokalt.instance?.getNextPlayerRollDice();
            onComplete?.Invoke();
            EventBus.TriggerEvent(new PrepareFirstRollingEvent());
        })));
    }

    /// <summary>
    /// Queues one board step: apply the change (<paramref name="tileRunner"/>), wait <paramref name="timeOutEffect"/>
    /// seconds on the run clock, complete in the queue (the next step starts), then call <paramref name="callback"/>.
    /// A change that finds no tile still waits and completes.
    /// </summary>
    public void addRunnerQueueInitTileWithEffect(RcCallback<Tile?> tileRunner, float timeOutEffect, Action? callback)
    {
        runnerQueue.enqueue(new Runner(onComplete =>
        {
            tileRunner?.Invoke();
            GcRokalt.waitOrRunNow(timeOutEffect, () =>
            {
                onComplete?.Invoke();
                callback?.Invoke();
            });
        }));
    }
}
