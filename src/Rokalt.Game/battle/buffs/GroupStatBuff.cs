using Rokalt.Game.Data;

namespace Rokalt.Game.Battle;

/// <summary>Plain spell stats per spell group; a group's record is created the first time it is asked for.</summary>
public class GroupStatBuff : IStackBuff<GroupStatBuff>
{
    public Dictionary<SpellGroup, SpellStat> mapGroupStat { get; } = new();

    /// <summary>The group's record, created empty and stored when missing (so reading adds an entry).</summary>
    public SpellStat pullStatBuff(SpellGroup spellGroup)
    {
        if (!mapGroupStat.TryGetValue(spellGroup, out var stat))
        {
            stat = new SpellStat();
            mapGroupStat.Add(spellGroup, stat);
        }
        return stat;
    }

    /// <summary>Adds to the plain field of the stat kind in the group's record.</summary>
    public void update(SpellGroup spellId, SpellStatType statType, float value) => pullStatBuff(spellId).update(statType, value);

    /// <summary>Each group of <paramref name="from"/> adds its plain layer into the same group here; groups only here stay.</summary>
    public void stackBuff(GroupStatBuff from)
    {
        if (from == null) return;
        foreach (var (group, stat) in from.mapGroupStat) pullStatBuff(group).stackBuff(stat);
    }
}
