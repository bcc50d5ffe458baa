using System.Text.Json.Serialization;
using Rokalt.Game.Data;

namespace Rokalt.Game.Battle;

public partial class SpellStat
{
    // insertion order is the walking order; entries are only ever added, or all cleared at once
    readonly Dictionary<SpellStatType, StatBuilder> statBuilders = new();

    /// <summary>The built stats by kind, for callers that walk them. At most one builder per kind. Never stored.</summary>
    [JsonIgnore]
    public IReadOnlyDictionary<SpellStatType, StatBuilder> mapSpellStatValue => statBuilders;

    /// <summary>Adds to the base of the kind's builder, creating the builder (all zero) on first use. Any kind is a key, None included.</summary>
    public void updateBaseValueStatBuilderStatType(SpellStatType statType, float baseValue) =>
        pullBuilder(statType).updateBaseValue(baseValue);

    /// <summary>Adds to the buff fraction of the kind's builder, creating it on first use.</summary>
    public void updateBuffValueStatBuilderStatType(SpellStatType statType, float buffValue) =>
        pullBuilder(statType).updateBuff(buffValue);

    /// <summary>The built value base x (1 + buff) of the kind; 0 when it has no builder.</summary>
    public float getValueStat(SpellStatType statType) =>
        statBuilders.TryGetValue(statType, out var builder) ? builder.value : 0f;

    /// <summary>
    /// Adds every builder of <paramref name="another"/> into this record's builder of the same kind: bases sum and
    /// buffs sum, so the order of merging does not matter. Plain fields are not touched.
    /// </summary>
    public void stackMapStat(SpellStat another)
    {
        if (another == null) return;
        foreach (var (kind, builder) in another.statBuilders)
        {
            // read both before writing: merging a record into itself must not see its own half-done change
            float baseValue = builder.baseValue, buff = builder.buff;
            updateBaseValueStatBuilderStatType(kind, baseValue);
            updateBuffValueStatBuilderStatType(kind, buff);
        }
    }

    /// <summary>Removes every built stat; plain fields stay.</summary>
    public void clearMapStatBuff() => statBuilders.Clear();

    StatBuilder pullBuilder(SpellStatType statType)
    {
        if (!statBuilders.TryGetValue(statType, out var builder))
        {
            builder = new StatBuilder();
            statBuilders.Add(statType, builder);
        }
        return builder;
    }
}
