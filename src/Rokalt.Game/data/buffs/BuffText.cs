using Rokalt.Engine;
using Rokalt.Game.Battle;

namespace Rokalt.Game.Data;

/// <summary>
/// Turns buff descriptions into changes of buff records (here) and into effect texts (BuffText.Texts.cs). A
/// description reaches the record of the holder interface its kind names; an output without that holder ignores it.
/// </summary>
public static partial class BuffText
{
    /// <summary>The holder interfaces an output may carry, in a fixed order.</summary>
    public static readonly IReadOnlyList<Type> holderTypes =
    [
        typeof(IHeroAttackHolder),
        typeof(ICoinBuffHolder),
        typeof(IClassDamageHolder),
        typeof(IGroupStatHolder),
        typeof(IEnemyBuffHolder),
        typeof(IKitchenBuffHolder),
        typeof(IExpOrbBuffHolder),
        typeof(ISpellStatHolder),
        typeof(ITalentBuffHolder),
        typeof(IPlayerBuffStatHolder),
    ];

    /// <summary>Applies the description's raw value (not the displayed one).</summary>
    public static void addBuffTo<T>(T output, BuffFormation buffFormation)
    {
        if (buffFormation == null) return;
        if (buffFormation.buffValue == null)
        {
            Log.warning($"buff description {buffFormation.buffType} has no value; ignored");
            return;
        }
        addBuffTo(output, buffFormation.buffType, buffFormation.buffValue.value, buffFormation.affectedTarget);
    }

    /// <summary>Applies the increment's value at <paramref name="upgradedLevel"/>.</summary>
    public static void addBuffTo<T>(T output, BuffIncrement buffIncrement, int upgradedLevel)
    {
        if (buffIncrement == null) return;
        if (buffIncrement.buffValue == null)
        {
            Log.warning($"buff description {buffIncrement.buffType} has no value; ignored");
            return;
        }
        addBuffTo(output, buffIncrement.buffType, buffIncrement.buffValue.getValue(upgradedLevel), buffIncrement.affectedTarget);
    }

    /// <summary>
    /// Adds <paramref name="value"/> to the record its kind names. Start gold adds the value truncated to a whole
    /// number. None, ClassDamage, TalentStar and DoorHp change nothing; neither does an output that carries no
    /// holder at all. An output missing the one holder the kind needs, or a kind the game does not know, is a fault
    /// of the data: it is logged and ignored.
    /// </summary>
    public static void addBuffTo<T>(T output, BuffType buffType, float value, BuffAffectedTarget affectedTarget)
    {
        if (output == null || !carriesAnyHolder(output.GetType())) return;
        var affectedSpell = affectedTarget?.affectedSpell ?? SpellGroup.None;
        var affectedStat = affectedTarget?.affectedStat ?? SpellStatType.None;
        switch (buffType)
        {
            case BuffType.HeroAttackValue: holder<IHeroAttackHolder>(output, buffType)?.heroAttack.updateValue(value); break;
            case BuffType.HeroAttackBuff: holder<IHeroAttackHolder>(output, buffType)?.heroAttack.updateBuff(value); break;
            case BuffType.StartGold: holder<ICoinBuffHolder>(output, buffType)?.coinBuff.updateValue((int)value); break;
            case BuffType.GoldGainPerSecond: holder<ICoinBuffHolder>(output, buffType)?.coinBuff.updateAcquisitionBuff(value); break;
            case BuffType.GoldGainPerWave: holder<ICoinBuffHolder>(output, buffType)?.coinBuff.updateDropRate(value); break;
            case BuffType.SpellGroupStat: holder<IGroupStatHolder>(output, buffType)?.groupStat.update(affectedSpell, affectedStat, value); break;
            case BuffType.SpellStat: holder<ISpellStatHolder>(output, buffType)?.spellStat.stat.update(affectedStat, value); break;
            case BuffType.EnemyHp: holder<IEnemyBuffHolder>(output, buffType)?.enemyBuff.updateHpBuff(value); break;
            case BuffType.EnemySpeed: holder<IEnemyBuffHolder>(output, buffType)?.enemyBuff.updateMovementSpeed(value); break;
            case BuffType.ExpOrbDropRate: holder<IExpOrbBuffHolder>(output, buffType)?.expOrbBuff.updateDropRate(value); break;
            case BuffType.EnemyAttackDamage: holder<IEnemyBuffHolder>(output, buffType)?.enemyBuff.updateAttackDamageBuff(value); break;
            case BuffType.EnemyDamageTaken: holder<IEnemyBuffHolder>(output, buffType)?.enemyBuff.updateDamageTaken(value); break;
            case BuffType.EnemyAttackSpeed: holder<IEnemyBuffHolder>(output, buffType)?.enemyBuff.updateAttackSpeedBuff(value); break;
            case BuffType.None:
            case BuffType.ClassDamage:
            case BuffType.TalentStar:
            case BuffType.DoorHp:
                break;
            default:
                Log.warning($"unknown buff kind {(int)buffType}; ignored");
                break;
        }
    }

    static bool carriesAnyHolder(Type type)
    {
        foreach (var holderType in holderTypes)
        {
            if (holderType.IsAssignableFrom(type)) return true;
        }
        return false;
    }

    static THolder? holder<THolder>(object output, BuffType buffType) where THolder : class
    {
        if (output is THolder found) return found;
        Log.warning($"buff {buffType} needs {typeof(THolder).Name}, which {output.GetType().Name} does not carry; ignored");
        return null;
    }
}
