using Rokalt.Engine;
using Rokalt.Game.Battle;
using Rokalt.Game.Data;
using Rokalt.Game.RunEvents;

namespace Rokalt.Game.Board;

public partial class GemSpawner
{
    /// <summary>A reward gem of a drawn grade; null, with no draw of a grade and no completion, when no reward slot is free.</summary>
    public GemItem? spawnGemItemReward(Player? player, Action? onComplete, bool isImmediately, Vector3 pos)
    {
        if (!listGemSlotReward.Exists(s => s.isAlive() && s.isEmpty())) return null;
        return spawnGemItemReward(player, GemHelper.gradeRandomizer.getRandomObject(), onComplete, isImmediately, pos);
    }

    /// <summary>
    /// A reward gem of <paramref name="grade"/> (any basic stat) in a random free reward slot: placed at once, then
    /// <paramref name="onComplete"/>; or flying in from the world point <paramref name="pos"/> (the default spawn
    /// point for zero), <paramref name="onComplete"/> on arrival. No free slot: null, and no completion.
    /// </summary>
    public GemItem? spawnGemItemReward(Player? player, Grade grade, Action? onComplete, bool isImmediately, Vector3 pos)
    {
        var slot = getSlotEmpty();
        if (slot == null) return null;
        MetaSoundInGame.instance?.playSDropItem();
        var gem = spawnGemItem(player, randomAsset(grade), slot);
        if (gem == null) return null;
        if (isImmediately)
        {
            slot.drop(gem);
            onComplete?.Invoke();
        }
        else
        {
            gem.transform.position = pos == Vector3.Zero ? defaultSpawnPoint : pos;
            gem.moveToSlot(onComplete);
        }
        rewards.Add(gem);
        return gem;
    }

    /// <summary>A kill drops a gem for the player whose hit touched the enemy last, else the one it was fighting.</summary>
    public void OnEvent(OnEnemyDie e)
    {
        var enemy = e.enemy;
        if (!Liveness.isAlive(enemy)) return;
        var fighter = enemy.player.alive() ?? enemy.targetPlayerAttacking.alive()?.player.alive();
        if (fighter == null) return;
        var from = enemy.centerPoint.isAlive() ? enemy.centerPoint.position : enemy.transform.position;
        spawnGemItemReward(fighter, null, false, from);
    }

    /// <summary>The game is over: every reward gem left is sold at once.</summary>
    public void OnEvent(OnGameEnd e) => removeAllGemItemReward(false);
}
