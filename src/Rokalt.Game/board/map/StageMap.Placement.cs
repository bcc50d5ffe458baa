using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

public partial class StageMap
{
    public const float paintStepWait = 0.07f;
    public const float raiseStepWait = 0.05f;
    public const float lastPlacementWait = 0.5f;

    /// <summary>Paints the tiles in list order, 0.07 s a tile; an empty list completes at once.</summary>
    public void addTileEventToListTile(List<Tile>? listTile, TileEvent tileEvent, Action? onComplete)
    {
        if (listTile == null || listTile.Count == 0)
        {
            onComplete?.Invoke();
            return;
        }
        for (var i = 0; i < listTile.Count; i++)
        {
            var tile = listTile[i];
            addRunnerQueueInitTileWithEffect(() => tile.alive()?.updateTileEvent(tileEvent), paintStepWait,
                i == listTile.Count - 1 ? onComplete : null);
        }
    }

    /// <summary>
    /// Places <paramref name="tileEvent"/> on <paramref name="amount"/> tiles drawn when each step runs. The last step
    /// waits 0.5 s and then <paramref name="onComplete"/> runs once. An amount of 0 or less, or a draw that finds no
    /// tile, changes nothing but still waits and completes, so a caller waiting on it goes on.
    /// </summary>
    public void addTileEventWithoutTileBattleWithFilter(TileEvent tileEvent, Predicate<Tile>? predicate, int amount, Action? onComplete, bool withEffect)
    {
        if (amount <= 0)
        {
            addEmptyPlacement(onComplete);
            return;
        }
        for (var i = 0; i < amount; i++)
        {
            var isLast = i == amount - 1;
            addRunnerQueueInitTileWithEffect(() =>
            {
                var tile = findTileWithFilter(predicate);
                if (tile == null) Log.warning($"board: no tile left to take {tileEvent}");
                return tile?.updateTileEvent(tileEvent);
            }, isLast ? lastPlacementWait : 0f, isLast ? onComplete : null);
        }
    }

    /// <summary>Places <paramref name="amount"/> events drawn from those passing <paramref name="predicate"/>, never on a Blessing tile.</summary>
    public void addRandomTileEventWithFilter(int amount, Predicate<TileEvent>? predicate, Action? onComplete, bool withEffect)
    {
        if (amount <= 0)
        {
            addEmptyPlacement(onComplete);
            return;
        }
        var pool = Enum.GetValues<TileEvent>().Where(e => predicate == null || predicate(e)).ToList();
        for (var i = 0; i < amount; i++)
        {
            var drawn = pool.Count == 0 ? TileEvent.None : pool[GameRandom.range(0, pool.Count)];
            addTileEventWithoutTileBattleWithFilter(drawn, t => t.tileEvent != TileEvent.Blessing, 1,
                i == amount - 1 ? onComplete : null, withEffect);
        }
    }

    /// <summary>
    /// Adds <paramref name="amount"/> battles, each drawn when its step runs: an empty tile gets Battle1; with none empty a battle
    /// tile goes one level up (Battle4 stays); with neither, a tile passing <paramref name="predicate"/> gets Battle1.
    /// </summary>
    public void addTileEventBattleWithFitler(int amount, Predicate<Tile>? predicate, Action? onComplete)
    {
        if (amount <= 0)
        {
            addEmptyPlacement(onComplete);
            return;
        }
        for (var i = 0; i < amount; i++)
        {
            var isLast = i == amount - 1;
            // drawn when the step runs, so two battles never take the same empty tile
            addRunnerQueueInitTileWithEffect(() =>
            {
                var (tile, level) = chooseBattle(predicate);
                if (tile == null) Log.warning("board: no tile left to take a battle");
                return tile.alive()?.updateTileEvent(level);
            }, isLast ? lastPlacementWait : 0f, isLast ? onComplete : null);
        }
    }

    (Tile? tile, TileEvent level) chooseBattle(Predicate<Tile>? predicate)
    {
        var empty = listTileNormal.FindAll(t => t.isEmpty());
        if (empty.Count > 0) return (empty[GameRandom.range(0, empty.Count)], TileEvent.Battle1);
        var battles = listTileNormal.FindAll(t => isSmallBattle(t.tileEvent));
        if (battles.Count > 0)
        {
            var tile = battles[GameRandom.range(0, battles.Count)];
            return (tile, tile.tileEvent == TileEvent.Battle4 ? TileEvent.Battle4 : tile.tileEvent + 1);
        }
        return (findTileWithFilter(predicate), TileEvent.Battle1);
    }

    /// <summary>Every normal battle tile goes <paramref name="amount"/> levels up or down, kept within Battle1 to Elite, 0.05 s a tile.</summary>
    public void addEnemiesIntoTileBattleEvent(int amount, Action? onComplete)
    {
        var battles = listTileNormal.FindAll(t => isSmallBattle(t.tileEvent));
        if (battles.Count == 0)
        {
            onComplete?.Invoke();
            return;
        }
        for (var i = 0; i < battles.Count; i++)
        {
            var tile = battles[i];
            addRunnerQueueInitTileWithEffect(() =>
            {
                if (!tile.isAlive()) return null;
                var raised = Math.Clamp((int)tile.tileEvent + amount, (int)TileEvent.Battle1, (int)TileEvent.Elite);
                return tile.updateTileEvent((TileEvent)raised);
            }, raiseStepWait, i == battles.Count - 1 ? onComplete : null);
        }
    }

    /// <summary>Clears <paramref name="tileEvent"/> from every normal tile, one step each; none to clear completes at once.</summary>
    public void removeAllTileWithTileEvent(TileEvent tileEvent, Action? onComplete)
    {
        var carrying = listTileNormal.FindAll(t => t.tileEvent == tileEvent);
        if (carrying.Count == 0)
        {
            onComplete?.Invoke();
            return;
        }
        for (var i = 0; i < carrying.Count; i++)
        {
            var tile = carrying[i];
            var isLast = i == carrying.Count - 1;
            addRunnerQueueInitTileWithEffect(() => tile.alive()?.updateTileEvent(TileEvent.None), isLast ? lastPlacementWait : 0f,
                isLast ? onComplete : null);
        }
    }

    /// <summary>A placement with nothing to place: one step that waits like a last placement and completes.</summary>
    void addEmptyPlacement(Action? onComplete) => addRunnerQueueInitTileWithEffect(() => null, lastPlacementWait, onComplete);

    static bool isSmallBattle(TileEvent e) => e >= TileEvent.Battle1 && e <= TileEvent.Battle4;
}
