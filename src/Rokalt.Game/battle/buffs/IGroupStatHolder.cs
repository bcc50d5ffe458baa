namespace Rokalt.Game.Battle;

/// <summary>Carries a <see cref="GroupStatBuff"/>; the buff distribution finds the record through this interface.</summary>
public interface IGroupStatHolder
{
    GroupStatBuff groupStat { get; set; }
}
