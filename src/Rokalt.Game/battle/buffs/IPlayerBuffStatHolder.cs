namespace Rokalt.Game.Battle;

/// <summary>Carries a <see cref="PlayerBuffHolder"/>; the buff distribution finds the record through this interface.</summary>
public interface IPlayerBuffStatHolder
{
    PlayerBuffHolder playerBuffStat { get; set; }
}
