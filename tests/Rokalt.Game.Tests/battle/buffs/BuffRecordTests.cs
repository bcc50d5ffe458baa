/*
 * Checks the records that hold buffs: how they add up, what they ignore and when they create
 * entries. The main test fills an OutterBuff with known numbers, stacks it twice onto another and
 * compares sums, using a text description of the source to prove it was not altered. The remaining
 * tests take up single records: talent and player stats, group stats, class damage and the effect
 * stat read from JSON. No battle or frame is run; the records are changed and read directly.
 */
namespace Rokalt.Game.Tests.Battle.Buffs;

public class BuffRecordTests : GameTest
{
    /// <summary>An aggregate with every number it holds set to a distinct non-zero value.</summary>
    static OutterBuff filled()
    {
        var buff = new OutterBuff();
        buff.groupStat.update(SpellGroup.Trap, SpellStatType.Damage, 1);
        buff.groupStat.update(SpellGroup.Door, SpellStatType.ProjectileCount, 2);
        buff.heroAttack.updateBuff(0.25f);
        buff.heroAttack.updateValue(3);
        buff.coinBuff.updateValue(4);
        buff.coinBuff.updateAcquisitionBuff(5);
        buff.coinBuff.updateDropRate(6);
        buff.expOrbBuff.updateDropRate(7);
        // Damage goes into the plain sum, while the two MaxHp calls fill the built layer, a base
        // of 9 and a buff of 0.5. Stacking treats the two layers differently, so both are set.
        buff.spellStat.stat.update(SpellStatType.Damage, 8);
        buff.spellStat.stat.updateBaseValueStatBuilderStatType(SpellStatType.MaxHp, 9);
        buff.spellStat.stat.updateBuffValueStatBuilderStatType(SpellStatType.MaxHp, 0.5f);
        buff.enemyBuff.updateDamageTaken(10);
        buff.enemyBuff.updateMovementSpeed(11);
        buff.enemyBuff.updateAttackDamageBuff(12);
        buff.enemyBuff.updateAttackSpeedBuff(13);
        buff.enemyBuff.updateHpBuff(14);
        buff.kitchenBuff.updateDamageReduction(15);
        buff.kitchenBuff.updateHpValue(16);
        buff.kitchenBuff.updateSpValue(17);
        // The offsets of 100 and 200 keep talent and player values apart from each other and from
        // the small numbers above.
        foreach (var t in Enum.GetValues<TalentBuffType>()) buff.talentBuff.statBuff.update(t, 100 + (int)t);
        foreach (var t in Enum.GetValues<PlayerBuffType>()) buff.playerBuffStat.stat.update(t, 200 + (int)t);
        return buff;
    }

    /// <summary>Every number of the aggregate, maps included, as one line to compare.</summary>
    static string describe(OutterBuff b)
    {
        var parts = new List<object>();
        foreach (var (group, stat) in b.groupStat.mapGroupStat) parts.Add($"{group}:{Json.serialize(stat)}");
        parts.Add(Json.serialize(b.heroAttack));
        parts.Add(Json.serialize(b.coinBuff));
        parts.Add(Json.serialize(b.expOrbBuff));
        parts.Add(Json.serialize(b.spellStat.stat));
        // Base, buff and resulting value are written out separately, so a change that happens to
        // leave the result equal is still noticed.
        foreach (var (kind, builder) in b.spellStat.stat.mapSpellStatValue) parts.Add($"{kind}:{builder.baseValue}/{builder.buff}/{builder.value}");
        parts.Add(Json.serialize(b.enemyBuff));
        parts.Add(Json.serialize(b.kitchenBuff));
        parts.Add(Json.serialize(b.talentBuff.statBuff));
        parts.Add(Json.serialize(b.playerBuffStat.stat));
        return string.Join(" ", parts);
    }

    [Fact]
    public void stackingAnAggregateAddsEveryRecordAndLeavesTheSourceAlone()
    {
        var from = filled();
        var before = describe(from);
        var into = new OutterBuff();
        // A group the source lacks; its value must still be 1 after stacking, so groups are merged
        // and not replaced.
        into.groupStat.update(SpellGroup.Cruxcifix, SpellStatType.Eva, 1);

        into.stackBuff(from);
        // The second call tells adding from overwriting: after it each stacked number must be
        // double the source's, for example 3 x 2 = 6 for the hero attack value.
        into.stackBuff(from);

        Assert.Equal(before, describe(from));
        Assert.Equal(2f, into.groupStat.pullStatBuff(SpellGroup.Trap).damage);
        Assert.Equal(4f, into.groupStat.pullStatBuff(SpellGroup.Door).projectileCount);
        Assert.Equal(1f, into.groupStat.pullStatBuff(SpellGroup.Cruxcifix).eva);
        Assert.Equal((0.5f, 6f), (into.heroAttack.buff, into.heroAttack.value));
        Assert.Equal((8, 10f, 12f), (into.coinBuff.value, into.coinBuff.acquisitionBuff, into.coinBuff.dropRate));
        Assert.Equal(14f, into.expOrbBuff.dropRate);
        Assert.Equal((20f, 22f, 24f, 26f, 28f), (into.enemyBuff.damageTaken, into.enemyBuff.movementSpeed,
            into.enemyBuff.attackDamage, into.enemyBuff.attackSpeed, into.enemyBuff.hp));
        Assert.Equal((30f, 32f, 34f), (into.kitchenBuff.damageReduction, into.kitchenBuff.hpValue, into.kitchenBuff.spValue));
        // Skips the first kind, None, which holds nothing even though filled() tried to set it.
        foreach (var t in Enum.GetValues<TalentBuffType>().Skip(1)) Assert.Equal(2f * (100 + (int)t), into.talentBuff.statBuff.getValue(t));
        var player = into.playerBuffStat.stat;
        // Each is 2 x (200 + the kind's number), from 2 x 201 = 402 up to 2 x 208 = 416, so the
        // list is in the order of the enum's values.
        Assert.Equal([402f, 404f, 406f, 408f, 410f, 412f, 414f, 416f], new[] { player.doorHp, player.crucifixRate, player.energyGain,
            player.oreGainRate, player.turretCritRate, player.goldGain, player.reduceTimeRepairStation, player.turretDamage });

        // the spell stats carry the built layer (the hero's upgrade levels) and not the plain sums
        Assert.Equal(18f * 2f, into.spellStat.stat.getValueStat(SpellStatType.MaxHp));
        Assert.Equal(0f, into.spellStat.stat.damage);
    }

