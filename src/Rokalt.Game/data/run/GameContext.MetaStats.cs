using Rokalt.Game.Battle;

namespace Rokalt.Game.Data;

public static partial class GameContext
{
    /// <summary>The stats whose lobby buffs are fractions of the hero's own value (3 % damage), not amounts added to it.</summary>
    public static readonly IReadOnlyList<SpellStatType> scaledStats = [SpellStatType.Damage, SpellStatType.MaxHp, SpellStatType.AttackSpeed];

    /// <summary>
    /// Moves the plain stat sums of a lobby buff (relics, research, talents) into its built stats, which are what a
    /// run reads: a scaled stat's sum becomes a buff fraction, any other stat's sum is added to the base. The plain
    /// sums stay, and stacking merges only the built layer, so nothing counts twice.
    /// </summary>
    public static OutterBuff toRunStats(OutterBuff meta)
    {
        if (meta == null) return new OutterBuff();
        var stat = meta.spellStat.stat;
        foreach (var kind in Enum.GetValues<SpellStatType>())
        {
            var value = stat.getValue(kind);
            if (kind == SpellStatType.None || value == 0 || !float.IsFinite(value)) continue;
            if (scaledStats.Contains(kind)) stat.updateBuffValueStatBuilderStatType(kind, value);
            else stat.updateBaseValueStatBuilderStatType(kind, value);
        }
        return meta;
    }
}
