namespace Rokalt.Game.Battle;

/// <summary>
/// A wrapper of one <see cref="SpellStat"/> that owns it. Its two merges pick the layer: <see cref="stackBuff"/>
/// the plain sums, <see cref="stackBuffMapStat"/> the built stats.
/// </summary>
public class SpellStatBuff : IStackBuff<SpellStatBuff>
{
    public SpellStat stat = new();

    /// <summary>The plain layer of <paramref name="from"/>'s record.</summary>
    public void stackBuff(SpellStatBuff from)
    {
        if (from == null) return;
        stat.stackBuff(from.stat);
    }

    /// <summary>The built layer of <paramref name="from"/>'s record.</summary>
    public void stackBuffMapStat(SpellStatBuff from)
    {
        if (from == null) return;
        stat.stackMapStat(from.stat);
    }
}
