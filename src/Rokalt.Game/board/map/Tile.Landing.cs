using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

public partial class Tile
{
    public const float landingPause = 0.2f;
    public const float afterEventPause = 0.1f;

    /// <summary>
    /// A player landed: build a house, wait 0.2 s on the run clock, play the event, wait 0.1 s, raise the landing
    /// events, consume or redraw the event, then call <paramref name="onComplete"/>.
    /// </summary>
    public void onPlayerReached(Player player, Action? onComplete)
    {
        playerReached = player;
        buildHouse();
        GcRokalt.waitOrRunNow(landingPause, () => goTo(() => GcRokalt.waitOrRunNow(afterEventPause, () =>
        {
            OnMiniGameActionEvent.trigger(false);
            OnPlayerReachedTile.trigger(player, this);
            afterLanding();
            onComplete?.Invoke();
        })));
    }

    void afterLanding()
    {
        if (stageMap == null) return;
        if (isCorner() && !isTileStart())
        {
            // drawn while the corner still holds its event, so the new one always differs
            updateTileEvent(stageMap.getTileEventCornerAvailable());
        }
        else if (tileEvent != TileEvent.Blessing)
        {
            showFxJump();
            updateTileEvent(TileEvent.None);
        }
    }

    /// <summary>Plays the tile's event for <see cref="playerReached"/>; <paramref name="onComplete"/> runs when it is done.</summary>
    void goTo(Action onComplete)
    {
        var player = playerReached;
        var e = tileEvent;
        switch (e)
        {
            case TileEvent.None or TileEvent.LuckyCat or TileEvent.LuckyHome:
                onComplete();
                break;
            case TileEvent.Lock:
                lockNextCorner();
                onComplete();
                break;
            case TileEvent.LockCorner:
                OnChangedTileEventCorner.trigger(this);
                onComplete();
                break;
            case TileEvent.ChanceStart:
                OnAddNotifyTileEventCornerEvent.trigger(TileEvent.ChanceStart);
                onComplete();
                break;
            case TileEvent.Bexon:
                playBexon(player, onComplete);
                break;
            default:
                // every other event opens its screen through the in-run popup queue
                InRunPopups.playTileEvent(this, e, player, onComplete);
                break;
        }
        if (e is not (TileEvent.None or TileEvent.LockCorner or TileEvent.ChanceStart or TileEvent.LuckyHome))
            OnMiniGameActionEvent.trigger(true);
    }

    /// <summary>Locks the corner ahead; the start tile is never locked, the corner at 10 is taken instead.</summary>
    void lockNextCorner()
    {
        if (stageMap == null) return;
        var corner = stageMap.getNextTileCornerFromTile(this);
        if (corner.isTileStart()) corner = stageMap.getNextTileCornerFromTile(stageMap.listTile[1]);
        OnChangedTileEventCorner.trigger(corner);
        OnAddNotifyTileEventCornerEvent.trigger(TileEvent.LockCorner);
        corner.updateTileEvent(TileEvent.LockCorner);
    }

    /// <summary>The camera takes in the board, then the side ahead fills with treasure chests.</summary>
    void playBexon(Player? player, Action onComplete)
    {
        void paint(Action? done)
        {
            if (stageMap == null)
            {
                onComplete();
                done?.Invoke();
                return;
            }
            stageMap.addTileEventToListTile(stageMap.getListNormalTileInNextCorner(this), TileEvent.TreasureChest, () =>
            {
                onComplete();
                done?.Invoke();
            });
        }
        var step = new Runner(done =>
        {
            var camera = CameraController.instance;
            if (camera == null) paint(done);
            else camera.addToQueueCamera(Vector3.Zero, StageMap.boardViewSize, false, () => paint(done), CameraController.defaultDuration);
        });
        if (player.isAlive()) player.addRunnerToQueueMiniGameAction(step);
        else step.start(null);
    }
}