    [Fact]
    public void talentNoneAndPlayerNoneAddNothing()
    {
        var star = new TalentStar();
        star.update(TalentBuffType.None, 5);
        star.update(TalentBuffType.HpHealDoor, 1.25f);
        Assert.Equal(1.25f, star.getValue(TalentBuffType.HpHealDoor));
        Assert.Equal(0f, star.getValue(TalentBuffType.None));
        // The sum over all kinds equals the one real update, so the amount given for None did not
        // end up under another kind.
        Assert.Equal(1.25f, Enum.GetValues<TalentBuffType>().Sum(star.getValue));
        var player = new PlayerBuffStat();
        player.update(PlayerBuffType.None, 5);
        // A number outside the enum is ignored in the same way as None, without an exception.
        player.update((PlayerBuffType)99, 5);
        Assert.Equal(Json.serialize(new PlayerBuffStat()), Json.serialize(player));
    }

    [Fact]
    public void groupStatsAndTheTotalDamageCreateGroupsOnlyWhenAsked()
    {
        var buff = new OutterBuff();
        buff.spellStat.stat.update(SpellStatType.Damage, 2);
        // The total is the plain spell damage plus the group's own: 2 + 0 here, and 2 + 0.5
        // further down. The tile count of 99 adds nothing.
        Assert.Equal(2f, buff.getTotalDamageBuff(SpellGroup.Trap, tileCount: 99));
        // Asking for the total has created the Trap entry, and no other group. Reading thus
        // changes the map, which matters to code that walks it.
        Assert.Equal([SpellGroup.Trap], buff.groupStat.mapGroupStat.Keys);
        buff.groupStat.update(SpellGroup.Trap, SpellStatType.Damage, 0.5f);
        Assert.Equal(2.5f, buff.getTotalDamageBuff(SpellGroup.Trap, 0));

        var into = new GroupStatBuff();
        into.update(SpellGroup.Door, SpellStatType.Damage, 1);
        into.stackBuff(buff.groupStat);
        Assert.Equal([SpellGroup.Door, SpellGroup.Trap], into.mapGroupStat.Keys);
        Assert.Equal((1f, 0.5f), (into.mapGroupStat[SpellGroup.Door].damage, into.mapGroupStat[SpellGroup.Trap].damage));
        // The target must get a record of its own. With a shared one, a later update to either
        // aggregate would change both.
        Assert.NotSame(buff.groupStat.mapGroupStat[SpellGroup.Trap], into.mapGroupStat[SpellGroup.Trap]);
    }

    [Fact]
    public void classDamageKnowsWhenABuffCameBackToZero()
    {
        var buff = new ClassDamageBuff();
        buff.update(SpellClass.Meat, 0.25f);
        // 0.25 and -0.25 cancel exactly in floating point, so the entry exists but counts as no
        // buff, the same answer as for a class never given one.
        buff.update(SpellClass.Meat, -0.25f);
        buff.update(SpellClass.Seafood, 0.5f);
        Assert.False(buff.hasValuedBuff(SpellClass.Meat));
        Assert.False(buff.hasValuedBuff(SpellClass.Vegetable));
        Assert.True(buff.hasValuedBuff(SpellClass.Seafood));

        // Source and target are the same object, so the map is read while it is being written. The
        // Seafood value must double once, 0.5 to 1.
        buff.addBuff(buff);
        Assert.Equal(1f, buff.mapClassDamage[SpellClass.Seafood]);
        // The earlier question about Vegetable must not have created an entry, unlike asking a
        // group stat.
        Assert.False(buff.mapClassDamage.ContainsKey(SpellClass.Vegetable));
    }

    [Fact]
    public void anEffectStatIsAValueTheOwnerCopies()
    {
        var parsed = Json.tryParse<EnemySkillAsset>("""{ "effectStat": { "stackType": 2, "value": 0.3, "duration": -1, "cooldown": 4 } }""");
        Assert.True(parsed.ok, parsed.error);
        var asset = parsed.value!;
        // The JSON gives stackType as the number 2, which must arrive as StackValue; the whole
        // stat is compared by its values.
        Assert.Equal(new EffectStat(EffectStackType.StackValue, 0.3f, -1, 4), asset.effectStat);

        // The setters are chained on a clone. The cooldown of 4 comes along unchanged, and the
        // asset keeps its 0.3, so one owner's changes do not reach others that use the same asset.
        var copy = asset.effectStat.clone().setValue(0.9f).setDuration(2);
        Assert.Equal((0.9f, 2f, 4f), (copy.value, copy.duration, copy.cooldown));
        Assert.Equal(0.3f, asset.effectStat.value);
    }
}
