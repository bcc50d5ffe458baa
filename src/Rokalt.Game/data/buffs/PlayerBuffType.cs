namespace Rokalt.Game.Data;

/// <summary>A player-wide sum of <see cref="PlayerBuffStat"/>. Stored as the member's number.</summary>
public enum PlayerBuffType
{
    None = 0,
    DoorHp = 1,
    CrucifixRate = 2,
    EnergyGain = 3,
    OreGainRate = 4,
    TurretCritRate = 5,
    GoldGain = 6,
    ReduceTimeRepairStation = 7,
    TurretDamage = 8,
}
