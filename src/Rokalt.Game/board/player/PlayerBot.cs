using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

/// <summary>
/// A computer opponent: the code that asks decides for it (the roll button rolls for it after 2 s). It takes its
/// reward gems by a fixed rule: each gem better than its own of that stat replaces it, the other is sold.
/// </summary>
public class PlayerBot : Player
{
    /// <summary>
    /// Every reward gem still in a reward slot flies to the bot, all decided at once: the better of it and the bot's
    /// gem of its stat is kept and the other sold. When the last listed gem arrives, the bot's stats are rebuilt, the
    /// list is cleared and <paramref name="onComplete"/> runs, once. With no such gem it runs at once.
    /// </summary>
    public override void getGemItemReward(Action? onComplete)
    {
        var spawner = GemSpawner.instance;
        var gems = spawner?.listGemItemReward.FindAll(g => g.isAlive() && g.slot.alive() is GemSlotReward) ?? new();
        if (gems.Count == 0)
        {
            spawner?.listGemItemReward.Clear();
            onComplete?.Invoke();
            return;
        }
        var last = gems.Count - 1;
        for (var i = 0; i < gems.Count; i++)
        {
            var index = i;
            gems[i].moveToPlayer(() =>
            {
                if (index != last) return;
                OnPlayerUpdateBuffStatEvent.trigger(this);
                spawner!.listGemItemReward.Clear();
                onComplete?.Invoke();
            });
            keepBetter(gems[i]);
        }
    }

    void keepBetter(GemItem gem)
    {
        var stat = gem.gemAsset?.basicStatType;
        GemInfo? current = null;
        foreach (var g in inventory.listGemInfo)
            if (g.gemAsset != null && g.gemAsset.basicStatType == stat)
            {
                current = g;
                break;
            }
        var currentCount = current?.attributes.Count ?? 0;
        if (currentCount < gem.mapAttribute.Count || gem.compareTo(current) == CompareResult.Greater)
        {
            updateCoin(GemHelper.getPrice(current?.gemAsset?.grade ?? Grade.None), false, true);
            inventory.addGemInfo(gem.gemInfo);
        }
        else updateCoin(GemHelper.getPrice(gem.grade), false, true);
    }
}
