/*
 * Fixes the arithmetic and storage of SpellStat, which keeps two layers apart: plain values
 * written by update and read by getValue, and builders held in mapSpellStatValue and read by
 * getValueStat. The builder tests replay steps on a bare StatBuilder and on a record, and both
 * must give base × (1 + buff). The later tests merge, clear and serialize records to show that
 * neither layer leaks into the other. The tests build their own records and share only the list of
 * kinds.
 */
namespace Rokalt.Game.Tests.Battle.Buffs;

public class StatRecordTests : GameTest
{
    /// <summary>
    /// None is filtered out because update ignores it and getValue reads 0 for it, so a loop that
    /// writes a value and expects it back would fail on it.
    /// </summary>
    static readonly SpellStatType[] allKinds = Enum.GetValues<SpellStatType>().Where(k => k != SpellStatType.None).ToArray();

    // "b100" adds 100 to the base, "u0.1" adds 0.1 to the buff
    [Theory]
    [InlineData("u0.5", 0f)]
    [InlineData("u0.5 b10", 15f)]
    [InlineData("b100 u0.2 u0.3", 150f)]
    [InlineData("b100 u0.3 u0.2", 150f)]
    [InlineData("b100 u0.1 u0.1 u0.1", 130f)]
    [InlineData("b4 u-1", 0f)]
    [InlineData("b10 u0.5 b-10", 0f)]
    public void aBuilderYieldsItsBaseTimesOnePlusItsBuff(string steps, float expected)
    {
        var builder = new StatBuilder();
        var record = new SpellStat();
        // Buffs add up before they multiply: "b100 u0.2 u0.3" gives 100 × (1 + 0.5) = 150, where
        // compounding would give 156. The order of steps does not matter, and a buff without a
        // base stays 0.
        foreach (var step in steps.Split(' '))
        {
            var amount = float.Parse(step[1..], CachedWaits.culture);
            if (step[0] == 'b')
            {
                builder.updateBaseValue(amount);
                record.updateBaseValueStatBuilderStatType(SpellStatType.Damage, amount);
            }
            else
            {
                builder.updateBuff(amount);
                record.updateBuffValueStatBuilderStatType(SpellStatType.Damage, amount);
            }
        }
        Assert.Equal(expected, builder.value, 4);
        // No tolerance here: the record must run the same float operations in the same order as
        // the bare builder, so the two results have to be identical.
        Assert.Equal(builder.value, record.getValueStat(SpellStatType.Damage));
        // The shown text is compared as well, so a float rounding tail from adding 0.1 three times
        // must not reach the formatted number.
        Assert.Equal(TextUtils.FormatString("{0}", expected), TextUtils.FormatString("{0}", builder.value));
    }

    [Fact]
    public void builderEdgesTruncateAndNeverDivideByZero()
    {
        // 4 × (1 − 1) is 0, whose reciprocal would be infinite; inverseValue answers
        // float.MaxValue instead.
        var empty = new StatBuilder().updateBaseValue(4).updateBuff(-1);
        Assert.Equal(float.MaxValue, empty.inverseValue);
        Assert.Equal(0.25f, new StatBuilder().updateBaseValue(4).inverseValue);
        // The whole-number reading cuts toward zero, so 2.9 gives 2 and −2.9 gives −2; rounding
        // down would give −3.
        Assert.Equal(2, new StatBuilder().updateBaseValue(2.9f).valueInt);
        Assert.Equal(-2, new StatBuilder().updateBaseValue(-2.9f).valueInt);
        var reset = new StatBuilder().updateBaseValue(3).updateBuff(1).reset();
        Assert.Equal((0f, 0f, 0f), (reset.baseValue, reset.buff, reset.value));

        // a base past a float's whole numbers stays exact in the long builder
        var big = new StatBuilderLong().updateBaseValue(123_456_789_012).updateBuff(0.5f);
        // 123,456,789,012 × 1.5 is exactly this number, and 0.5 has an exact binary form, so
        // equality can be demanded.
        Assert.Equal(185_185_183_518L, big.valueLong);
        // No base was set, so the value is 0 × 3 = 0 and the double version of the same guard
        // answers.
        Assert.Equal(double.MaxValue, new StatBuilderLong().updateBuff(2f).inverseValue);
        Assert.Equal(0d, new StatBuilderLong().updateBaseValue(5).reset().value);
    }

    [Fact]
    public void everyKindReachesItsOwnPlainFieldAndNoOther()
    {
        foreach (var kind in allKinds)
        {
            var record = new SpellStat();
            record.update(kind, 3f);
            // Reading back every kind after writing one catches two kinds that share a field as
            // well as a kind that reaches none.
            foreach (var other in allKinds) Assert.Equal(other == kind ? 3f : 0f, record.getValue(other));
        }
        // These three kinds are stored in fields with different names, so the fields are read
        // directly instead of through getValue.
        var pairs = new SpellStat();
        pairs.update(SpellStatType.Range, 1);
        pairs.update(SpellStatType.MaxHp, 2);
        pairs.update(SpellStatType.Lifesteal, 3);
        Assert.Equal((1f, 2f, 3f), (pairs.projectileRange, pairs.hp, pairs.lifeSteal));
    }

