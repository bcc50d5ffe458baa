using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

public partial class GemItem
{
    void generateGemInfo()
    {
        level = GemHelper.getLevelGemItem(player?.round ?? 1);
        initStatBuffValue();
        updateVisual();
        if (gemAsset == null)
        {
            Log.warning($"gem {path}: no gem asset given; it has no gem info");
            gemInfo = null;
            return;
        }
        gemInfo = new GemInfo(gemAsset, level, attributes);
    }

    /// <summary>
    /// The attributes of a new gem: the basic stat's attribute, then one distinct non-basic attribute per grade step
    /// above Common, each worth its formula at the level before this one plus a drawn number of bonus steps, never
    /// below 0. An empty socket has none. A fresh map each time, so an earlier gem info keeps its own values.
    /// </summary>
    public void initStatBuffValue()
    {
        attributes = new();
        if (gemAsset == null || grade == Grade.None) return;
        var chosen = new List<GemAttributeAsset>();
        var basic = GemHelper.getGemAttributeAsset(gemAsset.basicStatType);
        if (basic != null) chosen.Add(basic);
        else Log.warning($"no gem attribute adds to {gemAsset.basicStatType}; the gem has no basic attribute");

        var pool = PersistenceAsset.instance?.listGemAttribute.FindAll(a => a is { isBasicAttribute: false }) ?? new();
        pool.RemoveAll(chosen.Contains);
        var wanted = (int)grade - 1;
        if (pool.Count < wanted) Log.warning($"a {grade} gem wants {wanted} extra attributes, the attribute list has {pool.Count}");
        for (var i = 0; i < wanted && pool.Count > 0; i++)
        {
            var index = GameRandom.range(0, pool.Count);
            chosen.Add(pool[Math.Clamp(index, 0, pool.Count - 1)]);
            pool.RemoveAt(Math.Clamp(index, 0, pool.Count - 1));
        }

        foreach (var attribute in chosen)
        {
            var step = GemHelper.bonusStepRandomizer.getRandomObject();
            var value = (attribute.valueIncrement?.getValue(Math.Max(level - 1, 0)) ?? 0f) + attribute.bonusStepCount * step;
            attributes[attribute] = value > 0 ? value : 0;
        }
    }
}
