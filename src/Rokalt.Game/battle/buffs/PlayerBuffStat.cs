/*
 * Keeps player-wide bonuses as plain running totals that start at zero. Single values enter
 * through update, which picks one field by type, and whole records enter through stackBuff, which
 * PlayerBuffHolder calls to merge the record it holds. Totals are read straight from the public
 * fields, and nothing here clamps or resets them.
 */
using Rokalt.Game.Data;

namespace Rokalt.Game.Battle;

/// <summary>Player-wide sums, one per <see cref="PlayerBuffType"/> member.</summary>
public class PlayerBuffStat : IStackBuff<PlayerBuffStat>
{
    public float doorHp;
    public float crucifixRate;
    public float energyGain;
    public float oreGainRate;
    public float turretCritRate;
    public float goldGain;
    public float reduceTimeRepairStation;
    public float turretDamage;

    /// <summary>Adds to the field named by the type; None and unknown numbers add nothing.</summary>
    public void update(PlayerBuffType playerBuffType, float value)
    {
        // A new member needs a field, a case here and a line in stackBuff; without the case its
        // value is lost with no error.
        switch (playerBuffType)
        {
            case PlayerBuffType.DoorHp: doorHp += value; break;
            case PlayerBuffType.CrucifixRate: crucifixRate += value; break;
            case PlayerBuffType.EnergyGain: energyGain += value; break;
            case PlayerBuffType.OreGainRate: oreGainRate += value; break;
            case PlayerBuffType.TurretCritRate: turretCritRate += value; break;
            case PlayerBuffType.GoldGain: goldGain += value; break;
            case PlayerBuffType.ReduceTimeRepairStation: reduceTimeRepairStation += value; break;
            case PlayerBuffType.TurretDamage: turretDamage += value; break;
        }
    }

    public void stackBuff(PlayerBuffStat from)
    {
        // A null source counts as a record of zeros.
        if (from == null) return;
        doorHp += from.doorHp;
        crucifixRate += from.crucifixRate;
        energyGain += from.energyGain;
        oreGainRate += from.oreGainRate;
        turretCritRate += from.turretCritRate;
        goldGain += from.goldGain;
        reduceTimeRepairStation += from.reduceTimeRepairStation;
        turretDamage += from.turretDamage;
    }
}
