/*
 * Keeps talent bonuses as running float totals that start at zero, one field per kind. A value
 * enters through update, which chooses the field by type, and getValue reads the same field back
 * through a matching switch. Whole records are merged by stackBuff, which TalentBuff calls on the
 * record it holds. The three lists of fields must stay in step: a kind left out of one of them is
 * silently not added, read as 0, or lost in a merge.
 */
using Rokalt.Game.Data;

namespace Rokalt.Game.Battle;

/// <summary>Talent sums, one per <see cref="TalentBuffType"/> member.</summary>
public class TalentStar : IStackBuff<TalentStar>
{
    public float damage;
    public float attackSpeed;
    public float attackRange;
    public float critRate;
    public float critDamage;
    public float goldBed;
    public float hpDoor;
    public float trapRate;
    public float repairStation;
    public float cruxcifixStunRate;
    public float summonRate;
    public float killBossBonus;
    public float lowHpDoorAttackBuff;
    public float hpFridge;
    public float hpHealDoor;
    /// <summary>
    /// Summed like the other fields: 2 from one record and 3 from another give 5, not the larger or
    /// the later value.
    /// </summary>
    public float doorRepairCD;

    /// <summary>Adds to the field named by the type; None and unknown numbers add nothing.</summary>
    public void update(TalentBuffType statType, float value)
    {
        // Repeated calls accumulate and a negative value lowers the sum: Damage with 0.5, 0.5 and
        // -0.25 leaves damage at 0.75, which getValue then returns.
        switch (statType)
        {
            case TalentBuffType.Damage: damage += value; break;
            case TalentBuffType.AttackSpeed: attackSpeed += value; break;
            case TalentBuffType.AttackRange: attackRange += value; break;
            case TalentBuffType.CritRate: critRate += value; break;
            case TalentBuffType.CritDamage: critDamage += value; break;
            case TalentBuffType.GoldBed: goldBed += value; break;
            case TalentBuffType.HpDoor: hpDoor += value; break;
            case TalentBuffType.TrapRate: trapRate += value; break;
            case TalentBuffType.RepairStation: repairStation += value; break;
            case TalentBuffType.CruxcifixStunRate: cruxcifixStunRate += value; break;
            case TalentBuffType.SummonRate: summonRate += value; break;
            case TalentBuffType.KillBossBonus: killBossBonus += value; break;
            case TalentBuffType.LowHpDoorAttackBuff: lowHpDoorAttackBuff += value; break;
            case TalentBuffType.HpFridge: hpFridge += value; break;
            case TalentBuffType.HpHealDoor: hpHealDoor += value; break;
            case TalentBuffType.DoorRepairCD: doorRepairCD += value; break;
        }
    }

    /// <summary>The field named by the type; 0 for None and unknown numbers.</summary>
    public float getValue(TalentBuffType statType) => statType switch
    {
        TalentBuffType.Damage => damage,
        TalentBuffType.AttackSpeed => attackSpeed,
        TalentBuffType.AttackRange => attackRange,
        TalentBuffType.CritRate => critRate,
        TalentBuffType.CritDamage => critDamage,
        TalentBuffType.GoldBed => goldBed,
        TalentBuffType.HpDoor => hpDoor,
        TalentBuffType.TrapRate => trapRate,
        TalentBuffType.RepairStation => repairStation,
        TalentBuffType.CruxcifixStunRate => cruxcifixStunRate,
        TalentBuffType.SummonRate => summonRate,
        TalentBuffType.KillBossBonus => killBossBonus,
        TalentBuffType.LowHpDoorAttackBuff => lowHpDoorAttackBuff,
        TalentBuffType.HpFridge => hpFridge,
        TalentBuffType.HpHealDoor => hpHealDoor,
        TalentBuffType.DoorRepairCD => doorRepairCD,
        _ => 0f,
    };

    /// <summary>
    /// Merges field by field without going through update, so a new field has to be added here by
    /// hand. The source is only read, unless a record is passed to itself, which doubles each sum
    /// (3 becomes 6).
    /// </summary>
    public void stackBuff(TalentStar from)
    {
        // Null leaves the sums as they are, so callers may pass an absent record.
        if (from == null) return;
        damage += from.damage;
        attackSpeed += from.attackSpeed;
        attackRange += from.attackRange;
        critRate += from.critRate;
        critDamage += from.critDamage;
        goldBed += from.goldBed;
        hpDoor += from.hpDoor;
        trapRate += from.trapRate;
        repairStation += from.repairStation;
        cruxcifixStunRate += from.cruxcifixStunRate;
        summonRate += from.summonRate;
        killBossBonus += from.killBossBonus;
        lowHpDoorAttackBuff += from.lowHpDoorAttackBuff;
        hpFridge += from.hpFridge;
        hpHealDoor += from.hpHealDoor;
        doorRepairCD += from.doorRepairCD;
    }
}