    /// <summary>
    /// For the count kinds each amount loses its fraction before it is added: 1.9 and 1.9 give 1 +
    /// 1 = 2, and 2.9 with −1.5 gives 2 − 1 = 1. Cutting only the sum would give 3 in the first
    /// case. Damage keeps its fractions.
    /// </summary>
    [Theory]
    [InlineData(SpellStatType.ProjectileCount, new[] { 1.9f, 1.9f }, 2f)]
    [InlineData(SpellStatType.ProjectileCount, new[] { 2.9f, -1.5f }, 1f)]
    [InlineData(SpellStatType.Penetration, new[] { 2.5f }, 2f)]
    [InlineData(SpellStatType.Penetration, new[] { -1.5f, 0.9f }, -1f)]
    [InlineData(SpellStatType.Damage, new[] { 1.9f, 1.9f }, 3.8f)]
    public void countsAddWholeNumbersOnly(SpellStatType kind, float[] values, float expected)
    {
        var record = new SpellStat();
        foreach (var v in values) record.update(kind, v);
        Assert.Equal(expected, record.getValue(kind), 5);
    }

    [Fact]
    public void kindsOutsideTheEnumerationChangeNothing()
    {
        var record = new SpellStat();
        record.update(SpellStatType.None, 5);
        // C# lets any int be cast to an enum, so both methods must accept values without a member:
        // update drops them and getValue answers 0.
        record.update((SpellStatType)24, 5);
        record.update((SpellStatType)(-1), 5);
        Assert.All(allKinds, k => Assert.Equal(0f, record.getValue(k)));
        Assert.Equal(0f, record.getValue(SpellStatType.None));
        Assert.Equal(0f, record.getValue((SpellStatType)24));
    }

    [Fact]
    public void theTwoLayersMergeApartAndLeaveTheSourceAlone()
    {
        var source = new SpellStat();
        // Each kind gets its own number as value, so a merge that swaps two fields shows up below.
        foreach (var kind in allKinds) source.update(kind, (int)kind);
        source.updateBaseValueStatBuilderStatType(SpellStatType.MaxHp, 100);
        source.updateBuffValueStatBuilderStatType(SpellStatType.MaxHp, 0.5f);
        source.updateBuffValueStatBuilderStatType(SpellStatType.Damage, 0.5f);

        var plain = new SpellStat();
        plain.stackBuff(source);
        plain.stackBuff(source);
        Assert.All(allKinds, k => Assert.Equal(2f * (int)k, plain.getValue(k)));
        // stackBuff merges the plain layer only; the source's builders must not appear here.
        Assert.Empty(plain.mapSpellStatValue);

        var built = new SpellStat();
        built.updateBaseValueStatBuilderStatType(SpellStatType.MaxHp, 20);
        built.updateBaseValueStatBuilderStatType(SpellStatType.Damage, 10);
        built.stackMapStat(source);
        // Bases and buffs are summed separately before multiplying: (20 + 100) × 1.5 = 180. Adding
        // finished values would give 20 + 150 = 170. Damage shows the same, since the source's
        // buff alone lifts the base of 10 to 15.
        Assert.Equal(180f, built.getValueStat(SpellStatType.MaxHp));
        Assert.Equal(15f, built.getValueStat(SpellStatType.Damage));
        Assert.All(allKinds, k => Assert.Equal(0f, built.getValue(k)));

        // the source kept both layers as they were
        Assert.All(allKinds, k => Assert.Equal((int)k, source.getValue(k)));
        Assert.Equal(150f, source.getValueStat(SpellStatType.MaxHp));
        Assert.Equal(0f, source.getValueStat(SpellStatType.Damage));
        Assert.Equal(2, source.mapSpellStatValue.Count);
    }

    [Fact]
    public void aBuilderIsMadeOnFirstUseAndClearingLeavesThePlainLayer()
    {
        var record = new SpellStat();
        Assert.Equal(0f, record.getValueStat(SpellStatType.MaxHp));
        // Reading a kind without a builder answers 0 and must not create an entry.
        Assert.Empty(record.mapSpellStatValue);

        record.updateBaseValueStatBuilderStatType(SpellStatType.MaxHp, 40);
        record.updateBaseValueStatBuilderStatType(SpellStatType.MaxHp, 2);
        // Unlike update, the builder layer accepts None as a key.
        record.updateBaseValueStatBuilderStatType(SpellStatType.None, 1);
        var builder = record.mapSpellStatValue[SpellStatType.MaxHp];
        Assert.Equal((42f, 0f, 42f), (builder.baseValue, builder.buff, builder.value));
        Assert.Equal([SpellStatType.MaxHp, SpellStatType.None], record.mapSpellStatValue.Keys);

        record.update(SpellStatType.MaxHp, 7);
        record.clearMapStatBuff();
        Assert.Equal(0f, record.getValueStat(SpellStatType.MaxHp));
        Assert.Equal(7f, record.getValue(SpellStatType.MaxHp));
    }

    [Fact]
    public void assetsCarryThePlainLayerOnly()
    {
        var parsed = Json.tryParse<SpellUpgradeAsset>("""{ "id": 3, "spellStat": { "damage": 1.5, "penetration": 2, "projectileRange": 4 } }""");
        Assert.True(parsed.ok, parsed.error);
        var stat = parsed.value!.spellStat;
        Assert.Equal((1.5f, 2f, 4f), (stat.getValue(SpellStatType.Damage), stat.getValue(SpellStatType.Penetration), stat.getValue(SpellStatType.Range)));

        // A builder is added first, so that its absence from the text below proves something.
        stat.updateBaseValueStatBuilderStatType(SpellStatType.Damage, 9);
        var text = Json.serialize(stat);
        Assert.DoesNotContain("mapSpellStatValue", text);
        var again = Json.tryParse<SpellStat>(text).value!;
        Assert.All(allKinds, k => Assert.Equal(stat.getValue(k), again.getValue(k)));
        Assert.Empty(again.mapSpellStatValue);
    }
}
