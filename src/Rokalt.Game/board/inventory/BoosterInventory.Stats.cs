/*
 * Turns the inventory's gems and purchased boosters into the stat record, always from scratch.
 * Adding a gem, buying a booster, using a potion or setting the enemy count only changes the
 * inputs, so `buildBuffStat` must run again before the record reflects them.
 */
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

public partial class BoosterInventory
{
    /// <summary>Rebuilds the built layer: every gem attribute as a base value, every booster as a buff fraction.</summary>
    public void buildBuffStat()
    {
        // Without this, values from replaced gems or earlier counters could linger in the record.
        spellStatBuff.stat.clearMapStatBuff();
        buildGemBuffStat();
        buildBoosterBuffStat();
    }

    void buildGemBuffStat()
    {
        var stat = spellStatBuff.stat;
        foreach (var gem in gems)
        {
            if (gem.attributes == null) continue;
            foreach (var (attribute, value) in gem.attributes)
                if (attribute != null) stat.updateBaseValueStatBuilderStatType(attribute.statType, value);
        }
    }

    void buildBoosterBuffStat()
    {
        var stat = spellStatBuff.stat;
        foreach (var (type, count) in purchased)
        {
            // Only the first value counts, scaled linearly by copies: 0.05 bought twice gives 0.1.
            // A missing asset or value gives 0.
            var v = BoosterCatalog.getValueBoosterTypeAtIndex(type, 0) * count;
            if (BoosterCatalog.isClass(type, BoosterClass.Stat))
            {
                stat.updateBuffValueStatBuilderStatType(BoosterCatalog.convertBoosterTypeToSpellStatType(type), v);
                continue;
            }
            if (BoosterCatalog.getBoosterAsset(type)?.formation?.listValue is not { Count: > 0 }) continue;
            switch (type)
            {
                // The run counter multiplies on top of the copies: 0.1 after three potions gives
                // 0.3, and 0 before the first.
                case BoosterType.PotionOfGrowth: stat.updateBuffValueStatBuilderStatType(SpellStatType.MaxHp, v * usedPotionCount); break;
                case BoosterType.IntensifyingThreat: stat.updateBuffValueStatBuilderStatType(SpellStatType.Eva, v * countEliteTiles()); break;
                case BoosterType.WeaknessExploit: stat.updateBuffValueStatBuilderStatType(SpellStatType.CritDamage, v); break;
                case BoosterType.TheMoreTheBetter: stat.updateBuffValueStatBuilderStatType(SpellStatType.Defense, v * enemyCount); break;
            }
        }
    }

    static int countEliteTiles()
    {
        // Without a stage map the count is 0, which zeroes the Eva buff.
        var tiles = GcRokalt.instance?.stageMap?.listTile;
        if (tiles == null) return 0;
        var count = 0;
        foreach (var tile in tiles)
            if (tile != null && tile.tileEvent == TileEvent.Elite) count++;
        return count;
    }
}
